using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>
/// The real first scene over the build's content, on a data folder and a hand-set clock of the
/// test's own, started up to the home screen. <see cref="Kill"/> starts a new game on a copy of the
/// save folder as it is on disk this moment, as a crash would leave it (no quit save, no hooks).
/// </summary>
public sealed class RewardsFixture : IDisposable
{
    public static readonly DateTime DefaultStart = new(2025, 3, 5, 10, 0, 0); // a Wednesday

    private readonly List<string> _dirs = new();

    public RewardsFixture(DateTime? localNow = null, string? dataDir = null, ManualClock? clock = null, IPlatformBackend? window = null)
    {
        DataDir = dataDir ?? NewDir();
        Clock = clock ?? new ManualClock(localNow ?? DefaultStart);
        Backend = window as HeadlessBackend ?? (window == null ? new HeadlessBackend() : null!);
        Engine = new GameEngine(new EngineOptions
        {
            Backend = window ?? Backend,
            DesignResolution = GameInfo.DesignResolution,
            FontEnvironment = GameInfo.FontEnvironment,
            DataDirectory = DataDir,
            Seed = 1,
            Clock = Clock,
            LogSinks = { Log },
        });
        Engine.MakeCurrent(threadOnly: true);
        // Advertisements on the scripted network: each show is watched unless a test queues another outcome.
        Ads = new ScriptedAdMediation { AutoDeliver = false };
        SdkServices.For(Engine).Mediation = Ads;
        Engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScene.Build(Engine);
        RunUntil(() => StartUpSystem.isFinishLoading || StartUpSystem.Failure != null);
        Assert.Null(StartUpSystem.Failure);
        Ads.StepAll(); // the first loads
    }

    /// <summary>The advertisement network: its events are delivered after each tap.</summary>
    public ScriptedAdMediation Ads { get; }

    private string NewDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-rewards-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        _dirs.Add(dir);
        return dir;
    }

    public GameEngine Engine { get; }
    /// <summary>The headless backend that takes synthetic pointer events (none in a window).</summary>
    public HeadlessBackend Backend { get; }
    public MemoryLogSink Log { get; } = new();
    public ManualClock Clock { get; }
    public string DataDir { get; }
    public VorqContext Context => Main.Instance!.context!;
    public UserModel Player => Context.Player;
    public UISystem UI => Context.GameUISystem;

    /// <summary>A player past the tutorial with the meta screens open: chapter 105 reached, gold, diamonds and energy.</summary>
    public RewardsFixture MetaPlayer(int gold = 5000, int diamonds = 500, int power = 10)
    {
        var p = Player;
        p.isFirstShowTutorial = false;
        p.chapterIDMax = p.chapterId = 105;
        p.itemInfo.SetItemCount(UserItemModel.GoldId, gold, false);
        p.itemInfo.SetItemCount(UserItemModel.DiamondId, diamonds, false);
        // Through the setter, so the energy clock starts as it does in play; the refill window is fresh.
        p.itemInfo.power = power;
        p.itemInfo.powerAdRefreshTime = PlayerClock.Now.AddMinutes(p.globalData.ResetADGetPowerInterval);
        // No popup covers the home on return: the review prompt was seen here and today's check-in shown.
        p.previousChapterId = 105;
        p.lastShowGPReviewChapterId = 105;
        p.dailyCheckModel.CheckIsUnlock();
        p.dailyCheckModel.isTodayShow = true;
        p.saveAll();
        return this;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Engine.Step(1.0 / 60);
    }

    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds * 60));

    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Engine.Step(1.0 / 60);
        Assert.True(condition(), "condition not reached within " + maxFrames + " frames");
    }

    /// <summary>A tap at the centre of an object, through the pointer router.</summary>
    public void Tap(Node node)
    {
        var rect = node.Transform as UIRect ?? throw new InvalidOperationException(node.Path + " is no UI object");
        Tap(UICoords.ScreenBounds(rect).Center);
    }

    /// <summary>Scrolls the scroll view above the object until the object's centre is in view, then taps it.</summary>
    public void TapInScroll(Node node)
    {
        var scroll = node.GetComponentInParent<UIScrollView>();
        if (scroll?.Content is { } content)
        {
            var view = UICoords.ScreenBounds((UIRect)scroll.Transform);
            var target = UICoords.ScreenBounds((UIRect)node.Transform);
            float pixelsPerUnit = view.Height / ((UIRect)scroll.Transform).Size.Y;
            float deltaUnits = (target.Center.Y - view.Center.Y) / pixelsPerUnit;
            content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y + deltaUnits };
        }
        Tap(node);
    }

    /// <summary>A tap, then whatever advertisement it asked for plays out (and the next one loads).</summary>
    public void Tap(Vector2 screen)
    {
        Backend.InjectPointerDown(screen);
        Backend.InjectPointerUp(screen);
        Frames(1);
        Ads.StepAll();
        Frames(1);
    }

    public int LogCount(string text) => Log.Entries.Count(e => e.Message.Contains(text));

    public int Warnings(string text) => Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(text));

    public int SavesLogged => Log.Messages(LogLevel.Info).Count(m => m.StartsWith("Save json: "));

    public Func<int> Count(EventCenterMessage message) => EventCenter.AddCount(message);

    /// <summary>Closes the game as a player would: the pause and quit hooks run, then the engine ends.</summary>
    public RewardsFixture QuitAndRestart()
    {
        Engine.Quit();
        return Restart(DataDir);
    }

    /// <summary>A crash now: a new game starts on a copy of the save folder as it is on disk; this one is dropped unsaved.</summary>
    public RewardsFixture Kill()
    {
        var copy = Path.Combine(Path.GetTempPath(), "bb-rewards-" + Guid.NewGuid().ToString("N")[..12]);
        CopyDir(DataDir, copy);
        return Restart(copy);
    }

    private RewardsFixture Restart(string dir)
    {
        TearDown();
        var next = new RewardsFixture(dataDir: dir, clock: Clock);
        next._dirs.AddRange(_dirs);
        if (!_dirs.Contains(dir)) next._dirs.Add(dir);
        _dirs.Clear();
        return next;
    }

    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var sub in Directory.GetDirectories(from)) CopyDir(sub, Path.Combine(to, Path.GetFileName(sub)));
    }

    private bool _down;

    private void TearDown()
    {
        if (_down) return;
        _down = true;
        Engine.Dispose();
        GameEngine.ClearCurrent();
    }

    public void Dispose()
    {
        TearDown();
        foreach (var dir in _dirs)
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}

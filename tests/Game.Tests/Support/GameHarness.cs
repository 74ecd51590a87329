using Blockbound.Engine.Backend;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Tests.Support;

/// <summary>
/// A headless engine with the game's root and context built over a data folder of the test's own,
/// the clock set by hand and the log kept in memory. <see cref="Restart"/> starts a fresh engine on
/// the same folder, as quitting and starting the game again would.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private GameHarness(string dataDir, ManualClock clock, bool ownsDir, Action<MemoryTableSource>? tables)
    {
        DataDir = dataDir;
        Clock = clock;
        _ownsDir = ownsDir;
        Engine = new GameEngine(new EngineOptions
        {
            Backend = new HeadlessBackend(),
            DataDirectory = dataDir,
            Seed = 1,
            Clock = clock,
            LogSinks = { Log },
            DesignResolution = GameInfo.DesignResolution,
            FontEnvironment = GameInfo.FontEnvironment,
        });
        Engine.MakeCurrent(threadOnly: true);
        Tables = TestTables.Source();
        tables?.Invoke(Tables);
        DataSystemBase.TableSource = Tables;
        Engine.Resources.Register(GamePath.GameConfigPath, TestTables.Configs());
    }

    /// <summary>The tables this engine loads (set before start-up).</summary>
    public MemoryTableSource Tables { get; }

    private bool _ownsDir;
    private Action<MemoryTableSource>? _tableEdits;

    public static readonly DateTime DefaultStart = new(2025, 3, 5, 10, 0, 0); // a Wednesday

    public GameEngine Engine { get; }
    public MemoryLogSink Log { get; } = new();
    public ManualClock Clock { get; }
    public string DataDir { get; }
    public string SaveDir => Path.Combine(DataDir, "GameData0");
    public Main Main { get; private set; } = null!;
    public VorqContext Context => Main.context!;
    public AccountSystem Account => Context.PlayerSystem;
    public UserModel Player => Context.Player;

    /// <summary>A new engine; <paramref name="prepare"/> may lay out save files before the account system starts.</summary>
    public static GameHarness Start(Action<string>? prepare = null, DateTime? localNow = null, Action<MemoryTableSource>? tables = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-save-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        var h = new GameHarness(dir, new ManualClock(localNow ?? DefaultStart), ownsDir: true, tables);
        h._tableEdits = tables;
        prepare?.Invoke(Path.Combine(dir, "GameData0"));
        h.Boot();
        return h;
    }

    /// <summary>Ends this engine (without a quit save) and starts a new one on the same folder and clock.</summary>
    public GameHarness Restart(Action<string>? prepare = null, Action? beforeBoot = null)
    {
        TearDownEngine();
        _ownsDir = false;
        var h = new GameHarness(DataDir, Clock, ownsDir: true, _tableEdits) { _tableEdits = _tableEdits };
        prepare?.Invoke(SaveDir);
        beforeBoot?.Invoke();
        h.Boot();
        return h;
    }

    /// <summary>How often a message was sent from now on.</summary>
    public Func<int> Count(EventCenterMessage message) => EventCenter.AddCount(message);

    /// <summary>The "Save json" lines logged so far (one per file written).</summary>
    public int SavesLogged => Log.Messages(LogLevel.Info).Count(m => m.StartsWith("Save json: "));

    public string SavePath(string typeName) => Path.Combine(SaveDir, "__" + typeName + ".json");

    public string ReadSave(string typeName) => File.ReadAllText(SavePath(typeName));

    private void Boot()
    {
        var (_, main, _) = GameScene.BuildRoot(Engine);
        new Node("Services").AddComponent<AttributionManager>();
        Main = main;
        Main.InitRoot();
    }

    private bool _engineDown;

    private void TearDownEngine()
    {
        if (_engineDown) return;
        _engineDown = true;
        Engine.Dispose();
        GameEngine.ClearCurrent();
    }

    public void Dispose()
    {
        TearDownEngine();
        if (_ownsDir)
        {
            try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        }
    }
}

public static class EventCenterCounting
{
    extension(EventCenter)
    {
        /// <summary>Counts the sends of a message on the current engine's bus from now on.</summary>
        public static Func<int> AddCount(EventCenterMessage message)
        {
            int n = 0;
            EventCenter.AddListener(message, () => n++);
            return () => n;
        }
    }
}

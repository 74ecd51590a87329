using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Home;

/// <summary>
/// The real game on its own data folder and clock, with the player dressed before the home's real
/// show (the loading sequence still runs when start-up ends), then settled on the home.
/// </summary>
public sealed class HomeFixture : IDisposable
{
    public RewardsFixture F { get; private set; }

    public HomeFixture(Action<UserModel>? prepare = null, bool meta = true, bool settle = true)
    {
        F = new RewardsFixture();
        if (meta) Meta(F.Player);
        prepare?.Invoke(F.Player);
        if (settle) Settle();
    }

    /// <summary>Past the tutorial at chapter 104, five heroes deployed, the review seen and today's check-in shown.</summary>
    public static void Meta(UserModel p)
    {
        p.isFirstShowTutorial = false;
        p.chapterIDMax = p.chapterId = p.previousChapterId = 104;
        p.passedChapterIds = new List<int> { 101, 102, 103 };
        p.lastShowGPReviewChapterId = 104;
        p.dailyCheckModel.CheckIsUnlock();
        p.dailyCheckModel.isTodayShow = true;
        p.itemInfo.SetItemCount(UserItemModel.GoldId, 5000, false);
        p.itemInfo.SetItemCount(UserItemModel.DiamondId, 500, false);
        HomeTestPlayers.DeployFive(p);
    }

    public void Settle()
    {
        F.RunUntil(() => Home.RealShown, 900);
        F.Frames(30);
    }

    public UserModel Player => F.Player;
    public UISystem UI => F.UI;
    public UIHomePanel Home => UI.GetAimUI<UIHomePanel>()!;
    public MainMenuPanel Menu => UI.GetAimUI<MainMenuPanel>()!;
    public TopBarPanel TopBar => UI.GetAimUI<TopBarPanel>()!;
    public TutorialManager Tutorial => TutorialManager.instance!;
    public AudioSystem Audio => F.Context.GameAudioSystem;

    public Node Find(string path) => Home.gameObject.Find(path) ?? throw new InvalidOperationException("no " + path);

    public void Tap(Node node) => F.Tap(node);

    public void TapHome(string path) => F.Tap(Find(path));

    public void TapMenu(int option) => F.Tap(Menu.gameObject.Find("Toggles/m_Toggle_Option" + option)!);

    /// <summary>Whether the action played "click" (the sound is stopped first, so only this one counts).</summary>
    public bool Clicks(Action action)
    {
        Audio.Find("click")?.Stop();
        action();
        return Audio.Find("click")?.IsPlaying == true;
    }

    public bool LevelShowing => UI.IsUIShowing<LevelBattlePanel>();

    public int Reports(string text) => F.LogCount(text);

    public void Dispose() => F.Dispose();
}

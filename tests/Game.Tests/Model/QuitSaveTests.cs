using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>
/// Both flags can be set freely, so a test can put the board into unlock mode or block the save
/// without playing up to that state.
/// </summary>
public sealed class BoardStandIn : UIPanelBase, IBattleBoardSaveGate
{
    public bool IsUnlockMode { get; set; }
    public bool blockSaveOnQuit { get; set; }
}

public sealed class SettlementStandIn : UIPanelBase;

public sealed class MenuStandIn : UIPanelBase;

/// <summary>Rows and empty templates for the stand-in screens, so the UI system can open them.</summary>
internal static class StandIns
{
    public static void Register()
    {
        foreach (var name in new[] { nameof(BoardStandIn), nameof(SettlementStandIn), nameof(MenuStandIn) })
            UIDataSource.Register(name, isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<BoardStandIn>(UIKeySet.None, r => r.Stretch());
        UIScreens.Panel<SettlementStandIn>(UIKeySet.None, r => r.Stretch());
        UIScreens.Panel<MenuStandIn>(UIKeySet.None, r => r.Stretch());
    }
}

public class QuitSaveTests
{
    /// <summary>
    /// The first five values go to the QuitSaveScreens constructor in order and the sixth is the
    /// expected AllowSave. A blocked save beats any visible screen, while unlock mode counts for a
    /// showing board.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool, bool> Table => new()
    {
        // board showing, unlock mode, blocks save, settlement, menu => saves
        { false, false, false, false, false, false }, // only other screens (home without menu)
        { false, false, false, false, true, true },   // the bottom menu
        { false, false, false, true, false, true },   // the settlement
        { true, false, false, false, false, true },   // the board in formation
        { true, true, false, false, false, false },   // the board in unlock mode
        { true, true, false, false, true, false },    // unlock mode wins over the menu
        { true, false, true, false, false, false },   // camera on its way to the fight
        { false, false, true, false, true, false },   // a hidden board in the fight still blocks
        { false, false, true, true, false, false },   // blocked even behind the settlement
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void TheGatingTable(bool board, bool unlock, bool blocks, bool settlement, bool menu, bool saves) =>
        Assert.Equal(saves, new QuitSaveScreens(board, unlock, blocks, settlement, menu).AllowSave);

    /// <summary>
    /// Counts from the last h.Log.Clear(), so tests clear the log after set-up to keep earlier
    /// saves out of the number.
    /// </summary>
    private static int SaveCount(GameHarness h) => h.Log.Messages(LogLevel.Info).Count(m => m.StartsWith("Save json: "));

    [Fact]
    public void PausingWithTheMenuShowingWritesEveryFileAndFoldsThePlayTime()
    {
        using var h = GameHarness.Start();
        StandIns.Register();
        h.Account.UseQuitSaveScreens<BoardStandIn, SettlementStandIn, MenuStandIn>();
        h.Context.GameUISystem.OpenUI<MenuStandIn>(null);
        // The pause folds whole seconds: 59 ends up in gameDuration, the 0.9 left in the timer is
        // not added, and the timer restarts at 0.
        h.Main.GamePlayTime = 59;
        h.Main.gamePlayTimer = 59.9f;
        h.Log.Clear();

        h.Engine.SetPaused(true);

        Assert.True(h.Log.Contains(LogLevel.Info, "暂停保存,是否暂停True"));
        Assert.True(h.Log.Contains(LogLevel.Info, "退出保存"));
        Assert.Equal(16, SaveCount(h));
        Assert.Equal(59, h.Player.gameDuration);
        Assert.Equal(0f, h.Main.gamePlayTimer);
        Assert.Contains("\"gameDuration\": 59", h.ReadSave("UserModel"));
    }

    [Fact]
    public void PausingWhileTheBoardIsInUnlockModeOrHeadingToTheFightWritesNothing()
    {
        using var h = GameHarness.Start();
        StandIns.Register();
        h.Account.UseQuitSaveScreens<BoardStandIn, SettlementStandIn, MenuStandIn>();
        var board = h.Context.GameUISystem.OpenUI<BoardStandIn>(null)!;
        board.IsUnlockMode = true;
        h.Log.Clear();
        h.Engine.SetPaused(true);
        Assert.Equal(0, SaveCount(h));

        h.Engine.SetPaused(false);
        board.IsUnlockMode = false;
        board.blockSaveOnQuit = true;
        // Hiding the board leaves its flag set. The menu opened next would allow a save by itself,
        // so a count of 0 shows that the hidden board is still asked.
        board.gameObject.SetActive(false); // the fight view hides the board
        h.Context.GameUISystem.OpenUI<MenuStandIn>(null);
        h.Engine.SetPaused(true);
        Assert.Equal(0, SaveCount(h));

        h.Engine.SetPaused(false);
        board.blockSaveOnQuit = false;
        h.Engine.SetPaused(true);
        // The log was cleared once, before the first pause, so 16 also proves that the two earlier
        // pauses added nothing.
        Assert.Equal(16, SaveCount(h));
    }

    [Fact]
    public void QuittingRunsTheQuitSaveToo()
    {
        using var h = GameHarness.Start();
        StandIns.Register();
        h.Account.UseQuitSaveScreens<BoardStandIn, SettlementStandIn, MenuStandIn>();
        h.Context.GameUISystem.OpenUI<SettlementStandIn>(null);
        h.Log.Clear();
        h.Engine.Quit();
        // Closing pauses first and then quits: two whole saves.
        Assert.Equal(32, SaveCount(h));
    }

    [Fact]
    public void WithoutRegisteredScreensTheQuitSaveWritesNothing()
    {
        using var h = GameHarness.Start();
        StandIns.Register();
        h.Log.Clear();
        // The handler is called directly. The panels could be opened here, but UseQuitSaveScreens
        // was not called, so the account has no screens to ask.
        h.Account._appQuitting();
        Assert.Equal(0, SaveCount(h));
    }
}

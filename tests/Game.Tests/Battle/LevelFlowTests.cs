/*
 * Checks where the game goes once a fight is over: on to the next wave, to the settlement or to a
 * retry. The tests start a real fight but send FightEnd themselves, so the outcome does not depend
 * on the combat. They then step frames and read the wave index, coins, stage and open panels. The
 * later classes follow the same path to see when the interstitial's save is made and when the quit
 * save is blocked.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>The level flow from the fight's end: next wave, settlement or retry, with the coins each way adds.</summary>
public class LevelFlowTests
{
    /// <summary>
    /// An upper limit for a wait; StepUntil returns as soon as its condition holds.
    /// </summary>
    private const int Frames10s = 600;

    /// <summary>Presses Fight and steps into the fight stage.</summary>
    private static void StartFight(BattleSession s)
    {
        // Each wait is asserted, so a level that stalls fails here and not at a later, misleading
        // check.
        Assert.True(s.ReadyToFight(Frames10s));
        s.Board!.OnFightClick();
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, Frames10s));
    }

    public static TheoryData<string, int, int, bool, bool> Cases => new()
    {
        // case, chapter, wave, win, resurrection retry flag
        { "won middle wave", 101, 1, true, false },
        { "won last wave", 101, 4, true, false },
        { "lost in 101: retry", 101, 2, false, false },
        { "lost in 101 after the resurrection panel", 101, 2, false, true },
        { "lost elsewhere: settlement", 102, 3, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFightsEndLeadsOn(string name, int chapter, int wave, bool win, bool clickRetry)
    {
        using var s = BattleTestSession.Open(chapter);
        s.Player.waveIndex = wave;
        var fm = s.World.CurrentFightModel;
        StartFight(s);
        // With these values a fight's end turns 10 coins into 15: 10 plus 25 percent plus 3 is
        // 15.5, and the fraction is lost. The asserts below build on that 15.
        fm.slotCoin = 10;
        fm.totalHeroAttribute.waveEndIncreasePercent = 0.25f;
        fm.totalHeroAttribute.waveEndAddFixedMoney = 3;
        fm.currentClickRetry = clickRetry;
        var waves = s.Player.chapterData.WaveList;
        // Wave indices start at 0. The case named "won last wave" uses index 4, so it reaches the
        // settlement branch only while chapter 101 has five waves.
        bool last = wave == waves.Count - 1;
        int retries = 0;
        EventCenter.AddListener(EventCenterMessage.FightRetry, () => retries++);

        // The listeners run inside this call, which is why the wave index, the new model and the
        // retry count can be checked without stepping a frame.
        EventCenter.SendMessage(EventCenterMessage.FightEnd, win);

        if (win && !last)
        {
            Assert.Equal(wave + 1, s.Player.waveIndex); // before the camera is back
            Assert.True(s.ReadyToFight(Frames10s), name);
            Assert.Same(fm, s.World.CurrentFightModel);
            // The same model carries on, so the coins of the next wave are added on top of the 15.
            Assert.Equal(15 + waves[wave + 1].slotCoin, fm.slotCoin);
            Assert.False(s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>());
        }
        else if (win)
        {
            Assert.NotSame(fm, s.World.CurrentFightModel); // new before the settlement
            // Runs 100 full frames to prove that the settlement is delayed; it must then open
            // within the next 60.
            s.StepUntil(() => false, 100);
            Assert.False(s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>());
            Assert.True(s.StepUntil(() => s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>(), 60), name);
            Assert.True(s.Context.GameUISystem.GetAimUI<FightSettlementPanel>()!.isWin);
            Assert.Equal(chapter + 1, s.Player.chapterId); // the won wave is applied after the settlement opened
        }
        else if (chapter == 101)
        {
            Assert.Equal(1, retries);
            Assert.True(s.ReadyToFight(Frames10s), name);
            Assert.Equal(wave, s.Player.waveIndex);
            // A plain retry hands out the coins of the same wave again. With the flag set they are
            // left out and the sum stays 15; the flag is then cleared, so it covers one retry
            // only.
            Assert.Equal(15 + (clickRetry ? 0 : waves[wave].slotCoin), fm.slotCoin);
            Assert.False(fm.currentClickRetry);
            Assert.False(s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>());
        }
        else
        {
            Assert.Equal(0, retries);
            Assert.True(s.StepUntil(() => s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>(), 200), name);
            Assert.False(s.Context.GameUISystem.GetAimUI<FightSettlementPanel>()!.isWin);
            // The lost wave stays current while the settlement is open; the test below shows that
            // confirming resets it to 0.
            Assert.Equal(wave, s.Player.waveIndex);
        }
        Assert.Equal(GameLevelFightStage.FormationStage, s.World.GameStage);
    }

    [Fact]
    public void TheSettlementsConfirmStartsAFreshLevelAndLeadsHome()
    {
        using var s = BattleTestSession.Open(102);
        s.Player.waveIndex = 2;
        StartFight(s);
        EventCenter.SendMessage(EventCenterMessage.FightEnd, false);
        Assert.True(s.StepUntil(() => s.Context.GameUISystem.IsUIShowing<FightSettlementPanel>(), 200));
        Assert.False(s.Board!.blockSaveOnQuit);
        var old = s.World.CurrentFightModel;
        // Calls the button's handler directly in place of a click.
        s.Context.GameUISystem.GetAimUI<FightSettlementPanel>()!._onClickConfirm();
        s.Step();
        Assert.NotSame(old, s.World.CurrentFightModel);
        Assert.Equal(0, s.Player.waveIndex);
        Assert.True(s.Context.GameUISystem.IsUIShowing<UIHomePanel>());
        Assert.False(s.Context.GameUISystem.IsUIShowing<LevelBattlePanel>());
        Assert.False(s.Player.isInGaming);
    }

    [Fact]
    public void TheCameraWithoutATweenNeverCallsBack()
    {
        using var s = BattleTestSession.Open();
        bool called = false;
        // With these flags the camera takes the fight size but the callback is dropped, so nothing
        // that must happen may depend on it.
        s.World.ZoomCamera(false, false, () => called = true);
        s.StepUntil(() => false, 120);
        Assert.False(called);
        Assert.Equal(s.World.fightOrthoSize, s.Context.Camera.OrthographicSize);
    }
}

/// <summary>The interstitial's save after a won wave holds the next wave, its coins and its deal.</summary>
public class InterstitialSaveTests
{
    [Fact]
    public void TheSaveWaitsForTheFormationStageOfTheNextWave()
    {
        using var s = BattleTestSession.Open(103);
        var p = s.Player;
        p.waveIndex = 5;
        p.currentPassCount = 5;
        p.itemInfo.dailyInterstitialCount = 10;
        // Doubles as a marker: any other value later shows that the interstitial step has run.
        p.itemInfo.lastInterstitialTime = DateTime.MinValue;
        var fm = s.World.CurrentFightModel;
        Assert.True(s.ReadyToFight(600));
        s.Board!.OnFightClick();
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, 600));
        fm.slotCoin = 4;
        EventCenter.SendMessage(EventCenterMessage.FightEnd, true);
        Assert.Equal(DateTime.MinValue, p.itemInfo.lastInterstitialTime); // not yet: the camera is still out
        // Waits for the stage and the released board together; the pattern is also false while
        // there is no board.
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FormationStage && s.Board is { blockSaveOnQuit: false }, 600));
        Assert.NotEqual(DateTime.MinValue, p.itemInfo.lastInterstitialTime);
        // Wave 5 was won, so the save must already point to wave 6.
        Assert.Equal(6, p.chapterWaveIndexSave);
        Assert.Equal(fm.slotCoin, p.gameFightData!._slotCoin);
        // No wave-end bonus is set here, so the 4 coins only gain those of wave 6.
        Assert.Equal(4 + p.chapterData.WaveList[6].slotCoin, fm.slotCoin);
        Assert.Equal(fm.heroBlocks.Count, p.gameFightData._saveHeroBlocksInside!.Count);
    }
}

/// <summary>The quit save reads the board: blocked from the Fight press until the board view is back or the settlement opens.</summary>
public class BoardQuitSaveTests
{
    [Fact]
    public void TheBoardBlocksTheQuitSaveWhileTheCameraIsAway()
    {
        using var s = BattleTestSession.Open(102);
        // Each Read looks at the board anew, so one probe can follow it through the whole fight.
        var probe = s.Context.PlayerSystem.quitSaveScreens!;
        Assert.True(probe.Read().AllowSave);
        s.Board!.OnFightClick();
        // Blocked by the press itself, before any frame is stepped.
        Assert.False(probe.Read().AllowSave);
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, 600));
        EventCenter.SendMessage(EventCenterMessage.FightEnd, true);
        // The end of the fight does not lift the block; that happens only once the board is ready
        // for the next fight.
        Assert.False(probe.Read().AllowSave);
        Assert.True(s.ReadyToFight(600));
        Assert.True(probe.Read().AllowSave);
    }
}

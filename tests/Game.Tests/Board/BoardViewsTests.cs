/*
 * Drives the views that lie over the board and the flows that lead into and out of a fight. Level
 * opens a chapter and waits until the board is at rest; the other helpers then clear the tray,
 * open cells or place a piece, so that each test starts from a known state. Coins, damage and
 * offers are set directly in the fight model or the player data, and the tests then tap buttons or
 * call the panel's handlers. Advertisements are answered by a scripted mediation that must be
 * installed before the session starts and given its outcome before the tap.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The views over the board, driven through the pointer where a player would: pause, warning, refresh offer, info, highlighter, poller.</summary>
public class BoardViewsTests
{
    /// <summary>
    /// Without a scripted mediation the session starts with default options. The session is
    /// returned undisposed, and each test takes it over with a using variable.
    /// </summary>
    private static (BattleSession S, LevelBattlePanel Board) Level(int chapter, ScriptedAdMediation? ads = null)
    {
        var options = ads == null ? new BattleOptions() : new BattleOptions { BeforeStart = _ => SdkServices.Current.Mediation = ads };
        var s = BattleSession.Start(options);
        s.EnterChapter(chapter);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        return (s, board);
    }

    /// <summary>An empty tray, then one piece of a hero at a level put on the board through the pointer.</summary>
    private static UIFightTetromino OnBoard(BattleSession s, LevelBattlePanel board, int heroId, int level)
    {
        var row = s.Context.DataSystem.GetHeroDataById(heroId).GetQualityData(level)!;
        // The tray is not cleared here, so callers run EmptyTray first when other pieces would
        // disturb the test.
        board.CreateSoldierPiece(row, out UIFightTetromino piece, -1);
        board.LayoutTray();
        Assert.True(s.Hand.WaitAtRest());
        // The search accepts empty cells only, so a second or larger piece may need OpenAll
        // beforehand to find room.
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        Assert.True(s.Hand.Drag(board, piece, cells));
        Assert.True(s.Hand.WaitAtRest());
        Assert.Contains(piece, board.boardPieces);
        return piece;
    }

    private static void EmptyTray(BattleSession s, LevelBattlePanel board)
    {
        // The nodes and the list entries are removed separately; the step afterwards lets the
        // panel run a frame with the empty tray.
        foreach (var p in board.trayPieces) p.Node.Destroy();
        board.trayPieces.Clear();
        s.Step();
    }

    private static void OpenAll(BattleSession s)
    {
        // Cells under pieces keep their status. Because the model is written directly, the change
        // is announced and a frame is run before anything relies on it.
        foreach (var c in s.World.CurrentFightModel.blocks) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        s.World.CurrentFightModel.MarkBoardChanged();
        s.Step();
    }

    private static string Text(Node root, string path) => root.Find(path)!.GetComponent<UILabel>()!.Text;

    // --- pause ------------------------------------------------------------------------------------

    [Fact]
    public void PauseStopsTimeShowsCardsAndRankingAndResumeRestartsIt()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        // Takes the first card group that really holds a card, so the pause view has one entry to
        // build.
        var group = s.Context.DataSystem.cardGroupDatas.Rows.First(g => g.cardGroup is { Length: > 0 });
        fm.currentCardData[group.id] = new RandomCardData { hasChooseCount = 1, maxChooseCount = 3, cardDataList = new() { group.cardGroup![0] } };
        // Two equal damages stand on either side of the highest, so the list has to be reordered
        // and also has to deal with a tie.
        fm.fightDamageInfoDic = new() { [101] = 50, [102] = 200, [103] = 50 };
        s.Hand.TapButton(board.PauseButton!);
        var pause = board.PauseView!;
        Assert.True(pause.Node.ActiveSelf);
        Assert.Equal(0, s.Engine.Time.TimeScale);
        Assert.Single(pause.cardItemGroups);
        var stars = pause.cardItemGroups[0].Find("StarGroup")!.Transform.Children;
        // One choice has been made out of three, yet three stars are active: the number of active
        // stars follows the maximum.
        Assert.Equal(3, stars.Count(t => t.Node.ActiveSelf));
        // highest first, equal damages in the map's order
        Assert.Equal(new[] { "1", "2", "3" }, pause.rankItemGroups.Select(r => Text(r, "Count")));
        Assert.Equal(new[] { "200", "50", "50" }, pause.rankItemGroups.Select(r => Text(r, "Damage")));
        // Each bar is the damage divided by the highest damage: 200 / 200 = 1 and 50 / 200 = 0.25.
        Assert.Equal(new[] { 1f, 0.25f, 0.25f }, pause.rankItemGroups.Select(r => r.Find("Process")!.GetComponent<UIImage>()!.FillAmount));
        s.Hand.TapButton(pause.backToGameBtn!);
        Assert.False(pause.Node.ActiveSelf);
        Assert.Equal(1, s.Engine.Time.TimeScale);
    }

    [Fact]
    public void ATopDamageOfZeroLeavesEveryBarEmptyAndNothingChosenLeavesBothListsEmpty()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        board.OnPauseClick();
        Assert.Empty(board.PauseView!.cardItemGroups);
        Assert.Empty(board.PauseView.rankItemGroups);
        // The view is closed and opened again so that its lists are built anew from the damages
        // set next.
        board.OnPauseResume();
        fm.fightDamageInfoDic = new() { [101] = 0, [102] = 0 };
        board.OnPauseClick();
        Assert.Equal(2, board.PauseView.rankItemGroups.Count);
        // Dividing by a highest damage of zero would give no usable number, so the bars must read
        // 0 in this case.
        Assert.All(board.PauseView.rankItemGroups, r => Assert.Equal(0, r.Find("Process")!.GetComponent<UIImage>()!.FillAmount));
    }

    [Fact]
    public void LeavingFromThePauseViewGoesHomeForgetsTheLostChapterAndLeavesNoBoard()
    {
        var (s, board) = Level(102);
        using var _ = s;
        // The chapter is entered as lost beforehand, so its absence later proves that leaving
        // removed it.
        s.Player.adGetHerosRecordTriggerList = new() { 102 };
        // Errors are compared with this earlier count, so only those raised while leaving can fail
        // the test.
        int errors = s.Errors;
        s.Hand.TapButton(board.PauseButton!);
        var pause = board.PauseView!;
        s.Hand.TapButton(pause.homeBtn!);
        // The home button only swaps the content for a question; the level is left when yes is
        // pressed.
        Assert.True(pause.makeSurePanel!.ActiveSelf);
        Assert.False(pause.contentPanel!.ActiveSelf);
        s.Hand.TapButton(pause.yesButton!);
        s.Step();
        // Opening the view had set the time scale to 0, and leaving must restore it just as
        // resuming does, or the home screen would stand still.
        Assert.Equal(1, s.Engine.Time.TimeScale);
        Assert.DoesNotContain(102, s.Player.adGetHerosRecordTriggerList);
        Assert.Null(s.Board);
        Assert.True(s.Context.GameUISystem.IsUIShowing<UIHomePanel>());
        Assert.False(s.Player.isInGaming);
        Assert.Empty(s.World.CurrentFightModel.heroBlocks);
        Assert.Equal(errors, s.Errors);
        Assert.Equal(1, Recorded.Attribution.Count("GAME_LEVEL_FAIL", ("fail_reason", "quit")));
    }

    [Fact]
    public void LeavingWhileTheFightStartsStartsNoFight()
    {
        var (s, board) = Level(101);
        using var _ = s;
        s.Hand.PlaceTray();
        Assert.True(s.StepUntil(() => board.IsReadyToFight, 600));
        s.Hand.PressFight(board);
        // The pause comes right after the fight button, while the hand-over is still under way and
        // the fight stage has not begun.
        s.Hand.TapButton(board.PauseButton!);
        s.Hand.TapButton(board.PauseView!.homeBtn!);
        s.Hand.TapButton(board.PauseView.yesButton!);
        // The 180 steps give a fight start that is still pending time to show itself; checking at
        // once could pass too early.
        for (int i = 0; i < 180; i++) s.Step();
        Assert.Null(s.Board);
        Assert.NotEqual(GameLevelFightStage.FightStage, s.World.GameStage);
        Assert.Empty(s.World.RoleMgr.monsters);
        Assert.Equal(0, s.Errors);
    }

    // --- begin-fight warning ------------------------------------------------------------------------

    [Fact]
    public void InChapter101TheFightStartsWithoutTheWarning()
    {
        var (s, board) = Level(101);
        using var _ = s;
        s.Hand.PlaceTray();
        Assert.True(s.StepUntil(() => board.IsReadyToFight, 600));
        // With 100 coins a refresh is affordable, which raises the warning in later chapters, so
        // its absence here is due to the chapter.
        s.World.CurrentFightModel.slotCoin = 100;
        s.Hand.TapButton(board.GetComponent<UIButton>("myButtonFight")!);
        Assert.False(board.BeginFightWarning!.Node.ActiveSelf);
        Assert.True(board.blockSaveOnQuit);
    }

    /// <summary>
    /// A refresh costs 15, so 15 coins raise the refresh text with or without a piece to place,
    /// while 14 fall one short and let the placeable piece decide. The fourth combination, with
    /// neither reason, has its own test below.
    /// </summary>
    public static TheoryData<int, bool, string> WarningCases => new()
    {
        // coins for a refresh win over placeable pieces
        { 15, true, CheckCanBeginFightPanel.RefreshLeftText },
        { 14, true, CheckCanBeginFightPanel.PiecesLeftText },
        { 15, false, CheckCanBeginFightPanel.RefreshLeftText },
    };

    [Theory]
    [MemberData(nameof(WarningCases))]
    public void AfterTheFirstChapterTheWarningAsksAndCancelKeepsTheBoardWhileConfirmFights(int coins, bool placeable, string text)
    {
        var (s, board) = Level(102);
        using var _ = s;
        EmptyTray(s, board);
        // One piece goes onto the board first, so that there is a formation to fight with in every
        // case.
        OnBoard(s, board, s.Player.heroInfo.deployedHeroes[0].id, 1);
        if (placeable)
        {
            // The extra piece stays in the tray and still fits on the board, which is what the
            // second warning text is about.
            board.CreateSoldierPiece(s.Context.DataSystem.GetHeroDataById(s.Player.heroInfo.deployedHeroes[1].id).GetQualityData(1)!, -1);
            board.LayoutTray();
        }
        // The coins are set last, after the pieces are in place, so the setup cannot change the
        // amount under test.
        s.World.CurrentFightModel.slotCoin = coins;
        Assert.True(s.Hand.WaitAtRest());
        var fight = board.GetComponent<UIButton>("myButtonFight")!;
        var warning = board.BeginFightWarning!;
        s.Hand.TapButton(fight);
        Assert.True(warning.Node.ActiveSelf);
        Assert.Equal(text, warning.contentText!.Text);
        Assert.False(board.blockSaveOnQuit);
        s.Hand.TapButton(warning.cancleBtn!);
        Assert.False(warning.Node.ActiveSelf);
        Assert.False(board.blockSaveOnQuit);
        Assert.Equal(GameLevelFightStage.FormationStage, s.World.GameStage);
        // The coins and the tray are as they were, so the warning's reason still holds and this
        // press has to get past it to start the fight.
        s.Hand.PressFight(board);
        Assert.False(warning.Node.ActiveSelf);
        Assert.True(board.blockSaveOnQuit);
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, 300));
        // Once the fight stage is reached, the board's panel must be hidden.
        Assert.False(board.PanelRect.Node.ActiveSelf);
    }

    [Fact]
    public void NothingLeftToDoFightsWithoutAsking()
    {
        var (s, board) = Level(102);
        using var _ = s;
        EmptyTray(s, board);
        OnBoard(s, board, s.Player.heroInfo.deployedHeroes[0].id, 1);
        // With no coins and an empty tray, neither reason for the warning is left.
        s.World.CurrentFightModel.slotCoin = 0;
        Assert.True(s.Hand.WaitAtRest());
        s.Hand.TapButton(board.GetComponent<UIButton>("myButtonFight")!);
        Assert.False(board.BeginFightWarning!.Node.ActiveSelf);
        Assert.True(board.blockSaveOnQuit);
    }

    [Fact]
    public void AWhitePieceThatFitsNowhereHidesAPlaceableSoldier()
    {
        var (s, board) = Level(102);
        using var _ = s;
        EmptyTray(s, board);
        board.CreateSoldierPiece(s.Context.DataSystem.GetHeroDataById(s.Player.heroInfo.deployedHeroes[0].id).GetQualityData(1)!, -1);
        Assert.True(board.CanPlaceAnyPiece());
        // White pieces need locked cells, so opening them all leaves the white piece below no
        // place, while the soldier has more room than before. The answer must still turn to false.
        OpenAll(s);
        board.CreateWhitePiece(s.Context.DataSystem.GetTetrominoDataById(1), -1);
        Assert.False(board.CanPlaceAnyPiece());
    }

    // --- refresh offer ------------------------------------------------------------------------------

    [Fact]
    public void ShortOfCoinsTheRefreshOffersOneAdvertisementPerRunThenReadsNoneLeft()
    {
        var ads = new ScriptedAdMediation { AutoDeliver = true };
        var (s, board) = Level(102, ads);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        var refresh = board.GetComponent<UIButton>("myButtonRefresh")!;
        // One coin short of the price of 15, so the tap opens the offer instead of refreshing.
        fm.slotCoin = 14;
        var tray = board.trayPieces.ToList();
        s.Hand.TapButton(refresh);
        var offer = board.RefreshOffer!;
        Assert.True(offer.Node.ActiveSelf);
        // Opening the offer must cost nothing: tray, coins and refresh count are unchanged until
        // the advertisement has been watched.
        Assert.Equal(tray, board.trayPieces);
        Assert.Equal(14, fm.slotCoin);
        Assert.Equal(0, fm.clickRefreshCount);
        Assert.Equal("Free(1/1)", offer.yesBtn!.Node.GetComponentInChildren<UILabel>()!.Text);
        Assert.True(offer.yesBtn.Interactable);
        ads.Then(ScriptedAdOutcome.Watched);
        s.Hand.TapButton(offer.yesBtn);
        // Waits for the offer to close and for the advertisement to be gone, because an
        // advertisement still showing could disturb the next tap.
        Assert.True(s.StepUntil(() => !offer.Node.ActiveSelf && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600));
        // The watched advertisement adds 30 coins to the 14 that were there, and both counters
        // move by one.
        Assert.Equal(44, fm.slotCoin);
        Assert.Equal(1, fm.lookAdAddCoinCount);
        Assert.Equal(1, fm.lookRefreshBlockADCount);
        // The coins are taken away again so that the next tap leads back to the offer, which has
        // now used up its one advertisement.
        fm.slotCoin = 0;
        s.Hand.TapButton(refresh);
        Assert.True(offer.Node.ActiveSelf);
        Assert.Equal("Free(0/1)", offer.yesBtn.Node.GetComponentInChildren<UILabel>()!.Text);
        Assert.False(offer.yesBtn.Interactable);
        s.Hand.TapButton(offer.noBtn!);
        Assert.False(offer.Node.ActiveSelf);
    }

    [Fact]
    public void InTheFirstChapterARefreshShortOfCoinsOnlyTellsTheTip()
    {
        var (s, board) = Level(101);
        using var _ = s;
        // The same shortage opens the offer in chapter 102; here neither the offer nor the coins
        // may move.
        s.World.CurrentFightModel.slotCoin = 14;
        s.Hand.TapButton(board.GetComponent<UIButton>("myButtonRefresh")!);
        Assert.False(board.RefreshOffer!.Node.ActiveSelf);
        Assert.Equal(14, s.World.CurrentFightModel.slotCoin);
    }

    // --- info view ------------------------------------------------------------------------------------

    [Fact]
    public void TappingABoardPieceShowsItsHerosNumbersAndMovesTheOutline()
    {
        var (s, board) = Level(102);
        using var _ = s;
        EmptyTray(s, board);
        // The two pieces must lie on the board together, so the locked cells are opened to make
        // room.
        OpenAll(s);
        var data = s.Context.DataSystem;
        var heroes = s.Player.heroInfo.deployedHeroes;
        var first = OnBoard(s, board, heroes[0].id, 1);
        var second = OnBoard(s, board, heroes[1].id, 2);
        var fm = s.World.CurrentFightModel;
        // Bonuses for the whole fight are set so that the shown numbers must include them: life is
        // multiplied by 1.5 and attack by 1.25.
        fm.totalHeroAttribute.addHealthPercent = 0.5f;
        fm.totalHeroAttribute.atkIncreasePercent = 0.25f;
        s.Hand.Tap(first);
        var info = board.InfoView!;
        Assert.True(info.Node.ActiveSelf);
        Assert.Same(first, board.selectedPiece);
        // An outline of 3 marks the selected piece and 0 any other, so the width follows
        // selectedPiece.
        Assert.Equal(3, first.OutlineWidth());

        var model = s.Player.heroInfo.GetHero(heroes[0].id)!;
        var level = model.lvData!;
        // The expected numbers are worked out from the tables. Only level rows of this hero up to
        // its current level count, and of their buffs type 1 adds to life, type 2 to attack and
        // type 5 to range.
        float h = 0, a = 0, r = 0;
        foreach (var row in data.heroLevelDatas.Rows.Where(x => x.heroId == model.id && x.BuffId != 0 && x.level <= model.level))
            foreach (var id in data.heroLevelBuffDatas[row.BuffId].paramInt1!)
            {
                var buff = data.buffDatas[id];
                if (buff.Type == 1) h += buff.Count;
                if (buff.Type == 2) a += buff.Count;
                if (buff.Type == 5) r += buff.Count;
            }
        var q = data.heroQualityDatas.Rows.First(x => x.heroId == model.id);
        // The buff sum is added to 1 and multiplied by the quality factor, the base value and the
        // fight bonus. The cast cuts the fraction off, so 330.9 is shown as 330. Range below has
        // no quality factor or fight bonus and keeps one decimal, with a point in any culture.
        Assert.Equal(((int)((1 + h) * (q.maxLifemag * model.maxLifeCurrent * 1.5f))).ToString(), info.atrOneCountText!.Text);
        Assert.Equal(((int)((1 + a) * (q.attackPowermag * level.attackPower * 1.25f))).ToString(), info.atrTwoCountText!.Text);
        Assert.Equal(((1 + r) * level.attackRange).ToString("F1", System.Globalization.CultureInfo.InvariantCulture), info.atrThreeCountText!.Text);
        Assert.Equal($"LV.{model.level}", info.heroLvText!.Text);
        Assert.Equal(model.heroData.name, info.jobText!.Text);
        // The card shown is the first skill of the level that is not a normal attack.
        var skill = data.skillDatas[level.SkillId!.First(id => data.skillDatas[id].isnormalattack == 0)];
        Assert.Equal(skill.Name, info.cardNameText!.Text);
        Assert.Single(info.currentSpawnToggleList);

        // a touch closes it and drops the outline; another piece then takes the outline
        Assert.True(s.StepUntil(() => info.bkTransform!.AnchoredPosition == info.endPoint!.AnchoredPosition, 60));
        // The touch waits until the view has reached its end point, so that the hint's position on
        // the screen is settled when it is read.
        s.Hand.TapAt(BoardHand.ScreenOf((UIRect)info.Node.Find("Bk/Hint")!.Transform));
        Assert.True(s.StepUntil(() => !info.Node.ActiveSelf, 120));
        Assert.Null(board.selectedPiece);
        Assert.Equal(0, first.OutlineWidth());
        // The first piece has lost selection and outline by now, so both must come from this tap.
        s.Hand.Tap(second);
        Assert.Same(second, board.selectedPiece);
        Assert.Equal(3, second.OutlineWidth());
        Assert.Equal("LV." + s.Player.heroInfo.GetHero(heroes[1].id)!.level, info.heroLvText.Text);
    }

    [Fact]
    public void TappingATrayPieceShowsNothingUnlessItCarriesTheBubbleWhoseAdvertisementRemovesIt()
    {
        var ads = new ScriptedAdMediation { AutoDeliver = true };
        var (s, board) = Level(102, ads);
        using var _ = s;
        EmptyTray(s, board);
        var data = s.Context.DataSystem;
        board.CreateWhitePiece(data.GetTetrominoDataById(1), -1);
        board.CreateSoldierPiece(data.GetHeroDataById(s.Player.heroInfo.deployedHeroes[0].id).GetQualityData(1)!, out UIFightTetromino soldier, -1);
        board.LayoutTray();
        Assert.True(s.Hand.WaitAtRest());
        // The white piece was created first in an emptied tray, so it is at index 0.
        var white = board.trayPieces[0];
        s.Hand.Tap(white);
        s.Hand.Tap(soldier);
        Assert.False(board.AnyViewShown);
        Assert.Null(board.selectedPiece);
        // No advertisement click may be reported before the bubble is set, so the count of one
        // further down belongs to the third tap alone.
        Assert.Equal(0, Recorded.Analytics.Count("click_ads"));
        soldier.SetAdBubble(true);
        ads.Then(ScriptedAdOutcome.Watched);
        s.Hand.Tap(soldier);
        // The bubble has to be gone and the advertisement closed before the report is checked.
        Assert.True(s.StepUntil(() => !soldier.isAd && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600));
        // an empty board: nothing of its hero to merge with
        Assert.Equal(1, Recorded.Analytics.Count("click_ads", ("id", 4)));
        Assert.False(board.AnyViewShown);
    }

    [Fact]
    public void AHeroWithOnlyItsNormalAttackShowsNoCards()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var data = s.Context.DataSystem;
        var model = s.Player.heroInfo.deployedHeroes[0];
        var level = model.lvData!;
        // The level row itself is rewritten to hold only normal attacks, so no skill is left for
        // the view to turn into a card.
        level.SkillId = level.SkillId!.Where(id => data.skillDatas[id].isnormalattack != 0).ToArray();
        var info = board.InfoView!;
        // The view is switched on and filled directly, so no piece has to be placed or tapped.
        info.Node.SetActive(true);
        info.ShowHeroInfo(model, s.World.CurrentFightModel);
        Assert.Empty(info.currentSpawnToggleList);
        Assert.Equal("No Cards", info.cardNameText!.Text);
        Assert.Equal("Choose solider cards to enhance power", info.cardContentText!.Text);
    }

    /// <summary>
    /// One hero on each side of the limit: the path for 101 ends in a rarity suffix, the path for
    /// 152 does not.
    /// </summary>
    [Theory]
    [InlineData(101, "UI/Icon/HerosUI/hero_101_lv1")]
    [InlineData(152, "UI/Icon/HerosUI/hero_152")]
    public void TheInfoPortraitCarriesTheRarityBelowFiveOnly(int heroId, string path)
    {
        var (s, board) = Level(102);
        using var _ = s;
        var hero = s.Context.DataSystem.GetHeroDataById(heroId);
        Assert.Equal(path, ContentShowInfoController.IconPath(hero));
        var info = board.InfoView!;
        info.Node.SetActive(true);
        // A fresh hero model is passed in, so the player does not need to own either hero.
        info.ShowHeroInfo(new HeroModel(heroId, 1), s.World.CurrentFightModel);
        Assert.NotNull(info.rightHeroIconImg!.Sprite);
        // The comparison is by reference, so the view has to hold the very sprite that the loader
        // returns for this path.
        Assert.Same(ResLoader.Load<Blockbound.Engine.Rendering.Sprite>(path, ResLoadMode.Resources), info.rightHeroIconImg.Sprite);
    }

    // --- merge highlighter -------------------------------------------------------------------------------

    [Fact]
    public void InChapter102TwoEqualPiecesFlashEveryThreeSecondsUntilOneIsDragged()
    {
        var (s, board) = Level(102);
        using var _ = s;
        EmptyTray(s, board);
        // Both pieces have to stay on the board unmerged, which needs more room than the opening
        // cells may give.
        OpenAll(s);
        int hero = s.Player.heroInfo.deployedHeroes[0].id;
        var a = OnBoard(s, board, hero, 1);
        var b = OnBoard(s, board, hero, 1);
        var helper = board.HighlightHelper!;
        helper.BeginHighLight();
        Assert.Equal(2, helper.FlashingCount());
        // The group is known by the id of the quality row, which two pieces of the same hero and
        // level share.
        Assert.Equal(a.model!.heroQualityData!.id, helper.currentHighLightHeroLvID);
        // the next pass 3 s later flashes the same pair again (the only group)
        a.Node.Find("Flash")!.SetActive(false);
        // One flash was hidden by hand, so the next pass shows as the count going from 1 back to
        // 2. It has not come after 170 steps and has come after 190, which brackets the three
        // seconds.
        for (int i = 0; i < 170; i++) s.Step();
        Assert.Equal(1, helper.FlashingCount());
        for (int i = 0; i < 20; i++) s.Step();
        Assert.Equal(2, helper.FlashingCount());
        // dragging one of them leaves no other group: the flashing stops
        helper.OnBeginDragThis(a.model.heroQualityData.id);
        // The group being dragged is left out, and since it was the only one, the helper stops
        // running altogether.
        Assert.Equal(0, helper.FlashingCount());
        Assert.False(helper.IsRunning);
        // The drag was only announced and no piece has moved, so the pair is still there and
        // flashes again at once, without a wait of three seconds.
        helper.OnEndDragThis(0);
        Assert.Equal(2, helper.FlashingCount());
        helper.CloseHighlightWhenBeginFight();
        Assert.Equal(0, helper.FlashingCount());
        Assert.False(helper.IsRunning);
        Assert.Contains(b, board.boardPieces);
    }

    [Fact]
    public void InChapter101NothingFlashes()
    {
        var (s, board) = Level(101);
        using var _ = s;
        EmptyTray(s, board);
        int hero = s.Player.heroInfo.deployedHeroes[0].id;
        // Two equal pieces are placed as in the test before, so the count of zero comes from the
        // chapter and not from a missing pair.
        OnBoard(s, board, hero, 1);
        OnBoard(s, board, hero, 1);
        board.HighlightHelper!.BeginHighLight();
        Assert.Equal(0, board.HighlightHelper.FlashingCount());
    }

    // --- button poller ------------------------------------------------------------------------------------

    [Fact]
    public void ThePollerReportsEachChangeOfTheFlagOnceWithinATenthOfASecondEvenAtTimeScaleZero()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var fight = board.GetComponent<UIButton>("myButtonFight")!;
        var poller = fight.Node.GetComponent<UIButtonInteractiveController>()!;
        int on = 0, off = 0;
        // Each callback counts its calls, so a missed report and a repeated one both change the
        // pair of numbers compared below.
        poller.OnActive.Add(() => on++);
        poller.OnDisactive.Add(() => off++);
        // With scaled time standing still, the poller can only notice the change if it does not
        // depend on that time.
        s.Engine.Time.TimeScale = 0;
        fight.Interactable = false;
        for (int i = 0; i < 8; i++) s.Step();
        Assert.Equal((0, 1), (on, off));
        // The flag does not change during these 30 steps, so no second report may come.
        for (int i = 0; i < 30; i++) s.Step();
        Assert.Equal((0, 1), (on, off));
        fight.Interactable = true;
        for (int i = 0; i < 8; i++) s.Step();
        Assert.Equal((1, 1), (on, off));
        s.Engine.Time.TimeScale = 1;
    }
}

/// <summary>The fight hand-over and the side hero offers.</summary>
public class BoardFlowViewsTests
{
    /// <summary>
    /// The optional action runs after the chapter is entered and before the level opens, which is
    /// the moment to change player data that opening the level reads.
    /// </summary>
    private static (BattleSession S, LevelBattlePanel Board) Level(int chapter, ScriptedAdMediation? ads = null, Action<BattleSession>? before = null)
    {
        var options = ads == null ? new BattleOptions() : new BattleOptions { BeforeStart = _ => SdkServices.Current.Mediation = ads };
        var s = BattleSession.Start(options);
        s.EnterChapter(chapter);
        before?.Invoke(s);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        return (s, board);
    }

    [Fact]
    public void PiecesSlideOutWithTheBoardAndBackUnderThePanelAfterAWonWave()
    {
        var (s, board) = Level(101);
        using var _ = s;
        s.Hand.PlaceTray();
        Assert.True(s.StepUntil(() => board.IsReadyToFight, 600));
        var deployment = board.PanelRect.Node.Find("Deployment")!;
        s.Hand.PressFight(board);
        s.Step();
        Assert.True(board.IsSliding);
        // While the board slides, the pieces are children of the deployment node and so move along
        // with it; once the panel is hidden they hang under the panel again.
        Assert.All(board.trayPieces.Concat(board.boardPieces), p => Assert.Same(deployment.Transform, p.Transform.Parent));
        Assert.True(s.StepUntil(() => !board.PanelRect.Node.ActiveSelf, 60));
        Assert.All(board.trayPieces.Concat(board.boardPieces), p => Assert.Same(board.PanelRect, p.Transform.Parent));
        // the board comes back for the next wave and slides in before the player may act
        Assert.True(s.StepUntil(() => board.PanelRect.Node.ActiveSelf, 36000));
        // The panel becomes active before it has slided in, so the hand waits for rest before the
        // flags are read.
        Assert.True(s.Hand.WaitAtRest());
        Assert.False(board.IsSliding);
        // The flag raised when the fight began must be down again, and the fight button fully
        // visible, for the next formation.
        Assert.False(board.blockSaveOnQuit);
        Assert.Equal(1, board.FightButtonAlpha);
        Assert.All(board.trayPieces.Concat(board.boardPieces), p => Assert.Same(board.PanelRect, p.Transform.Parent));
    }

    [Fact]
    public void ALostChapterOffersAHeroForAnAdvertisementAndTheWatchedOfferBecomesATrayPiece()
    {
        var ads = new ScriptedAdMediation { AutoDeliver = true };
        // The chapter is entered in the list of lost ones before the level opens, which is what
        // brings up the offer.
        var (s, board) = Level(102, ads, s => s.Player.adGetHerosRecordTriggerList = new() { 102 });
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        Assert.Single(board.adHeroOffers);
        Assert.Single(fm.sideAdheroQualityIDGroup);
        var offer = board.adHeroOffers[0].GetComponentInChildren<UIFightADGetHero>(true)!;
        Assert.Equal(3, offer.heroQualityData!.quality);
        // The offer moves into place after it appears, so the tap waits until it has reached its
        // resting position.
        Assert.True(s.StepUntil(() => ((UIRect)offer.Transform).AnchoredPosition == System.Numerics.Vector2.Zero, 60));
        int tray = board.trayPieces.Count;
        ads.Then(ScriptedAdOutcome.Watched);
        s.Hand.TapButton(offer.currentBtn!);
        // Waits for the piece to arrive and for the advertisement to close; the step after it
        // gives the panel a frame before the lists are read.
        Assert.True(s.StepUntil(() => board.trayPieces.Count == tray + 1 && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }, 3600));
        s.Step();
        Assert.Empty(board.adHeroOffers);
        Assert.Empty(fm.sideAdheroQualityIDGroup);
        // The new piece is added at the end of the tray and carries the quality row that was
        // offered.
        Assert.Equal(offer.heroQualityData.id, board.trayPieces[^1].model!.heroQualityData!.id);
    }

    [Fact]
    public void AtMostThreeOffersShowTheOldestGoingFirstAndSavedIdsComeBackWithoutANewOne()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        // Four different rows of quality 3 are one more than may be shown at a time.
        var rows = s.Context.DataSystem.heroQualityDatas.Rows.Where(q => q.quality == 3).Take(4).ToList();
        foreach (var r in rows) board.SpawnAdHeroOffer(r, true);
        Assert.Equal(3, board.adHeroOffers.Count);
        // The fourth offer pushes out the first, so the rows at index 1, 2 and 3 remain. The saved
        // ids must keep the same order and number as the offers, since later shows are built from
        // them.
        Assert.Equal(rows.Skip(1).Select(r => r.id), fm.sideAdheroQualityIDGroup);
        // a row already offered is not offered again
        board.SpawnAdHeroOffer(rows[3], true);
        Assert.Equal(3, board.adHeroOffers.Count);
        // the next show of the panel brings back one per saved id
        board.ShowAdHeroOffers();
        // The offers are replaced from the saved ids and not added to, so three stay three.
        Assert.Equal(3, board.adHeroOffers.Count);
        Assert.Equal(rows.Skip(1).Select(r => r.id), fm.sideAdheroQualityIDGroup);
    }

    [Fact]
    public void LeavingALostChapterFromThePauseViewMeansNoOfferAtItsNextStart()
    {
        var (s, board) = Level(102, null, s => s.Player.adGetHerosRecordTriggerList = new() { 102 });
        using var _ = s;
        Assert.Single(board.adHeroOffers);
        board.OnPauseClick();
        // Quitting takes the chapter off the list of lost ones, so the second opening finds no
        // reason for an offer.
        board.OnPauseQuit();
        s.Step();
        // The variable is set to the newly opened panel, because the first one went away with the
        // quit.
        board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        Assert.Empty(board.adHeroOffers);
    }

    [Fact]
    public void TheMythicViewListsTheUnlockedHeroesWithAMergePairAndShowsTheFirst()
    {
        var (s, board) = Level(102);
        using var _ = s;
        var data = s.Context.DataSystem;
        var heroes = s.Player.heroInfo;
        var mythic = heroes.lockedHeroes.First(h => h.id == 152);
        // The hero is moved from the locked to the unlocked list by hand, so that exactly one hero
        // with a merge pair qualifies.
        heroes.lockedHeroes.Remove(mythic);
        heroes.unlockedHeroes.Add(mythic);
        // Builds the expected list from the quality table: a row counts when its first merge id is
        // present and not zero and its hero is unlocked. Table order is kept, because the view is
        // compared in order.
        var expected = data.heroQualityDatas.Rows
            .Where(q => q.heroqualityid1 is { Length: > 0 } p && p[0] != 0 && s.Player.heroInfo.CheckIsUnlock(q.heroId)).Select(q => q.heroId.ToString()).ToList();
        board.OnMythicClick();
        var view = board.MythicView!;
        Assert.True(view.Node.ActiveSelf);
        Assert.Equal(expected, view.heroItems.Select(t => t.Node.Name));
        Assert.Equal(new[] { "152" }, expected);
        Assert.True(view.heroItems[0].IsOn);
        // Both maps are keyed by the hero id as text, the same string that names the item's node.
        Assert.Equal(1013, view.leftMap["152"]);
        Assert.Equal(1113, view.rightMap["152"]);
        var hero = data.GetHeroDataById(int.Parse(expected[0]));
        Assert.StartsWith(hero.name + " LV.", view.title!.Text);
        s.Hand.TapButton(board.gameObject.Find("MythicPanel/CloseBtn")!.GetComponent<UIButton>()!);
        Assert.False(view.Node.ActiveSelf);
    }
}

/*
 * Plays real sessions up to a chosen tutorial index and then checks the board's hints, dialog and
 * stage. WalkTo lets the tutorial player run until a condition holds, after which the test acts on
 * the board itself through the session's hand. The theory at the end instead breaks the board in
 * the middle of a walk and lets the walk go on to its finish. The tutorial manager is reached
 * through a static instance, so a session has to be started before T is read.
 */
using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tutorial;

/// <summary>The board's guided steps of the first chapter, and the stages that can no longer be done there.</summary>
public class BoardTutorialStepTests
{
    private static TutorialManager T => TutorialSessions.Tutorial;

    /// <summary>
    /// A hint node that is missing counts as not shown, just like one that is switched off.
    /// </summary>
    private static bool Aim(LevelBattlePanel b, string name) => b.gameObject.Find("TutorialTrigger/" + name) is { ActiveSelf: true };

    /// <summary>Walks until the condition holds on the board; the board.</summary>
    private static LevelBattlePanel WalkTo(BattleSession s, Func<BattleSession, bool> at)
    {
        // The board is tested before the condition, so conditions may use x.Board without a null
        // check of their own. An outcome other than "stopped" means the condition never held, and
        // the failure then tells where the walk was.
        var r = TutorialSessions.Walk(s, stopWhen: x => x.Board != null && at(x));
        Assert.True(r.Outcome == "stopped", r.Where);
        return s.Board!;
    }

    private static void Drag(BattleSession s, LevelBattlePanel b, UIFightTetromino piece)
    {
        // The cells come from the first place where the shape fits on empty blocks. The caller
        // must leave room for the piece, as a missing fit is not handled here.
        var cells = BoardHand.FirstFit(s.World.CurrentFightModel, piece.model!.tetrominoData, BlockState.BlockIsEmpty)!;
        Assert.True(s.Hand.Drag(b, piece, cells));
    }

    [Fact]
    public void PlacingThreeDealtPiecesRestartsTheFingerTwiceThenHighlightsFight()
    {
        using var s = TutorialSessions.Start();
        var b = WalkTo(s, x => T.CurrentIndex == 5 && Aim(x.Board!, "Place") && x.Board!.trayPieces.Count == 3);
        // Index 0 is dragged each time because a placed piece leaves the tray: 3 pieces become 2,
        // then 1, and the stage must hold through both. The third drag empties the tray and moves
        // the stage on.
        for (int i = 0; i < 2; i++)
        {
            Drag(s, b, b.trayPieces[0]);
            Assert.Equal(TutorialStage.AfterFightPlaceTertro, T.CurrentStage());
            Assert.True(Aim(b, "Place"));
        }
        Drag(s, b, b.trayPieces[0]);
        Assert.Equal(TutorialStage.ClickFightThreeWave, T.CurrentStage());
        Assert.True(Aim(b, "FightMask"));
        Assert.False(Aim(b, "Place"));
        Assert.True(b.GetComponent<Blockbound.Engine.UI.UIButton>("myButtonFight")!.Interactable);
    }

    [Fact]
    public void OkDoesNothingWhileAWhitePieceWaitsInTheTray()
    {
        using var s = TutorialSessions.Start();
        var b = WalkTo(s, x => T.CurrentIndex == 7 && x.Board!.IsUnlockMode);
        var shape = s.Context.DataSystem.tetrominoDatas.Rows.First(r => r.id == 4);
        // Adding the piece here guarantees that one is waiting, whatever the walk left in the
        // tray.
        b.CreateWhitePiece(shape, -1);
        s.Hand.TapButton(b.OkButton!);
        Assert.True(b.IsUnlockMode);
        Assert.Equal(TutorialStage.PlaceWhiteBlock, T.CurrentStage());
    }

    [Fact]
    public void ShowingAnAimHidesEveryOtherOneTheDialogIncluded()
    {
        using var s = TutorialSessions.Start();
        // The dialog must be visible at the stop, otherwise its hiding below would prove nothing.
        var b = WalkTo(s, x => x.Board!.SayBox is { Node.ActiveInHierarchy: true });
        var place = b.ShowTutorialAim("Place");
        Assert.Equal("Place", place!.Node.Name);
        Assert.False(b.SayBox!.Node.ActiveSelf);
        // The whole list of active children is compared, so a single sibling left on fails the
        // test.
        var shown = b.gameObject.Find("TutorialTrigger")!.Transform.Children.Where(c => c.Node.ActiveSelf).Select(c => c.Node.Name);
        Assert.Equal(new[] { "Place" }, shown);
    }

    [Fact]
    public void TheMergeDialogsFinishStepRunsOnceHoweverOftenItIsClicked()
    {
        using var s = TutorialSessions.Start();
        // Waiting for isFinishShow makes the first of the clicks below count, since a page that is
        // still appearing ignores them.
        var b = WalkTo(s, x => T.CurrentIndex == 3 && x.Board!.SayBox is { Node.ActiveInHierarchy: true, isFinishShow: true });
        var say = b.SayBox!;
        for (int i = 0; i < 6; i++) s.Hand.ClickDialog();
        Assert.True(say.finishCount >= 2); // the dialog itself answers every click after its last page
        s.StepUntil(() => T.CurrentIndex > 3, 200);
        // The condition is never true, so this just lets 120 more steps pass, time in which a
        // second completion would show up in the counts.
        s.StepUntil(() => false, 120);
        Assert.Equal(1, Recorded.Analytics.Count("show_guide", ("id", 8)));
        // The recorded id is the index after the completion, so finishing index 3 records 4.
        Assert.Equal(1, Recorded.Analytics.Count("guide", ("id", 4)));
        Assert.Equal(TutorialStage.ClickFightTwoWave, T.CurrentStage());
    }

    public static TheoryData<string, int, Action<BattleSession>, int> DeadEnds => new()
    {
        // case, the index it waits at, what breaks the stage on the board, the step that must not show
        { "merge without a pair", 2, s =>
            {
                var b = s.Board!;
                // Tray pieces sharing an id with a board piece are the ones that could merge, so
                // removing them leaves no pair. The loop runs over a copy because it changes the
                // tray list.
                var onBoard = b.boardPieces.Select(p => p.model!.id).ToHashSet();
                foreach (var p in b.trayPieces.ToList()) if (onBoard.Contains(p.model!.id)) { b.trayPieces.Remove(p); p.Node.Destroy(); }
                b.LayoutTray();
            }, 6 },
        { "a white-piece stage without a white piece", 7, s =>
            {
                var b = s.Board!;
                foreach (var p in b.trayPieces.ToList()) if (p.model!.isWhiteTetro) { b.trayPieces.Remove(p); p.Node.Destroy(); }
                b.LayoutTray();
            }, 13 },
        { "a tray that cannot be emptied", 5, s =>
            {
                var b = s.Board!;
                var fm = s.World.CurrentFightModel;
                var onBoard = b.boardPieces.Select(p => p.model!.id).ToHashSet();
                foreach (var p in b.trayPieces.ToList()) if (onBoard.Contains(p.model!.id)) { b.trayPieces.Remove(p); p.Node.Destroy(); }
                // Merging pieces are taken out first, as they could leave the tray without an
                // empty cell. Locking the empty cells then blocks the remaining pieces too.
                foreach (var c in fm.blocks) if (c.status == BlockState.BlockIsEmpty) c.status = BlockState.LockedState;
                // The statuses were written directly into the cells, so the model has to be told
                // of the change.
                fm.MarkBoardChanged();
                b.LayoutTray();
            }, -1 },
        { "a refresh that cannot be paid", 9, s => s.World.CurrentFightModel.slotCoin = 0, 17 },
    };

    /// <summary>
    /// The walk has to reach "finished" although the stage was made impossible, so a stage that
    /// waits forever shows up as another outcome.
    /// </summary>
    [Theory]
    [MemberData(nameof(DeadEnds))]
    public void AStageThatCanNoLongerBeDoneIsFinishedWhereItsHintWouldStart(string name, int index, Action<BattleSession> breakIt, int notShown)
    {
        using var s = TutorialSessions.Start();
        bool broken = false;
        var r = TutorialSessions.Walk(s, onFrame: x =>
        {
            // each stage's hints start on its own wave's board (the wave index of chapter 101)
            int wave = index switch { 2 => 1, 5 => 2, _ => 3 };
            // The break happens once, in the formation stage with the panel visible, so it hits
            // the board the player is about to use and not a fight.
            if (broken || T.CurrentIndex != index || x.Player.waveIndex != wave || x.Board == null || x.World.GameStage != GameLevelFightStage.FormationStage
                || !x.Board.PanelRect.Node.ActiveInHierarchy) return;
            // the refresh step begins as the tray empties; the others wait for the wave's deal
            if (index == 9 ? !Aim(x.Board, "ClickRefresh") : x.Board.trayPieces.Count == 0) return;
            broken = true;
            breakIt(x);
        });
        // Without this a walk that never met the wanted moment would finish normally and pass.
        Assert.True(broken, name);
        Assert.True(r.Outcome == "finished", $"{name}: {r.Outcome} at {r.Stage} {r.Where}");
        // A case with -1 names no step to look for and relies on the finished walk alone.
        if (notShown > 0) Assert.Equal(0, Recorded.Analytics.Count("show_guide", ("id", notShown)));
    }
}

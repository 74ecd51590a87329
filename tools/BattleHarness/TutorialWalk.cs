/*
 * Drives a session through the tutorial in a loop of passes, each doing at most one action or
 * letting one frame go by. Run tests the ways to end, then calls Act, which looks for a
 * settlement, a finished dialog page, the board and the home, in that order. Taps and drags go
 * through the session's BoardHand, which steps the frames itself, so Run steps only when Act did
 * nothing. Progress is judged by the tutorial index and the first-tutorial flag alone. A
 * TutorialManager instance must exist before Run is called.
 */
using Blockbound.Game.Framework.UI;
using Blockbound.Game.Screens.Heroes;
using System.Diagnostics;
using System.Numerics;
using Blockbound.Engine.UI;
using Blockbound.Game.Tutorial;

namespace Blockbound.Tools.BattleHarness;

/// <summary>How a walk through the tutorial ended.</summary>
public sealed record TutorialWalkResult(string Outcome, string Stage, int Index, long Frames, double SimSeconds, double WallMs, int Errors,
    IReadOnlyList<string> Chapters, string Where);

/// <summary>
/// Plays a player through the first-time tutorial by pointer input only, as a new player would: it
/// clicks each dialog page once it has appeared, drags only pieces that take a drag (merge first,
/// else the first fit), presses what the tutorial highlights, does what each home stage points at,
/// and confirms settlements. It stops at home once the tutorial is over, or when the tutorial's
/// place has not moved for <see cref="StuckSeconds"/> of simulated time.
/// </summary>
public sealed class TutorialWalk
{
    private readonly BattleSession _s;
    /// <summary>
    /// One JSON object per settlement, so a chapter settled twice has two entries.
    /// </summary>
    private readonly List<string> _chapters = new();

    public TutorialWalk(BattleSession session) => _s = session;

    public double StuckSeconds { get; init; } = 600;

    /// <summary>
    /// Read once when the type is initialised; the variable's presence counts, not its value. Trace
    /// lines go to standard error, apart from standard output.
    /// </summary>
    private static readonly bool Trace = Environment.GetEnvironmentVariable("WALK_TRACE") != null;

    /// <summary>Stops the walk as soon as this holds (the prepared player, a restart point).</summary>
    public Func<BattleSession, bool>? StopWhen { get; init; }

    /// <summary>While this holds the walk only lets frames pass (a picture waiting for its moment).</summary>
    public Func<BattleSession, bool>? Hold { get; init; }

    /// <summary>Heard once per frame (pictures, fixtures that force an outcome).</summary>
    public Action<BattleSession>? OnFrame { get; init; }

    /// <summary>Heard when a chapter's settlement shows: chapter, won.</summary>
    public Action<int, bool>? OnSettlement { get; init; }

    private TutorialManager Tutorial => TutorialManager.instance!;
    private UserModel Player => _s.Player;
    private UISystem UI => _s.Context.GameUISystem;

    public TutorialWalkResult Run()
    {
        var wall = Stopwatch.StartNew();
        long start = _s.Frames;
        int errors = _s.Errors;
        int lastIndex = Tutorial.CurrentIndex;
        bool lastFlag = Player.isFirstShowTutorial;
        long lastChange = _s.Frames;
        // The limit in frames. It applies as it stands while the tutorial flag is set and is
        // tripled afterwards, so 600 seconds become 1800, because waves won do not count as a
        // change. Frames spent under Hold count towards it too.
        int stuckFrames = (int)(StuckSeconds / BattleSession.FrameStep);
        string outcome = "stuck";
        while (true)
        {
            // Tested first, so a walk that meets this condition at home reports "stopped" rather
            // than "finished".
            if (StopWhen?.Invoke(_s) == true) { outcome = "stopped"; break; }
            if (!Player.isFirstShowTutorial && HomeShowing()) { outcome = "finished"; break; }
            if (_s.StopRequested) { outcome = "stopped"; break; }
            if (Tutorial.CurrentIndex != lastIndex || Player.isFirstShowTutorial != lastFlag)
            {
                lastIndex = Tutorial.CurrentIndex;
                lastFlag = Player.isFirstShowTutorial;
                if (Trace) Console.Error.WriteLine($"frame {_s.Frames}: index {lastIndex} {Tutorial.CurrentStage()} flag {lastFlag} super hero {(Tutorial.spawnSuperHero != null)} | {Describe()}");
                lastChange = _s.Frames;
            }
            // after the tutorial the chapter is only played to its end
            if (_s.Frames - lastChange > stuckFrames && (Player.isFirstShowTutorial || _s.Frames - lastChange > 3 * stuckFrames)) break;
            // Hold is asked before Act, so no input is made while it is true.
            if (Hold?.Invoke(_s) == true || !Act()) _s.Step();
            // Runs once per pass: after a tap of two frames or a whole drag it is heard a single
            // time.
            OnFrame?.Invoke(_s);
        }
        wall.Stop();
        // Frames and errors are differences from the start of this run, so what the session did
        // earlier is left out.
        return new TutorialWalkResult(outcome, Tutorial.CurrentStage().ToString(), Tutorial.CurrentIndex, _s.Frames - start,
            (_s.Frames - start) * BattleSession.FrameStep, wall.Elapsed.TotalMilliseconds, _s.Errors - errors, _chapters, Describe());
    }

    /// <summary>What the screen shows, for a stuck walk's report.</summary>
    public string Describe()
    {
        var b = _s.Board;
        var open = string.Join(",", UI.GetType().GetMethods().Length > 0 ? new[] { UI.IsUIShowing<LevelBattlePanel>() ? "board" : "", HomeShowing() ? "home" : "", Settlement() != null ? "settlement" : "" }.Where(x => x != "") : Array.Empty<string>());
        if (b == null) return $"screens [{open}] chapter {Player.chapterId} wave {Player.waveIndex}";
        // Names the active direct children of TutorialTrigger, which are the same nodes AimShown
        // looks up.
        var aims = b.gameObject.Find("TutorialTrigger")?.Transform.Children.Where(c => c.Node.ActiveSelf).Select(c => c.Node.Name) ?? Enumerable.Empty<string>();
        var fight = b.GetComponent<UIButton>("myButtonFight");
        // A tray piece reads id:level, then "-off" when its component is disabled and "w" when
        // white: a disabled white piece with id 7 and level 1 gives 7:1-offw.
        return $"screens [{open}] chapter {Player.chapterId} wave {Player.waveIndex} stage {_s.World.GameStage} aims [{string.Join(",", aims)}] "
            + $"tray [{string.Join(",", b.trayPieces.Select(p => $"{p.model?.id}:{p.model?.level}{(p.Enabled ? "" : "-off")}{(p.model?.isWhiteTetro == true ? "w" : "")}"))}] "
            + $"board [{string.Join(",", b.boardPieces.Select(p => $"{p.model?.id}:{p.model?.level}"))}] fight {(fight?.Node.ActiveInHierarchy == true ? "shown" : "hidden")}/{(fight?.Interactable == true ? "on" : "off")} ready {b.IsReadyToFight} rest {AtRest(b)}";
    }

    /// <summary>One action if one is due; false when there was nothing to do this frame.</summary>
    private bool Act()
    {
        // Comes before the board test, so a settlement is handled even if the board still counts
        // as showing.
        if (Settlement() is { } settlement)
        {
            bool won = settlement.isWin;
            // Written before the confirmation, so it holds the chapter and index as they stand
            // while the settlement shows.
            _chapters.Add($"{{\"chapter\":{Player.chapterId},\"seed\":{_s.Options.Seed},\"result\":\"{(won ? "win" : "lose")}\",\"tutorial_index\":{Tutorial.CurrentIndex}}}");
            OnSettlement?.Invoke(Player.chapterId, won);
            _s.ConfirmSettlement();
            return true;
        }
        var board = _s.Board;
        if (board != null && UI.IsUIShowing<LevelBattlePanel>())
        {
            // A page still appearing fails this test and falls through to the board.
            if (board.SayBox is { Node.ActiveInHierarchy: true, isFinishShow: true } say)
            {
                _s.Hand.ClickDialog();
                return true;
            }
            return ActOnBoard(board);
        }
        if (HomeShowing()) return ActAtHome();
        return false;
    }

    private FightSettlementPanel? Settlement() =>
        UI.IsUIShowing<FightSettlementPanel>() ? UI.GetAimUI<FightSettlementPanel>() : null;

    /// <summary>
    /// The board must not be showing, so a home that lies under an open level does not end the
    /// walk.
    /// </summary>
    private bool HomeShowing() =>
        UI.GetAimUI<UIHomePanel>() is { RealShown: true } && UI.IsUIShowing<UIHomePanel>() && !UI.IsUIShowing<LevelBattlePanel>();

    /// <summary>
    /// Looks at a single moment and never waits: a false result makes Run step one frame and ask
    /// again. Movement is read from running tweens, where BoardHand.WaitAtRest compares positions
    /// between frames.
    /// </summary>
    private bool AtRest(LevelBattlePanel b) =>
        b.PanelRect.Node.ActiveInHierarchy && !b.blockSaveOnQuit && b.draggedPiece == null
        && _s.World.GameStage == GameLevelFightStage.FormationStage
        && Blockbound.Game.Services.ADManager.Instance is not { isAdShowing: true }
        && b.trayPieces.Concat(b.boardPieces).All(p => !Blockbound.Engine.Tweening.Tweens.IsTweening(p.Transform));

    private static bool AimShown(LevelBattlePanel b, string name) =>
        b.gameObject.Find("TutorialTrigger/" + name) is { ActiveSelf: true };

    /// <summary>
    /// Tries refresh, OK, a drag and Fight in that order, so Fight is pressed only when no move was
    /// found or the drag left a piece held.
    /// </summary>
    private bool ActOnBoard(LevelBattlePanel b)
    {
        if (!AtRest(b)) return false;
        // In the first ten indexes (0 to 9) of chapter 101 the walk acts only once an aim or the
        // OK button is visible; otherwise it lets a frame pass. From index 10 on it plays freely.
        bool guided = Player.isFirstShowTutorial && Player.chapterId == 101 && Tutorial.CurrentIndex < 10;
        if (guided && !(AimShown(b, "Place") || AimShown(b, "SoliderUpgradeMerge") || AimShown(b, "PlaceWhiteBlock")
                        || AimShown(b, "FightMask") || AimShown(b, "ClickRefresh") || OkShown(b) is not null))
            return false;
        if (AimShown(b, "ClickRefresh") && b.GetComponent<UIButton>("myButtonRefresh") is { Interactable: true } refresh)
        {
            _s.Hand.TapButton(refresh);
            return true;
        }
        if (OkShown(b) is { } ok)
        {
            _s.Hand.TapButton(ok);
            return true;
        }
        if (Choose(b) is { } move)
        {
            // True means only that no piece is still held, not that it landed on its targets; the
            // next pass chooses afresh from the board as it then is.
            bool dropped = _s.Hand.Drag(b, move.Piece, move.Targets);
            if (Trace) Console.Error.WriteLine($"drag {move.Piece.model?.id} -> [{string.Join(",", move.Targets)}] {dropped} drags={UIFightTetromino.isDragging} {Describe()}");
            if (dropped) return true;
        }
        if (b.GetComponent<UIButton>("myButtonFight") is { Interactable: true, Node.ActiveInHierarchy: true } && b.IsReadyToFight)
        {
            // the begin-fight warning of later chapters is confirmed
            _s.Hand.PressFight(b);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Searches by node name for a button that is both visible and interactable, so an OK that
    /// cannot be pressed yet counts as absent.
    /// </summary>
    private static UIButton? OkShown(LevelBattlePanel b)
    {
        foreach (var button in b.gameObject.GetComponentsInChildren<UIButton>())
            if (button.Node.Name == "m_Button_OK" && button.Node.ActiveInHierarchy && button.Interactable) return button;
        return null;
    }

    /// <summary>Only pieces whose drag is on: a merge into an equal board piece, else the first fit.</summary>
    private (UIFightTetromino Piece, int[] Targets)? Choose(LevelBattlePanel board)
    {
        var fm = _s.World.CurrentFightModel;
        foreach (var p in board.trayPieces)
        {
            // Enabled is tested as well, which BoardHand.Choose does not do, so a piece whose
            // component is off is passed over.
            if (p.model == null || p.isAd || !p.Enabled) continue;
            // Merges are tried for the whole tray before any placement, so a later piece that can
            // merge goes ahead of an earlier one that merely fits.
            foreach (var o in board.boardPieces)
                if (fm.canMerge(p.model, o.model) && o.model!.tetrominoData.id == p.model.tetrominoData.id)
                    return (p, o.model.blockIndexs.ToArray());
        }
        foreach (var p in board.trayPieces)
        {
            if (p.model == null || p.isAd || !p.Enabled) continue;
            var usable = p.model.isWhiteTetro ? BlockState.LockedState : BlockState.BlockIsEmpty;
            // The first entry of cells is where the shape's first cell goes, and Drag steers by
            // that entry.
            if (BoardHand.FirstFit(fm, p.model.tetrominoData, usable) is { } cells) return (p, cells);
        }
        return null;
    }

    /// <summary>
    /// Counts passes through ActAtHome: nineteen return false and the twentieth may tap. It
    /// restarts from zero even when that pass finds nothing to tap.
    /// </summary>
    private int _homeWait;

    private bool ActAtHome()
    {
        // let the home settle (its focus and fingers animate in) before each tap
        if (++_homeWait < 20) return false;
        _homeWait = 0;
        // Handled before the stage, so the popup is confirmed before anything the tutorial points
        // at.
        if (UI.IsUIShowing<UnlockHeroPanel>() && UI.GetAimUI<UnlockHeroPanel>() is { confirmButton: { } confirm })
        {
            TapNode(confirm.Node);
            return true;
        }
        if (!Player.isFirstShowTutorial) return false;
        var home = UI.GetAimUI<UIHomePanel>()!;
        var menu = UI.GetAimUI<MainMenuPanel>();
        var heroes = UI.GetAimUI<MercenaryPanel>();
        // Each case also requires its target to be present, and some require it to be visible.
        // When that fails nothing is tapped, and the stage is tried again after another twenty
        // passes.
        switch (Tutorial.CurrentStage())
        {
            case TutorialStage.ClickUIMercenary when menu?.HeroToggle is { } toggle:
                TapNode(toggle);
                return true;
            case TutorialStage.ClickDeployedHeroBtn when heroes?.TutorialTile is { } tile:
                TapInScroll(tile.gameObject);
                return true;
            case TutorialStage.ClickHeroUpgradeBtn when heroes?.gameObject.Find("HeroInfo/skin/Down/m_Button_Upgrade") is { ActiveInHierarchy: true } up:
                TapNode(up);
                return true;
            case TutorialStage.ClickHeroUpgradePanelClose when heroes?.gameObject.Find("HeroInfo/skin/Down/CloseInfoButton") is { ActiveInHierarchy: true } close:
                TapNode(close);
                return true;
            case TutorialStage.ClickToHomeUIPanel when menu?.gameObject.Find("Toggles/m_Toggle_Option2") is { } battle:
                TapNode(battle);
                return true;
            case TutorialStage.ClickHomeStrikeFightButton when home.gameObject.Find(UIHomePanel.StrikePath) is { ActiveInHierarchy: true } strike:
                TapNode(strike);
                return true;
        }
        return false;
    }

    /// <summary>
    /// The node's transform must be a UIRect, or the cast throws.
    /// </summary>
    private void TapNode(Node node) => _s.Hand.TapAt(UICoords.ScreenBounds((UIRect)node.Transform).Center);

    /// <summary>
    /// Scrolls the content until the node's centre is level with the view's centre, so that the tap
    /// falls within the view.
    /// </summary>
    private void TapInScroll(Node node)
    {
        var scroll = node.GetComponentInParent<UIScrollView>();
        if (scroll?.Content is { } content)
        {
            var view = UICoords.ScreenBounds((UIRect)scroll.Transform);
            var target = UICoords.ScreenBounds((UIRect)node.Transform);
            // Converts screen pixels to layout units: a view 1200 pixels high with a size of 600
            // gives 2, so a centre difference of 300 pixels moves the content by 150.
            float pixelsPerUnit = view.Height / ((UIRect)scroll.Transform).Size.Y;
            content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y + (target.Center.Y - view.Center.Y) / pixelsPerUnit };
        }
        // TapNode measures the node again, so it aims at the place after the scroll.
        TapNode(node);
    }
}

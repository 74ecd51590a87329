/*
 * Opens the views over a board one after another, shoots each and closes it before the next. It
 * first enters chapter 102, places the tray and fills in cards and damage figures, because the
 * views are drawn over that state. The local Shot collects the picture paths, and their colours
 * are counted after the window has closed. The last picture needs no view: it shows a side offer
 * and highlighted pieces on the board itself.
 */
using Blockbound.Engine.Backend;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Window;

/// <summary>The views over the board in a real window: pause, a piece's info, the mythic recipes, the begin-fight warning and the refresh offer.</summary>
[Collection(WindowCollection.Name)]
public class BoardViewsWindowTests
{
    [Fact]
    public void EachViewDrawsOverTheBoardAndClosesAgain()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        var shots = new List<string>();
        using (var backend = new RaylibBackend(540, 960, "board views"))
        using (var s = BattleSession.Start(new BattleOptions { Backend = backend, Drawing = true }))
        {
            s.EnterChapter(102);
            var board = s.OpenLevel();
            Assert.True(s.Hand.WaitAtRest());
            s.Hand.PlaceTray();
            Assert.True(s.Hand.WaitAtRest());
            Assert.NotEmpty(board.boardPieces);
            var fm = s.World.CurrentFightModel;
            var data = s.Context.DataSystem;
            // Groups without cards are filtered out, which is what makes the index 0 below valid.
            // Up to three groups get one chosen card out of a maximum of three.
            foreach (var g in data.cardGroupDatas.Rows.Where(g => g.cardGroup is { Length: > 0 }).Take(3))
                fm.currentCardData[g.id] = new RandomCardData { hasChooseCount = 1, maxChooseCount = 3, cardDataList = new() { g.cardGroup![0] } };
            var team = s.Player.heroInfo.deployedHeroes;
            // Damage falls by 250 per hero: 1200, 950, 700, 450, 200. A sixth hero would get -50.
            for (int i = 0; i < team.Count; i++) fm.fightDamageInfoDic[team[i].id] = 1200 - 250 * i;

            string Shot(string name)
            {
                // Thirty steps give the view time to finish appearing before the picture is taken.
                s.StepUntil(() => false, 30);
                var path = Path.Combine(dir, name + ".png");
                WindowShot.Take(backend, s, path);
                shots.Add(path);
                return path;
            }

            s.Hand.TapButton(board.PauseButton!);
            Assert.True(board.PauseView!.Node.ActiveSelf);
            Shot("pause");
            s.Hand.TapButton(board.PauseView.backToGameBtn!);
            Assert.False(board.PauseView.Node.ActiveSelf);

            s.Hand.Tap(board.boardPieces[0]);
            Assert.True(board.InfoView!.Node.ActiveSelf);
            Shot("info");
            s.Hand.TapAt(BoardHand.ScreenOf((UIRect)board.InfoView.Node.Find("Bk/Hint")!.Transform));
            // The info view may take up to 120 steps to go, whereas the pause view above must be
            // hidden as soon as its button has been tapped.
            Assert.True(s.StepUntil(() => !board.InfoView.Node.ActiveSelf, 120));

            // Hero 152 moves from the locked to the unlocked list before the recipes open; if it
            // is not among the locked ones, nothing is changed.
            var mythic = s.Player.heroInfo.lockedHeroes.FirstOrDefault(h => h.id == 152);
            if (mythic != null)
            {
                s.Player.heroInfo.lockedHeroes.Remove(mythic);
                s.Player.heroInfo.unlockedHeroes.Add(mythic);
            }
            board.OnMythicClick();
            Shot("mythic");
            board.HideMythicPanel();

            // The coins decide what the buttons bring up: with 30 left, Fight must show the
            // warning, and with 0, Refresh must show its offer. Set them before the tap.
            fm.slotCoin = 30;
            s.Hand.TapButton(board.GetComponent<UIButton>("myButtonFight")!);
            Assert.True(board.BeginFightWarning!.Node.ActiveSelf);
            Shot("warning");
            s.Hand.TapButton(board.BeginFightWarning.cancleBtn!);

            fm.slotCoin = 0;
            s.Hand.TapButton(board.GetComponent<UIButton>("myButtonRefresh")!);
            Assert.True(board.RefreshOffer!.Node.ActiveSelf);
            Shot("refresh");
            s.Hand.TapButton(board.RefreshOffer.noBtn!);
            // The mythic panel, the warning and the refresh offer are closed without a check of
            // their own, so this one comes after the last of them.
            Assert.False(board.AnyViewShown);

            // a side hero offer and two flashing pieces of one hero
            board.SpawnAdHeroOffer(data.GetHeroDataById(team[0].id).GetQualityData(3), true);
            // The twin takes its id and level from the first placed piece, so the two match when
            // the highlight begins.
            board.CreateSoldierPiece(data.GetHeroDataById(board.boardPieces[0].model!.id).GetQualityData(board.boardPieces[0].model!.level)!, out UIFightTetromino twin, -1);
            board.LayoutTray();
            Assert.True(s.Hand.WaitAtRest());
            // FirstFit gives null when the board has no room; the twin then stays in the tray and
            // the picture is still taken.
            var twinCells = BoardHand.FirstFit(fm, twin.model!.tetrominoData, BlockState.BlockIsEmpty);
            if (twinCells != null) s.Hand.Drag(board, twin, twinCells);
            board.HighlightHelper!.BeginHighLight();
            Shot("offers");
            Assert.Equal(0, s.Errors);
        }
        foreach (var path in shots)
        {
            var png = PngProbe.Read(path);
            Assert.True(png.DistinctColours > 200, $"{Path.GetFileName(path)}: {png.DistinctColours} colours");
        }
    }
}

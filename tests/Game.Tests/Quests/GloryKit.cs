using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>The path to glory set up for a test: this week's reset done, tokens in hand, the wheel forced onto one slot.</summary>
internal static class GloryKit
{
    public static (RewardsFixture F, PathToGloryPanel Panel) Open(int tokens = 100, int multiplierIndex = 0, int score = 0, int index = 0, float fill = 0, int freeSpins = 0, RewardsFixture? on = null)
    {
        var f = on ?? QuestKit.Home();
        var g = f.Player.pathToGlory;
        g.CheckRefresh();
        g.mutiplerIndex = multiplierIndex;
        g.currentMapScore = score;
        g.mapDesPointIndex = index;
        g.currentMapProcess = fill;
        g.freeSpinCount = freeSpins;
        f.Player.itemInfo.SetItemCount(UserItemModel.JewelryId, tokens, false);
        f.Player.saveAll();
        return (f, QuestKit.OpenGlory(f));
    }

    /// <summary>The wheel can only stop on the slot with this id.</summary>
    public static PathToGloryTurntable Force(RewardsFixture f, PathToGloryPanel panel, int slotId)
    {
        var row = f.Context.DataSystem.pathToGloryTurntables[slotId];
        panel.turntable!.allPathDatas = new List<PathToGloryTurntable> { row };
        return row;
    }

    public static void Spin(RewardsFixture f, PathToGloryPanel panel) => f.Tap(panel.spinBtn!.Node);

    /// <summary>Checks the drawn map against the model: flags and full roads behind, the current road's fill, empty roads ahead.</summary>
    public static void AssertDrawnAsModel(PathToGloryPanel panel)
    {
        var g = Main.Instance!.context!.Player.pathToGlory;
        var map = panel.pathMap!;
        Assert.True(GloryMapState.Of(g).Equals(map.shown), $"shown {map.shown}, saved {GloryMapState.Of(g)}");
        var points = map.roadControllers;
        bool finished = g.mapDesPointIndex >= points.Count;
        for (int i = 1; i < points.Count; i++)
        {
            var road = points[i].Road!;
            float width = road.mask!.SizeDelta.X;
            if (i < g.mapDesPointIndex || finished)
            {
                Assert.True(points[i].IsReached, $"point {i} reached");
                Assert.Equal(road.endWidthValue, width);
            }
            else
            {
                Assert.False(points[i].IsReached, $"point {i} not reached");
                Assert.Equal(i == g.mapDesPointIndex ? road.TargetWidth(g.currentMapProcess) : road.startWidthValue, width, 3);
            }
        }
    }

    public static bool TipShown(string text) =>
        Node.FindInScene("Root/UICanvas")!.Transform.Children.Select(c => c.Node)
            .Any(n => n.Name == "_running_text" && n.IsAlive && n.GetComponent<UILabel>()!.Text.Contains(text));
}

using Blockbound.Engine.Backend;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>A meta player at home with the quest or glory screen open, and the taps the tests use.</summary>
internal static class QuestKit
{
    public static RewardsFixture Home(IPlatformBackend? window = null, DateTime? now = null)
    {
        var f = new RewardsFixture(localNow: now, window: window).MetaPlayer();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        return f;
    }

    public static QuestPanel OpenQuests(RewardsFixture f)
    {
        var panel = f.UI.OpenUI<QuestPanel>(null);
        f.Frames(2);
        return panel;
    }

    public static void SelectTab(RewardsFixture f, QuestPanel panel, string button)
    {
        f.Tap(panel.tabSelector!.Node.Find(button)!);
        f.Frames(15);
    }

    /// <summary>Waits out the popup's intro and taps its claim button.</summary>
    public static void ClosePopup(RewardsFixture f, RewardController popup)
    {
        f.RunUntil(() => !popup.isAnimation);
        f.Tap(popup.Node.Find(RewardPopupBase.ClaimButtonPath)!);
        f.Frames(2);
    }

    public static PathToGloryPanel OpenGlory(RewardsFixture f)
    {
        var panel = f.UI.OpenUI<PathToGloryPanel>(null);
        f.Frames(3);
        return panel;
    }

    /// <summary>Runs a spin's wheel and walk to the end, closing every point's popup as it shows; the popups' line lists in order.</summary>
    public static List<List<FixedItemInfo>> FinishWalk(RewardsFixture f, PathToGloryPanel panel, int maxFrames = 3000)
    {
        var shown = new List<List<FixedItemInfo>>();
        for (int i = 0; i < maxFrames && panel.IsSpinning; i++)
        {
            f.Frames(1);
            var popup = panel.RewardPopup!;
            if (popup.Node.ActiveSelf && !popup.isAnimation)
            {
                shown.Add(Lines(popup));
                f.Tap(popup.Node.Find(RewardPopupBase.ClaimButtonPath)!);
            }
        }
        Assert.False(panel.IsSpinning, "the walk did not end");
        return shown;
    }

    private static List<FixedItemInfo> Lines(RewardController popup) =>
        popup.rewardItemsGroup.Select(t => new FixedItemInfo(0, int.Parse(t.Node.GetComponentInChildren<Blockbound.Engine.UI.UILabel>(includeInactive: true)!.Text))).ToList();
}

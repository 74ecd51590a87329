/*
 * Opens eight reward screens and popups in a real window and checks that each is drawn with its
 * art. The theory runs once per name in Screens: it waits for the home screen, seeds patrol and
 * daily check data, and then a switch opens the wanted screen and picks a probe UIRect inside it.
 * PaintedArtCheck gets that probe after one more second of game time. A popup needs its parent
 * screen opened first, so several cases go through the shop, the home screen or the patrol panel.
 */
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Tests.App;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Window;

/// <summary>The reward screens drawn in a real window: each screenshot shows the screen's art, not blank shapes.</summary>
[Collection(WindowCollection.Name)]
public class RewardScreensWindowTests
{
    public static TheoryData<string> Screens => new() { "ShopPanel", "PatrolPanel", "DailyCheckPanel", "UIGetPowerPanel", "RewardController", "UIHomePanel", "UIShopBuyMakeSure", "UIShopReward" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenShowsItsArt(string screen)
    {
        DisplayRequirement.Ensure();
        var dir = Environment.GetEnvironmentVariable("BLOCKBOUND_SHOTS") ?? AppProcess.TempDir();
        var shot = Path.Combine(dir, screen + ".png");
        var backend = new RaylibBackend(540, 960, "reward screens");
        using var f = new RewardsFixture(window: backend).MetaPlayer();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        var p = f.Player;
        p.patrolModel.CheckIsUnlock();
        // Both times go back three hours together, so the patrol has time behind it to reward and
        // there is something to claim.
        p.patrolModel.startDateTime = p.patrolModel.lastCaculateRewardTime = PlayerClock.Now.AddHours(-3);
        p.dailyCheckModel.CheckDailyCheckState();
        p.dailyCheckModel.currentDay = 3;
        // The array is nullable and is indexed without a check, so CheckDailyCheckState has to
        // come first.
        p.dailyCheckModel.checkIsGet![1] = true;
        UIRect probe;
        switch (screen)
        {
            case "ShopPanel": probe = (UIRect)f.UI.OpenUI<ShopPanel>(null).gameObject.Find(ShopPanel.ContentPath + "ChestShop/RewardBtn1")!.Transform; break;
            case "PatrolPanel": probe = (UIRect)f.UI.OpenUI<PatrolPanel>(null).backgroundImage!.Transform.Parent!; break;
            case "DailyCheckPanel": probe = (UIRect)f.UI.OpenUI<DailyCheckPanel>(null).dayCells[6].Transform; break;
            case "UIShopBuyMakeSure":
            {
                var shop = f.UI.OpenUI<ShopPanel>(null);
                ((UIRect)shop.gameObject.Find(ShopPanel.ContentPath.TrimEnd('/'))!.Transform).AnchoredPosition = new System.Numerics.Vector2(0, 1200);
                shop.dailyDeals!.buttonRewardGroup[0].TriggerButton();
                probe = (UIRect)shop.BuyConfirm!.Node.Find("Content")!.Transform;
                break;
            }
            case "UIShopReward":
            {
                var shop = f.UI.OpenUI<ShopPanel>(null);
                shop.ChestLeftButton();
                probe = (UIRect)shop.ShopReward!.Node.Find("Content/Items")!.Transform;
                break;
            }
            case "UIHomePanel": probe = (UIRect)home.gameObject.Find(UIHomePanel.StrikePath)!.Transform; break;
            case "UIGetPowerPanel":
                home.GetPowerPanel!.Open();
                probe = (UIRect)home.GetPowerPanel.Node.Find("Content")!.Transform;
                break;
            // RewardController lands here, as would a name added to Screens without its own case.
            // The popup comes from claiming the patrol rewards, so the panel is opened and given
            // 20 frames first.
            default:
                var patrol = f.UI.OpenUI<PatrolPanel>(null);
                f.Frames(20);
                patrol.ClaimPatrolRewards();
                probe = (UIRect)patrol.rewardPopup!.Node.Find("Content/Items")!.Transform;
                break;
        }
        f.Seconds(1f);
        PaintedArtCheck.Assert(backend, f, shot, probe, screen);
    }
}

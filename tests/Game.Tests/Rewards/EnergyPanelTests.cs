/*
 * Checks the energy popup of the home screen: its texts and limits, a purchase with diamonds and a
 * refill by advertisement. OpenFromHome starts a game with a chosen number of diamonds and taps
 * the home's energy button; the tests then tap the popup's buttons and compare the player's
 * values. Two tests go on to restart from the disk with Kill, to show that the purchase or refill
 * was saved without any later save.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

public class EnergyPanelTests
{
    private static (RewardsFixture F, UIGetPowerPanel Panel) OpenFromHome(int diamonds = 500)
    {
        var f = new RewardsFixture().MetaPlayer(diamonds: diamonds);
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        f.Tap(home.gameObject.Find(UIHomePanel.PowerPath)!);
        // The popup is held by the home panel itself, so it is taken from there and not asked of
        // the UI system.
        var panel = home.getPowerPanel!;
        Assert.True(panel.Node.ActiveInHierarchy);
        return (f, panel);
    }

    private static string Text(UIGetPowerPanel panel, string path) => panel.Node.Find(path)!.GetComponent<UILabel>()!.Text;

    [Fact]
    public void TheTextsAndButtonsFollowTheLimits()
    {
        var (f, panel) = OpenFromHome();
        using var _ = f;
        Assert.Equal(("x10", "Free(3/3)", "x15", "50(5/5)"),
            (Text(panel, "Content/ADBtn/Count"), Text(panel, "Content/ADBtn/FreeText"), Text(panel, "Content/DiamondBtn/Count"), Text(panel, "Content/DiamondBtn/FreeText")));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", Text(panel, "Content/Time"));
        // The counters are written directly while the popup is closed; opening it again brings the
        // texts up to date. They show the limit less the uses, so 3 of 3 used reads 0/3.
        panel.Close();
        f.Player.adGetPowerCount = 3;
        f.Player.buyGetPowerCount = 5;
        panel.Open();
        Assert.Equal("Free(0/3)", Text(panel, "Content/ADBtn/FreeText"));
        Assert.Equal("50(0/5)", Text(panel, "Content/DiamondBtn/FreeText"));
        Assert.False(panel.getPowerADBtn!.Interactable);
        Assert.False(panel.diamondBuyBtn!.Interactable);
        // Subsystem 2 frees an advertisement refill; the texts follow the next energy change.
        f.Player.adGetPowerCount = 2;
        f.Player.itemInfo.power += 1;
        Assert.Equal("Free(1/3)", Text(panel, "Content/ADBtn/FreeText"));
    }

    [Fact]
    public void ExactlyThePriceInDiamondsBuysEnergyLeavesZeroAndIsOnDiskAtOnce()
    {
        // The price is 50, so the purchase has to work at equality: 50 diamonds become 0 and 10
        // energy becomes 25.
        var (f, panel) = OpenFromHome(diamonds: 50);
        int power = f.Player.itemInfo.power;
        f.Tap(panel.Node.Find("Content/DiamondBtn")!);
        Assert.False(panel.Node.ActiveSelf);
        using var after = f.Kill();
        var p = after.Player;
        Assert.Equal((0, power + 15, 1), (p.itemInfo.diamond, p.itemInfo.power, p.buyGetPowerCount));
    }

    [Fact]
    public void TooFewDiamondsTellsSoAndChangesNothing()
    {
        // One diamond short of the price: the popup stays open, no use is counted, and the message
        // appears as a node under the canvas.
        var (f, panel) = OpenFromHome(diamonds: 49);
        using var _ = f;
        int power = f.Player.itemInfo.power;
        f.Tap(panel.Node.Find("Content/DiamondBtn")!);
        Assert.True(panel.Node.ActiveSelf);
        Assert.Equal((49, power, 0), (f.Player.itemInfo.diamond, f.Player.itemInfo.power, f.Player.buyGetPowerCount));
        Assert.Contains(Node.FindInScene("Root/UICanvas")!.Transform.Children, c => c.Node.Name == "_running_text");
    }

    [Fact]
    public void AWatchedAdvertisementRefillIsOnDiskAtOnce()
    {
        var (f, panel) = OpenFromHome();
        int power = f.Player.itemInfo.power;
        // Tap also plays out the advertisement it asked for, so the refill of 10 has been given by
        // the time it returns.
        f.Tap(panel.Node.Find("Content/ADBtn")!);
        Assert.False(panel.Node.ActiveSelf);
        using var after = f.Kill();
        Assert.Equal((power + 10, 1), (after.Player.itemInfo.power, after.Player.adGetPowerCount));
    }
}

using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>The shop over the home's top bar: the bar takes its shop layout and shows the shop's currency changes.</summary>
public class ShopTopBarTests
{
    [Fact]
    public void TheShopTabPutsTheTopBarInItsShopLayoutAndAClaimRedrawsItsGold()
    {
        using var h = new HomeFixture();
        var bar = h.TopBar.gameObject;
        string Gold() => bar.Find("bk/userInfo/gold/m_Text_Gold")!.GetComponent<UILabel>()!.Text;
        h.TapMenu(1);
        var shop = h.UI.GetAimUI<ShopPanel>()!;
        Assert.True(h.UI.IsUIShowing<ShopPanel>());
        Assert.False(bar.Find("bk/head")!.ActiveSelf);
        Assert.False(bar.Find("bk/userInfo/power")!.ActiveSelf);
        Assert.True(bar.Find("bk/userInfo/gold")!.ActiveSelf);
        // The header's own counters give way to the bar's.
        Assert.False(shop.gameObject.Find("contianer/Top/Gold")!.ActiveSelf);

        h.Player.itemInfo.SetItemCount(UserItemModel.GoldId, 1234, false);
        shop.RefreshGoldAndDiamond();
        Assert.Equal("1234", Gold());

        h.TapMenu(2);
        Assert.True(bar.Find("bk/head")!.ActiveSelf);
        Assert.True(bar.Find("bk/userInfo/power")!.ActiveSelf);
    }
}

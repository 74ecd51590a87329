/*
 * Derives the expiry countdown text from expiredTime on each read.
 */
namespace Blockbound.Game.Model;

public sealed class ShopClaimItemModel : ShopClaimItemModelBase
{
    public int buyCount => 0;

    public string leftTime => Utils.FormatToHHMMSS(expiredTime - PlayerClock.Now);
}

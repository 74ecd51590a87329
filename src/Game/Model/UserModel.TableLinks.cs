/*
 * Explicit interface members give the table rules a narrow view of the player, forwarding to the
 * models that hold the values.
 */
namespace Blockbound.Game.Model;

// What the table rules read and pay through the player.
public sealed partial class UserModel : IPlayerProgress, IHeroRoster, IPlayerWallet
{
    int IPlayerProgress.chapterId => chapterId;

    int IPlayerProgress.chapterIDMax => chapterIDMax;

    bool IHeroRoster.CheckIsUnlock(int heroId) => heroInfo.CheckIsUnlock(heroId);

    int IPlayerWallet.gold
    {
        get => itemInfo.gold;
        // The bag's setter raises negatives to 0, counts gains towards achievements and saves.
        set => itemInfo.gold = value;
    }

    int IPlayerWallet.diamond
    {
        get => itemInfo.diamond;
        set => itemInfo.diamond = value;
    }

    void IPlayerWallet.SaveEntity() => SaveEntity();
}

namespace Blockbound.Game.Model;

// The hero level-up, paid from the bag.
public sealed partial class UserModel
{
    /// <summary>
    /// The player can pay the next level of this owned hero (gold, diamonds and the needed item of its
    /// current level row) and a row for that level exists; false for a hero at its top level.
    /// </summary>
    public bool CanUpgradeHero(int heroId)
    {
        var hero = UserHeroModel.Find(heroInfo.unlockedHeroes, heroId);
        if (hero?.lvData is not { } row) return false;
        if (Data.GetHeroLevelData(heroId, hero.level + 1) == null) return false;
        if (itemInfo.gold < row.upgradeCost || itemInfo.diamond < row.upgradeDiamandCost) return false;
        return row.upgradeNeedItemCount <= 0 || itemInfo.GetItemCount(row.needItemID) >= row.upgradeNeedItemCount;
    }

    /// <summary>
    /// Pays the level-up from the current level row and raises the level by one, writing the roster and
    /// the bag together; refuses (false, nothing changed) when <see cref="CanUpgradeHero"/> does not hold.
    /// </summary>
    public bool UpgradeHero(int heroId)
    {
        if (!CanUpgradeHero(heroId)) return false;
        var hero = UserHeroModel.Find(heroInfo.unlockedHeroes, heroId)!;
        var row = hero.lvData!;
        // One write: the price and the level land together or not at all.
        using (ClaimScope.Open())
        {
            itemInfo.gold = Math.Max(0, itemInfo.gold - row.upgradeCost);
            if (row.needItemID != 0) itemInfo.RemoveItems(row.needItemID, row.upgradeNeedItemCount);
            if (row.upgradeDiamandCost > 0) itemInfo.diamond -= row.upgradeDiamandCost;
            hero.level++;
            SaveAfterGrant(heroInfo);
        }
        return true;
    }

    /// <summary>Some owned hero can be upgraded (the red point).</summary>
    public bool hasHeroToUpgrade
    {
        get
        {
            foreach (var hero in heroInfo.unlockedHeroes)
                if (CanUpgradeHero(hero.id)) return true;
            return false;
        }
    }

    public bool CheckHeroIsInit(int heroID) => Array.IndexOf(context.GameConfigs.InitHeros, heroID) >= 0;
}

namespace Blockbound.Game.Model;

/// <summary>The player's hero roster and battle deck.</summary>
public sealed class UserHeroModel : UserHeroModelBase
{
    /// <summary>The owned entry of a hero; none when not owned (logged when nothing is owned at all).</summary>
    public HeroModel? GetHero(int id)
    {
        if (unlockedHeroes.Count == 0)
        {
            GameLog.Error("heroList中当前HeroDataID不存在：{0}", id);
            return null;
        }
        return Find(unlockedHeroes, id);
    }

    public bool CheckIsUnlock(int heroId) => Find(lockedHeroes, heroId) == null;

    public bool CheckInDeployed(int heroId) => Find(deployedHeroes, heroId) != null;

    /// <summary>The owned heroes not in the battle deck, in roster order.</summary>
    public List<HeroModel> GetUndeployed()
    {
        var result = new List<HeroModel>();
        foreach (var h in unlockedHeroes)
            if (!CheckInDeployed(h.id)) result.Add(h);
        return result;
    }

    public void AddToDeployed(int heroId)
    {
        if (deployedHeroes.Count > GameConfigs.MaxDeployHeroCount - 1) return;
        var hero = Find(unlockedHeroes, heroId);
        if (hero == null) return;
        if (CheckInDeployed(heroId))
        {
            GameLog.Info("部署卡组中已经存在：{0}", heroId);
            return;
        }
        deployedHeroes.Add(hero);
    }

    public void RemoveFromDeployed(int heroId)
    {
        var hero = Find(deployedHeroes, heroId);
        if (hero != null) deployedHeroes.Remove(hero);
    }

    internal static HeroModel? Find(List<HeroModel> list, int id)
    {
        foreach (var h in list)
            if (h.id == id) return h;
        return null;
    }
}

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

    public override void ApplyNewPlayerState()
    {
        CreateInitHeroes();
        deployedHeroes = new List<HeroModel>();
        foreach (var id in context.GameConfigs.InitHeros)
            // Only heroes the tables know: every deployed hero must be an owned one.
            if (Find(unlockedHeroes, id) != null && Find(deployedHeroes, id) == null) deployedHeroes.Add(new HeroModel(id, 1));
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
        if (deployedHeroes.Count > GameConfigs.DeployedActorMAXCount - 1) return;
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

    public bool CheckQualityHasUnlock(int quality)
    {
        foreach (var h in unlockedHeroes)
            if (h.heroData.rarity == quality) return true;
        return false;
    }

    /// <summary>A random deployed hero of that rarity, or none.</summary>
    public HeroModel? GetRandomDeployedHero(int rarity)
    {
        var matches = deployedHeroes.FindAll(h => h.heroData.rarity == rarity);
        return matches.Count == 0 ? null : matches[Utils.GetRandomIndex(matches.Count)];
    }

    /// <summary>The battle deck needs five heroes; otherwise a tip tells so.</summary>
    public bool CheckDeployedValid()
    {
        if (deployedHeroes.Count > GameConfigs.DeployedActorMAXCount - 1) return true;
        context.PlayerSystem.screens.showRunningTip?.Invoke("Insufficient heroes available!");
        return false;
    }

    /// <summary>The new player's split of the hero table: the initial heroes owned, all others locked.</summary>
    public void CreateInitHeroes()
    {
        var initial = context.GameConfigs.InitHeros;
        foreach (var row in Data.heroDatas.Rows)
        {
            bool isInitial = Array.IndexOf(initial, row.id) >= 0;
            var unlocked = Find(unlockedHeroes, row.id);
            var locked = Find(lockedHeroes, row.id);
            if (isInitial)
            {
                if (unlocked == null && locked == null) unlockedHeroes.Add(new HeroModel(row.id, 1));
                else if (unlocked == null && locked != null) Move(locked, lockedHeroes, unlockedHeroes);
            }
            else
            {
                if (unlocked == null && locked == null) lockedHeroes.Add(new HeroModel(row.id, 1));
                else if (locked == null && unlocked != null) Move(unlocked, unlockedHeroes, lockedHeroes);
            }
        }
    }

    /// <summary>
    /// Unlocks the heroes whose chapter has been reached and lists new table heroes as locked. An owned
    /// hero always stays owned, whatever unlocked it (the draw, the check-in). Writes no file.
    /// </summary>
    public void InitHeroList()
    {
        int reached = Player.chapterIDMax;
        foreach (var row in Data.heroDatas.Rows)
        {
            if (row.UnlockChapter < 0) continue;
            var unlocked = Find(unlockedHeroes, row.id);
            var locked = Find(lockedHeroes, row.id);
            if (unlocked != null) continue;
            if (reached < row.UnlockChapter)
            {
                if (locked == null) lockedHeroes.Add(new HeroModel(row.id, 1));
                continue;
            }
            if (locked == null)
            {
                unlockedHeroes.Add(new HeroModel(row.id, 1));
                ReportHeroActive(row.id);
            }
            else UnlockHero(row.id, null);
        }
    }

    /// <summary>Moves a locked hero to the owned ones, shows the new-hero popup (not for initial heroes or in the tutorial) and reports it.</summary>
    public void UnlockHero(int heroId, Action? onCloseUI)
    {
        var entry = Find(lockedHeroes, heroId);
        if (entry == null) return;
        if (Find(unlockedHeroes, heroId) == null)
        {
            unlockedHeroes.Add(entry);
            if (!Player.CheckHeroIsInit(heroId) && !Player.isFirstShowTutorial)
                context.PlayerSystem.screens.showUnlockedHero?.Invoke(heroId, onCloseUI);
        }
        lockedHeroes.Remove(entry);
        ReportHeroActive(heroId);
    }

    /// <summary>
    /// Checks the roster read from the file: heroes the tables lack, repeated entries and deployed
    /// heroes that are not owned are dropped; a level without a level row falls to the highest one below.
    /// A roster left with no owned or no deployed heroes could never field a deck, so that part gets
    /// its new-player state (the starting heroes owned and deployed) and the file is written again.
    /// </summary>
    public override void OnEntityLoad()
    {
        var heroes = Data.heroDatas;
        unlockedHeroes = Clean(LoadedValues.WithoutNulls(unlockedHeroes), "unlockedHeroes", id => heroes.ContainsKey(id));
        lockedHeroes = Clean(LoadedValues.WithoutNulls(lockedHeroes), "lockedHeroes", id => heroes.ContainsKey(id));
        deployedHeroes = Clean(LoadedValues.WithoutNulls(deployedHeroes), "deployedHeroes",
            id => heroes.ContainsKey(id) && Find(unlockedHeroes, id) != null);
        foreach (var hero in unlockedHeroes) FitLevel(hero);
        RestoreStartingHeroes();
    }

    private void RestoreStartingHeroes()
    {
        bool noneOwned = unlockedHeroes.Count == 0, noneDeployed = deployedHeroes.Count == 0;
        if (!noneOwned && !noneDeployed) return;
        if (noneOwned)
        {
            GameLog.Warning("存档没有已拥有的英雄，按新玩家拥有初始英雄");
            CreateInitHeroes();
        }
        if (noneDeployed)
        {
            GameLog.Warning("存档没有出战英雄，按新玩家部署初始英雄");
            foreach (var id in context.GameConfigs.InitHeros)
            {
                if (Find(unlockedHeroes, id) == null)
                {
                    var locked = Find(lockedHeroes, id);
                    if (locked != null) Move(locked, lockedHeroes, unlockedHeroes);
                    else unlockedHeroes.Add(new HeroModel(id, 1));
                }
                if (Find(deployedHeroes, id) == null && deployedHeroes.Count < GameConfigs.DeployedActorMAXCount)
                    deployedHeroes.Add(Find(unlockedHeroes, id)!);
            }
        }
        MarkRepairedOnLoad();
    }

    private static List<HeroModel> Clean(List<HeroModel> list, string name, Func<int, bool> keep)
    {
        var seen = new HashSet<int>();
        list.RemoveAll(h =>
        {
            if (keep(h.id) && seen.Add(h.id)) return false;
            GameLog.Error("存档英雄无效，已移除：{0} ({1})", h.id, name);
            return true;
        });
        return list;
    }

    private void FitLevel(HeroModel hero)
    {
        if (Data.GetHeroLevelData(hero.id, hero.level) != null) return;
        int fitted = 1;
        foreach (var row in Data.heroLevelDatas.Rows)
            if (row.heroId == hero.id && row.level <= hero.level && row.level > fitted) fitted = row.level;
        GameLog.Error("英雄{0}的等级{1}没有等级数据，改为{2}", hero.id, hero.level, fitted);
        hero.level = fitted;
    }

    private void ReportHeroActive(int heroId) =>
        AttributionManager.Instance?.SendHeroActive(heroId.ToString(System.Globalization.CultureInfo.InvariantCulture), Player.AFGetMaxLevelAndWave());

    private static void Move(HeroModel hero, List<HeroModel> from, List<HeroModel> to)
    {
        to.Add(hero);
        from.Remove(hero);
    }

    internal static HeroModel? Find(List<HeroModel> list, int id)
    {
        foreach (var h in list)
            if (h.id == id) return h;
        return null;
    }
}

namespace Blockbound.Game.Tests;

/// <summary>Ways to dress a test player for the home.</summary>
public static class HomeTestPlayers
{
    /// <summary>Unlocks and deploys the first five heroes of the table that are not props.</summary>
    public static void DeployFive(UserModel p)
    {
        var data = Main.Instance!.context!.DataSystem;
        var heroes = p.heroInfo;
        foreach (var row in data.heroDatas.Rows)
        {
            if (heroes.deployedHeroes.Count >= 5) break;
            if (row.jobName == "prop" || heroes.CheckInDeployed(row.id)) continue;
            if (heroes.GetHero(row.id) == null) heroes.unlockedHeroes.Add(new HeroModel(row.id, 1));
            heroes.deployedHeroes.Add(new HeroModel(row.id, 1));
        }
    }
}

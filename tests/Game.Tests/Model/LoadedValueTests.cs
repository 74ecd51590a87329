using System.Text.RegularExpressions;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class LoadedValueTests
{
    // Distinct values written by the first run, so each case can find its member in the file's text.
    private static void Lay(UserModel p)
    {
        p.itemInfo.gold = 11111;
        p.itemInfo.diamond = 22222;
        p.itemInfo.power = 33333;
        p.playTimes = 44;
        p.patrolModel.currentRapidCount = 55;
        p.pathToGlory.mutiplerIndex = 2;
        p.pathToGlory.mapDesPointIndex = 1;
        p.userGachaModel.currentGachaCount = 66;
        p.collectionsModel.collections![101] = CollectionState.Gift;
        var fight = p.gameFightData!;
        fight._fightExpLv = 1;
        fight._slotCoin = 77;
        // The save takes the running level's snapshot, so the running level holds the same coins.
        if (Main.Instance?.context?.GWorld.CurrentFightModel is { } running) running.slotCoin = 77;
        fight._saveHeroBlocksInside!.Add(new SavedHeroBlock { _id = 101, _level = 3, hasBlockIndexs = new List<int> { 12, 13 } });
    }

    public static TheoryData<string, string, string, string, Func<UserModel, object>, object> Cases => new()
    {
        // file, stored text, what replaces it, member named in the log, the loaded value, expected
        { "UserItemModel", "\"number\": 11111", "\"number\": -5", "itemList[1].number", p => p.itemInfo.gold, 0 },
        { "UserItemModel", "\"number\": 22222", "\"number\": -7", "itemList[2].number", p => p.itemInfo.diamond, 0 },
        // Brought to 0, then the energy clock catches up to the maximum: no overflow, nothing negative.
        { "UserItemModel", "\"number\": 33333", "\"number\": -2147483648", "itemList[3].number", p => p.itemInfo.power, 30 },
        { "UserItemModel", "\"number\": 33333", "\"number\": 2147483647", "itemList[3].number", p => p.itemInfo.power, UserItemModel.PowerCeiling },
        { "UserModel", "\"playTimes\": 44", "\"playTimes\": -3", "playTimes", p => p.playTimes, 0 },
        { "PatrolModel", "\"currentRapidCount\": 55", "\"currentRapidCount\": -1", "currentRapidCount", p => p.patrolModel.currentRapidCount, 0 },
        { "PathToGloryModel", "\"mutiplerIndex\": 2", "\"mutiplerIndex\": 9", "mutiplerIndex", p => p.pathToGlory.mutiplerIndex, 3 },
        { "PathToGloryModel", "\"mapDesPointIndex\": 1", "\"mapDesPointIndex\": -4", "mapDesPointIndex", p => p.pathToGlory.mapDesPointIndex, 0 },
        { "UserGachaModel", "\"currentGachaCount\": 66", "\"currentGachaCount\": -66", "currentGachaCount", p => p.userGachaModel.currentGachaCount, 0 },
        { "CollectionsModel", "\"101\": 1", "\"101\": 9", "collections[101]", p => p.collectionsModel.collections![101], CollectionState.Lock },
        { "GameFightModelBase", "\"_fightExpLv\": 1", "\"_fightExpLv\": 0", "_fightExpLv", p => p.gameFightData!._fightExpLv, 1 },
        { "GameFightModelBase", "\"_slotCoin\": 77", "\"_slotCoin\": -77", "_slotCoin", p => p.gameFightData!._slotCoin, 0 },
        { "GameFightModelBase", "\"_level\": 3", "\"_level\": 12", "_saveHeroBlocksInside[0]._level", p => p.gameFightData!._saveHeroBlocksInside![0]._level, 4 },
        { "GameFightModelBase", "\"hasBlockIndexs\": [\n        12,", "\"hasBlockIndexs\": [\n        -12,", "_saveHeroBlocksInside[0].hasBlockIndexs[0]", p => p.gameFightData!._saveHeroBlocksInside![0].hasBlockIndexs![0], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueOutOfItsRangeIsBroughtIntoItOnLoadWithOneLogLine(string file, string stored, string damaged, string member, Func<UserModel, object> read, object expected)
    {
        using var first = GameHarness.Start();
        Lay(first.Player);
        // The laid snapshot itself, not the idle level's values written over it.
        first.Account.fightSnapshot = null;
        Assert.True(first.Player.saveAll());
        var text = first.ReadSave(file);
        Assert.Contains(stored, text);

        using var h = first.Restart(prepare: _ => File.WriteAllText(first.SavePath(file), text.Replace(stored, damaged)));

        Assert.Equal(expected, read(h.Player));
        var stray = Regex.Matches(damaged, @"-?\d+").Last().Value;
        var lines = h.Log.Messages(LogLevel.Warning).Where(m => m.StartsWith("Saved value out of range")).ToList();
        var line = Assert.Single(lines);
        Assert.Equal($"Saved value out of range in __{file}.json: {member} = {stray}, loaded as {Loaded(expected, member)}", line);
    }

    // The clamp's own value; the energy at the smallest integer is brought to 0 before the clock refills it.
    private static string Loaded(object expected, string member) => member == "itemList[3].number" && expected is 30 ? "0" : expected.ToString()!;
}

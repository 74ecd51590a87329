/*
 * Runs DataCheck over the game's own tables and then proves that the check can find faults. The
 * first tests compare the committed files with what the generator renders and with the constants
 * embedded in the game. The theory loads all tables into memory, damages one of them through a
 * Breakage, and expects a problem with that exact table, row and column. The edits are plain text
 * replacements, so they depend on how the committed JSON is written.
 */
using Blockbound.Game.Data;
using Blockbound.Tools.DataGen;

namespace Blockbound.Game.Tests.Data;

public class DataCheckTests
{
    private static GameConfigs CommittedConfigs() =>
        GameConfigs.FromJson(File.ReadAllText(Path.Combine(TableFixture.RepositoryRoot, "content", "Resources", GameConfigs.EmbeddedName)));

    [Fact]
    public void TheGamesTablesPassTheDataCheck()
    {
        // The count covers all problems; only the message is cut to the first 60.
        var problems = DataCheck.Run(TableFixture.LoadGameTables(), CommittedConfigs());
        Assert.True(problems.Count == 0, "The tables have faults:\n" + string.Join("\n", problems.Take(60)));
    }

    [Fact]
    public void TheCommittedFilesAreWhatTheDataToolGenerates()
    {
        // A missing file counts as differing, because the existence test comes before the read
        // that would throw. The texts are compared exactly, so even a change of whitespace or line
        // endings shows up.
        var differing = Generator.Render()
            .Where(f => !File.Exists(Path.Combine(TableFixture.RepositoryRoot, f.Key)) || File.ReadAllText(Path.Combine(TableFixture.RepositoryRoot, f.Key)) != f.Value)
            .Select(f => f.Key).ToList();
        Assert.True(differing.Count == 0, "Run tools/DataGen: these files differ from the design:\n" + string.Join("\n", differing));
    }

    [Fact]
    public void TheBuiltInConstantsAssetIsTheCommittedOne()
    {
        // Both sides pass through FromJson and ToJson, so the values are compared and not the
        // layout of the two texts.
        Assert.Equal(CommittedConfigs().ToJson(), GameConfigs.FromJson(GameConfigs.EmbeddedJson()).ToJson());
    }

    public sealed record Breakage(string Table, Func<string, string> Edit, string Row, string Column)
    {
        public override string ToString() => $"{Table} {Row} {Column}";
    }

    /// <summary>Changes one text inside the row whose line starts with the given text.</summary>
    private static string EditRow(string json, string rowStart, string from, string to) =>
        string.Join("\n", json.Split('\n').Select(line => line.TrimStart().StartsWith(rowStart) ? line.Replace(from, to) : line));

    public static TheoryData<Breakage> Breakages => new()
    {
        new Breakage("CardGroupData", j => j.Replace("\"cardGroup\":[101,", "\"cardGroup\":[999,"), "1", "cardGroup[0]"),
        new Breakage("WaveData", j => j.Replace("\"enemies\":[101011,101012],\"slots\":[3,2]", "\"enemies\":[101011,101012],\"slots\":[3]"), "10101", "slots"),
        new Breakage("SkillData", j => EditRow(j, "{\"id\":10102,", "\"Type\":0", "\"Type\":1"), "10102", "Type"),
        new Breakage("HeroLevelData", j => j.Replace("{\"id\":10105,\"level\":5,", "{\"id\":10105,\"level\":6,"), "hero 101", "level"),
        new Breakage("UIData", j => j.Replace("{\"name\":\"ShopPanel\",\"isSingleInstance\":true,\"isDestroyOnClose\":false}", "{\"name\":\"ShopPanel\",\"isSingleInstance\":false,\"isDestroyOnClose\":false}"), "ShopPanel", "isSingleInstance"),
        new Breakage("DailyCheck", j => j.Replace("{\"ID\":11,", "{\"ID\":12,"), "11", "ID"),
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void TheCheckNamesTableRowAndColumnOfAFault(Breakage b)
    {
        var source = new MemoryTableSource();
        foreach (var type in DataSystemBase.RecordTypes)
        {
            var json = File.ReadAllText(Path.Combine(TableFixture.ConfigFolder, type.Name + ".json"));
            if (type.Name == b.Table)
            {
                var edited = b.Edit(json);
                // Guards the test data itself: if the table's text changes and the replacement no
                // longer matches anything, the test fails here and not later with a puzzling
                // missing problem.
                Assert.NotEqual(json, edited);
                json = edited;
            }
            source.Set(type.Name, json);
        }
        var store = new DataSystem();
        store.LoadAll(source);

        var problems = DataCheck.Run(store, CommittedConfigs());

        Assert.Contains(problems, p => p.Table == b.Table && p.Row == b.Row && p.Column == b.Column);
    }
}

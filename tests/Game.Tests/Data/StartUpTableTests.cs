/*
 * Checks what happens to tables and configuration when the game starts. The first class packs
 * content, mounts it and runs the start-up, then reads the recorded failure or the loaded data.
 * The second reads GameConfigs from JSON text and from the engine's resources. The third starts a
 * game with one table replaced and expects an error that names the table, row and column to
 * correct.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;
using Blockbound.Game.Framework;
using Blockbound.Game.Tests.Assets;
using Blockbound.Game.Tests.Framework;

namespace Blockbound.Game.Tests.Data;

public class StartUpTableTests
{
    [Fact]
    public void APackageWithoutTheTablesStopsStartUpNamingTheFirstMissingOne()
    {
        using var content = new PackedContent().Asset("Config/GlobalData.json", """[{"id": 1}]""");
        // Packing has to come before mounting, because the engine mounts the packed output, not
        // the source files.
        content.Pack();
        using var t = new TestEngine().Mount(content.OutputDirectory);

        StartUpHarness.Run(t);

        var failure = StartUpSystem.Failure;
        Assert.NotNull(failure);
        Assert.Equal(nameof(Main), failure.StepName);
        Assert.Contains("table BattleLevelData", failure.Describe());
        Assert.Contains("Config/BattleLevelData.json", failure.Describe());
    }

    [Fact]
    public void ADamagedTableBundleStopsStartUpNamingTheBundleAndTheChecksum()
    {
        using var content = new PackedContent().Asset("Config/BattleLevelData.json", "[]");
        content.Pack();
        var file = content.BundleFile("config");
        var bytes = File.ReadAllBytes(file);
        // Flipping one bit keeps the file's name and length, so the bundle is still found and the
        // damage shows up as a checksum mismatch.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(file, bytes);
        using var t = new TestEngine().Mount(content.OutputDirectory);

        StartUpHarness.Run(t);

        var failure = StartUpSystem.Failure;
        Assert.NotNull(failure);
        Assert.Contains("the bundle config", failure.Describe());
        Assert.Contains("CRC mismatch", failure.Describe());
        // Damage must not be reported as absence, which would send the reader looking for a
        // missing file.
        Assert.DoesNotContain("was not found", failure.Describe());
    }

    [Fact]
    public void AtStartUpEveryTableLoadsFromTheBuildsPackageAndServesTheScreens()
    {
        using var game = new GameFixture();

        Assert.Null(StartUpSystem.Failure);
        var data = game.Context.DataSystem;
        // These are fixed numbers: a new record type or a new hero row has to be matched here.
        Assert.Equal(45, DataSystemBase.RecordTypes.Count);
        Assert.Equal(1, data.GlobalDataRow.id);
        Assert.Equal(17, data.heroDatas.Count);
        // The global row must be the same instance wherever it is reached, not an equal copy.
        Assert.Same(data.GlobalDataRow, new VorqContextEntity().globalData);
        Assert.Equal(new[] { 101, 102, 103, 104, 105 }, game.Context.GameConfigs.InitHeros);
        Assert.Same(data.uIDatas["UIHomePanel"], UIDataSource.Get("UIHomePanel"));
    }
}

public class GameConfigsTests
{
    [Fact]
    public void MembersTheAssetLacksKeepTheirBuiltInValues()
    {
        // The JSON sets one known member, so defalutIconId becomes 3 and the others keep their
        // defaults. The unknown member is ignored instead of failing the load.
        var configs = GameConfigs.FromJson("""{"defalutIconId": 3, "unknown": 1}""");
        Assert.Equal(6, configs.SlotMachineTargetCount);
        Assert.Equal(17, configs.InitHeros.Length);
        Assert.Equal(new System.Numerics.Vector2(100, 100), configs.BlockSize);
        Assert.Equal(3, configs.defalutIconId);
        Assert.Equal(35, GameConfigs.BlockCount);
    }

    [Fact]
    public void ABrokenAssetNamesItselfAndTheMember()
    {
        var ex = Assert.Throws<ConfigurationException>(() => GameConfigs.FromJson("""{"InitHeros": "all"}"""));
        Assert.Equal("GameConfigs", ex.Table);
        Assert.Contains("InitHeros", ex.Column);
    }

    [Fact]
    public void TheBuiltInAssetIsTheGeneratedOneAndOtherRegistrationsWin()
    {
        // This engine is disposed right after the assertion, before the next one is created, so
        // the built-in asset is read without the registration below.
        using (new TestEngine())
            Assert.Equal(new[] { 101, 102, 103, 104, 105 }, GameConfigs.Current.InitHeros);

        using var engine = new TestEngine();
        var mine = new GameConfigs { SlotMachineTargetCount = 4 };
        engine.Engine.Resources.Register(GamePath.GameConfigPath, mine);
        Assert.Same(mine, GameConfigs.Current);
    }
}

public class RequiredRowTests
{
    /// <summary>
    /// Each entry gives the replaced table and its rows, then the expected table, row and column. A
    /// broken reference is blamed on the row that holds it: wave 10101 is named for its enemies
    /// value 7, and monster wave 7 for its monsterId 70.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Gaps => new()
    {
        { "ChapterData", """[{ "id": 102 }]""", "ChapterData", "101", "id" },
        { "UIData", "[]", "UIData", "CardChoicePanel", "name" }, // the first registered screen by name
        { "WaveData", """[{ "id": 10101, "chapterId": 101, "enemies": [7] }]""", "WaveData", "10101", "enemies" },
        { "MonsterWaveData", """[{ "id": 7, "monsterId": 70 }]""", "MonsterWaveData", "7", "monsterId" },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void ARowTheGameCannotStartWithoutIsAConfigurationErrorNamingTableRowAndColumn(
        string table, string rows, string blamed, string row, string column)
    {
        var ex = Assert.Throws<ConfigurationException>(() => Blockbound.Game.Tests.Support.GameHarness.Start(tables: t => t.Set(table, rows)));
        Assert.Equal((blamed, row, column), (ex.Table, ex.Row, ex.Column));
    }
}

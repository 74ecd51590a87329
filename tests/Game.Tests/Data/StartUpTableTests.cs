using Blockbound.Game.Data;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Data;

public class StartUpTableTests
{
    private static void RunStartUp(DataTestEngine engine)
    {
        GameScene.Build(engine.Engine);
        for (int i = 0; i < 20 && StartUpSystem.Failure == null && !StartUpSystem.isFinishLoading; i++)
            engine.Engine.Step(1.0 / 60);
    }

    [Fact]
    public void WithoutThePackageStartUpStopsAndNamesTheMissingTable()
    {
        using var engine = new DataTestEngine();
        RunStartUp(engine);

        var failure = StartUpSystem.Failure;
        Assert.NotNull(failure);
        Assert.Equal(nameof(Main), failure.StepName);
        Assert.Contains("table BattleLevelData", failure.Describe());
        Assert.Contains("Config/BattleLevelData.json", failure.Describe());
    }

    [Fact]
    public void AtStartUpEveryTableAndTheConstantsAssetLoad()
    {
        using var engine = new DataTestEngine();
        DataSystemBase.TableSource = new DirectoryTableSource(TableFixture.ConfigFolder);
        RunStartUp(engine);

        var context = Main.Instance!.context!;
        var data = context.DataSystem;
        Assert.Equal(1, data.GlobalDataRow.id);
        Assert.Equal(17, data.heroDatas.Count);
        Assert.Same(data.GlobalDataRow, new VorqContextEntity().globalData);
        Assert.Equal(new[] { 101, 102, 103, 104, 105 }, context.GameConfigs.InitHeros);
    }
}

public class GameConfigsTests
{
    [Fact]
    public void MembersTheAssetLacksKeepTheirBuiltInValues()
    {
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
        using (new DataTestEngine())
            Assert.Equal(new[] { 101, 102, 103, 104, 105 }, GameConfigs.Current.InitHeros);

        using var engine = new DataTestEngine();
        var mine = new GameConfigs { SlotMachineTargetCount = 4 };
        engine.Engine.Resources.Register(GamePath.GameConfigPath, mine);
        Assert.Same(mine, GameConfigs.Current);
    }
}

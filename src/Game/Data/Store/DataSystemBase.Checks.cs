namespace Blockbound.Game.Data;

public abstract partial class DataSystemBase
{
    /// <summary>
    /// The rows the game cannot start without, checked once the tables are loaded so a gap is a
    /// configuration error naming table, row and column, not a failure deep inside a save's load or
    /// a fight: the first chapter, the starting heroes, the row of every screen the build has, and
    /// every monster a wave names.
    /// </summary>
    public void CheckRequiredRows(GameConfigs configs, IEnumerable<string> screens)
    {
        if (!chapterDatas.ContainsKey(Model.UserModel.FirstChapterId))
            throw new ConfigurationException(nameof(ChapterData), Model.UserModel.FirstChapterId.ToString(), "id",
                "the first chapter has no row");
        foreach (var id in configs.InitHeros)
            if (!heroDatas.ContainsKey(id))
                throw new ConfigurationException(nameof(HeroData), id.ToString(), "id",
                    $"the starting hero {id} of GameConfigs.InitHeros has no row");
        foreach (var screen in screens)
            if (!uIDatas.ContainsKey(screen))
                throw new ConfigurationException(nameof(UIData), screen, "name", $"the screen {screen} has no row");
        foreach (var wave in waveDatas.Rows)
            foreach (var enemy in wave.enemies ?? Array.Empty<int>())
                if (!monsterWaveDatas.ContainsKey(enemy))
                    throw new ConfigurationException(nameof(WaveData), wave.id.ToString(), "enemies",
                        $"the wave names the monster {enemy}, which {nameof(MonsterWaveData)} lacks");
        foreach (var monster in monsterWaveDatas.Rows)
            if (!monsterDatas.ContainsKey(monster.monsterId))
                throw new ConfigurationException(nameof(MonsterWaveData), monster.id.ToString(), "monsterId",
                    $"the monster {monster.monsterId} has no row in {nameof(MonsterData)}");
    }
}

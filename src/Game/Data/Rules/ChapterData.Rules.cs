/*
 * Links a chapter row to its waves, rewards and map path, looking up waves and rewards on first
 * use and keeping them on the row, so later table changes do not reach what is already cached.
 */
namespace Blockbound.Game.Data;

public partial class ChapterData
{
    private List<WaveData>? _waveList;
    private RewardData? _firstPassReward;
    private RewardData? _waveReward;

    /// <summary>The chapter's waves in file order (cached).</summary>
    public List<WaveData> WaveList
    {
        get
        {
            // Callers share this one list instance, so adding or removing entries would also
            // change what IsLastWave counts.
            if (_waveList != null) return _waveList;
            var list = new List<WaveData>();
            foreach (var wave in Data.waveDatas.Rows)
                if (wave.chapterId == id) list.Add(wave);
            return _waveList = list;
        }
    }

    /// <summary>
    /// The index counts from zero: with 5 waves only index 4 is the last.
    /// </summary>
    public bool IsLastWave(int waveIndex) => WaveList.Count == waveIndex + 1;

    public RewardData FirstPassReward => _firstPassReward ??= Data.GetRewardById(firstPassRewardId);

    public RewardData WaveReward => _waveReward ??= Data.GetRewardById(waveRewardId);

    public string MapResourcesPath => GamePath.ChapterMapResourcesPath(mapResources);
}

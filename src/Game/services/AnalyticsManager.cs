using System.Collections;

namespace Blockbound.Game.Services;

/// <summary>The analytics wrapper. This first form writes each event to the log only.</summary>
public sealed class AnalyticsManager : SceneService<AnalyticsManager>, IInitializable
{
    public IEnumerator InitializeAsync()
    {
        yield break;
    }

    public void BIEventStageEnd(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int wave, int duration, int stamina_left) =>
        GameLog.Info("analytics stage_end lv={0} result={1} wave={2}", lv, result, wave);

    public void BIEventBackOpen(int total_gold, int totalGameplayerTimes, int lv, int id) =>
        GameLog.Info("analytics backopen lv={0}", lv);

    public void BIEventADSFinish(int totalGameplayerTimes, int lv, int total_gold, int id, int wave) =>
        GameLog.Info("analytics ads_finish lv={0} wave={1}", lv, wave);

    public void BIEventGetHero(int id, long gold, long gem) =>
        GameLog.Info("analytics get_hero id={0} gold={1} gem={2}", id, gold, gem);

    public void BIPatrolReward(string result, int id, int left_operate) =>
        GameLog.Info("analytics patrol_reward result={0} id={1} left_operate={2}", result, id, left_operate);

    public void BIDailyReward(string result, int id) =>
        GameLog.Info("analytics daliy_reward result={0} id={1}", result, id);
}

/// <summary>The battle's two reports, log-only until the wrappers send them.</summary>
public static class BattleReports
{
    public static void BIEventShowGuide(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold, int id) =>
        GameLog.Info("analytics show_guide lv={0} id={1}", lv, id);

    public static void SendGameLevelWin(this AttributionManager attribution, string levelId, string isEdgeOut) =>
        GameLog.Info("attribution GAME_LEVEL_WIN level_id={0} is_edge_out={1}", levelId, isEdgeOut);
}

/// <summary>The home's reports, log-only until the wrappers send them.</summary>
public static class HomeReports
{
    public static void BIEventGameLoading(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold) =>
        GameLog.Info("analytics game_loading lv={0}", lv);

    public static void BIEventGameHome(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold) =>
        GameLog.Info("analytics game_home lv={0}", lv);

    public static void BIStaminaPop(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold, int id) =>
        GameLog.Info("analytics stamina_pop lv={0} id={1}", lv, id);

    public static void BIChapterReward(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold, string result, int produce_operate, int left_operate) =>
        GameLog.Info($"analytics chapter_reward lv={lv} result={result} produce_operate={produce_operate} left_operate={left_operate}");

    public static void BICollectionReward(this AnalyticsManager analytics, int totalGameplayerTimes, int lv, int total_gold, int produce_operate, int left_operate) =>
        GameLog.Info("analytics collection_reward lv={0} produce_operate={1} left_operate={2}", lv, produce_operate, left_operate);

    public static void SendGameChapterStart(this AttributionManager attribution, string levelId) =>
        GameLog.Info("attribution GAME_CHAPTER_START level_id={0}", levelId);
}

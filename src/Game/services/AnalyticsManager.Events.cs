/*
 * Turns typed arguments into named analytics events. Each public method starts from the common
 * values built by C, adds its own properties with Set and hands the result to Send, which merges
 * in the super properties, tracks the event and flushes. Null strings become empty text before
 * they are stored. Event names and property keys are sent exactly as written, so renaming one
 * changes what the analytics side receives. Most arguments are neighbouring ints, so the compiler
 * will not notice two that are swapped.
 */
namespace Blockbound.Game.Services;

// One operation per analytics event: the common values first, then the event's own, in the catalogue's order.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// InitializeAsync calls this after InitBI, so the SDK is started and the super properties are
    /// set before the event goes out.
    /// </summary>
    public void BIEventOpen(int totalGameplayerTimes, int lv, int total_gold) =>
        Send("open", C(totalGameplayerTimes, lv, total_gold));

    /// <summary>
    /// Gold comes first in this signature, unlike the neighbouring methods, and is put back in the
    /// usual order for C. A call with (500, 12, 3, 1) reports gold 500, times 12, lv 3 and id 1.
    /// </summary>
    public void BIEventBackOpen(int total_gold, int totalGameplayerTimes, int lv, int id) =>
        Send("backopen", C(totalGameplayerTimes, lv, total_gold).Set("id", id));

    /// <summary>
    /// Built without C, so it carries lv and id but neither play times nor gold; Send still adds
    /// the super properties.
    /// </summary>
    public void BIEventFirstGameLevel(int lv, int id) =>
        Send("firstGameLevel", new EventProperties().Set("lv", lv).Set("id", id));

    /// <summary>
    /// ADManager.Begin passes 1 or 0 as id for rewarded or interstitial, and the placement name as
    /// type.
    /// </summary>
    public void BIEventNeedAds(int totalGameplayerTimes, int lv, int total_gold, int id, string type) =>
        Send("needads", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("type", type ?? ""));

    /// <summary>
    /// The counterpart of "needads" for a request that found nothing loaded: same id and type, with
    /// the reason text as result.
    /// </summary>
    public void BINoads(int totalGameplayerTimes, int lv, int total_gold, int id, string type, string result) =>
        Send("noads", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("type", type ?? "").Set("result", result ?? ""));

    public void BIEventAdClose(int totalGameplayerTimes, int lv, int total_gold, int id, string type, string para1) =>
        Send("ad_close", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("type", type ?? "").Set("para1", para1 ?? ""));

    public void BIGameADS(int totalGameplayerTimes, int lv, int total_gold, int id)
    {
        Send("game_ads", C(totalGameplayerTimes, lv, total_gold).Set("id", id));
        // Logged after Send returns, so the flush has already been requested at this point.
        GameLog.Info("GameADsFinishFlush");
    }

    /// <summary>
    /// Revenue is passed on as the double it arrives as, without rounding or conversion to text.
    /// </summary>
    public void BIAdImp(int totalGameplayerTimes, int lv, int total_gold, int id, string type, string NetworkPlacementId, double revenue, string para1) =>
        Send("ad_imp", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("type", type ?? "")
            .Set("NetworkPlacementId", NetworkPlacementId ?? "").Set("revenue", revenue).Set("para1", para1 ?? ""));

    /// <summary>
    /// Pairs with "stage_end" below, which adds the result, wave, duration and remaining stamina.
    /// </summary>
    public void BIEventStageStart(int totalGameplayerTimes, int lv, int total_gold, int id) =>
        Send("stage_start", C(totalGameplayerTimes, lv, total_gold).Set("id", id));

    public void BIEventStageEnd(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int wave, int duration, int stamina_left) =>
        Send("stage_end", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("wave", wave)
            .Set("duration", duration).Set("stamina_left", stamina_left));

    /// <summary>
    /// Here id and wave are separate values in that order, as in the other events that carry both.
    /// </summary>
    public void BIEventWaveStart(int totalGameplayerTimes, int lv, int total_gold, int id, int wave) =>
        Send("wave_start", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("wave", wave));

    public void BIWaveFight(int totalGameplayerTimes, int lv, int total_gold, int id, int produce_operate, int left_operate, int wave, int operate_num, int click_refresh)
    {
        GameLog.Info("GameADs上报");
        // Shares Operations with "back_home", so a property added there appears in both events.
        Send("wave_fight", Operations(C(totalGameplayerTimes, lv, total_gold), id, produce_operate, left_operate, wave, operate_num, click_refresh));
    }

    public void BIBackHome(int totalGameplayerTimes, int lv, int total_gold, int id, int produce_operate, int left_operate, int wave, int operate_num, int click_refresh) =>
        Send("back_home", Operations(C(totalGameplayerTimes, lv, total_gold), id, produce_operate, left_operate, wave, operate_num, click_refresh));

    /// <summary>
    /// Adds to the set it is given and returns it for Send. The five values after p's id are easy
    /// to mix up: wave sits between left_operate and operate_num.
    /// </summary>
    private static EventProperties Operations(EventProperties p, int id, int produce_operate, int left_operate, int wave, int operate_num, int click_refresh) =>
        p.Set("id", id).Set("produce_operate", produce_operate).Set("left_operate", left_operate).Set("wave", wave)
            .Set("operate_num", operate_num).Set("click_refresh", click_refresh);

    public void BIEventADSFinish(int totalGameplayerTimes, int lv, int total_gold, int id, int wave) =>
        Send("ads_finish", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("wave", wave));

    /// <summary>
    /// Carries wave but no id, unlike "ads_finish" above, so this event alone does not tell which
    /// id the wave belongs to.
    /// </summary>
    public void BIRefreshEnd(int totalGameplayerTimes, int lv, int total_gold, int wave) =>
        Send("refresh_end", C(totalGameplayerTimes, lv, total_gold).Set("wave", wave));

    /// <summary>
    /// The result text comes before id and wave in the signature; a null result is sent as an empty
    /// string, so the property is present either way.
    /// </summary>
    public void BIPlaceItemEnd(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int wave) =>
        Send("place_item_end", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("wave", wave));

    public void BIClickADS(int totalGameplayerTimes, int lv, int total_gold, int id) =>
        Send("click_ads", C(totalGameplayerTimes, lv, total_gold).Set("id", id));

    public void BIShowCard(int totalGameplayerTimes, int lv, int total_gold, int id, int wave) =>
        Send("show_card", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("wave", wave));

    /// <summary>
    /// Has the same properties as "show_card" plus result, which allows a click to be matched to
    /// its showing by id and wave.
    /// </summary>
    public void BIClickCard(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int wave) =>
        Send("click_card", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("wave", wave));

    public void BIEventShowGuide(int totalGameplayerTimes, int lv, int total_gold, int id) =>
        Send("show_guide", C(totalGameplayerTimes, lv, total_gold).Set("id", id));

    /// <summary>
    /// Identical in shape to "show_guide"; only the event name separates the two, so calling the
    /// wrong one compiles and sends a plausible event.
    /// </summary>
    public void BIEventGuide(int totalGameplayerTimes, int lv, int total_gold, int id) =>
        Send("guide", C(totalGameplayerTimes, lv, total_gold).Set("id", id));

    /// <summary>
    /// Common values only, as in "game_home" below; the event name carries all the specific
    /// meaning.
    /// </summary>
    public void BIEventGameLoading(int totalGameplayerTimes, int lv, int total_gold) =>
        Send("game_loading", C(totalGameplayerTimes, lv, total_gold));

    public void BIEventGameHome(int totalGameplayerTimes, int lv, int total_gold) =>
        Send("game_home", C(totalGameplayerTimes, lv, total_gold));

    public void BIStaminaPop(int totalGameplayerTimes, int lv, int total_gold, int id)
    {
        GameLog.Info("GameADs上报");
        // The log line above is written before the event is sent, so its presence does not show
        // that Send completed.
        Send("stamina_pop", C(totalGameplayerTimes, lv, total_gold).Set("id", id));
    }

    /// <summary>
    /// The gold argument is a separate long amount next to the int total_gold, which goes into the
    /// common values through C.
    /// </summary>
    public void BIEventUpgrade(int totalGameplayerTimes, int lv, int total_gold, int id, int level, long gold) =>
        Send("upgrade", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("level", level).Set("gold", gold));

    /// <summary>
    /// Both amounts are long and adjacent, gold before gem.
    /// </summary>
    public void BIEventGetHero(int totalGameplayerTimes, int lv, int total_gold, int id, long gold, long gem) =>
        Send("get_hero", C(totalGameplayerTimes, lv, total_gold).Set("id", id).Set("gold", gold).Set("gem", gem));

    /// <summary>
    /// Sends the two operation values without an id; "chapter_reward" below has the same pair plus
    /// a result.
    /// </summary>
    public void BICollectionReward(int totalGameplayerTimes, int lv, int total_gold, int produce_operate, int left_operate) =>
        Send("collection_reward", C(totalGameplayerTimes, lv, total_gold).Set("produce_operate", produce_operate).Set("left_operate", left_operate));

    public void BIChapterReward(int totalGameplayerTimes, int lv, int total_gold, string result, int produce_operate, int left_operate) =>
        Send("chapter_reward", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("produce_operate", produce_operate).Set("left_operate", left_operate));

    public void BIShowTractics(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int wave) =>
        Send("show_tractics", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("wave", wave));

    public void BITracticsReward(int totalGameplayerTimes, int lv, int total_gold, string result, int id) =>
        Send("tractics_reward", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id));

    /// <summary>
    /// Reuses produce_operate without left_operate, so the pair cannot be assumed to be present in
    /// every event that has one of them.
    /// </summary>
    public void BICloseTractics(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int produce_operate) =>
        Send("close_tractics", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("produce_operate", produce_operate));

    public void BIDailyQuest(int totalGameplayerTimes, int lv, int total_gold, string type, string result, int id) =>
        Send("daily_quest", C(totalGameplayerTimes, lv, total_gold).Set("type", type ?? "").Set("result", result ?? "").Set("id", id));

    /// <summary>
    /// Takes the same arguments as "daily_quest" in the same order, so keep the two signatures in
    /// step when one gains a property.
    /// </summary>
    public void BIDailyQuestClaim(int totalGameplayerTimes, int lv, int total_gold, string type, string result, int id) =>
        Send("daily_quest_claim", C(totalGameplayerTimes, lv, total_gold).Set("type", type ?? "").Set("result", result ?? "").Set("id", id));

    public void BIPatrolReward(int totalGameplayerTimes, int lv, int total_gold, string result, int id, int left_operate) =>
        Send("patrol_reward", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id).Set("left_operate", left_operate));

    /// <summary>
    /// Event names are sent with their case unchanged, and this one begins with a capital letter.
    /// </summary>
    public void BIRecruitmentReward(int totalGameplayerTimes, int lv, int total_gold, string type, string result, int id) =>
        Send("Recruitment_reward", C(totalGameplayerTimes, lv, total_gold).Set("type", type ?? "").Set("result", result ?? "").Set("id", id));

    /// <summary>
    /// The name in the string is what gets sent, and it differs in spelling from the method's name;
    /// search for the string when matching received events to code.
    /// </summary>
    public void BIDailyReward(int totalGameplayerTimes, int lv, int total_gold, string result, int id) =>
        Send("daliy_reward", C(totalGameplayerTimes, lv, total_gold).Set("result", result ?? "").Set("id", id));

    /// <summary>
    /// The fullest of the reward-style events: type, result, id and left_operate, with both texts
    /// replaced by empty strings when null.
    /// </summary>
    public void BIShowPath(int totalGameplayerTimes, int lv, int total_gold, string type, string result, int id, int left_operate) =>
        Send("show_path", C(totalGameplayerTimes, lv, total_gold).Set("type", type ?? "").Set("result", result ?? "").Set("id", id).Set("left_operate", left_operate));
}

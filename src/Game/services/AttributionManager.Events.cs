/*
 * Builds the attribution events and passes them to Send, which gives them to the SDK and mirrors
 * them to analytics. Many operations only name an event and its texts. Others compare a count or a
 * revenue total with a fixed list of thresholds, some also with the day from GetOffsetsDays, and
 * stay silent between thresholds. Passed levels, stage wins and revenue live in the preference
 * store, so their totals carry over between sessions; advertisement counts come from the caller.
 * Both revenue operations depend on isConversionReady, which the conversion listener sets.
 */
using System.Text.Json;

namespace Blockbound.Game.Services;

// One operation per attribution event; parameters are texts.
public sealed partial class AttributionManager
{
    public void SendADRewardShow(string max_level_id, string currentLevel, string type) =>
        Send("AD_REWARDED_SHOW", ("max_level_id", max_level_id), ("current_level_id", currentLevel), ("type", type));

    public void SendADRewardedOver() => Send("AD_REWARDED_OVER");

    public void SendADRewardClick(string ad_network) => Send("AD_REWARDED_CLICK", ("ad_network", ad_network));

    public void SendADRewardFail(string errorCode) => Send("AD_REWARDED_FAIL", ("error_code", errorCode));

    public void SendADInterLoadOver() => Send("AD_INTER_LOAD_OVER");

    public void SendADInterLoadFail(string errorCode) => Send("AD_INTER_LOAD_FAIL", ("error_code", errorCode));

    public void SendADInterLoadShow(string current_level_id) => Send("AD_INTER_LOAD_SHOW", ("current_level_id", current_level_id));

    /// <summary>
    /// The caller keeps the count; nothing is stored here. One count can send two events: 10 on day
    /// 0 sends "imp_10" and "D0_imp_10", while 11 sends none.
    /// </summary>
    public void SendIMPReachAimCount(int impCount)
    {
        if (impCheckPoint.Contains(impCount)) Send("imp_" + D(impCount));
        // Without a player the day is 0, so the day-0 list applies. Days 1 and 2 match neither
        // check below; the "D2" events start at day 3.
        int day = GetOffsetsDays();
        if (day == 0 && day0CheckPoints.Contains(impCount)) Send("D0_imp_" + D(impCount));
        if (day > 2 && day2CheckPoint.Contains(impCount)) Send("D2_imp_" + D(impCount));
    }

    public void SendD0RVReachAimCount(int count)
    {
        if (GetOffsetsDays() == 0 && day0CheckPoints.Contains(count)) Send("D0_rv_" + D(count));
    }

    /// <summary>
    /// Tests the same count as the day-0 operation against the later list, so at most one of the
    /// two sends for a given day.
    /// </summary>
    public void SendD2RVReachAimCount(int count)
    {
        if (GetOffsetsDays() > 2 && day2CheckPoint.Contains(count)) Send("D2_rv_" + D(count));
    }

    /// <summary>Adds the revenue in whole cents (halves to even) and sends each threshold reached for the first time, lowest first.</summary>
    public void SendItv(double revenue)
    {
        // Revenue that arrives before the conversion data is not added to this total, unlike in
        // SendRevenue, which holds it.
        if (!isConversionReady) return;
        // In decimal, so a revenue such as 0.015 is the half it reads as, not its binary neighbour.
        double cents = double.IsFinite(revenue) && Math.Abs(revenue) < 1e15
            ? (double)Math.Round((decimal)revenue * 100m, MidpointRounding.ToEven)
            : 0;
        double total = ReadNumber(AfTotalRevenueKey) + cents;
        WriteNumber(AfTotalRevenueKey, total);
        var sent = ReadSentItvList();
        bool changed = false;
        // One payment can pass several thresholds: a total going from 0 to 3 cents sends "Itv_1",
        // "Itv_2" and "Itv_3". The stored list keeps them from being sent again on the next call.
        foreach (var t in revenueCheckPoints)
        {
            if (total < t || sent.Contains(t)) continue;
            Send("Itv_" + D(t));
            sent.Add(t);
            changed = true;
        }
        if (changed) Prefs.SetString(SendItvListKey, JsonSerializer.Serialize(sent));
    }

    /// <summary>Sends the revenue, with what was held while conversion data was missing; holds it until then.</summary>
    public void SendRevenue(double revenue)
    {
        // Amounts of 0.01 and 0.02 held earlier go out with a ready payment of 0.03 as one event
        // of 0.06. The arrival of conversion data sends nothing held; the next call here does.
        double held = ReadNumber(AfRevenueKey);
        if (!isConversionReady)
        {
            WriteNumber(AfRevenueKey, held + revenue);
            return;
        }
        double value = held + revenue;
        var text = FormatRevenue(value);
        Send("af_revenue", ("af_revenue", text));
        GameLog.Info("SendAFRevenue:" + text);
        WriteNumber(AfRevenueKey, 0);
    }

    public void SendStageEnd() => Send("stage_end");

    public void SendOpenMethod() => Send("open");

    /// <summary>
    /// The count is saved before the check and must match a threshold exactly, so call this once
    /// per win: an extra call shifts later events.
    /// </summary>
    public void SendItStageWin()
    {
        int n = Prefs.GetInt(PassLvKey) + 1;
        Prefs.SetInt(PassLvKey, n);
        if (stageWinCheck.Contains(n)) Send("It_stage_win_" + D(n));
    }

    /// <summary>
    /// The count runs across all days. A tenth pass on day 1 sends nothing, and on day 3 the next
    /// pass that sends is the twentieth, as "D2_level_20".
    /// </summary>
    public void PassLevel()
    {
        int n = Prefs.GetInt(PassLevelCountKey) + 1;
        Prefs.SetInt(PassLevelCountKey, n);
        int day = GetOffsetsDays();
        if (day == 0 && _d0LevelsChecks.Contains(n)) Send("D0_level_" + D(n));
        if (day > 2 && _d2LevelsChecks.Contains(n)) Send("D2_level_" + D(n));
    }

    public void SendGuideComplete(string type, string step) => Send("GUIDE_COMPLETE", ("type", type), ("step", step));

    public void SendGameChapterStart(string chapter_id) => Send("GAME_CHAPTER_START", ("chapter_id", chapter_id));

    public void SendGameChapterComplete(string chapter_id, string is_first) =>
        Send("GAME_CHAPTER_COMPLETE", ("chapter_id", chapter_id), ("is_first", is_first));

    public void SendGameLevelStart(string level_id, string level_type) =>
        Send("GAME_LEVEL_START", ("level_id", level_id), ("level_type", level_type));

    public void SendGameLevelFail(string level_id, string fail_reason) =>
        Send("GAME_LEVEL_FAIL", ("level_id", level_id), ("fail_reason", fail_reason));

    public void SendGameLevelWin(string level_id, string is_edge_out) =>
        Send("GAME_LEVEL_WIN", ("level_id", level_id), ("is_edge_out", is_edge_out));

    public void SendHeroActive(string hero_id, string max_level_id) =>
        Send("HERO_ACTIVE", ("hero_id", hero_id), ("max_level_id", max_level_id));

    public void SendHeroLevelUp(string hero_id, string hero_level, string max_level_id) =>
        Send("HERO_LEVELUP", ("hero_id", hero_id), ("hero_level", hero_level), ("max_level_id", max_level_id));

    public void SendUIPopUpShow(string popup_name, string current_level, string max_level) =>
        Send("UI_POPUP_SHOW", ("popup_name", popup_name), ("current_level_id", current_level), ("max_level_id", max_level));

    /// <summary>
    /// The maximum level comes before the current one here, the reverse of SendUIPopUpShow; both
    /// are strings, so the compiler won't catch a swap. An empty current level leaves its parameter
    /// out.
    /// </summary>
    public void SendUIPopUpExit(string popup_name, string max_level, string current_level)
    {
        if (string.IsNullOrEmpty(current_level)) Send("UI_POPUP_EXIT", ("popup_name", popup_name), ("max_level_id", max_level));
        else Send("UI_POPUP_EXIT", ("popup_name", popup_name), ("max_level_id", max_level), ("current_level_id", current_level));
    }
}

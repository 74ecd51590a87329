using System.Collections;

namespace Blockbound.Game.Services;

/// <summary>The attribution wrapper. This first form writes each event to the log only.</summary>
public sealed class AttributionManager : SceneService<AttributionManager>, IInitializable
{
    public IEnumerator InitializeAsync()
    {
        yield break;
    }

    public void SendGameLevelFail(string level_id, string fail_reason) =>
        GameLog.Info("attribution GAME_LEVEL_FAIL {0} {1}", level_id, fail_reason);

    public void SendUIPopUpShow(string popup_name, string current_level, string max_level) =>
        GameLog.Info("attribution UI_POPUP_SHOW {0} {1} {2}", popup_name, current_level, max_level);

    public void SendUIPopUpExit(string popup_name, string max_level, string current_level) =>
        GameLog.Info("attribution UI_POPUP_EXIT {0} {1} {2}", popup_name, max_level, current_level);

    public void SendHeroActive(string hero_id, string max_level_id) =>
        GameLog.Info("attribution HERO_ACTIVE {0} {1}", hero_id, max_level_id);

    public void SendADRewardShow(string max_level_id, string currentLevel, string type) =>
        GameLog.Info("attribution AD_REWARDED_SHOW {0} {1} {2}", max_level_id, currentLevel, type);
}

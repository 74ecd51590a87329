using System.Collections;

namespace Blockbound.Game.Services;

/// <summary>The advertisement service. This first form has no ad network: every ad "plays" and succeeds at once.</summary>
public sealed class ADManager : SceneService<ADManager>, IInitializable
{
    public bool isAdShowing;

    public static ADManager? instance => Instance;

    public IEnumerator InitializeAsync()
    {
        yield break;
    }

    public void BeginAdsRV(Action? success, Action? fail, string adName)
    {
        GameLog.Info("<color=yellow><b>查看了广告！</b></color> " + adName);
        success?.Invoke();
        EventCenter.SendMessage(EventCenterMessage.FinishLookADSuccess);
    }

    public void BeginAdsInterstitial(Action? success, Action? fail, string placement)
    {
        if (isAdShowing) return;
        success?.Invoke();
    }
}

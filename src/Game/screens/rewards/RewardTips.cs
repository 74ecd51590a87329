namespace Blockbound.Game.Screens.Rewards;

/// <summary>The running tip of a refused action on the reward screens, always in the standard form.</summary>
public static class RewardTips
{
    public const string NotEnoughTokens = "Not enough tokens";

    public static void Show(string text) =>
        GRunningTip.Show(text, useDefaultPos: true, offset: 500, delay: 0.75f, duration: 1, easeType: Engine.Tweening.Ease.InQuint, fontSize: 48, multyLine: true);
}

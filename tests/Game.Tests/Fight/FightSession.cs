using Blockbound.Game.Services.Sdk;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Fight;

/// <summary>The real game on the real tables, a level open at a chapter, advertisements scripted, the fight's screens left to the test.</summary>
internal static class FightSession
{
    public static (BattleSession S, ScriptedAdMediation Ads) Open(int chapter, string? dir = null, bool autoDeliver = true)
    {
        var fake = new ScriptedAdMediation { AutoDeliver = autoDeliver };
        var s = BattleSession.Start(new BattleOptions
        {
            Seed = 1, DataDir = dir, Cards = CardChoicePolicy.Manual,
            BeforeStart = e => SdkServices.For(e).Mediation = fake,
        });
        s.EnterChapter(chapter);
        s.OpenLevel();
        s.Step();
        return (s, fake);
    }

    /// <summary>The fight experience rises one level: the board opens the card choice.</summary>
    public static CardChoicePanel LevelUp(BattleSession s)
    {
        EventCenter.SendMessage(EventCenterMessage.GameExpLevelUpgrade);
        return s.CardChoice!;
    }

    /// <summary>Cards applied to the level run so far.</summary>
    public static int Applied(FightModel fm) => fm.currentCardData.Values.Sum(r => r.cardDataList?.Count ?? 0);

    public static bool Showing<T>(BattleSession s) where T : UIPanelBase => s.Context.GameUISystem.IsUIShowing<T>();

    public static void Frames(BattleSession s, int n) => s.StepUntil(() => false, n);

    public static Blockbound.Engine.UI.UIButton Button(UIPanelBase panel, UIKey<Blockbound.Engine.UI.UIButton> key) => panel.GetComponent(key)!;
}

namespace Blockbound.Game.Board;

/// <summary>Whether the board's test controls show: only in developer runs (the app's --dev).</summary>
public static class BoardTestControls
{
    private sealed class State
    {
        public bool enabled;
    }

    public static bool Enabled
    {
        get => GameStatics.Get<State>().enabled;
        set => GameStatics.Get<State>().enabled = value;
    }

    /// <summary>The buttons of the "Test" group, in template order.</summary>
    public static readonly string[] Buttons =
    {
        "Card", "TestSpawnCard", "KillAll", "RefreshTwo", "TestBoss", "AdMergeBug", "GetAllBlock", "GetQOneHero",
        "GetQTwoHero", "GetQThreeHero", "GetQFourHero", "GetQFiveHero", "NoAd", "AddCoin", "MustHasAimCard", "Card11",
    };
}

namespace Blockbound.Game.Data;

/// <summary>
/// How the table rules reach the player and the running level. Each link is the one bound here,
/// or else the context's player when it implements the interface; a rule that needs a link that
/// resolves to nothing fails with an error naming it.
/// </summary>
public sealed class DataPlayerLinks
{
    public IPlayerProgress? Progress { get; set; }
    public IHeroRoster? Heroes { get; set; }
    public IPlayerWallet? Wallet { get; set; }
    public ICardDrawState? CardDraw { get; set; }

    private static object? ContextPlayer => Main.Instance?.context?.Player;

    public IPlayerProgress RequireProgress() =>
        Progress ?? ContextPlayer as IPlayerProgress ?? throw Missing(nameof(IPlayerProgress));

    public IHeroRoster RequireHeroes() =>
        Heroes ?? ContextPlayer as IHeroRoster ?? throw Missing(nameof(IHeroRoster));

    public IPlayerWallet RequireWallet() =>
        Wallet ?? ContextPlayer as IPlayerWallet ?? throw Missing(nameof(IPlayerWallet));

    public ICardDrawState RequireCardDraw() =>
        CardDraw ?? ContextPlayer as ICardDrawState ?? throw Missing(nameof(ICardDrawState));

    private static InvalidOperationException Missing(string what) =>
        new($"The table rules need a {what}, and none is bound to DataSystem.Players");
}

namespace Blockbound.Game.Services;

/// <summary>The services folder's templates: the advertisement loading overlay and the simulated advertisement. The scene calls this once per engine.</summary>
public static class ServiceTemplates
{
    public static void Register(GameEngine engine)
    {
        AdLoadingTemplate.Register(engine);
        SimulatedAdTemplate.Register(engine);
    }

    /// <summary>Every template this folder registers, with the keys its component binds (for the template checks).</summary>
    public static IReadOnlyList<(string Path, UIKeySet Keys)> Registered { get; } = new[]
    {
        (GamePath.adPath, UIKeySet.None),
        (SimulatedAdTemplate.Path, SimulatedAdView.Keys.All),
    };
}

namespace Blockbound.Game.Services;

/// <summary>The advertisement loading overlay's component on its template ("AD/Loading"); its behaviour comes with the advertisement manager.</summary>
public sealed class ADILoadingPanel : Component
{
}

using Blockbound.Shared;

namespace Blockbound.Game;

public static class GameInfo
{
    public const string Title = "Blockbound Heroes";

    /// <summary>The application identifier: the asset package's key is derived from it, and the store link names it.</summary>
    public const string ApplicationId = BuildConstants.ApplicationId;
}

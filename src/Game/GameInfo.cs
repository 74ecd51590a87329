using System.Numerics;
using Blockbound.Engine.Text;
using Blockbound.Shared;

namespace Blockbound.Game;

public static class GameInfo
{
    public const string Title = "Blockbound Heroes";

    /// <summary>The application identifier: the asset package's key is derived from it, and the store link names it.</summary>
    public const string ApplicationId = BuildConstants.ApplicationId;

    /// <summary>The portrait screen every screen and the board are laid out for, in canvas units.</summary>
    public static readonly Vector2 DesignResolution = new(1080, 1920);

    /// <summary>The environment variables that point the game at other font files.</summary>
    public static readonly FontEnvironment FontEnvironment = new("BLOCKBOUND_FONT", "BLOCKBOUND_FONT_BOLD", "BLOCKBOUND_FONT_FALLBACK");
}

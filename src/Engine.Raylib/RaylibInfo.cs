/*
 * Gives the name of this backend's library as a constant.
 */
namespace Blockbound.Engine.RaylibBackend;

public static class RaylibInfo
{
    public const string Name = "raylib";
}

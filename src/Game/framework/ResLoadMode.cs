namespace Blockbound.Game.Framework;

/// <summary>Where an asset lives: the built-in resources or the encrypted asset package.</summary>
public enum ResLoadMode
{
    Resources = 0,
    AssetPackage = 1,
}

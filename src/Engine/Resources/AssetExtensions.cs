namespace Blockbound.Engine.Resources;

/// <summary>The file extensions of the engine's asset kinds, as built-in files and package addresses carry them.</summary>
public static class AssetExtensions
{
    public const string Template = ".template";
    public const string Material = ".material";
    public const string Shader = ".shader";
    public const string Sprite = ".png";
    public const string AudioClip = ".ogg";
    public const string Text = ".txt";
}

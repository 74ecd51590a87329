using Blockbound.Engine.Effects;
using Blockbound.Engine.Resources;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// Teaches a resource registry to read skeletons ("name.rig.json", under "Skeleton/") and frame
/// animations ("name.frames.json", under "FrameAnim/") by their resource path without extension. A file
/// that cannot be read is logged and loads as nothing.
/// </summary>
public static class AnimationAssetLoaders
{
    public const string SkeletonExtension = ".rig.json";
    public const string FrameAnimationExtension = ".frames.json";

    public static void Register(ResourceRegistry registry)
    {
        registry.RegisterFileLoader(typeof(SkeletonData), new[] { SkeletonExtension }, file =>
            Read(registry, file, static (bytes, name) => SkeletonJson.Read(bytes, name)));
        registry.RegisterFileLoader(typeof(FrameAnimationData), new[] { FrameAnimationExtension }, file =>
            Read(registry, file, static (bytes, name) => FrameAnimationJson.Read(bytes, name)));
    }

    private static object? Read(ResourceRegistry registry, string file, Func<byte[], string, object> read)
    {
        try
        {
            return read(File.ReadAllBytes(file), Path.GetFileName(file));
        }
        catch (Exception ex) when (ex is FormatException or IOException)
        {
            registry.Engine.Log.Error(ex.Message);
            return null;
        }
    }
}

using Blockbound.Engine.Resources;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// The materials every build has, registered at their resource paths with their default values.
/// Each load gives the shared asset; callers copy it before changing a value.
/// </summary>
public static class BuiltInMaterials
{
    /// <summary>Mixes the picture towards its grey value by "_GrayAmount" (0 colour, 1 grey).</summary>
    public const string GrayScale = "Shader/UI_GrayScaleWithAmount";

    /// <summary>Draws a line of "_OutlineColor" "_OutlineWidth" texels wide around the picture's opaque pixels.</summary>
    public const string SpriteOutline = "Shader/Custom_SpriteOutline";

    /// <summary>Fills the picture towards "_FillColor" by "_FillPhase" (0 as drawn, 1 solid), the hit flash.</summary>
    public const string FillFlash = "Shader/Skeleton_FillFlash";

    /// <summary>Adds the picture's light to what lies under it (glows); drawn with the plain shader.</summary>
    public const string Additive = "Shader/Sprite_Additive";

    public static void Register(ResourceRegistry registry)
    {
        registry.Register(Additive, () => new Material(Additive));
        registry.Register(GrayScale, () =>
        {
            var m = new Material(GrayScale);
            m.SetFloat("_GrayAmount", 1f);
            return m;
        });
        registry.Register(SpriteOutline, () =>
        {
            var m = new Material(SpriteOutline);
            m.SetFloat("_OutlineWidth", 0f);
            m.SetColor("_OutlineColor", Color.White);
            return m;
        });
        registry.Register(FillFlash, () =>
        {
            var m = new Material(FillFlash);
            m.SetFloat("_FillPhase", 0f);
            m.SetColor("_FillColor", Color.White);
            return m;
        });
    }
}

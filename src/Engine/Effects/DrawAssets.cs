using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Effects;

/// <summary>A drawable's picture, loaded by resource path on first draw and kept while the path stays.</summary>
internal sealed class TextureRef
{
    private string? _path;
    private Texture? _texture;

    public Texture? Get(GameEngine engine, string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (path != _path || _texture is { IsAlive: false })
        {
            _path = path;
            _texture = engine.Resources.Load<Texture>(path);
        }
        return _texture;
    }
}

/// <summary>A drawable's own copy of the fill-flash material, made the first time it flashes.</summary>
internal sealed class FlashMaterial
{
    private Material? _material;

    /// <summary>The material with the phase set, or null while the phase is 0 (drawn plain).</summary>
    public Material? For(GameEngine engine, float phase)
    {
        if (phase <= 0) return null;
        if (_material == null)
        {
            var shared = engine.Resources.Load<Material>(BuiltInMaterials.FillFlash);
            _material = shared != null ? new Material(shared) : new Material(BuiltInMaterials.FillFlash);
        }
        if (_material.GetFloat(Skeleton.AnimatedSkeleton.FillPhaseProperty) != phase) _material.SetFloat(Skeleton.AnimatedSkeleton.FillPhaseProperty, phase);
        return _material;
    }
}

/// <summary>The shared additive material for glow parts, loaded on first use.</summary>
internal sealed class AdditiveMaterial
{
    private Material? _material;

    public Material Get(GameEngine engine) =>
        _material ??= engine.Resources.Load<Material>(BuiltInMaterials.Additive) ?? new Material(BuiltInMaterials.Additive);

    /// <summary>The material a pose quad draws with: additive parts add light, the others take the flash (or nothing).</summary>
    public Material? For(GameEngine engine, Skeleton.PartBlend blend, Material? normal) =>
        blend == Skeleton.PartBlend.Additive ? Get(engine) : normal;
}

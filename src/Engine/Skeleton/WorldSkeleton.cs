using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// A skeleton in the world (actors, effects): loads its data by resource path or takes it directly,
/// advances its clips each frame in scaled time and poses it; the quads for drawing come from
/// <see cref="BuildQuads"/> in the object's world space.
/// </summary>
public sealed class WorldSkeleton : WorldAnimationComponent<SkeletonData>
{
    [NoClone] private readonly AdditiveMaterial _additive = new();
    [NoClone] private AnimatedSkeleton? _skeleton;
    // Set when the bounds asked just before drawing built this frame's quads, so drawing reuses them.
    [NoClone] private bool _quadsBuilt;

    protected override (string Tag, string DataName) LogNames => ("Skeleton", "skeleton data");

    /// <summary>The animated instance (player, pose); null without data.</summary>
    public AnimatedSkeleton? Skeleton
    {
        get
        {
            EnsureInstance();
            return _skeleton;
        }
    }

    public override AnimationPlayer? Player => Skeleton?.Player;

    public override bool HasClip(string name) => Data?.FindAnimation(name) != null;

    /// <summary>Maps skeleton units to the world: the object's transform seen in the plane.</summary>
    public Matrix3x2 SkeletonToWorld
    {
        get
        {
            var m = Transform.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public ReadOnlySpan<PoseQuad> BuildQuads() =>
        Skeleton is { } s ? s.BuildQuads(SkeletonToWorld) : ReadOnlySpan<PoseQuad>.Empty;

    /// <summary>Where a bone is in the world, or the object's position when the bone is unknown.</summary>
    public Vector2 BoneWorldPosition(string bone)
    {
        var s = Skeleton;
        int index = s?.Data.FindBone(bone) ?? -1;
        if (s == null || index < 0)
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        return s.BoneWorldPosition(index, SkeletonToWorld);
    }

    protected override void SubmitQuads(DrawBatch batch, WorldToScreen toScreen)
    {
        var s = Skeleton;
        if (s == null) return;
        var texture = DrawTexture.Get(Engine, s.Data.TexturePath);
        var material = DrawFlash.For(Engine, FillPhase);
        var quads = _quadsBuilt ? s.LastQuads : BuildQuads();
        _quadsBuilt = false;
        foreach (ref readonly var q in quads)
            batch.Add(WorldRenderer.ToScreen(q, toScreen, texture), texture, _additive.For(Engine, q.Blend, material));
    }

    public override bool TryGetWorldBounds(out RectF bounds)
    {
        var s = Skeleton;
        bounds = default;
        if (s == null) return false;
        _quadsBuilt = true;
        // Nothing visible: an empty box at the object, which draws nothing anywhere.
        if (!WorldRenderer.BoundsOf(BuildQuads(), out bounds)) bounds = new RectF(float.MaxValue, float.MaxValue, 0, 0);
        return true;
    }

    protected override void OnStartClipPlayed()
    {
        if (Engine.DrawingEnabled) _skeleton?.ApplyPose();
    }

    protected override void Advance(float deltaTime) => _skeleton?.Update(deltaTime, Engine.DrawingEnabled);

    protected override void DropInstance() => _skeleton = null;

    protected override void EnsureInstance()
    {
        if (_skeleton != null || Data == null) return;
        _skeleton = new AnimatedSkeleton(Data, Settings);
        RouteListenerErrors(_skeleton.Player);
    }
}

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
public sealed class WorldSkeleton : Component, IAnimationComponent, IWorldDrawable
{
    [NoClone] private readonly TextureRef _texture = new();
    [NoClone] private readonly FlashMaterial _flash = new();
    [NoClone] private readonly AdditiveMaterial _additive = new();
    private SkeletonData? _data;
    [NoClone] private AnimatedSkeleton? _skeleton;
    private Color _tint = Color.White;
    private float _fillPhase;
    private float _timeScale = 1f;

    /// <summary>Resource path of the skeleton data, read when the object wakes if no data was set.</summary>
    public string? DataPath { get; set; }

    /// <summary>A clip started when the component starts, if nothing plays by then.</summary>
    public string? StartClip { get; set; }

    public bool StartLoop { get; set; } = true;

    /// <summary>Follow unscaled time (screens shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Setting new data starts a fresh instance: the tracks are cleared.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _skeleton = null;
            EnsureSkeleton();
        }
    }

    /// <summary>The animated instance (player, pose); null without data.</summary>
    public AnimatedSkeleton? Skeleton
    {
        get
        {
            EnsureSkeleton();
            return _skeleton;
        }
    }

    public AnimationPlayer? Player => Skeleton?.Player;

    public bool HasClip(string name) => _data?.FindAnimation(name) != null;

    public Color Tint
    {
        get => _tint;
        set
        {
            _tint = value;
            if (_skeleton != null) _skeleton.Tint = value;
        }
    }

    public float FillPhase
    {
        get => _fillPhase;
        set
        {
            _fillPhase = value;
            if (_skeleton != null) _skeleton.FillPhase = value;
        }
    }

    /// <summary>Multiplies the time of every track (the component-wide speed).</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            if (_skeleton != null) _skeleton.Player.TimeScale = value;
        }
    }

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

    protected internal override void OnWake()
    {
        if (_data == null && !string.IsNullOrEmpty(DataPath))
        {
            _data = Engine.Resources.Load<SkeletonData>(DataPath);
            if (_data == null) Engine.Log.Error($"[Skeleton] no skeleton data at \"{DataPath}\" for {Node.Path}");
        }
        EnsureSkeleton();
    }

    protected internal override void OnEnabled() => WorldRenderer.For(Engine).Add(this);

    protected internal override void OnDisabled() => WorldRenderer.For(Engine).Remove(this);

    public float SortY => Transform.Position.Y;

    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        var s = Skeleton;
        if (s == null) return;
        var texture = _texture.Get(Engine, s.Data.TexturePath);
        var material = _flash.For(Engine, _fillPhase);
        foreach (ref readonly var q in BuildQuads())
            batch.Add(WorldRenderer.ToScreen(q, toScreen, texture), texture, _additive.For(Engine, q.Blend, material));
    }

    protected internal override void OnStart()
    {
        if (_skeleton == null || string.IsNullOrEmpty(StartClip) || _skeleton.Player.GetCurrent(0) != null) return;
        _skeleton.Player.Play(0, StartClip, StartLoop);
        _skeleton.ApplyPose();
    }

    protected internal override void OnFrame()
    {
        if (_skeleton == null) return;
        var time = Engine.Time;
        _skeleton.Update(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }

    private void EnsureSkeleton()
    {
        if (_skeleton != null || _data == null) return;
        _skeleton = new AnimatedSkeleton(_data) { Tint = _tint, FillPhase = _fillPhase };
        _skeleton.Player.TimeScale = _timeScale;
        if (IsNodeAttached) _skeleton.Player.ListenerError = ex => Engine.Log.Exception($"Exception in an animation listener of {this}", ex);
    }
}

using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Effects;

/// <summary>
/// Plays frame sequences on an object through the same clip player as skeletons, so the game's
/// animation wrapper drives "FrameAnim/" effects with the same names, events and completions. The
/// shown frame follows the time of the clip on track 0.
/// </summary>
public sealed class FrameAnimator : Component, IAnimationComponent, IWorldDrawable, IColorTweenTarget
{
    [NoClone] private readonly TextureRef _texture = new();
    [NoClone] private readonly FlashMaterial _flash = new();
    private FrameAnimationData? _data;
    [NoClone] private AnimationPlayer? _player;
    private float _timeScale = 1f;

    public string? DataPath { get; set; }

    public string? StartClip { get; set; }

    public bool StartLoop { get; set; } = true;

    public bool UseUnscaledTime { get; set; }

    public int SortingOrder { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Colour and fade tweens drive the tint.</summary>
    Color IColorTweenTarget.Color { get => Tint; set => Tint = value; }

    public float FillPhase { get; set; }

    public FrameAnimationData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _player = null;
            EnsurePlayer();
        }
    }

    public AnimationPlayer? Player
    {
        get
        {
            EnsurePlayer();
            return _player;
        }
    }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            if (_player != null) _player.TimeScale = value;
        }
    }

    public bool HasClip(string name) => _data?.FindFrames(name) != null;

    /// <summary>The frame on show, or none when nothing plays.</summary>
    public FrameSprite? CurrentFrame
    {
        get
        {
            var entry = _player?.GetCurrent(0);
            if (entry?.Clip is not FrameClip clip) return null;
            int i = clip.FrameIndexAt(entry.AnimationTime);
            return i < 0 ? null : clip.Frames[i];
        }
    }

    /// <summary>The current frame as a quad in world space; false when nothing is shown.</summary>
    public bool BuildQuad(out PoseQuad quad)
    {
        quad = default;
        if (_data == null || CurrentFrame is not { } frame || Tint.A <= 0) return false;
        float unit = _data.PixelsPerUnit > 0 ? 1f / _data.PixelsPerUnit : 1f;
        var m = Transform.LocalToWorld;
        var toWorld = Matrix3x2.CreateScale(unit) * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        float left = -frame.Pivot.X, right = frame.Region.Width - frame.Pivot.X;
        float top = frame.Pivot.Y, bottom = frame.Pivot.Y - frame.Region.Height;
        quad.TopLeft = Vector2.Transform(new Vector2(left, top), toWorld);
        quad.TopRight = Vector2.Transform(new Vector2(right, top), toWorld);
        quad.BottomRight = Vector2.Transform(new Vector2(right, bottom), toWorld);
        quad.BottomLeft = Vector2.Transform(new Vector2(left, bottom), toWorld);
        quad.Source = frame.Region;
        quad.Color = Tint;
        return true;
    }

    protected internal override void OnWake()
    {
        if (_data == null && !string.IsNullOrEmpty(DataPath))
        {
            _data = Engine.Resources.Load<FrameAnimationData>(DataPath);
            if (_data == null) Engine.Log.Error($"[FrameAnim] no frame animation at \"{DataPath}\" for {Node.Path}");
        }
        EnsurePlayer();
    }

    protected internal override void OnEnabled() => WorldRenderer.For(Engine).Add(this);

    protected internal override void OnDisabled() => WorldRenderer.For(Engine).Remove(this);

    public float SortY => Transform.Position.Y;

    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        if (_data == null || !BuildQuad(out var q)) return;
        var texture = _texture.Get(Engine, _data.TexturePath);
        batch.Add(WorldRenderer.ToScreen(q, toScreen, texture), texture, _flash.For(Engine, FillPhase));
    }

    protected internal override void OnStart()
    {
        if (_player == null || string.IsNullOrEmpty(StartClip) || _player.GetCurrent(0) != null) return;
        _player.Play(0, StartClip, StartLoop);
    }

    protected internal override void OnFrame()
    {
        if (_player == null) return;
        _player.Update(UseUnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime);
    }

    private void EnsurePlayer()
    {
        if (_player != null || _data == null) return;
        _player = new AnimationPlayer(_data) { TimeScale = _timeScale };
        if (IsNodeAttached) _player.ListenerError = ex => Engine.Log.Exception($"Exception in an animation listener of {this}", ex);
    }
}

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
public sealed class FrameAnimator : WorldAnimationComponent<FrameAnimationData>, IColorTweenTarget
{
    [NoClone] private AnimationPlayer? _player;

    protected override (string Tag, string DataName) LogNames => ("FrameAnim", "frame animation");

    /// <summary>Colour and fade tweens drive the tint.</summary>
    Color IColorTweenTarget.Color { get => Tint; set => Tint = value; }

    public override AnimationPlayer? Player
    {
        get
        {
            EnsureInstance();
            return _player;
        }
    }

    public override bool HasClip(string name) => Data?.FindFrames(name) != null;

    /// <summary>The frame on show, or none when nothing plays.</summary>
    public FrameSprite? CurrentFrame
    {
        get
        {
            if (_player == null) return null;
            var entry = _player.GetCurrent(0);
            if (entry.Clip is not FrameClip clip) return null;
            int i = clip.FrameIndexAt(entry.AnimationTime);
            return i < 0 ? null : clip.Frames[i];
        }
    }

    /// <summary>The current frame as a quad in world space; false when nothing is shown.</summary>
    public bool BuildQuad(out PoseQuad quad)
    {
        quad = default;
        if (Data == null || CurrentFrame is not { } frame || Tint.A <= 0) return false;
        float unit = Data.PixelsPerUnit > 0 ? 1f / Data.PixelsPerUnit : 1f;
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

    public override bool TryGetWorldBounds(out RectF bounds)
    {
        bounds = new RectF(float.MaxValue, float.MaxValue, 0, 0);
        if (BuildQuad(out var q)) WorldRenderer.BoundsOf(new ReadOnlySpan<PoseQuad>(in q), out bounds);
        return true;
    }

    protected override void SubmitQuads(DrawBatch batch, WorldToScreen toScreen)
    {
        var data = Data;
        if (data == null || !BuildQuad(out var q)) return;
        var texture = DrawTexture.Get(Engine, data.TexturePath);
        batch.Add(WorldRenderer.ToScreen(q, toScreen, texture), texture, DrawFlash.For(Engine, FillPhase));
    }

    protected override void Advance(float deltaTime)
    {
        if (_player == null) return;
        _player.TimeScale = TimeScale;
        _player.Update(deltaTime);
    }

    protected override void DropInstance() => _player = null;

    protected override void EnsureInstance()
    {
        if (_player != null || Data == null) return;
        _player = new AnimationPlayer(Data) { TimeScale = TimeScale };
        RouteListenerErrors(_player);
    }
}

using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.UI;

/// <summary>
/// A skeleton drawn on a canvas (hero portraits, banners, the chest): the same animated instance as a
/// world skeleton, advanced in the frame phase and drawn with the skeleton's root at the rectangle's
/// pivot, one canvas unit per rig pixel times <see cref="PixelScale"/>. Setting new data takes effect at
/// <see cref="Initialize"/> (or the next play); the graphic's colour tints every part.
/// </summary>
public sealed class UISkeletonGraphic : UIGraphic
{
    [NoClone] private readonly TextureRef _texture = new();
    [NoClone] private readonly FlashMaterial _flash = new();
    [NoClone] private readonly AdditiveMaterial _additive = new();
    private SkeletonData? _data;
    [NoClone] private AnimatedSkeleton? _skeleton;

    /// <summary>The skeleton data to show; a new value starts a new instance at the next initialise or play.</summary>
    public SkeletonData? SkeletonData
    {
        get => _data;
        set
        {
            if (ReferenceEquals(_data, value)) return;
            _data = value;
            _skeleton = null;
        }
    }

    /// <summary>Fill, speed and start clip, held here once and read by the animated instance; the tint is the graphic's colour.</summary>
    public AnimationSettings Settings { get; private set; } = new();

    /// <summary>Played on track 0 when the instance is made, if set.</summary>
    public string? StartClip
    {
        get => Settings.StartClip;
        set => Settings.StartClip = value;
    }

    public bool StartLoop
    {
        get => Settings.StartLoop;
        set => Settings.StartLoop = value;
    }

    /// <summary>Canvas units per rig pixel.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>Follow unscaled time (screens shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Multiplies the time of every track.</summary>
    public float TimeScale
    {
        get => Settings.TimeScale;
        set => Settings.TimeScale = value;
    }

    /// <summary>0 draws the parts as painted, 1 fills them white.</summary>
    public float FillPhase
    {
        get => Settings.FillPhase;
        set => Settings.FillPhase = value;
    }

    /// <summary>The animated instance; null without data or before it was made.</summary>
    public AnimatedSkeleton? Skeleton => _skeleton;

    /// <summary>The clip player (tracks, events, completions); made on first use when there is data.</summary>
    public AnimationPlayer? Player => Ensure()?.Player;

    /// <summary>The clip on track 0, or null.</summary>
    public string? AnimationName => _skeleton?.Player.GetCurrent(0) is { IsValid: true } e ? e.Name : null;

    public bool IsValid => _skeleton != null;

    /// <summary>Makes the instance from <see cref="SkeletonData"/>; with <paramref name="overwrite"/> a fresh one even when one exists (tracks cleared).</summary>
    public void Initialize(bool overwrite)
    {
        if (overwrite) _skeleton = null;
        Ensure();
    }

    /// <summary>Plays a clip by name on a track at once; an empty handle when there is no data or no clip of that name.</summary>
    public PlayingClip SetAnimation(int track, string name, bool loop)
    {
        var s = Ensure();
        if (s == null) return default;
        var entry = s.Player.Play(track, name, loop);
        s.ApplyPose();
        return entry;
    }

    /// <summary>Queues a clip after the track's last one (see <see cref="AnimationPlayer.Queue"/>).</summary>
    public PlayingClip AddAnimation(int track, string name, bool loop, float delay = 0) =>
        Ensure()?.Player.Queue(track, name, loop, delay) ?? default;

    private AnimatedSkeleton? Ensure()
    {
        if (_skeleton != null || _data == null) return _skeleton;
        var s = new AnimatedSkeleton(_data, Settings);
        if (IsNodeAttached) s.Player.ListenerError = ex => Engine.Log.Exception($"Exception in an animation listener of {this}", ex);
        _skeleton = s;
        if (!s.PlayStartClip()) s.ApplyPose();
        return s;
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        Ensure();
    }

    protected internal override void OnFrame()
    {
        var s = _skeleton;
        if (s == null) return;
        var time = Engine.Time;
        s.Update(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime, Engine.DrawingEnabled);
    }

    protected override bool MeshChangesEachFrame => true;

    protected internal override void Populate(UIMesh mesh, in UIDrawContext context)
    {
        var s = _skeleton;
        if (s == null) return;
        s.Tint = DrawColor;
        var texture = _texture.Get(Engine, s.Data.TexturePath);
        var material = _flash.For(Engine, FillPhase) ?? Material;
        float w = texture?.Width ?? s.Data.TextureWidth, h = texture?.Height ?? s.Data.TextureHeight;
        var toLocal = Matrix3x2.CreateScale(s.Data.PixelsPerUnit * PixelScale);
        foreach (ref readonly var q in s.BuildQuads(toLocal))
        {
            var r = q.Source;
            var uv = w > 0 && h > 0 ? new RectF(r.X / w, r.Y / h, r.Width / w, r.Height / h) : new RectF(0, 0, 1, 1);
            mesh.Add(new UIQuad
            {
                V0 = new UIVertex(q.TopLeft, new Vector2(uv.X, uv.Y), q.Color),
                V1 = new UIVertex(q.BottomLeft, new Vector2(uv.X, uv.YMax), q.Color),
                V2 = new UIVertex(q.BottomRight, new Vector2(uv.XMax, uv.YMax), q.Color),
                V3 = new UIVertex(q.TopRight, new Vector2(uv.XMax, uv.Y), q.Color),
                Texture = texture,
                Material = _additive.For(Engine, q.Blend, material),
            });
        }
    }

    /// <summary>A portrait never catches the pointer: the tile or button under it does.</summary>
    public override bool HitLocal(Vector2 local) => false;
}

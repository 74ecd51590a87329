using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Effects;

/// <summary>
/// What skeletons and frame animations in the world share: data loaded by resource path when the
/// object wakes (or set directly), their <see cref="Settings"/> (tint, fill, speed, start clip),
/// scaled or unscaled time, a place in the world renderer while enabled, and the draw assets they submit with.
/// </summary>
public abstract class WorldAnimationComponent<TData> : Component, IAnimationComponent, IWorldDrawable where TData : class
{
    [NoClone] private protected readonly TextureRef DrawTexture = new();
    [NoClone] private protected readonly FlashMaterial DrawFlash = new();
    private TData? _data;

    /// <summary>Resource path of the data, read when the object wakes if no data was set.</summary>
    public string? DataPath { get; set; }

    /// <summary>Tint, white fill, speed and start clip, held here once and read by the animated instance.</summary>
    public AnimationSettings Settings { get; private set; } = new();

    /// <summary>A clip started when the component starts, if nothing plays by then.</summary>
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

    public Color Tint
    {
        get => Settings.Tint;
        set => Settings.Tint = value;
    }

    public float FillPhase
    {
        get => Settings.FillPhase;
        set => Settings.FillPhase = value;
    }

    /// <summary>Multiplies the time of every track (the component-wide speed).</summary>
    public float TimeScale
    {
        get => Settings.TimeScale;
        set => Settings.TimeScale = value;
    }

    /// <summary>Follow unscaled time (screens shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    public int SortingOrder { get; set; }

    public float SortY => Transform.Position.Y;

    /// <summary>Setting new data starts a fresh instance: the tracks are cleared.</summary>
    public TData? Data
    {
        get => _data;
        set
        {
            _data = value;
            DropInstance();
            EnsureInstance();
        }
    }

    public abstract AnimationPlayer? Player { get; }

    public abstract bool HasClip(string name);

    /// <summary>Names the kind in the log when its data is missing: a tag and what the data is called.</summary>
    protected abstract (string Tag, string DataName) LogNames { get; }

    /// <summary>Forgets the animated instance made from the old data.</summary>
    protected abstract void DropInstance();

    /// <summary>Makes the animated instance when there is data and none yet.</summary>
    protected abstract void EnsureInstance();

    protected abstract void Advance(float deltaTime);

    /// <summary>Runs after the start clip began (a skeleton poses at once).</summary>
    protected virtual void OnStartClipPlayed() { }

    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen) => SubmitQuads(batch, toScreen);

    /// <summary>A world box around this frame's quads, asked just before drawing; false when unknown (always drawn).</summary>
    public virtual bool TryGetWorldBounds(out RectF bounds)
    {
        bounds = default;
        return false;
    }

    /// <summary>Adds this frame's quads to the world batch.</summary>
    protected abstract void SubmitQuads(DrawBatch batch, WorldToScreen toScreen);

    /// <summary>Sends exceptions of animation listeners to the log with this component named.</summary>
    protected void RouteListenerErrors(AnimationPlayer player)
    {
        if (IsNodeAttached) player.ListenerError = ex => Engine.Log.Exception($"Exception in an animation listener of {this}", ex);
    }

    protected internal override void OnWake()
    {
        if (_data == null && !string.IsNullOrEmpty(DataPath))
        {
            _data = Engine.Resources.Load<TData>(DataPath);
            var (tag, dataName) = LogNames;
            if (_data == null) Engine.Log.Error($"[{tag}] no {dataName} at \"{DataPath}\" for {Node.Path}");
        }
        EnsureInstance();
    }

    protected internal override void OnEnabled() => WorldRenderer.For(Engine).Add(this);

    protected internal override void OnDisabled() => WorldRenderer.For(Engine).Remove(this);

    protected internal override void OnStart()
    {
        var player = Player;
        if (player == null || string.IsNullOrEmpty(StartClip) || player.GetCurrent(0).IsValid) return;
        player.Play(0, StartClip, StartLoop);
        OnStartClipPlayed();
    }

    protected internal override void OnFrame()
    {
        var time = Engine.Time;
        Advance(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }
}

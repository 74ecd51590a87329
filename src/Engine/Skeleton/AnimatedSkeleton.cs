using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// One animated instance of a skeleton, free of scene objects so the world component and the UI
/// graphic share it: the clip player, the pose it drives, the skin, and the owner's <see cref="Settings"/>
/// (tint, white fill flash, speed, start clip).
/// <see cref="Update"/> advances time and recomputes the pose; <see cref="BuildQuads"/> turns the pose
/// into drawable quads. Neither allocates.
/// </summary>
public sealed class AnimatedSkeleton
{
    private PoseQuad[] _quads;
    private int _quadCount;

    public AnimatedSkeleton(SkeletonData data, AnimationSettings? settings = null)
    {
        Data = data;
        Settings = settings ?? new AnimationSettings();
        Pose = new SkeletonPose(data);
        Player = new AnimationPlayer(data);
        Skin = data.DefaultSkin;
        _quads = new PoseQuad[data.Slots.Count];
        Player.TimeScale = Settings.TimeScale;
    }

    /// <summary>The owner's settings, shared: a change there shows here.</summary>
    public AnimationSettings Settings { get; }

    /// <summary>Name of the shader value the white hit flash drives; <see cref="FillPhase"/> holds it.</summary>
    public const string FillPhaseProperty = "_FillPhase";

    public SkeletonData Data { get; }

    public AnimationPlayer Player { get; }

    public SkeletonPose Pose { get; }

    public SkinData Skin { get; private set; }

    /// <summary>Multiplies every slot colour.</summary>
    public Color Tint
    {
        get => Settings.Tint;
        set => Settings.Tint = value;
    }

    /// <summary>0 draws the parts as painted, 1 fills them white; values between blend.</summary>
    public float FillPhase
    {
        get => Settings.FillPhase;
        set => Settings.FillPhase = value;
    }

    /// <summary>Multiplies the time of every track.</summary>
    public float TimeScale
    {
        get => Settings.TimeScale;
        set => Settings.TimeScale = value;
    }

    /// <summary>Plays the start clip on track 0 and poses, when one is set and the track is empty; true when it did.</summary>
    public bool PlayStartClip()
    {
        if (string.IsNullOrEmpty(Settings.StartClip) || Player.GetCurrent(0).IsValid) return false;
        Player.Play(0, Settings.StartClip, Settings.StartLoop);
        ApplyPose();
        return true;
    }

    /// <summary>Picks a skin by name; false (and no change) when the skeleton has none of that name.</summary>
    public bool SetSkin(string name)
    {
        var skin = Data.FindSkin(name);
        if (skin == null) return false;
        Skin = skin;
        return true;
    }

    /// <summary>Advances the clips by seconds (events and completions fire here), then poses the skeleton.</summary>
    public void Update(float deltaSeconds, bool pose = true)
    {
        Player.TimeScale = Settings.TimeScale;
        Player.Update(deltaSeconds);
        if (pose) ApplyPose();
    }

    /// <summary>Set-up pose, then the current clip of each track in track order, then the bone transforms.</summary>
    public void ApplyPose()
    {
        Pose.ResetToSetup();
        for (int i = 0; i < Player.TrackCount; i++)
        {
            var entry = Player.GetCurrent(i);
            if (entry.Clip is SkeletonClip clip) clip.Apply(Pose, entry.AnimationTime);
        }
        Pose.ComputeWorld();
    }

    /// <summary>The attachment a slot shows in the current pose and skin.</summary>
    public RegionAttachment? AttachmentOf(int slot)
    {
        int id = Pose.SlotAttachments[slot];
        if (id < 0) return null;
        return Skin.Get(slot, id) ?? (Skin == Data.DefaultSkin ? null : Data.DefaultSkin.Get(slot, id));
    }

    /// <summary>
    /// The visible attachments in draw order as quads, with <paramref name="skeletonToWorld"/> mapping
    /// skeleton units (world units of the skeleton's own space; pixels are already divided by
    /// <see cref="SkeletonData.PixelsPerUnit"/>) to the world. The returned span stays valid until the next call.
    /// </summary>
    public ReadOnlySpan<PoseQuad> BuildQuads(Matrix3x2 skeletonToWorld)
    {
        float unit = Data.PixelsPerUnit > 0 ? 1f / Data.PixelsPerUnit : 1f;
        var toWorld = Matrix3x2.CreateScale(unit) * skeletonToWorld;
        var order = Pose.DrawOrder;
        int n = 0;
        for (int i = 0; i < order.Length; i++)
        {
            int slot = order[i];
            var att = AttachmentOf(slot);
            if (att == null) continue;
            var color = Tint * Pose.SlotColors[slot];
            if (color.A <= 0) continue;
            var m = Pose.World[Data.Slots[slot].BoneIndex] * toWorld;
            var c = att.Corners;
            ref var q = ref _quads[n++];
            q.TopLeft = Vector2.Transform(c[0], m);
            q.TopRight = Vector2.Transform(c[1], m);
            q.BottomRight = Vector2.Transform(c[2], m);
            q.BottomLeft = Vector2.Transform(c[3], m);
            q.Source = att.Region;
            q.Color = color;
            q.Blend = Data.Slots[slot].Blend;
        }
        _quadCount = n;
        return new ReadOnlySpan<PoseQuad>(_quads, 0, n);
    }

    /// <summary>The quads of the last <see cref="BuildQuads"/> call.</summary>
    public ReadOnlySpan<PoseQuad> LastQuads => new(_quads, 0, _quadCount);

    /// <summary>World position of a bone (a fire point, a head top) under the same mapping as the quads.</summary>
    public Vector2 BoneWorldPosition(int bone, in Matrix3x2 skeletonToWorld)
    {
        float unit = Data.PixelsPerUnit > 0 ? 1f / Data.PixelsPerUnit : 1f;
        return Vector2.Transform(Pose.BonePosition(bone) * unit, skeletonToWorld);
    }
}

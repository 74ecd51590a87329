namespace Blockbound.Engine.Skeleton;

/// <summary>A skeleton's named animation: its timelines and events over one pass.</summary>
public sealed class SkeletonClip : AnimationClip
{
    private readonly Timeline[] _timelines;

    public SkeletonClip(string name, float duration, IEnumerable<Timeline> timelines, IEnumerable<ClipEvent>? events)
        : base(name, duration, events) => _timelines = timelines.ToArray();

    public IReadOnlyList<Timeline> Timelines => _timelines;

    /// <summary>Applies every timeline at a time inside the pass, over what the pose already holds.</summary>
    public void Apply(SkeletonPose pose, float time)
    {
        for (int i = 0; i < _timelines.Length; i++) _timelines[i].Apply(pose, time);
    }
}

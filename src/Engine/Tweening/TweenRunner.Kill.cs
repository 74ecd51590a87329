using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

public sealed partial class TweenRunner
{
    /// <summary>
    /// Kills every tween of the engine. Prefer <see cref="KillInSubtree"/>: a game-wide kill also cuts
    /// other screens' animations and strands any flow waiting for a completion.
    /// </summary>
    public int KillAll(bool complete = false) => KillWhere(new AnyTween(), complete);

    public int KillById(int id, bool complete = false) => KillWhere(new ById(id), complete);

    public int KillById(string id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillWhere(new ByName(id), complete);
    }

    /// <summary>Kills the tweens of <paramref name="target"/> (a sequence goes as a whole when any of its tweens has it).</summary>
    public int KillTarget(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillWhere(new ByTarget(target), complete);
    }

    /// <summary>
    /// Kills the tweens whose target lives on <paramref name="root"/> or below it: what a component or a
    /// screen uses to stop its own animations without touching anyone else's.
    /// </summary>
    public int KillInSubtree(Node root, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(root);
        return KillWhere(new InSubtree(root), complete);
    }

    /// <summary>Kills the tweens whose target lives on <paramref name="node"/> itself (its transform, its components), not below it.</summary>
    public int KillOnNode(Node node, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(node);
        return KillWhere(new OnNode(node), complete);
    }

    /// <summary>True while a live tween (or a sequence holding one) has <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var list in _lists)
            for (int i = 0; i < list.Count; i++)
            {
                var e = list.Items[i];
                if (TweenList.Holds(e) && e.Core.Targets(target)) return true;
            }
        return false;
    }

    private interface IMatch
    {
        bool Matches(TweenCore core);
    }

    private readonly struct AnyTween : IMatch
    {
        public bool Matches(TweenCore core) => true;
    }

    private readonly record struct ById(int Id) : IMatch
    {
        public bool Matches(TweenCore core) => core.HasIntId && core.IntId == Id;
    }

    private readonly record struct ByName(string Id) : IMatch
    {
        public bool Matches(TweenCore core) => string.Equals(core.StringId, Id, StringComparison.Ordinal);
    }

    private readonly record struct ByTarget(object Target) : IMatch
    {
        public bool Matches(TweenCore core) => core.Targets(Target);
    }

    private readonly record struct InSubtree(Node Root) : IMatch
    {
        public bool Matches(TweenCore core) => core.TargetsIn(Root);
    }

    private readonly record struct OnNode(Node Node) : IMatch
    {
        public bool Matches(TweenCore core) => core.TargetsOn(Node);
    }

    private int KillWhere<TMatch>(TMatch match, bool complete) where TMatch : struct, IMatch
    {
        int killed = 0;
        Enter();
        try
        {
            foreach (var list in _lists)
            {
                int n = list.Count; // tweens made by kill callbacks are left alone
                for (int i = 0; i < n; i++)
                {
                    var e = list.Items[i];
                    if (!TweenList.Holds(e) || !match.Matches(e.Core)) continue;
                    e.Core.Kill(complete);
                    killed++;
                }
            }
        }
        finally { Leave(); }
        return killed;
    }
}

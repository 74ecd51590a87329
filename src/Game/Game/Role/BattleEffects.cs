using System.Numerics;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Battle;

/// <summary>
/// Per-hit effects of the fight (hit, explosion, stun, plus, flash line, up), each from a pool of its
/// template: an effect that ends itself goes back to its pool and comes out again restarted as new.
/// </summary>
public static class BattleEffects
{
    private sealed class State
    {
        public readonly Dictionary<string, Stack<Node>> pools = new();
        public readonly Dictionary<string, Node?> templates = new();
        public readonly Dictionary<string, int> made = new();
    }

    private static State S => GameStatics.Get<State>();

    /// <summary>An effect from the template at <paramref name="path"/>, under a parent or at a world position; none when the template is missing.</summary>
    public static Node? Spawn(string path, Transform? parent, Vector3 position, bool local)
    {
        var s = S;
        var pool = PoolOf(path);
        Node? go = null;
        while (pool.Count > 0)
        {
            var candidate = pool.Pop();
            if (candidate.IsAlive) { go = candidate; break; }
        }
        if (go == null)
        {
            var template = TemplateOf(path);
            if (template == null) return null;
            go = Make(template, parent, path);
            s.made[path] = s.made.GetValueOrDefault(path) + 1;
        }
        else go.Transform.SetParent(parent, keepWorldPosition: false);
        if (local) go.Transform.LocalPosition = position;
        else go.Transform.Position = position;
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// Makes pooled effects of the template at <paramref name="path"/> ahead, switched off at the scene
    /// root, until the pool has made at least <paramref name="count"/>: a pool that grows only as a
    /// fight reaches new peaks makes them in the middle of it.
    /// </summary>
    public static void Reserve(string path, int count)
    {
        var s = S;
        var template = TemplateOf(path);
        if (template == null) return;
        var pool = PoolOf(path);
        s.made.TryGetValue(path, out int made);
        for (; made < count; made++) pool.Push(Make(template, null, path));
        s.made[path] = made;
    }

    /// <summary>Puts an effect back in its pool (one made elsewhere is destroyed).</summary>
    public static void Release(Node effect)
    {
        if (!effect.IsAlive) return;
        var pooled = effect.GetComponent<PooledEffect>();
        if (pooled == null)
        {
            effect.Destroy();
            return;
        }
        // No tween search here: an effect ends with its lifetime, when its own grow tween has ended too.
        effect.SetActive(false);
        PoolOf(pooled.path).Push(effect);
    }

    // A new pooled effect, switched off.
    private static Node Make(Node template, Transform? parent, string path)
    {
        var go = Templates.Instantiate(template, parent);
        go.SetActive(false);
        PooledEffect.Adopt(go, path);
        return go;
    }

    private static Stack<Node> PoolOf(string path)
    {
        var pools = S.pools;
        if (!pools.TryGetValue(path, out var pool))
        {
            pool = new Stack<Node>();
            pools[path] = pool;
        }
        return pool;
    }

    private static Node? TemplateOf(string path)
    {
        var templates = S.templates;
        if (!templates.TryGetValue(path, out var template))
        {
            template = ResLoader.Load<Node>(path, ResLoadMode.Resources);
            templates[path] = template;
        }
        return template;
    }
}

/// <summary>
/// Makes a self-ending effect poolable: its own end (a timer or the end of its clip) returns it to
/// its pool, and each time it shows again its clip starts over.
/// </summary>
public sealed class PooledEffect : Component
{
    public string path = "";
    public float lifetime;

    [NoClone] private Action? _release;

    internal static void Adopt(Node go, string path)
    {
        var pooled = go.AddComponent<PooledEffect>();
        pooled.path = path;
        if (go.GetComponent<AutoDestroy>() is { } auto)
        {
            pooled.lifetime = auto.delay;
            auto.Enabled = false;
            auto.Destroy();
        }
        if (go.GetComponent<AnimationEndDestroy>() is { } end) end.onEnd = static n => BattleEffects.Release(n);
    }

    protected override void OnEnabled()
    {
        var anim = Node.GetComponent<IAnimationComponent>();
        if (anim?.Player is { } player && anim is Blockbound.Engine.Effects.FrameAnimator { StartClip: { } clip } frames)
            player.Play(0, clip, frames.StartLoop);
        if (lifetime > 0) Schedule(_release ??= Release, lifetime);
    }

    private void Release() => BattleEffects.Release(Node);
}

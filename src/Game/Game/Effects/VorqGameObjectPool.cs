/*
 * Reuses battle nodes instead of creating them each time. A Get method takes a node from its stack
 * or instantiates the cached template, and the matching release method deactivates the node and
 * pushes it back. The dashed line is a single node that is only shown and hidden. Stacks,
 * templates and the line live in one State object fetched from GameStatics.
 */
namespace Blockbound.Game.Battle;

/// <summary>Pools of battle objects: bullet explosions, death effects, the level map and the one shared dashed line.</summary>
public static partial class VorqGameObjectPool
{
    private sealed class State
    {
        public Node? bulletExplodeGamePrefab, dieEffectPrefab, levelPrefab;
        public readonly Stack<Node> bulletExplodeGamePool = new(), dieEffectGamePool = new(), levelMapPool = new();
        public Node? gameLine;
    }

    private static State S => GameStatics.Get<State>();

    private static Node Get(Stack<Node> pool, ref Node? prefab, string path)
    {
        while (pool.Count > 0)
        {
            // Pooled nodes can be destroyed while they wait, so dead ones are dropped until a
            // living one turns up.
            var go = pool.Pop();
            if (!go.IsAlive) continue;
            go.SetActive(true);
            return go;
        }
        // The template is loaded on the first miss and kept by ref in State; a missing one throws,
        // so callers never get null.
        prefab ??= ResLoader.Load<Node>(path, ResLoadMode.Resources)
            ?? throw new InvalidOperationException($"No template at \"{path}\"");
        return Templates.Instantiate(prefab, null, keepWorldPosition: false);
    }

    public static Node GetMap() { var s = S; return Get(s.levelMapPool, ref s.levelPrefab, GamePath.MapPath); }

    public static void ReleaseMap(Node go)
    {
        go.SetActive(false);
        S.levelMapPool.Push(go);
    }

    public static Node GetBulletExplode() { var s = S; return Get(s.bulletExplodeGamePool, ref s.bulletExplodeGamePrefab, GamePath.GetExplodePath); }

    public static void ReleaseBulletExplode(Node go) => Release(S.bulletExplodeGamePool, go);

    public static Node GetDieEffect() { var s = S; return Get(s.dieEffectGamePool, ref s.dieEffectPrefab, GamePath.GetDeathSheildPath); }

    public static void RealeseDieEffect(Node go) => Release(S.dieEffectGamePool, go);

    private static void Release(Stack<Node> pool, Node go)
    {
        if (!go.IsAlive) return;
        // Animation and tweens stop before the node goes inactive, so no leftover tween moves it
        // when it is handed out again.
        StopAnimation(go);
        Blockbound.Engine.Tweening.Tweens.KillTarget(go.Transform);
        go.SetActive(false);
        pool.Push(go);
    }

    static partial void StopAnimation(Node go);

    /// <summary>A new explosion, not pooled.</summary>
    public static Node? SpawnExplodeEffect()
    {
        var t = ResLoader.Load<Node>(GamePath.GetExplosionPath, ResLoadMode.Resources);
        return t == null ? null : Templates.Instantiate(t, null, keepWorldPosition: false);
    }

    public static Blockbound.Engine.Effects.LineRenderer GetGameLine()
    {
        var s = S;
        // Built on first use and again if the node was destroyed; otherwise callers share the same
        // line, so a second caller changes what the first one drew.
        if (s.gameLine == null || !s.gameLine.IsAlive)
        {
            s.gameLine = new Node("DashedLine");
            var line = s.gameLine.AddComponent<Blockbound.Engine.Effects.LineRenderer>();
            line.TexturePath = GamePath.linePath;
            line.StartWidth = line.EndWidth = 0.1f;
            line.PositionCount = 2;
            line.TextureMode = Blockbound.Engine.Effects.LineTextureMode.Tile;
            line.SortingOrder = 110;
        }
        s.gameLine.SetActive(true);
        return s.gameLine.GetComponent<Blockbound.Engine.Effects.LineRenderer>()!;
    }

    /// <summary>
    /// Hidden rather than destroyed, so the next GetGameLine shows it with its settings intact.
    /// </summary>
    public static void ReleaseLine() => S.gameLine?.SetActive(false);
}

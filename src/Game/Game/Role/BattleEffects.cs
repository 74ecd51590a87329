using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>Per-hit effects of the fight (hit, explosion, stun, plus, flash line, up), made from their templates.</summary>
public static class BattleEffects
{
    /// <summary>An effect from the template at <paramref name="path"/>, under a parent or at a world position; none when the template is missing.</summary>
    public static Node? Spawn(string path, Transform? parent, Vector3 position, bool local)
    {
        var template = ResLoader.Load<Node>(path, ResLoadMode.Resources);
        if (template == null) return null;
        var go = Templates.Instantiate(template, parent);
        if (local) go.Transform.LocalPosition = position;
        else go.Transform.Position = position;
        return go;
    }

    public static void Release(Node effect) => effect.Destroy();
}

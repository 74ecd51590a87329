using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>Gives the object's sprite renderer its picture by resource path when it wakes.</summary>
public sealed class SpriteFromPath : Component
{
    public string path = "";

    protected override void OnWake()
    {
        var r = Node.GetComponent<SpriteRenderer>();
        if (r != null && r.Sprite == null) r.Sprite = ResLoader.Load<Sprite>(path, ResLoadMode.Resources);
    }
}

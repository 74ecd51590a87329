using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>One chapter map picture and the tint the map takes with it.</summary>
public sealed class MapColorInfo
{
    public string mapName = "";
    public Color colorFixedColor = Color.White;
}

/// <summary>Tints the map per chapter picture.</summary>
public sealed class MapColorController : Component
{
    public SpriteRenderer? spriteRenderer;
    public List<MapColorInfo> infos = new();

    public void RefreshMap(string mapPicName)
    {
        foreach (var info in infos)
        {
            if (info.mapName != mapPicName) continue;
            if (spriteRenderer != null) spriteRenderer.Color = info.colorFixedColor;
            return;
        }
    }
}

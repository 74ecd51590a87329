namespace Blockbound.Game.Tests.Content;

/// <summary>What kind of file an asset path must find under content, by how the game loads it.</summary>
public enum AssetKind
{
    /// <summary>A picture: "path.png".</summary>
    Sprite,
    /// <summary>A sound: "path.ogg" (package "Music/").</summary>
    Sound,
    /// <summary>A rig: "path.rig.json" and the atlas picture it names.</summary>
    Skeleton,
    /// <summary>A frame animation: "path.frames.json" and the strip picture it names.</summary>
    FrameAnimation,
}

/// <summary>
/// One asset the game will ask for: who names it (table, row and column, or a fixed path of the catalogue),
/// the path, its kind, and for a skeleton or frame animation the clip it must hold and the events of that clip.
/// </summary>
public sealed record ContentNeed(string Source, string Path, AssetKind Kind, string? Clip = null, IReadOnlyList<string>? Events = null)
{
    public override string ToString()
    {
        var what = Clip == null ? "" : $" clip \"{Clip}\"" + (Events is { Count: > 0 } ? $" with events {string.Join(", ", Events)}" : "");
        return $"{Source}: {Kind} \"{Path}\"{what}";
    }
}

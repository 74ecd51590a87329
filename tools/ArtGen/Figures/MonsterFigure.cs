using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>Where a boss's crown, horns and mark go on a monster kind.</summary>
public sealed record BossAnchors(SKPoint CrownAt, float CrownWidth, string HeadPart, SKPoint HornLeft, SKPoint HornRight, float HornSize, SKPoint MarkAt, string BodyPart);

/// <summary>Builds a monster of a kind (facing left); bosses are 1.6 times the size with a crown, horns and a glowing mark.</summary>
public static class MonsterFigure
{
    public static Figure Build(MonsterDef m)
    {
        var col = Palette.Hex(m.Color);
        var f = new Figure { Name = $"monster_{m.Id}", Facing = "left", Scale = m.Boss ? 1.6f : 1f };
        BossAnchors a = m.Kind switch
        {
            "slime" => MonsterBlobs.Slime(f, col, m.Boss),
            "ghost" => MonsterBlobs.Ghost(f, col),
            "mushroom" => MonsterBlobs.Mushroom(f, col),
            "bat" => MonsterBeasts.Bat(f, col),
            "wolf" => MonsterBeasts.Wolf(f, col),
            "spider" => MonsterBeasts.Spider(f, col),
            "skeleton" => MonsterHumanoids.Skeleton(f, col, m.Boss),
            "goblin" => MonsterHumanoids.Goblin(f, col),
            "orc" => MonsterHumanoids.Orc(f, col),
            "imp" => MonsterHumanoids.Imp(f, col),
            "golem" => MonsterGiants.Golem(f, col),
            "treant" => MonsterGiants.Treant(f, col),
            "elemental" => MonsterBlobs.Elemental(f, col),
            "snowman" => MonsterBlobs.Snowman(f, col),
            "scorpion" => MonsterBeasts.Scorpion(f, col),
            _ => throw new InvalidDataException("unknown monster kind " + m.Kind),
        };
        if (m.Boss) MonsterBoss.Trim(f, a);
        return f;
    }
}

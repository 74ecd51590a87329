using System.Text.RegularExpressions;

namespace Blockbound.Tools.RigGen;

/// <summary>
/// Turns a figure's parts into a rig: one bone per part under its parent part (the root bone at the
/// ground point between the feet), one slot per part in the painted draw order, each showing its
/// region pivoted on its joint. A figure painted facing left is mirrored, so every rig faces +x and
/// the game turns it to face left.
/// </summary>
public static partial class RigBuilder
{
    /// <summary>Hero figures are about 280 px tall; at 200 px per unit a hero stands 1.4 units high.</summary>
    public const float PixelsPerUnit = 200f;

    public static Rig Skeleton(PartsFigure figure, string texturePath)
    {
        bool mirror = figure.Facing == "left";
        var rig = new Rig { Name = figure.Name, Texture = texturePath, TextureWidth = figure.Width, TextureHeight = figure.Height, PixelsPerUnit = PixelsPerUnit };
        rig.Bones.Add(new RigBone("root", null, 0, 0));
        var byName = figure.Parts.ToDictionary(p => p.Name);
        var placed = new HashSet<string>(StringComparer.Ordinal) { "root" };

        // Parents before children, whatever the draw order.
        void Place(FigurePart p, int depth)
        {
            if (placed.Contains(p.Name)) return;
            if (depth > figure.Parts.Count) throw new InvalidDataException($"{figure.Name}: the parts' parents form a loop at \"{p.Name}\"");
            var parent = byName.TryGetValue(p.Parent, out var pp) && pp.Name != p.Name ? pp : null;
            if (parent != null) Place(parent, depth + 1);
            float px = parent?.JointX ?? 0, py = parent?.JointY ?? 0;
            float dx = p.JointX - px, dy = -(p.JointY - py);
            rig.Bones.Add(new RigBone(p.Name, parent?.Name ?? "root", Round(mirror ? -dx : dx), Round(dy)));
            placed.Add(p.Name);
        }
        foreach (var p in figure.Parts) Place(p, 0);

        foreach (var p in figure.Parts)
            rig.Slots.Add(new RigSlot(p.Name, p.Name, new[] { p.X, p.Y, p.W, p.H }, p.PivotX, p.PivotY, mirror, p.Blend == "additive", p.Hidden));
        return rig;
    }

    /// <summary>The clips of a rig by what its name says it is.</summary>
    public static Rig Build(PartsFigure figure, string texturePath, SkillBook book)
    {
        var rig = Skeleton(figure, texturePath);
        var body = new BodyParts(figure.Parts.Select(p => p.Name), figure.Parts.Where(p => p.Blend == "additive").Select(p => p.Name), SizeOf(figure));
        var name = figure.Name;
        if (HeroName().Match(name) is { Success: true } hero)
        {
            Fighter(rig, body, book.ForHero(int.Parse(hero.Groups[1].Value)));
            Motions.Appear(rig); // heroes also speak in dialogs
        }
        else if (MonsterName().Match(name) is { Success: true } monster)
            Fighter(rig, body, book.ForMonster(int.Parse(monster.Groups[1].Value)));
        else Extra(rig, body, name);
        return rig;
    }

    private static void Fighter(Rig rig, BodyParts body, IReadOnlyList<SkillMove> moves)
    {
        Motions.Idle(rig, body);
        Motions.Run(rig, body);
        if (!moves.Any(m => m.AnimName == "atk")) Motions.Melee(rig, body, "atk");
        foreach (var m in moves)
        {
            if (m.AnimName is "idle" or "run") continue; // the walk cycle is not a skill's to reshape
            switch (m.Kind)
            {
                case MoveKind.Melee: Motions.Melee(rig, body, m.AnimName, m.PreHitTime); break;
                case MoveKind.DoubleMelee: Motions.DoubleMelee(rig, body, m.AnimName); break;
                case MoveKind.Flash: Motions.Flash(rig, body, m.AnimName); break;
                case MoveKind.Ranged: Motions.Ranged(rig, body, m.AnimName, m.HitTime); break;
                default: Motions.Buff(rig, body, m.AnimName); break;
            }
        }
    }

    /// <summary>The other skeletons the screens play, by the name of their parts figure.</summary>
    private static void Extra(Rig rig, BodyParts body, string name)
    {
        string? lid = rig.Slots.Select(s => s.Name).FirstOrDefault(s => s is "lid" or "top");
        switch (name)
        {
            case "chest": // the wave-end coin chest: its "open" event starts the coin particles
                Motions.Open(rig, body, "animation", 1f, 0.6f, "open", lid);
                break;
            case "gift": // a collection tile's gift
                Motions.Jump(rig, body);
                Motions.Open(rig, body, "open", 0.7f, 0.35f, null, lid);
                break;
            case "gacha":
                Motions.Curtain(rig, "start", opening: true);
                Motions.Curtain(rig, "finish", opening: false);
                break;
            case "death":
                Motions.Burst(rig, "animaiton");
                break;
            case "tutorial_hero": // the tutorial's super hero: its one "atk" fires the shot on the event
                Motions.Idle(rig, body);
                Motions.Run(rig, body);
                Motions.Melee(rig, body, "atk");
                break;
            default:
                if (name.StartsWith("speaker", StringComparison.Ordinal))
                {
                    Motions.Idle(rig, body);
                    Motions.Appear(rig);
                }
                else Motions.Pop(rig, "animation", 0.8f); // banners, the level-up badge, effects
                break;
        }
    }

    private static float SizeOf(PartsFigure f) => Math.Clamp(f.Height2D / 280f, 0.3f, 3f);

    private static float Round(float v) => MathF.Round(v * 10f) / 10f;

    [GeneratedRegex(@"^hero_(\d+)_q\d+$")]
    private static partial Regex HeroName();

    [GeneratedRegex(@"^monster_(\d+)$")]
    private static partial Regex MonsterName();
}

/*
 * Turns a hero definition and a quality into the colours, proportions and joint positions that the
 * painters read. For parses the colour strings once, while job, look, trim colour and joints are
 * worked out from Def and Quality on each read. Check is a separate step that For does not call,
 * so run it first if unknown names are to be reported instead of falling into the default branches
 * of the switches. Properties are init-only, so a style does not change once built.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>The resolved colours and proportions of one hero at one quality.</summary>
public sealed class HeroStyle
{
    public required HeroDef Def { get; init; }
    public int Quality { get; init; }
    public SKColor Main { get; init; }
    public SKColor Second { get; init; }
    public SKColor Hair { get; init; }
    public SKColor Skin { get; init; }
    public SKColor Eyes { get; init; }
    public SKColor Metal { get; init; }
    /// <summary>
    /// For does not set these four materials, so heroes built there share them whatever their
    /// definition says.
    /// </summary>
    public SKColor Leather { get; init; } = Palette.Hex("#7A4E2E");
    public SKColor Boot { get; init; } = Palette.Hex("#6B4530");
    public SKColor Gold { get; init; } = Palette.Hex("#FFC533");
    public SKColor Wood { get; init; } = Palette.Hex("#A8652F");
    /// <summary>The quality colour: sash, shoulder rims and weapon glow.</summary>
    public SKColor Trim => Palette.Level(Quality);
    public string Job => Def.Job;
    public HeroLook Look => Def.Look;
    /// <summary>Half the distance between the feet.</summary>
    public float Stance => Job switch { "melee" => 17, "ranged" => 12, "caster" => 11, "support" => 13, _ => 14 };
    /// <summary>Horizontal scale of the torso: melee broad, ranged slim.</summary>
    public float Girth => Job switch { "melee" => 1.1f, "ranged" => 0.9f, _ => 1f };

    static readonly string[] Jobs = { "melee", "ranged", "caster", "support", "prop" };
    /// <summary>
    /// Names accepted for look.head. HeroHead switches on the same strings, so a new entry also
    /// needs a case in HeroHead.Hat and, where the default does not fit, in CrestAnchor.
    /// </summary>
    static readonly string[] Heads = { "hair", "helmet", "horned", "dragonhelm", "hood", "wizard", "icehood", "cap", "bandana", "tiara", "leafcrown", "mortar", "ponytail" };
    static readonly string[] Weapons = { "sword", "greatsword", "axe", "spear", "hammer", "bow", "longbow", "crossbow", "gun", "staff_orb", "staff_ice", "staff_fire", "staff_wood", "banner", "bell", "book" };
    static readonly string[] Offhands = { "shield", "roundshield", "quiver", "book", "none" };
    static readonly string[] Bodies = { "armor", "tunic", "robe", "dress" };

    /// <summary>Stops the run on a look value that the drawing code does not know.</summary>
    public static void Check(HeroDef h)
    {
        // The match is exact and case-sensitive, so "Helmet" is refused. The first unknown value
        // throws, and the message lists the accepted ones.
        void One(string field, string value, string[] known)
        {
            if (!known.Contains(value)) throw new InvalidDataException($"hero {h.Id}: unknown {field} '{value}' (known: {string.Join(", ", known)})");
        }
        One("job", h.Job, Jobs);
        // Props leave before the look is read, so their look names are not checked.
        if (h.Job == "prop") return;
        One("look.head", h.Look.Head, Heads);
        One("look.weapon", h.Look.Weapon, Weapons);
        One("look.offhand", h.Look.Offhand, Offhands);
        One("look.body", h.Look.Body, Bodies);
    }

    public static HeroStyle For(HeroDef h, int q) => new()
    {
        Def = h, Quality = q,
        Main = Palette.Hex(h.Color),
        Second = Palette.Hex(h.Look.Second),
        Hair = Palette.Hex(h.Look.Hair),
        Skin = Palette.Hex(h.Look.Skin),
        Eyes = Palette.Hex(h.Look.Eyes),
        Metal = Palette.Hex(h.Look.Metal),
    };

    // Joints of the set-up pose (figure coordinates: origin between the feet, y down).
    public SKPoint Neck => new(2, -100);
    public SKPoint Hip => new(0, -44);
    /// <summary>
    /// Shoulders widen with Girth: -21 becomes -23.1 for melee and -18.9 for ranged.
    /// </summary>
    public SKPoint BackShoulder => new(-21 * Girth, -93);
    public SKPoint FrontShoulder => new(19 * Girth, -93);
    /// <summary>
    /// Fixed for all jobs, and 6 units forward of the feet. HeroHead places everything from here.
    /// </summary>
    public SKPoint HeadCentre => new(6, -152);

    /// <summary>
    /// "quiver" and "none" take the fallback, a hanging arm.
    /// </summary>
    public SKPoint BackHand => Look.Offhand switch
    {
        "shield" or "roundshield" => new(-30 * Girth, -64),
        "book" => new(-26, -66),
        _ => new(-29 * Girth, -60),
    };

    /// <summary>
    /// Not scaled by Girth, so a given weapon is held at the same spot whatever the job. Sword,
    /// axe, spear, hammer and book use the fallback.
    /// </summary>
    public SKPoint FrontHand => Look.Weapon switch
    {
        "bow" or "longbow" => new(50, -84),
        "crossbow" or "gun" => new(40, -72),
        "banner" => new(50, -76),
        "staff_orb" or "staff_ice" or "staff_fire" or "staff_wood" => new(50, -72),
        "bell" => new(46, -78),
        "greatsword" => new(38, -68),
        _ => new(44, -66),
    };
}

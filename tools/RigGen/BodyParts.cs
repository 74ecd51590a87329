namespace Blockbound.Tools.RigGen;

/// <summary>
/// The moving parts of a figure found by their part names: the body, head, arms with hand and weapon,
/// legs or feet, wings, tail, cape and glows. A figure may lack any of them (a slime is a body and a
/// face); the motions fall back to what there is.
/// </summary>
public sealed class BodyParts
{
    private static readonly string[] FrontArms = { "front_arm", "arm_front" };
    private static readonly string[] BackArms = { "back_arm", "arm_back" };
    private static readonly string[] FrontLegs = { "leg_front", "legs_near", "foot_front" };
    private static readonly string[] BackLegs = { "leg_back", "legs_far", "foot_back" };
    private static readonly string[] Wings = { "wings", "wing_back", "wing_front" };

    public BodyParts(IEnumerable<string> parts, IEnumerable<string> additive, float size)
    {
        var set = parts.ToHashSet(StringComparer.Ordinal);
        string? First(params string[] names) => names.FirstOrDefault(set.Contains);
        Body = First("body") ?? set.FirstOrDefault();
        Head = First("head", "face");
        ArmFront = First(FrontArms);
        ArmBack = First(BackArms);
        Weapon = First("weapon");
        LegFront = First(FrontLegs);
        LegBack = First(BackLegs);
        Feet = First("feet");
        WingList = Wings.Where(set.Contains).ToArray();
        Tail = First("tail", "abdomen");
        Cape = First("cape");
        Glows = additive.Where(set.Contains).OrderBy(x => x, StringComparer.Ordinal).ToArray();
        Blink = First("blink");
        Size = size;
    }

    public string? Body { get; }
    public string? Head { get; }
    public string? ArmFront { get; }
    public string? ArmBack { get; }
    public string? Weapon { get; }
    public string? LegFront { get; }
    public string? LegBack { get; }
    public string? Feet { get; }
    public IReadOnlyList<string> WingList { get; }
    public string? Tail { get; }
    public string? Cape { get; }
    public IReadOnlyList<string> Glows { get; }

    /// <summary>Closed eyes, shown for a moment while idle.</summary>
    public string? Blink { get; }

    /// <summary>Scale of the motions: the figure's height over a hero's (bosses move further).</summary>
    public float Size { get; }

    /// <summary>True for figures that walk on two legs with arms to swing.</summary>
    public bool HasArms => ArmFront != null;

    public bool HasLegs => LegFront != null || LegBack != null;

    /// <summary>The part that strikes: the weapon arm, else the head (a bite), else the body (a slam).</summary>
    public string? Striker => ArmFront ?? Head ?? Body;
}

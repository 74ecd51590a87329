namespace Blockbound.Tools.RigGen;

/// <summary>
/// The clips of a figure, authored as offsets from its set-up pose with the figure facing +x (y up,
/// turns counter-clockwise): arms hang down, so a positive turn raises them forward. Idle keeps the
/// feet and the root still; run swings the legs and bobs the body; attacks wind up, then strike with
/// the hit event on the strike key.
/// </summary>
public static class Motions
{
    private const string S = "smooth", In = "in", Out = "out", L = "";
    private const string Opaque = "#FFFFFFFF", Clear = "#FFFFFF00";

    public static void Idle(Rig rig, BodyParts b)
    {
        var c = rig.Clip("idle", 1.2f);
        if (!b.HasLegs && !b.HasArms) c.Size(b.Body, (0, 1, 1, S), (0.6f, 1.04f, 0.96f, S), (1.2f, 1, 1, L));
        else c.Size(b.Body, (0, 1, 1, S), (0.6f, 1.01f, 1.025f, S), (1.2f, 1, 1, L));
        Sway(c, b.Head, 2, 1.2f);
        Sway(c, b.ArmFront, -3, 1.2f);
        Sway(c, b.ArmBack, 3, 1.2f);
        foreach (var w in b.WingList) Sway(c, w, 8, 1.2f);
        Sway(c, b.Tail, -6, 1.2f);
        Sway(c, b.Cape, 2, 1.2f);
        Pulse(c, b, 1.2f);
        if (b.Blink != null) c.Show(b.Blink, (0, null), (0.9f, b.Blink), (1.02f, null));
    }

    public static void Run(Rig rig, BodyParts b)
    {
        const float len = 0.6f, half = 0.3f;
        var c = rig.Clip("run", len);
        float swing = b.HasArms ? 25 : 14;
        c.Turn(b.LegFront, (0, swing, S), (half, -swing, S), (len, swing, L));
        c.Turn(b.LegBack, (0, -swing, S), (half, swing, S), (len, -swing, L));
        c.Turn(b.Feet, (0, 10, S), (half, -10, S), (len, 10, L));
        if (b.HasLegs || b.HasArms)
        {
            float bob = 4 * b.Size;
            c.Move(b.Body, (0, 0, 0, S), (0.15f, 0, bob, S), (half, 0, 0, S), (0.45f, 0, bob, S), (len, 0, 0, L));
            c.Turn(b.Body, (0, -6, L), (len, -6, L));
        }
        else
        {
            // No legs: it hops along, squashing as it lands.
            c.Move(b.Body, (0, 0, 0, Out), (half, 0, 14 * b.Size, In), (len, 0, 0, L));
            c.Size(b.Body, (0, 1.08f, 0.92f, S), (0.15f, 0.96f, 1.05f, S), (0.45f, 1, 1, S), (len, 1.08f, 0.92f, L));
        }
        c.Turn(b.ArmFront, (0, -20, S), (half, 20, S), (len, -20, L));
        c.Turn(b.ArmBack, (0, 20, S), (half, -20, S), (len, 20, L));
        c.Turn(b.Head, (0, 2, S), (half, -2, S), (len, 2, L));
        foreach (var w in b.WingList) c.Turn(w, (0, 0, S), (0.15f, 20, S), (half, 0, S), (0.45f, 20, S), (len, 0, L));
        c.Turn(b.Tail, (0, 10, S), (half, -10, S), (len, 10, L));
    }

    /// <summary>One strike with "atk" on it; a "damage" hit earlier when asked.</summary>
    public static void Melee(Rig rig, BodyParts b, string name, float preHit = 0)
    {
        const float len = 0.8f, hit = 0.45f;
        var c = rig.Clip(name, len);
        Strike(c, b, 0, hit, len);
        if (preHit > 0 && preHit < hit) c.Event(preHit, "damage");
        c.Event(hit, "atk");
    }

    /// <summary>Two strikes: "atk" on the first, "atk2" on the second.</summary>
    public static void DoubleMelee(Rig rig, BodyParts b, string name)
    {
        const float len = 1.1f, first = 0.4f, second = 0.75f;
        var c = rig.Clip(name, len);
        var arm = b.Striker;
        if (arm == b.ArmFront)
        {
            c.Turn(arm, (0, 0, Out), (0.25f, 120, In), (first, -30, Out), (0.6f, 110, In), (second, -40, Out), (len, 0, L));
            c.Turn(b.Body, (0, 0, S), (0.25f, 8, In), (first, -10, Out), (0.6f, 6, In), (second, -12, Out), (len, 0, L));
        }
        else
            c.Move(arm, (0, 0, 0, S), (0.25f, -6 * b.Size, 0, In), (first, 16 * b.Size, 0, Out), (0.6f, -4 * b.Size, 0, In), (second, 18 * b.Size, 0, Out), (len, 0, 0, L));
        c.Move(b.Body == arm ? null : b.Body, (0, 0, 0, S), (first, 8 * b.Size, 0, Out), (second, 10 * b.Size, 0, Out), (len, 0, 0, L));
        c.Event(first, "atk").Event(second, "atk2");
    }

    /// <summary>The vanishing half ("hide" as it is gone) and the reappearing half, name + "End" ("atk" on its strike).</summary>
    public static void Flash(Rig rig, BodyParts b, string name)
    {
        const float len = 0.5f, gone = 0.45f;
        var c = rig.Clip(name, len);
        c.Size(b.Body, (0, 1, 1, S), (0.3f, 1.05f, 0.9f, In), (gone, 0.85f, 1.15f, L));
        foreach (var slot in rig.Slots) c.Tint(slot.Name, (0, Opaque, L), (0.3f, Opaque, In), (gone, Clear, L));
        c.Event(gone, "hide");

        const float endLen = 0.6f, hit = 0.3f;
        var e = rig.Clip(name + "End", endLen);
        foreach (var slot in rig.Slots) e.Tint(slot.Name, (0, Clear, Out), (0.12f, Opaque, L));
        Strike(e, b, 0.05f, hit, endLen);
        e.Event(hit, "atk");
    }

    /// <summary>Draw, aim and release at the start delay, then a recoil; the bullet leaves by time, so the "atk" there is only a marker.</summary>
    public static void Ranged(Rig rig, BodyParts b, string name, float startTime)
    {
        const float len = 0.8f;
        float release = startTime > 0 ? Math.Min(startTime, len - 0.1f) : 0.35f;
        float aim = release * 0.8f;
        var c = rig.Clip(name, len);
        if (b.HasArms)
        {
            c.Turn(b.ArmFront, (0, 0, S), (aim, 80, In), (release, 95, Out), (release + 0.15f, 75, S), (len, 0, L));
            c.Turn(b.ArmBack, (0, 0, S), (aim, 70, In), (release, 55, Out), (len, 0, L));
            c.Turn(b.Body, (0, 0, S), (aim, 5, In), (release, -4, Out), (len, 0, L));
        }
        else
        {
            c.Size(b.Body, (0, 1, 1, S), (aim, 0.9f, 1.1f, In), (release, 1.12f, 0.9f, Out), (len, 1, 1, L));
            c.Turn(b.Head, (0, 0, S), (aim, 10, In), (release, -8, Out), (len, 0, L));
        }
        foreach (var g in b.Glows) c.Tint(g, (0, "#FFFFFF99", S), (release, Opaque, Out), (len, "#FFFFFF99", L));
        c.Event(release, "atk");
    }

    /// <summary>Arms raised in a call to the team, body stretched, glows bright.</summary>
    public static void Buff(Rig rig, BodyParts b, string name)
    {
        const float len = 1f;
        var c = rig.Clip(name, len);
        c.Turn(b.ArmFront, (0, 0, S), (0.35f, 150, Out), (0.7f, 145, S), (len, 0, L));
        c.Turn(b.ArmBack, (0, 0, S), (0.35f, 140, Out), (0.7f, 135, S), (len, 0, L));
        c.Size(b.Body, (0, 1, 1, S), (0.35f, 1, 1.06f, S), (0.7f, 1, 1.06f, S), (len, 1, 1, L));
        if (!b.HasArms) c.Move(b.Body, (0, 0, 0, Out), (0.35f, 0, 12 * b.Size, In), (0.7f, 0, 0, L));
        foreach (var g in b.Glows) c.Tint(g, (0, "#FFFFFF80", S), (0.35f, Opaque, S), (len, "#FFFFFF80", L));
    }

    /// <summary>Pops in from small and faded (dialog speakers).</summary>
    public static void Appear(Rig rig)
    {
        var c = rig.Clip("appear", 0.5f);
        c.Size("root", (0, 0.6f, 0.6f, Out), (0.3f, 1.08f, 1.08f, S), (0.5f, 1, 1, L));
        foreach (var slot in rig.Slots) c.Tint(slot.Name, (0, Clear, Out), (0.2f, Opaque, L));
    }

    /// <summary>Bounces in place, looping (a gift waiting to be opened).</summary>
    public static void Jump(Rig rig, BodyParts b)
    {
        var c = rig.Clip("jump", 0.8f);
        c.Move("root", (0, 0, 0, Out), (0.4f, 0, 30 * b.Size, In), (0.8f, 0, 0, L));
        c.Size("root", (0, 1.1f, 0.9f, S), (0.2f, 0.95f, 1.06f, S), (0.6f, 1, 1, S), (0.8f, 1.1f, 0.9f, L));
    }

    /// <summary>Squashes, then the lid flies up with <paramref name="eventName"/> as it opens.</summary>
    public static void Open(Rig rig, BodyParts b, string name, float length, float openAt, string? eventName, string? lid)
    {
        var c = rig.Clip(name, length);
        c.Size("root", (0, 1, 1, S), (openAt * 0.55f, 1.1f, 0.9f, In), (openAt, 0.95f, 1.08f, Out), (length, 1, 1, L));
        c.Move(lid, (0, 0, 0, L), (openAt * 0.55f, 0, 0, Out), (openAt + 0.15f, 0, 40 * b.Size, Out), (length, 0, 36 * b.Size, L));
        c.Turn(lid, (0, 0, L), (openAt * 0.55f, 0, Out), (openAt + 0.15f, -25, Out), (length, -20, L));
        if (eventName != null) c.Event(openAt, eventName);
    }

    /// <summary>Grows in from nothing and settles: banners, the level-up badge, one-shot effects.</summary>
    public static void Pop(Rig rig, string name, float length)
    {
        var c = rig.Clip(name, length);
        c.Size("root", (0, 0, 0, Out), (length * 0.35f, 1.15f, 1.15f, S), (length * 0.5f, 1, 1, L));
    }

    /// <summary>Scales in and fades in ("start") or scales up and fades out ("finish").</summary>
    public static void Curtain(Rig rig, string name, bool opening)
    {
        const float len = 0.6f;
        var c = rig.Clip(name, len);
        if (opening) c.Size("root", (0, 0.3f, 0.3f, Out), (len, 1, 1, L));
        else c.Size("root", (0, 1, 1, In), (len, 1.25f, 1.25f, L));
        foreach (var slot in rig.Slots)
            c.Tint(slot.Name, (0, opening ? Clear : Opaque, opening ? Out : In), (len, opening ? Opaque : Clear, L));
    }

    /// <summary>Bursts outward and fades (the death effect's clip, under the name the game plays).</summary>
    public static void Burst(Rig rig, string name)
    {
        const float len = 0.6f;
        var c = rig.Clip(name, len);
        c.Size("root", (0, 0.6f, 0.6f, Out), (0.25f, 1.2f, 1.2f, S), (len, 1.4f, 1.4f, L));
        foreach (var slot in rig.Slots) c.Tint(slot.Name, (0, Opaque, L), (0.25f, Opaque, In), (len, Clear, L));
    }

    private static void Strike(RigClip c, BodyParts b, float from, float hit, float len)
    {
        float wind = from + (hit - from) * 0.6f;
        var striker = b.Striker;
        if (striker == b.ArmFront && striker != null)
        {
            c.Turn(striker, (from, 0, Out), (wind, 130, In), (hit, -30, Out), (len, 0, L));
            c.Turn(b.ArmBack, (from, 0, S), (wind, -20, In), (hit, 25, Out), (len, 0, L));
            c.Turn(b.Body, (from, 0, S), (wind, 8, In), (hit, -10, Out), (len, 0, L));
            c.Move(b.Body, (from, 0, 0, S), (wind, -3 * b.Size, 0, In), (hit, 8 * b.Size, 0, Out), (len, 0, 0, L));
        }
        else if (striker == b.Head && striker != null)
        {
            c.Turn(striker, (from, 0, S), (wind, 15, In), (hit, -20, Out), (len, 0, L));
            c.Move(b.Body, (from, 0, 0, S), (wind, -6 * b.Size, 0, In), (hit, 14 * b.Size, 0, Out), (len, 0, 0, L));
        }
        else
        {
            c.Move(striker, (from, 0, 0, S), (wind, -6 * b.Size, 0, In), (hit, 18 * b.Size, 0, Out), (len, 0, 0, L));
            c.Size(striker, (from, 1, 1, S), (wind, 0.9f, 1.1f, In), (hit, 1.15f, 0.88f, Out), (len, 1, 1, L));
        }
    }

    private static void Sway(RigClip c, string? bone, float degrees, float len) =>
        c.Turn(bone, (0, 0, S), (len / 2, degrees, S), (len, 0, L));

    private static void Pulse(RigClip c, BodyParts b, float len)
    {
        foreach (var g in b.Glows) c.Tint(g, (0, "#FFFFFFB3", S), (len / 2, Opaque, S), (len, "#FFFFFFB3", L));
    }
}

/*
 * Turns a hero definition and a quality into a Figure: a list of named parts, each with a joint, a
 * drawing callback and often a parent. The order of the Add calls is the draw order, back to
 * front, and is separate from the parent links, so a part may name a parent that is added later.
 * Quality 2 adds the sash, 3 the glow, shoulders and sparkle, and 4 the cape, clasp and crest.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Assembles a hero of one quality from its parts, in draw order, with joints for the rig.</summary>
public static class HeroFigure
{
    public static Figure Build(HeroDef h, int q)
    {
        HeroStyle.Check(h);
        // Props leave here, after the check but before any HeroStyle is made.
        if (h.Job == "prop") return PropFigure.Build(h, q);
        var s = HeroStyle.For(h, q);
        var f = new Figure { Name = $"hero_{h.Id}_q{q}", Facing = "right" };
        var neck = s.Neck;
        if (q >= 4) f.Add("cape", neck, c => HeroTrim.Cape(c, s), "body");
        if (s.Look.Wings) f.Add("wings", new SKPoint(-16, -96), c => HeroTrim.Wings(c, s), "body");
        if (q >= 3) f.Add("weapon_glow", s.FrontHand, c => WeaponGlow(c, s), "weapon", "additive");
        if (s.Look.Offhand == "quiver") f.Add("quiver", new SKPoint(-22, -90), c => HeroGear.Quiver(c, s), "body");
        f.Add("back_arm", s.BackShoulder, c => HeroBody.Arm(c, s, s.BackShoulder, s.BackHand, true), "body");
        f.Add("leg_back", new SKPoint(-s.Stance, -46), c => HeroBody.Leg(c, s, -s.Stance, false));
        f.Add("leg_front", new SKPoint(s.Stance, -46), c => HeroBody.Leg(c, s, s.Stance, true));
        f.Add("body", s.Hip, c => HeroBody.Body(c, s));
        if (q >= 2) f.Add("sash", s.Hip, c => HeroTrim.Sash(c, s), "body");
        // Hangs from the back arm yet is added after the body, so the item shows in front of the
        // torso while its arm stays behind.
        if (s.Look.Offhand is "shield" or "roundshield" or "book") f.Add("offhand", s.BackHand, c => HeroGear.Offhand(c, s), "back_arm");
        f.Add("front_arm", s.FrontShoulder, c => HeroBody.Arm(c, s, s.FrontShoulder, s.FrontHand, false, false), "body");
        if (q >= 3) f.Add("shoulders", neck, c => HeroTrim.Shoulders(c, s), "body");
        if (q >= 4) f.Add("clasp", neck, c => HeroTrim.Clasp(c, s), "body");
        f.Add("head", neck, c => HeroHead.Head(c, s), "body");
        // Starts hidden and comes between head and hat, so the hat still covers it when it is
        // shown.
        f.Add("blink", neck, c => HeroHead.Blink(c, s), "head", outer: false, hidden: true);
        f.Add("hat", neck, c => HeroHead.Hat(c, s), "head");
        if (q >= 4) f.Add("crest", HeroHead.CrestAnchor(s), c => HeroTrim.Crest(c, s), "hat");
        f.Add("weapon", s.FrontHand, c =>
        {
            var g = HeroGear.Weapon(c, s);
            if (q >= 3 && g.Tip is { } tip) Cel.Sparkle(c, tip.At.X, tip.At.Y, tip.R, s.Trim);
        }, "front_arm");
        // Added after the weapon so that the hand closes over the grip.
        f.Add("hand", s.FrontHand, c => HeroBody.Hand(c, s, s.FrontHand), "front_arm");
        return f;
    }

    /// <summary>The additive halo behind the weapon, in the quality colour.</summary>
    static void WeaponGlow(SKCanvas c, HeroStyle s)
    {
        // The weapon is drawn into a throwaway recording just to fill its silhouette list; the
        // picture itself is dropped. The real canvas gets the merged outline in two soft passes,
        // the paler one on top.
        using var rec = new SKPictureRecorder();
        var scratch = rec.BeginRecording(new SKRect(-1000, -1000, 1000, 1000));
        var g = HeroGear.Weapon(scratch, s);
        rec.EndRecording().Dispose();
        var sil = Union(g.Silhouette.ToArray());
        var glow = s.Trim;
        Cel.Soft(c, sil, glow, 14, 0.55f);
        Cel.Soft(c, sil, Palette.Lighten(glow, 0.4f), 6, 0.8f);
    }
}

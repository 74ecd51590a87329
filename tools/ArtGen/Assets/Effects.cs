/*
 * Draws the battle's hit, heal, shield and death pictures, the ground shadows and the projectiles
 * in code, and hands them to the Output under their asset paths. All makes the single pictures
 * inline, then calls Shadows and Bullets; only Bullets reads the roster. The two animations come
 * in pairs: Strip samples a time-driven drawing into a row of frames and FrameClip describes that
 * row as JSON, so frame count and size must agree between the two calls. Within a picture, later
 * shapes cover earlier ones. Random variation starts from fixed seeds, so a rerun repeats it.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>Battle effects, projectiles, shadows and the dashed line. Bright, additive-looking, brief.</summary>
public static class Effects
{
    public static void All(RosterData r, Output o)
    {
        const string g = "Effects";
        // The still picture is the animation's drawing frozen at t = 0.45: smoke has already
        // appeared (after 0.3) and fading has not begun (after 0.55).
        o.Png("Effect/Explosion", Explosion(256, 0.45f), g);
        o.Png("FrameAnim/Others/explode/mc", Strip(6, 128, t => Explosion(128, t)), g);
        // The 6 and 128 must match the Strip call above, because the frame rectangles are computed
        // from them: frame 2 is read at x = 256. Pivot 64 is the middle of the frame, so the blast
        // is centred on its object.
        o.Json("FrameAnim/Others/explode/mc", FrameClip("FrameAnim/Others/explode/mc", "animation", 6, 128, pivotY: 64), g, ".frames.json");
        // Poof draws on a fixed 128 px canvas, so the strip's frame size has to stay 128; a
        // smaller size would let frames run into their neighbours.
        o.Png("FrameAnim/Others/death/mc", Strip(6, 128, Poof), g);
        // The death effect's clip keeps the name the battle code plays.
        o.Json("FrameAnim/Others/death/mc", FrameClip("FrameAnim/Others/death/mc", "animaiton", 6, 128, pivotY: 96), g, ".frames.json");
        o.Png("Effect/UpEffect", Img.Draw(256, 256, c =>
        {
            Cel.Radial(c, Circle(128, 150, 110), new SKPoint(128, 150), 110, Palette.Positive.WithAlpha(0.7f), Palette.Positive.WithAlpha(0));
            foreach (var (x, y, s) in new[] { (128f, 110f, 90f), (70f, 150f, 50f), (186f, 140f, 56f) })
            {
                Ui.UpArrow(c, x, y, s, Palette.Lighten(Palette.Positive, 0.3f));
            }
            Cel.Sparkle(c, 60, 80, 14);
            Cel.Sparkle(c, 200, 70, 10);
        }), g);
        o.Png("Effect/Stun", Img.Draw(160, 80, c => Symbols.Draw(c, "stun", 80, 40, 150, Palette.Gold)), g);
        o.Png("Effect/Stun_star", Img.Draw(48, 48, c => Ui.Star(c, 24, 25, 20)), g);
        o.Png("Effect/PlusEffect", Img.Draw(112, 112, c =>
        {
            Cel.Radial(c, Circle(56, 56, 54), new SKPoint(56, 56), 54, Palette.Heal.WithAlpha(0.6f), Palette.Heal.WithAlpha(0));
            Ui.Plus(c, 56, 56, 56, Palette.Heal);
        }), g);
        o.Png("Effect/FlashLine", Img.Draw(512, 48, c =>
        {
            Cel.Radial(c, RoundRect(0, 0, 512, 48, 0), new SKPoint(256, 24), 256, SKColors.White.WithAlpha(0.9f), SKColors.White.WithAlpha(0));
            using var f = Cel.FillPaint(SKColors.White);
            // A shader replaces the paint's colour but is still multiplied by the paint's alpha,
            // so the opaque white above leaves the gradient's own transparency unchanged. The
            // streak is clear at both ends and solid at x = 256.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(512, 0), new[] { SKColors.White.WithAlpha(0), SKColors.White, SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp);
            c.DrawPath(Ellipse(256, 24, 250, 4), f);
        }), g);
        o.Png("Effect/FlashLight", Img.Draw(256, 256, c =>
        {
            var cc = new SKPoint(128, 128);
            // Twelve wedges start 30 degrees apart and are 10 degrees wide, leaving 20 degree
            // gaps. Their tips lie at radius 150 but the gradient reaches zero alpha at 128, so
            // the straight outer edge of a wedge does not show.
            for (int i = 0; i < 12; i++)
            {
                float a0 = i * 30 * MathF.PI / 180, a1 = a0 + 10 * MathF.PI / 180;
                using var f = Cel.FillPaint(SKColors.White);
                f.Shader = SKShader.CreateRadialGradient(cc, 128, new[] { SKColors.White.WithAlpha(0.8f), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp);
                c.DrawPath(Poly(cc, P(128 + 150 * MathF.Cos(a0), 128 + 150 * MathF.Sin(a0)), P(128 + 150 * MathF.Cos(a1), 128 + 150 * MathF.Sin(a1))), f);
            }
            Cel.Radial(c, Circle(128, 128, 110), cc, 110, SKColors.White.WithAlpha(0.9f), SKColors.White.WithAlpha(0));
        }), g);
        o.Png("Effect/MergeLine", Img.Draw(128, 40, c =>
        {
            using var f = Cel.FillPaint(SKColors.White);
            // The three colours are spread evenly over the height: clear at y = 0, brightest at
            // 20, clear again at 40. The white bar below spans y 17 to 23, centred on that bright
            // line.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 40), new[] { Palette.Positive.WithAlpha(0), Palette.Lighten(Palette.Positive, 0.6f), Palette.Positive.WithAlpha(0) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 128, 40, f);
            Cel.Fill(c, RoundRect(0, 17, 128, 6, 3), SKColors.White);
        }), g);
        // One bubble per level, 1 to 4; the number goes both into the palette lookup and into the
        // file name, so the two stay in step.
        for (int q = 1; q <= 4; q++)
        {
            var col = Palette.Level(q);
            o.Png($"Effect/Sheild/ui_fight_shield_{q}", Img.Draw(256, 256, c =>
            {
                var bubble = Circle(128, 128, 116);
                // Alpha rises from 0.08 in the middle to 0.5 at the rim, which keeps whatever
                // stands behind the bubble visible and makes it look hollow.
                Cel.Radial(c, bubble, new SKPoint(128, 128), 116, col.WithAlpha(0.08f), col.WithAlpha(0.5f));
                using (var st = Cel.StrokePaint(Palette.Lighten(col, 0.4f), 5)) c.DrawPath(Circle(128, 128, 114), st);
                using (var st = Cel.StrokePaint(col.WithAlpha(0.7f), 3)) c.DrawPath(Circle(128, 128, 104), st);
                for (int i = 0; i < 6; i++)
                {
                    // The -90 puts the first hexagon straight up, since y grows downwards; the
                    // other five follow clockwise in 60 degree steps at 64 px from the centre.
                    float a = (i * 60 - 90) * MathF.PI / 180;
                    var hx = Regular(128 + 64 * MathF.Cos(a), 128 + 64 * MathF.Sin(a), 22, 6, 0, 0.1f);
                    using var st = Cel.StrokePaint(Palette.Lighten(col, 0.3f).WithAlpha(0.35f), 2.5f);
                    c.DrawPath(hx, st);
                }
                Cel.Fill(c, Ellipse(84, 70, 34, 16, -35), SKColors.White.WithAlpha(0.6f));
                Cel.Fill(c, Circle(64, 98, 6), SKColors.White.WithAlpha(0.55f));
            }), g);
        }
        o.Png("Effect/E_ui_dianhecheng01", Burst(Palette.Hex("#5CC0FF")), g);
        o.Png("Effect/E_ui_dianhecheng01_Boss", Burst(Palette.Hex("#FFB23F")), g);
        o.Png("Effect/Hit", Img.Draw(128, 128, c =>
        {
            Cel.Radial(c, Circle(64, 64, 60), new SKPoint(64, 64), 60, SKColors.White.WithAlpha(0.9f), Palette.Gold.WithAlpha(0));
            Cel.Fill(c, Shapes.Sparkle(64, 64, 56, 0.12f), SKColors.White);
            // Turning the second, smaller sparkle by 45 degrees about the centre puts its points
            // between those of the first, giving eight points, long and short in turn.
            Cel.Fill(c, Rotated(Shapes.Sparkle(64, 64, 36, 0.14f), 45, 64, 64), Palette.Lighten(Palette.Gold, 0.4f));
        }), g);
        o.Png("Effect/Heal", Img.Draw(160, 160, c =>
        {
            Cel.Radial(c, Circle(80, 80, 76), new SKPoint(80, 80), 76, Palette.Heal.WithAlpha(0.5f), Palette.Heal.WithAlpha(0));
            foreach (var (x, y, s) in new[] { (80f, 70f, 44f), (40f, 100f, 24f), (120f, 96f, 28f) }) Ui.Plus(c, x, y, s, Palette.Heal);
        }), g);
        o.Png("Effect/Coin", Img.Draw(64, 64, c => Symbols.Coin(c, 32, 32, 58)), g);
        o.Png("Effect/Diamond", Img.Draw(64, 64, c => Symbols.Gem(c, 32, 32, 58, Palette.Diamond)), g);
        o.Png("Effect/Energy", Img.Draw(64, 64, c => Symbols.Bolt(c, 32, 32, 58, Palette.Energy)), g);
        o.Png("Effect/Ring", Img.Draw(256, 256, c =>
        {
            // The wide blurred stroke goes down first as a halo; the thin sharp stroke on the same
            // circle then gives the ring a clear edge.
            using var st = Cel.StrokePaint(SKColors.White, 10);
            st.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawCircle(128, 128, 110, st);
            using var st2 = Cel.StrokePaint(SKColors.White, 4);
            c.DrawCircle(128, 128, 110, st2);
        }), g);
        o.Png("Line/line", Img.Draw(64, 16, c =>
        {
            // The dash covers x 4 to 40 of a 64 px tile. Repeated along x, that leaves a gap of 24
            // px on the right plus 4 px on the left, 28 px between dashes.
            Cel.Fill(c, RoundRect(4, 4, 36, 8, 4), SKColors.White);
        }), g);
        Shadows(o);
        Bullets(r, o);
    }

    /// <summary>
    /// The frame-animation file of a strip: one clip of square frames left to right at 12 frames per second,
    /// each pivoted at its horizontal centre and <paramref name="pivotY"/> pixels down (where the effect's object stands).
    /// </summary>
    static object FrameClip(string texture, string clip, int frames, int size, float pivotY) => new
    {
        name = texture[(texture.LastIndexOf('/') + 1)..],
        texture,
        textureSize = new[] { frames * size, size },
        pixelsPerUnit = 100,
        frameRate = 12,
        clips = new Dictionary<string, object>
        {
            [clip] = new { frames = Enumerable.Range(0, frames).Select(i => new { rect = new[] { i * size, 0, size, size }, pivot = new[] { size / 2f, pivotY } }).ToArray() },
        },
    };

    /// <summary>
    /// Each frame is sampled at the middle of its time slice, so t never reaches 0 or 1, where the
    /// drawing would be at its very start or fully faded. Six frames give about 0.08, 0.25, 0.42,
    /// 0.58, 0.75 and 0.92. The callback must return a bitmap of size by size, as it is placed
    /// without scaling.
    /// </summary>
    static SKBitmap Strip(int frames, int size, Func<float, SKBitmap> frame) => Img.Draw(frames * size, size, c =>
    {
        for (int i = 0; i < frames; i++) { using var img = SKImage.FromBitmap(frame((i + 0.5f) / frames)); c.DrawImage(img, i * size, 0); }
    });

    /// <summary>An explosion at time t (0..1): a white-hot core and a spiky fire burst that grow into smoke puffs and fade.</summary>
    static SKBitmap Explosion(int size, float t) => Img.Draw(size, size, c =>
    {
        // The coordinates below are written for a 256 px picture; the canvas scale fits them to
        // the requested size, so a 128 px frame is drawn at 0.5, outlines included.
        float s = size / 256f;
        c.Scale(s);
        float grow = 0.45f + 0.55f * t;
        // Opacity stays at 1 until t = 0.55, then falls in a straight line to 0 at t = 1. At t =
        // 0.75 it is 1 - 0.2 / 0.45, about 0.56.
        float fade = 1 - MathF.Max(0, t - 0.55f) / 0.45f;
        // The seed is set again for each frame, so a puff gets the same angle and size offsets
        // throughout and moves smoothly. The calls in the loop must keep their order, or the puffs
        // change shape.
        var rnd = new Rng(7);
        Cel.Radial(c, Circle(128, 128, 124 * grow), new SKPoint(128, 128), 124 * grow, Palette.Hex("#FFE27A").WithAlpha(0.85f * fade), Palette.Hex("#FF7A2E").WithAlpha(0));
        // In the six-frame strip the first two frames (0.08 and 0.25) have no smoke; it starts
        // with the third.
        if (t > 0.3f)
            for (int i = 0; i < 8; i++)
            {
                float a = i * 45 * MathF.PI / 180 + rnd.Next() * 0.5f;
                float d = 70 * grow, r = (20 + rnd.Next() * 12) * (0.6f + t * 0.5f);
                var smoke = Palette.Mix(Palette.Hex("#B8A8A0"), Palette.Hex("#6A6470"), t);
                // Subtracting t * 10 lifts the smoke as it ages, because y grows downwards. The
                // outline takes the same fade, otherwise it would outlast the puff.
                Cel.Part(c, Circle(128 + d * MathF.Cos(a), 128 + d * MathF.Sin(a) - t * 10, r), smoke.WithAlpha(fade), Hl.Small, 0.2f, 3, null, Palette.Outline.WithAlpha(fade * 0.8f));
            }
        if (t < 0.85f)
        {
            // k shrinks while grow rises, so their product stays between about 0.45 and 0.51: the
            // fire holds its size while the glow and smoke spread past it. The last strip frame,
            // at 0.92, has no fire.
            float k = 1 - t * 0.6f;
            Cel.Part(c, Star(128, 128, 92 * grow * k + 10, 10, 0.58f, 0.1f, -72), Palette.Hex("#FF8A2E").WithAlpha(fade), Hl.None, 0.1f, 3.5f, null, Palette.Hex("#8A2A10").WithAlpha(fade));
            Cel.Fill(c, Star(128, 128, 66 * grow * k + 6, 10, 0.6f, 0.1f, -72), Palette.Hex("#FFD23F").WithAlpha(fade));
            Cel.Fill(c, Circle(128, 128, 32 * grow * k + 4), Palette.Hex("#FFF8E0").WithAlpha(fade));
        }
    });

    /// <summary>
    /// A ring of seven puffs that spreads, rises and shrinks, fading from t = 0.5 on. Steps of 51
    /// degrees make 357 in seven, close enough to a full turn. As in Explosion, the fixed seed
    /// keeps each puff's size steady from frame to frame.
    /// </summary>
    static SKBitmap Poof(float t) => Img.Draw(128, 128, c =>
    {
        float grow = 0.4f + 0.6f * t, fade = 1 - MathF.Max(0, t - 0.5f) / 0.5f;
        var rnd = new Rng(11);
        for (int i = 0; i < 7; i++)
        {
            float a = i * 51 * MathF.PI / 180;
            float d = 30 * grow;
            Cel.Part(c, Circle(64 + d * MathF.Cos(a), 70 + d * MathF.Sin(a) - t * 12, (16 + rnd.Next() * 8) * (1.1f - t * 0.5f)), Palette.Hex("#E6ECF5").WithAlpha(fade), Hl.Small, 0.2f, 3, null, Palette.Outline.WithAlpha(fade));
        }
        // The + 1 keeps the sparkle's size above zero when fade reaches 0.
        if (t > 0.3f) Cel.Sparkle(c, 64 + 30 * t, 40 - 10 * t, 10 * fade + 1);
    });

    /// <summary>
    /// Only the glow and the ring take the colour; the eight small sparkles at radius 96, just
    /// outside the ring's 86, and the large central one stay white.
    /// </summary>
    static SKBitmap Burst(SKColor col) => Img.Draw(256, 256, c =>
    {
        var cc = new SKPoint(128, 128);
        Cel.Radial(c, Circle(128, 128, 124), cc, 124, Palette.Lighten(col, 0.5f).WithAlpha(0.85f), col.WithAlpha(0));
        using (var st = Cel.StrokePaint(Palette.Lighten(col, 0.4f), 8)) c.DrawCircle(128, 128, 86, st);
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45 * MathF.PI / 180;
            Cel.Fill(c, Shapes.Sparkle(128 + 96 * MathF.Cos(a), 128 + 96 * MathF.Sin(a), 14, 0.2f), SKColors.White);
        }
        Cel.Fill(c, Shapes.Sparkle(128, 128, 70, 0.12f), SKColors.White);
    });

    static void Shadows(Output o)
    {
        const string g = "Shadows";
        // Alpha falls only to 0.55 of its centre value at the rim (0.45 becomes about 0.25), so
        // the oval keeps a visible edge. The ring, used for the rarity shadows, is stroked on the
        // same oval.
        SKBitmap Shadow(SKColor col, float alpha, bool ring) => Img.Draw(200, 72, c =>
        {
            var e = Ellipse(100, 36, 88, 26);
            Cel.Radial(c, e, new SKPoint(100, 36), 88, col.WithAlpha(alpha), col.WithAlpha(alpha * 0.55f));
            if (ring)
            {
                using var st = Cel.StrokePaint(Palette.Lighten(col, 0.3f).WithAlpha(0.9f), 4);
                c.DrawPath(e, st);
            }
        });
        o.Png("Shadow/shadow_0", Shadow(Palette.Navy, 0.45f, false), g);
        o.Png("Shadow/shadow_boss", Shadow(Palette.Hex("#FF2A3A"), 0.5f, false), g);
        for (int r = 1; r <= 5; r++) o.Png($"Shadow/shadow_{r}", Shadow(Palette.Rarity(r), 0.45f, true), g);
    }

    static void Bullets(RosterData r, Output o)
    {
        foreach (var b in r.Bullets)
        {
            o.Png("FlyObj/" + b.Name, Bullet(b.Motif, Palette.Hex(b.Color)), "Projectiles");
            // A bullet without rarities yields one file; one with them yields six, the plain
            // picture and _lv1 to _lv5, where the rarity's colour replaces the bullet's own.
            if (!b.Rarities) continue;
            for (int q = 1; q <= 5; q++) o.Png($"FlyObj/{b.Name}_lv{q}", Bullet(b.Motif, Palette.Rarity(q), q), "Projectiles");
        }
    }

    /// <summary>A projectile pointing right; a rarity adds a glow trail in its colour.</summary>
    static SKBitmap Bullet(string motif, SKColor col, int rarity = 0) => Img.Draw(128, 64, c =>
    {
        if (rarity > 0)
        {
            using var f = Cel.FillPaint(SKColors.White);
            // The trail is clear at the tail (x = 4) and strongest at x = 100, near the head. Its
            // half-height grows from 11.5 at rarity 1 to 17.5 at rarity 5, which leaves 14.5 px
            // above and below for the blur.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(4, 0), new SKPoint(100, 0), new[] { col.WithAlpha(0), col.WithAlpha(0.8f) }, SKShaderTileMode.Clamp);
            f.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawPath(Ellipse(60, 32, 56, 10 + rarity * 1.5f), f);
        }
        // With a rarity, col also tints the bolt's tail, the fireball, the orb or spark and the
        // leaf. The other motifs keep fixed colours and show rarity by the trail alone.
        switch (motif)
        {
            case "arrow": Symbols.Arrow(c, 64, 32, 100, 90); break;
            case "bolt":
                Cel.Part(c, RoundRect(20, 29, 76, 6, 3), Palette.Hex("#8B5A2B"), Hl.None, 0, 2.4f);
                Cel.Part(c, RoundPoly(2, P(92, 22), P(112, 32), P(92, 42)), Palette.Hex("#DDE4EE"), Hl.None, 0.2f, 2.6f);
                Cel.Part(c, RoundPoly(2, P(20, 26), P(34, 32), P(20, 38)), rarity > 0 ? col : Palette.Hex("#FF5A4E"), Hl.None, 0, 2.2f);
                break;
            case "bullet":
                Cel.Soft(c, Ellipse(64, 32, 40, 8), Palette.Hex("#FFE066"), 6, 0.7f);
                Cel.Part(c, RoundRect(54, 24, 40, 16, 8), Palette.Hex("#FFC533"), Hl.Small, 0.2f, 3);
                break;
            case "fireball":
                Cel.Soft(c, Circle(76, 32, 24), Palette.Hex("#FF7A2E"), 10, 0.8f);
                Symbols.Fireball(c, 70, 32, 60, rarity > 0 ? Palette.Mix(Palette.Hex("#FF8A2E"), col, 0.35f) : Palette.Hex("#FF8A2E"));
                break;
            case "orb" or "spark":
                var oc = rarity > 0 ? col : Palette.Hex(motif == "orb" ? "#5CE1FF" : "#FFE066");
                Cel.Soft(c, Circle(80, 32, 26), oc, 10, 0.8f);
                Cel.Part(c, Circle(80, 32, 16), Palette.Lighten(oc, 0.2f), Hl.Auto, 0.2f, 3);
                Cel.Sparkle(c, 86, 26, 10);
                break;
            case "ice":
                Cel.Soft(c, Ellipse(72, 32, 36, 12), Palette.Hex("#8FEFFF"), 6, 0.7f);
                Cel.Part(c, RoundPoly(2, P(40, 32), P(76, 20), P(110, 32), P(76, 44)), Palette.Hex("#BFF6FF"), Hl.Auto, 0.2f, 3);
                break;
            case "leaf": Symbols.Leaf(c, 72, 32, 44, rarity > 0 ? Palette.Mix(Palette.Hex("#6FD04A"), col, 0.3f) : Palette.Hex("#6FD04A")); break;
            case "bone":
                // Joining the shaft and knobs first gives one outline around the whole bone; drawn
                // one by one, the parts would show their outlines where they meet.
                var bone = Union(RoundRect(40, 28, 50, 8, 4), Circle(40, 27, 6), Circle(40, 37, 6), Circle(90, 27, 6), Circle(90, 37, 6));
                Cel.Part(c, Rotated(bone, -20, 64, 32), Palette.Hex("#ECE8DC"), Hl.Small, 0.2f, 3);
                break;
            case "spore":
                Cel.Soft(c, Circle(72, 32, 20), Palette.Hex("#C8E06A"), 8, 0.7f);
                Cel.Part(c, Circle(72, 32, 13), Palette.Hex("#B8D04A"), Hl.Auto, 0.2f, 3);
                break;
            case "web":
                using (var st = Cel.StrokePaint(SKColors.White, 3))
                {
                    for (int i = 0; i < 6; i++) { float a = i * 60 * MathF.PI / 180; c.DrawLine(70, 32, 70 + 24 * MathF.Cos(a), 32 + 24 * MathF.Sin(a), st); }
                    c.DrawCircle(70, 32, 12, st);
                    c.DrawCircle(70, 32, 22, st);
                }
                break;
            case "rock":
                Cel.Part(c, RoundPoly(4, P(50, 40), P(56, 20), P(80, 16), P(92, 34), P(76, 48)), Palette.Hex("#9A8A7A"), Hl.Auto, 0.2f, 3);
                break;
            // A motif name from the roster that has no case here stops the run instead of
            // producing an empty picture, so a new motif needs its case first.
            default: throw new InvalidDataException("unknown bullet motif " + motif);
        }
    });
}

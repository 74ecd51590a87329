using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The landscape behind the home: five layers, each five painted periods of 1080 units side by
/// side (the scroll moves three periods, so its restart never shows a seam), the running heroes
/// on the ground's path and the drifting leaves and motes.
/// </summary>
public static class HomeBackgroundTemplate
{
    public const int HeroSlots = 5;
    /// <summary>The running heroes' feet, from the canvas bottom: the path painted on the ground layer.</summary>
    public const float GroundLine = 700;

    public static void Build(UIBuilder b)
    {
        b.Stretch()
            .Child("Normal", n => n.Stretch()
                .Child("sky", l => Layer(l, Sky, 0, HomeBkAnimation.SkyHeight))
                .Child("mountine", l => Layer(l, Mountains, 820, 700))
                .Child("tree", l => Layer(l, Trees, 700, 520))
                .Child("ground", l => Layer(l, Ground, 0, 820))
                .Child("Soldiers", s =>
                {
                    s.Stretch();
                    s.Child("StartPoint", p => p.Anchor(0.5f, 0).Pos(-700, GroundLine).Size(10, 10));
                    for (int i = 0; i < HeroSlots; i++)
                    {
                        float x = -340 + i * 170;
                        s.Child("Slot" + i, slot => slot.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, GroundLine).Size(150, 200)
                            .Child("Ani", a => a.Anchor(0.5f, 0).Size(150, 200).With<UISkeletonGraphic>(g => { g.PixelScale = 0.9f; g.StartLoop = true; })));
                    }
                })
                .Child("grass", l => Layer(l, Grass, 0, 420)))
            .Child("Change", c => c.Stretch().Inactive().Image(null, Color.FromHex("#9ED8FF")))
            .Child("Leaves", p => Particles(p, Leaf, 7, 64, 1150, 500, spin: 40))
            .Child("Motes", p => Particles(p, Mote, 12, 36, 1300, 260, spin: 0));
        var anim = b.Node.AddComponent<HomeBkAnimation>();
        // The scene's speeds: the ground at the heroes' running pace, the far layers slower.
        anim.skyDuration = 240;
        anim.mountineDuration = 120;
        anim.groundDruation = 13;
        anim.grassDuration = 9;
        var normal = b.Node.Find("Normal")!;
        anim.sky = (UIRect)normal.Find("sky")!.Transform;
        anim.mountine = (UIRect)normal.Find("mountine")!.Transform;
        anim.tree = (UIRect)normal.Find("tree")!.Transform;
        anim.ground = (UIRect)normal.Find("ground")!.Transform;
        anim.grass = (UIRect)normal.Find("grass")!.Transform;
        anim.normalSceneObject = normal.Transform;
        anim.changeSceneObject = b.Node.Find("Change")!.Transform;
        anim.startPoint = (UIRect)normal.Find("Soldiers/StartPoint")!.Transform;
        for (int i = 0; i < HeroSlots; i++) anim.solidersAnis.Add((UIRect)normal.Find("Soldiers/Slot" + i)!.Transform);
        anim.particleSystems.Add(b.Node.Find("Leaves")!);
        anim.particleSystems.Add(b.Node.Find("Motes")!);
    }

    // A layer anchored at the canvas's bottom left, five periods wide; its own pictures repeat the period.
    private static void Layer(UIBuilder b, string art, float bottom, float height)
    {
        b.Anchor(0, 0).Pivot(0, 0).Pos(0, bottom).Size(HomeBkAnimation.LayerWidth, height);
        var sprite = Get(art);
        for (int i = 0; i < 5; i++)
            b.Child("P" + i, p => p.Anchors(new Vector2(i / 5f, 0), new Vector2((i + 1) / 5f, 1)).Pivot(0.5f, 0.5f).Pos(0, 0).Size(0, 0).Image(sprite)
                .With<UIImage>(img => img.RaycastTarget = false));
    }

    private static void Particles(UIBuilder b, string art, int count, float size, float y, float spread, float spin)
    {
        b.Anchor(0.5f, 0).Pos(0, y).Size(1080, spread).With<DriftParticles>(d =>
        {
            d.height = spread;
            d.spin = spin;
        });
        var sprite = Get(art);
        for (int i = 0; i < count; i++)
            b.Child("P" + i, p => p.Anchor(0.5f, 0.5f).Size(size, size).Image(sprite).With<UIImage>(img => img.RaycastTarget = false));
    }
}

/*
 * Lays out the chest row and connects its nodes to the components that run it. Build makes the
 * track, three chests and two arrows, then adds ChestGroupController and fills in its references.
 * Chest does the same on a smaller scale for one ChapterChestButton, and Arrow makes either arrow
 * from one picture. In both cases the children come first, because the references are found by
 * name among them.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>The chest row on the chapter card: the best record, three chests (three looks each) with their wave names, the arrows and the logo mark.</summary>
public static class ChestRowTemplate
{
    /// <summary>
    /// Hangs below the top bar, so a change to UIHomePanelTemplate.TopBarHeight moves the row along
    /// with it.
    /// </summary>
    public static void Build(UIBuilder b)
    {
        b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -UIHomePanelTemplate.TopBarHeight - 150).Size(600, 390)
            .Child("Track", t => t.Anchor(0.5f, 0).Pos(0, 70).Size(480, 30).Image(Get(ProgressTrack)));
        for (int i = 0; i < 3; i++)
        {
            // A for loop has one i for all its lambdas, so each chest gets its own copy of the
            // number.
            int n = i;
            // Centres fall at -165, 0 and 165, evenly around the middle of the track.
            b.Child("Chest" + i, c => Chest(c, -165 + n * 165, n));
        }
        b.Child("previousBtn", p => Arrow(p, -1))
            .Child("nextBtn", p => Arrow(p, 1))
            .Child("logo", l => l.Anchor(0, 0.5f).Pos(-30, 80).Size(56, 56).Image(Get(RedBadge)).Inactive());
        // The names searched for below must match those given above; a chest or arrow that is not
        // found throws during the build.
        var row = b.Node.AddComponent<ChestGroupController>();
        row.previousBtn = b.Node.Find("previousBtn")!.GetComponent<UIButton>();
        row.nextBtn = b.Node.Find("nextBtn")!.GetComponent<UIButton>();
        row.logo = b.Node.Find("logo");
        // Added from left to right, which gives each chest the index the controller uses for its
        // state and reward.
        for (int i = 0; i < 3; i++) row.chapterChestButtons.Add(b.Node.Find("Chest" + i)!.GetComponent<ChapterChestButton>()!);
    }

    private static void Chest(UIBuilder b, float x, int index)
    {
        // Chest art is numbered from 1, so indexes 0 to 2 take looks 1 to 3.
        int look = index + 1;
        // The three looks lie on the same spot and only UnActive starts switched on;
        // UpdateChestState later picks one. The unreached look is the closed art under a grey
        // tint, so it needs no picture of its own. The breathing animation sits on the inner Chest
        // node, which keeps the glow and the badge at a steady size.
        b.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(x, 100).Size(150, 230).Button()
            .Child("UnActive", u => u.Anchor(0.5f, 1).Pos(0, -70).Size(136, 118).Image(Get(ChestArt(look)), new Color(0.55f, 0.55f, 0.6f, 1)))
            .Child("Active", a => a.Anchor(0.5f, 1).Pos(0, -70).Size(136, 118).Inactive()
                .Child("Glow", g => g.Anchor(0.5f, 0.5f).Size(240, 240).Image(Get(ChestGlow)))
                .Child("Chest", c => c.Stretch().Image(Get(ChestArt(look))).With<ChapterChestAni>())
                .Child("Point", p => p.Anchor(1, 1).Pos(0, 0).Size(48, 48).Image(Get(RedBadge))))
            .Child("Open", o => o.Anchor(0.5f, 1).Pos(0, -70).Size(136, 118).Image(Get(ChestOpenArt(look))).Inactive()
                .Child("Check", k => k.Anchor(1, 0).Pos(-10, 10).Size(56, 56).Image(Get(Check))))
            .Child("Text", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, -60).Size(180, 50)
                .Label("", 32, Color.White, Alignment.Center, bold: true).Outline(Outline, 3))
            .Child("Dot", d => d.Anchor(0.5f, 0).Pos(0, -12).Size(40, 40).Image(Get(StarOn)));
        var chest = b.Node.AddComponent<ChapterChestButton>();
        chest.unActiveObj = b.Node.Find("UnActive");
        chest.activeObj = b.Node.Find("Active");
        chest.openObj = b.Node.Find("Open");
        chest.text = b.Node.Find("Text")!.GetComponent<UILabel>();
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, and sets both the position, at -272 or 272, and the
    /// mirroring.
    /// </summary>
    private static void Arrow(UIBuilder b, int side)
    {
        b.Anchor(0.5f, 0).Pos(side * 272, 190).Size(56, 90).Image(Get(Back)).Button();
        // A negative x scale flips the back arrow so that it points forward.
        if (side > 0) b.Rect.LocalScale = new Vector3(-1, 1, 1);
    }
}

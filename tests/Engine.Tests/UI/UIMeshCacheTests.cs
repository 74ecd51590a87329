/*
 * Checks that UI meshes are cached, by comparing a running rebuild counter with the quads that
 * reach the draw list. Each test builds its own Screen, which settles for two frames, takes the
 * counter and the drawn commands as a baseline, then runs more frames and compares. Apply makes
 * one named change from Changes, so the theory can ask for a rebuild and a visible difference. The
 * last test covers the opposite case, where the picture changes but the counter must not.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

/// <summary>Graphics keep their meshes while nothing that shapes them changes, and fill them again when something does.</summary>
public class UIMeshCacheTests
{
    /// <summary>A screen of every kind of graphic: sliced and filled images, an outlined label, rich text, a group and a clip.</summary>
    private sealed class Screen : IDisposable
    {
        public readonly UITestScene S = new();
        public readonly UIImage Panel, Bar;
        public readonly UILabel Title;
        public readonly UIOutline Outline;
        public readonly UIRichLabel Rich;
        public readonly Sprite Frame, Other;

        public Screen()
        {
            // 32 x 32 pixels of four bytes, all 255, make an opaque white texture; the border of 8
            // on each side leaves a 16 pixel middle for slicing.
            var tex = new Texture(32, 32, Enumerable.Repeat((byte)255, 32 * 32 * 4).ToArray());
            Frame = Sprite.FromTexture(tex, border: new Vector4(8, 8, 8, 8));
            Other = Sprite.FromTexture(new Texture(16, 16));
            Panel = S.Image("Panel", new Vector2(0, 300), new Vector2(600, 400));
            Panel.Sprite = Frame;
            Panel.Type = UIImageType.Sliced;
            Panel.Node.AddComponent<UIClipMask>();
            Panel.Node.AddComponent<UIGroup>().Alpha = 0.8f;
            Bar = S.Image("Bar", new Vector2(0, -50), new Vector2(300, 40), Panel.Node);
            Bar.Type = UIImageType.Filled;
            Bar.FillMethod = UIFillMethod.Radial360;
            Bar.FillAmount = 0.6f;
            Title = S.Rect("Title", new Vector2(0, 100), new Vector2(500, 80), Panel.Node).AddComponent<UILabel>();
            Title.Text = "Title";
            Title.FontSize = 48;
            Outline = Title.Node.AddComponent<UIOutline>();
            Outline.Directions = 8;
            Rich = S.Rect("Rich", new Vector2(0, -400), new Vector2(800, 100)).AddComponent<UIRichLabel>();
            Rich.Text = "<color=#FF0000>red</color> <b>bold</b>";
            // The first frames build the meshes, so this work is already in Rebuilds when a test
            // reads its baseline. Without them the steady test would count the first fill as a
            // rebuild.
            S.T.Frames(2);
        }

        /// <summary>
        /// A running total for the whole UI of the engine, not for one graphic, so tests compare
        /// two readings and never its absolute value.
        /// </summary>
        public long Rebuilds => S.UI.MeshRebuilds;

        /// <summary>The frame's UI quads and what they draw with.</summary>
        public List<DrawCommand> Drawn() =>
            RenderSystem.For(S.Engine).DrawList.Sorted().SelectMany(b => b.Commands).ToList();

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// Compares the commands pairwise in draw order, so the same quads in another order count as
    /// different. The count must be checked too, because Zip stops at the shorter list and would
    /// miss quads added or lost at the end.
    /// </summary>
    private static bool SameDrawing(List<DrawCommand> a, List<DrawCommand> b) =>
        a.Count == b.Count && a.Zip(b).All(p => p.First.Quad.Equals(p.Second.Quad) && p.First.Texture == p.Second.Texture
            && p.First.Material == p.Second.Material && p.First.Clip == p.Second.Clip);

    [Fact]
    public void ASteadyScreenRebuildsNoMeshOver100FramesAndDrawsTheSame()
    {
        using var screen = new Screen();
        long before = screen.Rebuilds;
        var first = screen.Drawn();
        screen.S.T.Frames(100);
        Assert.Equal(before, screen.Rebuilds);
        Assert.True(SameDrawing(first, screen.Drawn()));
    }

    /// <summary>
    /// Each name must have a case of the same spelling in Apply, whose default branch throws; a new
    /// change has to be added in both places.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "text", "font size", "font", "alignment", "colour", "fade", "material", "sprite", "override sprite", "fill amount",
        "image type", "rect size", "pivot", "outline colour", "outline distance", "outline off", "outline added", "scaled (pixel size)",
    };

    private static void Apply(Screen s, string change)
    {
        switch (change)
        {
            case "text": s.Title.Text = "Another"; break;
            case "font size": s.Title.FontSize = 60; break;
            case "font": s.Title.Font = FontLibrary.For(s.S.Engine).Bold; break;
            case "alignment": s.Title.Alignment = Alignment.Center; break;
            case "colour": s.Bar.Color = Color.Red; break;
            // The zero duration leaves no later fade steps that could change the mesh during the
            // ten quiet frames that follow.
            case "fade": s.Bar.CrossFadeAlpha(0.2f, 0, ignoreTimeScale: false); break;
            case "material": s.Bar.Material = new Material(BuiltInMaterials.GrayScale); break;
            case "sprite": s.Panel.Sprite = s.Other; break;
            case "override sprite": s.Panel.OverrideSprite = s.Other; break;
            case "fill amount": s.Bar.FillAmount = 0.3f; break;
            case "image type": s.Panel.Type = UIImageType.Simple; break;
            case "rect size": s.Bar.Rect.SetSizeWithCurrentAnchors(0, 200); break;
            // Rect is measured from the pivot, so the left edge of this 300 wide bar goes from x =
            // -150 to x = 0 and its corners change though its size does not.
            case "pivot": s.Bar.Rect.Pivot = new Vector2(0, 0.5f); break;
            case "outline colour": s.Outline.EffectColor = Color.Red; break;
            case "outline distance": s.Outline.Distance = new Vector2(3, -3); break;
            case "outline off": s.Outline.Enabled = false; break;
            // Title has had an outline since the constructor ran, so the rich label is used to
            // test a first one.
            case "outline added": s.Rich.Node.AddComponent<UIOutline>(); break;
            // Neither the font size nor the rectangle's size changes here, yet a rebuild is
            // expected, unlike for the move in MovingOrFadingAGroupRedrawsWithoutRebuilding.
            case "scaled (pixel size)": s.Title.Rect.LocalScale = new Vector3(2, 2, 1); break;
            default: throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeThatShapesAMeshRebuildsItOnceAndShows(string change)
    {
        // A fresh screen for each case keeps one change from hiding or adding to another.
        using var screen = new Screen();
        var before = screen.Drawn();
        long rebuilds = screen.Rebuilds;
        Apply(screen, change);
        screen.S.T.Frames(1);
        // The counter covers the whole screen, so one change may cost up to three rebuilds; zero
        // would mean that a stale mesh was kept.
        Assert.InRange(screen.Rebuilds - rebuilds, 1, 3);
        Assert.False(SameDrawing(before, screen.Drawn()), "the change did not show");
        // A new baseline after the change: ten more frames must add nothing, which catches a
        // graphic that goes on rebuilding every frame once it was touched.
        rebuilds = screen.Rebuilds;
        screen.S.T.Frames(10);
        Assert.Equal(rebuilds, screen.Rebuilds);
    }

    [Fact]
    public void MovingOrFadingAGroupRedrawsWithoutRebuilding()
    {
        using var screen = new Screen();
        var before = screen.Drawn();
        long rebuilds = screen.Rebuilds;
        // Panel is the parent of Bar and Title, so the move and the new alpha reach them as well,
        // and still none of their meshes may be filled again.
        screen.Panel.Rect.AnchoredPosition += new Vector2(40, 0);
        screen.Panel.Node.GetComponent<UIGroup>()!.Alpha = 0.3f;
        screen.S.T.Frames(1);
        Assert.Equal(rebuilds, screen.Rebuilds);
        Assert.False(SameDrawing(before, screen.Drawn()));
    }
}

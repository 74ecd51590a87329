/*
 * Builds the path-to-glory screen's node tree in code and wires its components together. Build
 * lays out the nested sections first, tagging nodes with the keys that
 * PathToGloryPanel.OnPanelCreate looks up. It then runs BindWheel and BindMap, which find the
 * finished nodes by path and fill the fields TurnableController and PathMap work from. Node names
 * are therefore a contract between the building and binding halves: renaming a node means changing
 * its Find path too. Road geometry and point positions both come from PointPosition, so the two
 * stay aligned when the layout changes.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using K = Blockbound.Game.Screens.Quests.PathToGloryPanel.Keys;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The path-to-glory screen's template: tokens and countdown at the top, the tall map (one point per
/// map row joined by roads, the walking figure), the wheel with its slots and pointer, the multiplier
/// and spin buttons, the back button and the popup.
/// </summary>
public static class PathToGloryPanelTemplate
{
    public const float MapWidth = 1080;
    public const float MapHeight = 2700;
    /// <summary>
    /// The content can scroll 2700 - 760 = 1940 units, so a 0.25 step of PathMap.FocusPosition
    /// moves 485 units, a little under the 540 that six points climb.
    /// </summary>
    public const float ViewHeight = 760;
    public const float WheelSize = 480;
    /// <summary>
    /// Also the width of an empty road's fill, because a fill at zero is still one round cap.
    /// </summary>
    public const float RoadThickness = 40;
    /// <summary>
    /// Must match the number of map rows: GloryWalk.Plan stops the index at the row count, while
    /// PathMap calls the map finished when the index reaches the number of points. With more points
    /// than rows, the map would never show as finished.
    /// </summary>
    public const int PointCount = 16;

    /// <summary>Where point i sits on the map (from its bottom left): a road winding up, 90 units a point, so each focus step keeps the walked road and its figure in view.</summary>
    public static Vector2 PointPosition(int i)
    {
        // One cycle of four swings right and back: points 0 to 4 sit at x 260, 540, 820, 540, 260.
        float[] xs = { 260, 540, 820, 540 };
        // Point 5 takes xs[1] and lands at (540, 540); the last point, 15, lands at (540, 1440).
        return new Vector2(xs[i % 4], 90 + i * 90);
    }

    public static void Build(UIBuilder root)
    {
        root.Stretch().Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
            .Child("contianer", c => c.Stretch()
                .Child("Up", Up)
                .Child("Center", Center)
                .Child("Down", d => d.Anchor(0, 0).Pivot(0, 0).Pos(0, 200).Size(300, 200)
                    .Child("Back", b => b.Anchor(0, 0).Pivot(0, 0).Pos(30, 380).Size(110, 110).Image(QuestArt.Get(QuestArt.Back)).Button().Key(K.backBtn))))
            .Child("RewardPanel", r =>
            {
                RewardTemplates.RewardPanel<RewardController>(r, "Point reached!");
                r.Key(K.RewardPopup);
            })
            .Child(PathToGloryPanel.TestAddJ, t => t.Anchor(1, 0).Pivot(1, 0).Pos(-40, 40).Size(160, 80).Sprite(UISkin.ButtonSecondary).Button()
                .Child("Text", x => x.Stretch().Text("+J", 36)));
        // Binding waits until the whole tree exists, since Find looks up built nodes. The paths
        // repeat the container's spelling as given to Child above.
        var n = root.Node;
        BindWheel(n.Find("contianer/Center/Turntable")!);
        BindMap(n.Find("contianer/Center/PathGroup")!);
    }

    private static void Up(UIBuilder b) =>
        b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -218).Size(1000, 90)
            .Child("Jewelry", j => j.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(20, 0).Size(300, 80).Image(QuestArt.Get(QuestArt.Pill))
                .Child("Icon", i => i.Anchor(0, 0.5f).Pos(-6, 0).Size(96, 96).Image(QuestArt.Get(QuestArt.Token)))
                .Child("m_Text_Jewelry", t => t.Stretch(80, 0, 16, 0).Label("0", 42, Color.White, Alignment.Center, bold: true).Key(K.jewelryText)))
            .Child("Title", t => t.Anchor(0.5f, 0.5f).Size(380, 80).Text("Path to Glory", 48, UISkin.Gold))
            .Child("TimeCountDown", j => j.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(-20, 0).Size(300, 80).Image(QuestArt.Get(QuestArt.Pill))
                                .Child("Text", t => t.Stretch(16, 0, 16, 0).Label("0d 0h", 38, Color.White, Alignment.Center, bold: true).Key(K.resetCountdownText)));

    /// <summary>
    /// The map is added first and the wheel and buttons after it. The "×1" and "5" texts are
    /// placeholders that PathToGloryPanel.UpdateMultiplier overwrites on each show.
    /// </summary>
    private static void Center(UIBuilder b) =>
        b.Stretch()
            .Child("PathGroup", Map)
            .Child("Turntable", Wheel)
            .Child("MultipleGroup", g => g.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(-230, 285).Size(420, 120)
                .Child("ReduceBtn", x => x.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(0, 0).Size(110, 110).Image(QuestArt.Get(QuestArt.Minus)).Button().Key(K.reduceBtn))
                .Child("Plate", x => x.Anchor(0.5f, 0.5f).Size(180, 100).Image(QuestArt.Get(QuestArt.MultiplierPlate)))
                .Child("Time", x => x.Anchor(0.5f, 0.5f).Pos(0, 4).Size(180, 100).RichLabel("×1", 52, UISkin.Gold, Alignment.Center, bold: true).Outline(QuestArt.Ink, 4).Key(K.multiplierText))
                .Child("AddBtn", x => x.Anchor(1, 0.5f).Pivot(1, 0.5f).Pos(0, 0).Size(110, 110).Image(QuestArt.Get(QuestArt.Plus)).Button().Key(K.addBtn)))
            .Child("SpinBtn", s => s.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(250, 285).Size(360, 140).Image(QuestArt.Get(QuestArt.ButtonGreen)).Button().Key(K.spinBtn)
                .Child("Text", t => t.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -10).Size(340, 64).Text("SPIN", 52, outline: QuestArt.GreenDark))
                .Child("Token", i => i.Anchor(0.5f, 0).Pivot(1, 0).Pos(-4, 18).Size(54, 54).Image(QuestArt.Get(QuestArt.Token)))
                .Child("Count", t => t.Anchor(0.5f, 0).Pivot(0, 0).Pos(4, 16).Size(150, 56).RichLabel("5", 42, Color.White, Alignment.Left, bold: true).Outline(QuestArt.GreenDark, 4).Key(K.spinCostText)));

    /// <summary>
    /// The slot node "Item" is built inactive and reaches the controller through BindWheel as
    /// turnableItem. Its two labels are named by TurnableController's own constants, so the names
    /// can't drift apart.
    /// </summary>
    private static void Wheel(UIBuilder b) =>
        b.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(0, 615).Size(WheelSize, WheelSize).With<TurnableController>().Key(K.turntable)
            .Child("Base", x => x.Anchor(0.5f, 0).Pivot(0.5f, 0.5f).Pos(0, 20).Size(320, 122).Image(QuestArt.Get(QuestArt.TurntableBase)))
            .Child("Center", w => w.Stretch().Image(QuestArt.Get(QuestArt.TurntableWheel))
                .Child("Item", s => s.Stretch().Inactive()
                    .Child(TurnableController.CountText, t => t.Anchor(0.5f, 0.5f).Pos(0, 150).Size(140, 60).Label("0", 40, Color.White, Alignment.Center, bold: true).Outline(QuestArt.Ink, 4))
                    .Child(TurnableController.SpinText, t => t.Anchor(0.5f, 0.5f).Pos(0, 104).Size(150, 40).Label("Spin +1", 26, UISkin.Gold, Alignment.Center, bold: true).Outline(QuestArt.Ink, 3))))
            .Child("Pointer", p => p.Anchor(0.5f, 1).Pivot(0.5f, 0.2f).Pos(0, 0).Size(90, 120).Image(QuestArt.Get(QuestArt.TurntablePointer)));

    private static void BindWheel(Node wheel)
    {
        var t = wheel.GetComponent<TurnableController>()!;
        t.center = wheel.Find("Center")!.Transform;
        t.turnableItem = wheel.Find("Center/Item")!.Transform;
    }

    /// <summary>
    /// Builds the scroll view and the PathMap on one node, which is why BindMap can fetch both from
    /// the group.
    /// </summary>
    private static void Map(UIBuilder b)
    {
        // The clear image gives the mask its 1080 by 760 area without drawing anything itself.
        b.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, -300).Size(MapWidth, ViewHeight).Image(null, new Color(0, 0, 0, 0)).Mask(showGraphic: false)
            .With<UIScrollView>(v => { v.Vertical = true; v.Horizontal = false; }).With<PathMap>().Key(K.pathMap)
            .Child("Viewport", v => v.Stretch()
                .Child("Content", c =>
                {
                    // Anchor and pivot at the bottom make scroll position 0 show the start of the
                    // path. Without backdrop art the image falls back to plain green; with it, the
                    // white tint leaves the art's colours alone.
                    c.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 0).Size(MapWidth, MapHeight)
                        .Child("Backdrop", x => x.Stretch().Image(QuestArt.Get(QuestArt.MapBackdrop), QuestArt.Get(QuestArt.MapBackdrop) == null ? Color.FromHex("#5FA35A") : Color.White));
                    // Starts at 1 because road k joins point k - 1 to point k, and the start point
                    // has no road leading to it.
                    for (int i = 1; i < PointCount; i++)
                    {
                        // A for loop shares one variable among its lambdas; the copy gives each
                        // callback its own number whenever it runs.
                        int k = i;
                        c.Child("Road" + k, r => Road(r, PointPosition(k - 1), PointPosition(k)));
                    }
                    for (int i = 0; i < PointCount; i++)
                    {
                        int k = i;
                        c.Child("Point" + k, p => Point(p, PointPosition(k), k));
                    }
                    // The pivot at the bottom centre puts the figure's feet on the point. PathMap
                    // later moves this holder to the front of the current road.
                    c.Child("Man", m => m.Anchor(0, 0).Pivot(0.5f, 0).Pos(PointPosition(0).X, PointPosition(0).Y).Size(150, 170)
                        .Child("Figure", f => f.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, -10).Size(150, 170).With<UISkeletonGraphic>(g => { g.PixelScale = 0.75f; g.StartClip = "idle"; g.StartLoop = true; })));
                }));
        var sprite = QuestArt.Get(QuestArt.RoadFill);
        // The roads stretch their fill between round caps.
        if (sprite != null)
        {
            // Left and right borders of half the sprite's height keep the round ends unstretched
            // while the middle grows with the fill.
            var sliced = new Sprite(sprite.Texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, new Vector4(sprite.Rect.Height / 2, 0, sprite.Rect.Height / 2, 0));
            // RoadTrack has to be present whenever RoadFill is. With no fill art, the roads keep
            // the plain white images from Road.
            var track = QuestArt.Get(QuestArt.RoadTrack)!;
            var trackSliced = new Sprite(track.Texture, track.Rect, track.Pivot, track.PixelsPerUnit, new Vector4(track.Rect.Height / 2, 0, track.Rect.Height / 2, 0));
            foreach (var road in b.Node.GetComponentsInChildren<PathMapRoadController>(includeInactive: true))
            {
                road.mask!.Node.GetComponent<UIImage>()!.Sprite = sliced;
                road.Node.Find("Track")!.GetComponent<UIImage>()!.Sprite = trackSliced;
            }
        }
    }

    /// <summary>
    /// Lays a horizontal bar and turns it about its left end to run between two points. The bar
    /// overshoots both by half a cap, so the centres of its round ends fall on the points.
    /// </summary>
    private static void Road(UIBuilder b, Vector2 from, Vector2 to)
    {
        var d = to - from;
        float length = d.Length();
        // Kept in degrees for LocalEulerAngles and turned back to radians for the sine and cosine
        // below. From point 0 to 1, d is (280, 90), giving about 17.8 degrees and a length of
        // about 294.
        float angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        float cap = RoadThickness;
        // ProcessPoint sits half a cap inside the fill's right edge. At the start width of 40 it
        // is therefore exactly on the from point, and at full width exactly on the to point.
        b.Anchor(0, 0).Pivot(0, 0.5f).Pos(from.X - cap / 2 * MathF.Cos(angle * MathF.PI / 180), from.Y - cap / 2 * MathF.Sin(angle * MathF.PI / 180)).Size(length + cap, cap)
            .Child("Track", t => t.Stretch().Image(null, Color.White, UIImageType.Sliced))
            .Child("Mask", m => m.Anchor(0, 0.5f).Pivot(0, 0.5f).Pos(0, 0).Size(cap, cap).Image(null, Color.White, UIImageType.Sliced)
                .Child("ProcessPoint", p => p.Anchor(1, 0.5f).Pivot(0.5f, 0.5f).Pos(-cap / 2, 0).Size(4, 4)));
        b.Node.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        var road = b.Node.AddComponent<PathMapRoadController>();
        road.mask = (UIRect)b.Node.Find("Mask")!.Transform;
        road.processPoint = b.Node.Find("Mask/ProcessPoint")!.Transform;
        // PathMapRoadController interpolates between these two widths, here 40 and about 334, so
        // fill 0.5 is about 187.
        road.startWidthValue = cap;
        road.endWidthValue = length + cap;
        // Tells PathMap to mirror the figure on leftward roads, such as 3 and 4, where x falls
        // from 820 to 260.
        road.isFaceToLeft = d.X < 0;
    }

    /// <summary>
    /// Reward icons and the flag start inactive; InitThisPoint turns on the icon for the row's
    /// reward type, and ShowReachPoint swaps it for the flag. Just point 0 draws the Start image;
    /// elsewhere it is fully transparent.
    /// </summary>
    private static void Point(UIBuilder b, Vector2 at, int index)
    {
        float size = index == 0 ? 120 : 130;
        b.Anchor(0, 0).Pivot(0.5f, 0.5f).Pos(at.X, at.Y).Size(size, size)
            .Child("Start", s => s.Stretch().Image(index == 0 ? QuestArt.Get(QuestArt.PointStart) : null, index == 0 ? Color.White : new Color(0, 0, 0, 0)))
            .Child("Gold", s => s.Stretch().Image(QuestArt.Get(QuestArt.PointGold)).Inactive())
            .Child("Diamond", s => s.Stretch().Image(QuestArt.Get(QuestArt.PointDiamond)).Inactive())
            .Child("Fragment", s => s.Stretch().Image(QuestArt.Get(QuestArt.PointShard)).Inactive())
            .Child("Count", t => t.Anchor(0.5f, 0).Pivot(0.5f, 1).Pos(0, 16).Size(220, 46).RichLabel("×0", 34, Color.White, Alignment.Center, bold: true).Outline(QuestArt.Ink, 4))
            .Child("Flag", f => f.Anchor(0.5f, 0.5f).Pivot(0.2f, 0.1f).Pos(-10, -10).Size(110, 130).Image(QuestArt.Get(QuestArt.Flag)).Inactive());
        var point = b.Node.AddComponent<PathMapDestinationPoint>();
        point.goldIcon = b.Node.Find("Gold");
        point.diamondIcon = b.Node.Find("Diamond");
        point.fragmentIcon = b.Node.Find("Fragment");
        point.flag = b.Node.Find("Flag");
        point.countText = b.Node.Find("Count")!.GetComponent<UIRichLabel>();
    }

    /// <summary>
    /// Connects scroll view, figure and points, and has to run before PathMap.InitShow, which walks
    /// roadControllers.
    /// </summary>
    private static void BindMap(Node group)
    {
        var map = group.GetComponent<PathMap>()!;
        var scroll = group.GetComponent<UIScrollView>()!;
        scroll.Viewport = (UIRect)group.Find("Viewport")!.Transform;
        var content = group.Find("Viewport/Content")!;
        scroll.Content = (UIRect)content.Transform;
        map.scrollMap = scroll;
        map.manHolder = content.Find("Man")!.Transform;
        map.manFigure = content.Find("Man/Figure")!.GetComponent<UISkeletonGraphic>();
        for (int i = 0; i < PointCount; i++)
        {
            var point = content.Find("Point" + i)!.GetComponent<PathMapDestinationPoint>()!;
            // Point 0 keeps a null road, which PathMap allows for with its null checks.
            if (i > 0) point.roadController = content.Find("Road" + i)!.GetComponent<PathMapRoadController>();
            // List position must equal point number, because PathMap indexes this list with the
            // saved point index and looks up map rows by the same number.
            map.roadControllers.Add(point);
        }
    }
}

/*
 * Builds two UI trees in code: Build lays out the talking dialog and one child per tutorial aim,
 * and Help fills the how-to-play panel. Build passes its children on to local builders: FingerAim
 * for the two placing hints, Frame for the pulsing button highlights, and Dialog for the speech
 * layer, which uses Speaker for both characters. Each of these roots starts inactive, so nothing
 * shows until it is activated. Controllers get their nodes by name path once the children exist,
 * so renaming a child means changing its Find call too.
 */
using Blockbound.Engine.Text;
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The board's tutorial aims under "TutorialTrigger" (the dialog, the fingers, the highlights of the
/// fight and refresh buttons) and the help panel "Tutorial". Positions are in the board's design
/// units (1080 x 1920, centre origin); the board panel is drawn at 1.5.
/// </summary>
public static class BoardTutorialTemplate
{
    public const string Finger = "UI/Tutorial/tutorial_finger";
    /// <summary>
    /// Also the stem of a second picture: the finger's rings load this path with "_rings" added.
    /// </summary>
    public const string Tip = "UI/Tutorial/tutorial_tip";
    public const string Bubble = "UI/Tutorial/tutorial_bubble";
    public const string NamePlate = "UI/Tutorial/tutorial_nameplate";
    public const string Spotlight = "UI/Tutorial/tutorial_spotlight";
    public const string VeilPicture = "UI/Tutorial/tutorial_veil";
    public const string Highlight = "UI/Tutorial/tutorial_highlight";
    public const string MergePicture = "UI/Tutorial/tutorial_merge";
    /// <summary>
    /// A prefix, not a whole path: Help appends the step number, 1 to 4.
    /// </summary>
    public const string HelpPicture = "UI/Tutorial/tutorial_help_";
    public const string CaptainRig = "Skeleton/speaker_captain/speaker_captain";
    public const string ScientistRig = "Skeleton/speaker_scientist/speaker_scientist";

    /// <summary>The aims draw above the pieces (their own canvases) and below a lifted piece; the dialog above the board's views.</summary>
    public const int AimOrder = 100, DialogOrder = 260;

    /// <summary>
    /// Help takes only the red, green and blue from here and sets its own alpha of 0.74.
    /// </summary>
    public static readonly Color Veil = new(0.043f, 0.071f, 0.125f, 0.72f);
    public static readonly Color Ink = Color.FromHex("#1B2436");

    /// <summary>
    /// Can return null, which goes on to Image unchecked; Image also gets null on purpose where
    /// only a flat colour is wanted.
    /// </summary>
    private static Sprite? Art(string path) => ResLoader.Load<Sprite>(path, ResLoadMode.Resources);

    private static SkeletonData? Rig(string path) => ResLoader.Load<SkeletonData>(path, ResLoadMode.Resources);

    // fight and refresh buttons, in root units (their panel positions at 1.5)
    private static readonly Vector2 FightAt = new(165, -840), RefreshAt = new(-322, -840);

    public static void Build(UIBuilder root)
    {
        root.Stretch()
            .Child("SayController", Dialog)
            .Child("Place", b => FingerAim(b).With<TutorialPlaceBlock>(h => h.finger = b.Node.Find("Finger")!.Transform))
            .Child("FightMask", b => Frame(b, FightAt, new Vector2(640, 230)))
            .Child("SoliderUpgradeMerge", b =>
            {
                // The mask is added before the finger so that the finger draws over it. It starts
                // inactive on its own, so activating the aim does not yet darken the board.
                b.Stretch().Inactive().Canvas(AimOrder)
                    .Child("Mask", m => m.Stretch().Image(Art(VeilPicture), new Color(1, 1, 1, 0.85f)).With<UIImage>(i => i.RaycastTarget = false).Inactive());
                FingerChild(b);
                // Has to come after Mask and Finger are added, since both are looked up here. A
                // missing Finger throws at once, while a missing Mask would only leave the field
                // null.
                b.With<TutorialSoliderUpgradeMerge>(h =>
                {
                    h.finger = b.Node.Find("Finger")!.Transform;
                    h.mask = b.Node.Find("Mask");
                });
            })
            .Child("ClickRefresh", b => Frame(b, RefreshAt, new Vector2(440, 230)))
            .Child("PlaceWhiteBlock", b => FingerAim(b).With<TutorialPlaceWhiteBlock>(h => h.finger = b.Node.Find("Finger")!.Transform));
    }

    /// <summary>
    /// Returns the builder so the caller can chain its own controller onto the aim; the Finger
    /// child exists by then, which the caller's lookup relies on.
    /// </summary>
    private static UIBuilder FingerAim(UIBuilder b)
    {
        b.Stretch().Inactive().Canvas(AimOrder);
        FingerChild(b);
        return b;
    }

    // The glove's tip is the object's position: the picture hangs below and to the right of it.
    private static void FingerChild(UIBuilder b) =>
        b.Child("Finger", f => f.Anchor(0.5f, 0.5f).Size(10, 10)
            .Child("Rings", r => r.Anchor(0.5f, 0.5f).Size(96, 96).Image(Art(Tip + "_rings")).With<UIImage>(i => i.RaycastTarget = false))
            .Child("Hand", h => h.Anchor(0.5f, 0.5f).Pivot(0.12f, 0.9f).Size(150, 170).Image(Art(Finger)).With<UIImage>(i => i.RaycastTarget = false)));

    /// <summary>
    /// A highlight around a button that swells to 1.06 and back, half a second each way. The fight
    /// frame, 640 x 230, reaches about 678 x 244 at its peak. It is no raycast target, so a tap
    /// goes through to the button it surrounds.
    /// </summary>
    private static void Frame(UIBuilder b, Vector2 at, Vector2 size)
    {
        b.Stretch().Inactive().Canvas(AimOrder)
            .Child("Frame", f => f.Anchor(0.5f, 0.5f).Pos(at.X, at.Y).Size(size.X, size.Y)
                .Image(Art(Highlight), type: UIImageType.Sliced).With<UIImage>(i => i.RaycastTarget = false)
                .Tweens(g => g.Add(new TweenLocalScale
                {
                    m_From = Vector3.One,
                    m_To = new Vector3(1.06f, 1.06f, 1),
                    m_Duration = 0.5f,
                    m_IsLoop = true,
                    m_LoopTime = -1,
                    m_LoopType = LoopType.Yoyo,
                })));
    }

    /// <summary>
    /// Children are added back to front. The pictures here and in Speaker turn their raycast target
    /// off, so a tap on the bubble or a bust still lands on the full-size Trigger behind them; a
    /// new picture needs the same or it can swallow the tap.
    /// </summary>
    private static void Dialog(UIBuilder b)
    {
        // The dialog's own image is the veil; the trigger above it takes a click anywhere.
        b.Stretch().Inactive().Canvas(DialogOrder).Group()
            .Child("Veil", v => v.Stretch().Image(Art(VeilPicture)).With<UIImage>(i => i.RaycastTarget = false))
            .Child("Trigger", t => t.Stretch().Image(null, new Color(0, 0, 0, 0)).Button())
            .Child("AniMask", m => m.Stretch().Image(Art(VeilPicture), new Color(1, 1, 1, 0.6f)).With<UIImage>(i => i.RaycastTarget = false).Inactive())
            .Child("MergeUI", m => m.Anchor(0.5f, 0).Pos(60, 720).Size(620, 300).Image(Art(MergePicture)).With<UIImage>(i => i.RaycastTarget = false).Inactive())
            .Child("Bubble", bubble => bubble.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(120, 40).Size(780, 190)
                .Image(Art(Bubble), type: UIImageType.Sliced).With<UIImage>(i => i.RaycastTarget = false)
                .Child("Text", l => l.Stretch(70, 36, 40, 26).RichLabel("", 40, Ink, Alignment.Left))
                .Child("Tip", tip => tip.Anchor(1, 0).Pivot(1, 0).Pos(-26, 14).Size(230, 34)
                    .Child("Label", l => l.Stretch(0, 0, 40, 0).Label("tap to continue", 24, Color.FromHex("#66707D"), Alignment.Right))
                    .Child("Mark", m => m.Anchor(1, 0.5f).Pivot(1, 0.5f).Size(30, 26).Image(Art(Tip)).With<UIImage>(i => i.RaycastTarget = false))))
            .Child("npc", n => Speaker(n, CaptainRig, "Captain"))
            .Child("ScientistRoot", s => s.Anchor(0, 0).Pivot(0.5f, 0).Pos(120, 0).Size(360, 400)
                .Child("scientist", n => Speaker(n, ScientistRig, "Scientist", pos: Vector2.Zero)));
        // The controller is added last because its fields are filled from the finished tree.
        // Lookups marked with "!" throw if the path is wrong; Tip, AniMask and MergeUI would
        // silently stay null.
        var say = b.Node.AddComponent<TutorialSayController>();
        say.npc = b.Node.Find("npc")!.GetComponent<UISkeletonGraphic>();
        say.scientist = b.Node.Find("ScientistRoot/scientist")!.GetComponent<UISkeletonGraphic>();
        say.sayTransform = b.Node.Find("Bubble")!.Transform;
        say.sayText = b.Node.Find("Bubble/Text")!.GetComponent<UITextGraphic>();
        say.canvasGroup = b.Node.GetComponent<UIGroup>();
        say.triggerButton = b.Node.Find("Trigger")!.GetComponent<UIButton>();
        say.tip = b.Node.Find("Bubble/Tip");
        say.showTutorialAniMask = b.Node.Find("AniMask");
        say.mergeUI = b.Node.Find("MergeUI");
        say.content = TutorialDialogs.Build();
    }

    // The bust stands at the bubble's left, cut by the screen's bottom; its name plate sits on the bubble's top edge.
    private static void Speaker(UIBuilder n, string rig, string name, Vector2? pos = null)
    {
        // Without a position the bust hangs from its parent's bottom-left corner, with one from
        // the bottom centre. Both speakers end up on the same spot: the captain at x 120 directly,
        // the scientist at 0 inside a root that is itself centred on x 120.
        var at = pos ?? new Vector2(120, 0);
        if (pos == null) n.Anchor(0, 0);
        else n.Anchor(0.5f, 0);
        // Lowered by 90, so of the 520 units of height 430 stay above the bottom edge.
        n.Pivot(0.5f, 0).Pos(at.X, at.Y - 90).Size(360, 520).With<UISkeletonGraphic>(g =>
        {
            g.SkeletonData = Rig(rig);
            g.StartClip = "idle";
            g.PixelScale = 1.9f;
            g.RaycastTarget = false;
        })
            .Child("Name", p => p.Anchor(0, 1).Pivot(0, 0.5f).Pos(366, -200).Size(210, 58)
                .Image(Art(NamePlate), type: UIImageType.Sliced).With<UIImage>(i => i.RaycastTarget = false)
                .Child("Text", l => l.Stretch(0, 4, 0, 0).Label(name, 36, Color.White, bold: true).Outline(Ink, 3)));
    }

    /// <summary>The help panel: how to play in four short steps with small pictures.</summary>
    public static void Help(UIBuilder b)
    {
        // Each entry needs a picture with the matching number. The window has room for four: rows
        // are centred 250, 470, 690 and 910 below its top, and the last ends at 1005, just above
        // the OK button, whose top edge is at 1030.
        string[] steps =
        {
            "Drag a hero piece from the tray onto open cells.",
            "Drop a piece on an equal one to merge it into a stronger hero.",
            "White pieces open locked cells: drop one on them and press OK.",
            "Press Fight: your heroes battle the wave.",
        };
        // A null sprite with a colour makes the flat backdrop. Order 300 puts the panel above the
        // tutorial dialog at 260.
        b.Stretch().Image(null, new Color(Veil.R, Veil.G, Veil.B, 0.74f)).Canvas(300).Inactive()
            .Child("Window", w =>
            {
                w.Anchor(0.5f, 0.5f).Size(900, 1180).Sprite(UISkin.Panel)
                    .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -80).Size(800, 90).Label("How to play", 64, Color.White, bold: true).Outline(Ink, 4));
                for (int i = 0; i < steps.Length; i++)
                {
                    // The lambdas capture this copy; the loop variable is shared by all rounds, so
                    // a lambda run later would read its final value.
                    int k = i;
                    w.Child("Step" + k, s => s.Anchor(0.5f, 1).Pos(0, -250 - k * 220).Size(800, 190)
                        .Child("Picture", p => p.Anchor(0, 0.5f).Pos(95, 0).Size(170, 170).Image(Art(HelpPicture + (k + 1))))
                        .Child("Text", l => l.Stretch(200, 0, 0, 0).Label(steps[k], 36, Color.White, Alignment.Left)));
                }
            })
            .Child("Close", c => c.Anchor(0.5f, 0.5f).Pos(0, -500).Size(360, 120).Sprite(UISkin.ButtonPrimary).Button()
                .Child("Text", t => t.Stretch().Label("OK", 48, Color.White, bold: true).Outline(Color.FromHex("#8A3A00"), 4)));
    }
}

using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The home screen's template: background, title (it pops in), loading bar, then the start button (it pulses) and a line of text.</summary>
public static class UIHomePanelTemplate
{
    private const float Cell = 84;

    /// <summary>A decorative piece: tinted tiles at cell offsets (x right, y down), slightly turned.</summary>
    private static void Piece(UIBuilder b, float x, float y, float degrees, Color color, params (int X, int Y)[] cells)
    {
        b.Pos(x, y).Size(Cell * 3, Cell * 3);
        b.Rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        int i = 0;
        foreach (var (cx, cy) in cells)
            b.Child("Cell" + i++, c => c.Anchor(0, 1).Pivot(0, 1).Pos(cx * Cell, cy * Cell).Size(Cell, Cell).Sprite(UISkin.Tile, color));
    }

    /// <summary>
    /// The title fades in and settles from slightly small; snapped at wake, so it never shows full first.
    /// The delay outlasts the long first frame of start-up, which would otherwise swallow the pop.
    /// </summary>
    private static void TitlePopIn(TweenGroupBuilder g) => g
        .AutoPlay(onAwake: true, onStart: false)
        .Add(new TweenCanvasGroup { m_From = 0, m_To = 1, m_Duration = 0.35f, m_Delay = TitleDelay, m_Curve = Ease.OutQuad })
        .Add(new TweenLocalScale { m_From = new Vector3(0.8f, 0.8f, 1), m_To = Vector3.One, m_Duration = 0.5f, m_Delay = TitleDelay, m_Curve = Ease.OutBack });

    private const float TitleDelay = 0.4f;

    /// <summary>A slow, small breath on the start button, so the eye finds it.</summary>
    private static void StartPulse(TweenGroupBuilder g) => g
        .Add(new TweenLocalScale
        {
            m_From = Vector3.One,
            m_To = new Vector3(1.05f, 1.05f, 1),
            m_Duration = 0.9f,
            m_Curve = Ease.InOutSine,
            m_IsLoop = true,
            m_LoopTime = -1,
            m_LoopType = LoopType.Yoyo,
        });

    public static void Build(UIBuilder root) => root
            .Stretch()
            .Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
            .Child("Glow", g => g.Anchor(0.5f, 0.5f).Pos(0, 150).Size(1400, 1200).Sprite(UISkin.Glow, new Color(0.55f, 0.75f, 1f, 0.35f)))
            .Child("Pieces", p => p.Anchor(0.5f, 0.5f).Pos(0, 20).Size(900, 360)
                .Child("PieceT", t => Piece(t, -250, 20, -8, Color.FromHex("#5BD25B"), (0, 0), (1, 0), (2, 0), (1, -1)))
                .Child("PieceL", t => Piece(t, 60, -40, 6, Color.FromHex("#3FA9F5"), (0, 0), (0, -1), (0, -2), (1, -2)))
                .Child("PieceS", t => Piece(t, 300, 60, -4, Color.FromHex("#FFC533"), (1, 0), (2, 0), (0, -1), (1, -1))))
            .Child("Title", t => t.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -470).Size(1000, 340).Group()
                .Tweens(TitlePopIn)
                .Child("Word1", w => w.Anchor(0.5f, 1).Pos(0, 0).Size(1000, 180)
                    .Label("Blockbound", 136, UISkin.Gold, Alignment.Center, bold: true)
                    .Outline(UISkin.TextOutline, 6))
                .Child("Word2", w => w.Anchor(0.5f, 0).Pos(0, 20).Size(1000, 130)
                    .Label("HEROES", 110, Color.White, Alignment.Center, bold: true)
                    .Outline(UISkin.TextOutline, 5)))
            .Child("Tagline", t => t.Anchor(0.5f, 1).Pos(0, -650).Size(900, 60)
                .Label("Drop, merge and fight!", 40, Color.FromHex("#D9DEE6")))
            .Child("Board", b => b.Anchor(0.5f, 0).Pos(0, 380).Size(860, 380)
                .Child("Shadow", s => s.Stretch(-28, -40, -28, -16).Sprite(UISkin.PanelShadow))
                .Child("Panel", p => p.Stretch().Sprite(UISkin.Panel)
                    .Child("Loading", l => l.Stretch().Key(UIHomePanel.Keys.m_GameObject_Loading)
                        .Child("m_Text_Loading", t => t.Anchor(0.5f, 1).Pos(0, -70).Size(760, 60)
                            .Label("Loading...", 36, Color.White).Key(UIHomePanel.Keys.m_Text_Loading))
                        .Child("Track", tr => tr.Anchor(0.5f, 0.5f).Pos(0, -40).Size(720, 56).Sprite(UISkin.BarTrack)
                            .Child("Fill", f => f.Anchors(new(0, 0), new(0, 1)).Pivot(0, 0.5f).Pos(0, 0).Size(0, 0)
                                .Sprite(UISkin.BarFill).Key(UIHomePanel.Keys.m_RectTransform_LoadingFill))))
                    .Child("Ready", r => r.Stretch().Inactive().Key(UIHomePanel.Keys.m_GameObject_Ready)
                        .Child("m_Button_Start", b => b.Anchor(0.5f, 1).Pivot(0.5f, 0.5f).Pos(0, -145).Size(560, 170)
                            .Sprite(UISkin.ButtonPrimary).Button().Key(UIHomePanel.Keys.m_Button_Start)
                            .Tweens(StartPulse)
                            .Child("Text", t => t.Stretch(0, 18, 0, 0)
                                .Label("Start", 64, Color.White, Alignment.Center, bold: true)
                                .Outline(Color.FromHex("#8A3A00"), 4)))
                        .Child("m_Text_Hint", t => t.Anchor(0.5f, 0).Pos(0, 50).Size(760, 60)
                            .RichLabel("Merge <color=#FFC533><b>heroes</b></color>, beat <color=#FF4D4D>monsters</color>!", 36, Color.White)))));
}

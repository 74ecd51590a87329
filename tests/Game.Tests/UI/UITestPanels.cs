/*
 * Supplies the UI system tests with screens that record what happens to them and a fixture that
 * runs those screens in the real game scene. UIFixture starts the game, then registers data rows
 * and builds templates, after which tests open screens through UI and press them with Tap.
 * NoRowPanel gets a template but no row, so that the missing-row case can be tested.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Framework;

namespace Blockbound.Game.Tests.UI;

/// <summary>A screen that records its hooks as "create", "show:DATA", "hide", "destroy", "close".</summary>
public abstract class RecordingPanel : UIPanelBase
{
    /// <summary>
    /// Kept in call order and not cleared, so a test can check the whole history or skip the part
    /// it has checked.
    /// </summary>
    public readonly List<string> Hooks = new();

    public override void OnPanelCreate() => Hooks.Add("create");

    public override void OnPanelShow()
    {
        // The base runs first, so whatever it does on show comes before the entry is added. Null
        // data is recorded as "show:".
        base.OnPanelShow();
        Hooks.Add("show:" + data);
    }

    public override void OnPanelHide() => Hooks.Add("hide");

    public override void OnPanelDestroy() => Hooks.Add("destroy");

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        Hooks.Add("close");
    }
}

public sealed class SinglePanel : RecordingPanel;
public sealed class DestroyPanel : RecordingPanel;
public sealed class MultiPanel : RecordingPanel;
public sealed class NoRowPanel : RecordingPanel;

/// <summary>The card choice screen's base with counting handlers.</summary>
public sealed class TestCardChoicePanel : CardChoicePanelBase
{
    public readonly Dictionary<string, int> Clicks = new();

    /// <summary>
    /// A name not yet seen counts from 0. Names without a click stay absent, so comparing the whole
    /// dictionary also proves that no other handler ran.
    /// </summary>
    private void Count(string name) => Clicks[name] = Clicks.GetValueOrDefault(name) + 1;

    protected override void _onClickBG() => Count("bg");
    protected override void OnClaimClick() => Count("claim");
    protected override void OnRefreshClick() => Count("refresh");
    protected override void _onClickEye() => Count("eye");

    /// <summary>
    /// Exposes the base's reference, which comes from the item keyed m_UICardItem_Item1 in the
    /// template.
    /// </summary>
    public UIDescriptor? Item1 => m_UICardItem_Item1;
}

/// <summary>The real game scene with the test screens' rows and templates registered.</summary>
public sealed class UIFixture : IDisposable
{
    public UIFixture()
    {
        Game = new GameFixture();
        // The two flags choose the behaviour under test: reuse one screen, destroy it on close, or
        // neither, which keeps making new ones.
        UIDataSource.Register(nameof(SinglePanel), isSingleInstance: true, isDestroyOnClose: false);
        UIDataSource.Register(nameof(DestroyPanel), isSingleInstance: false, isDestroyOnClose: true);
        UIDataSource.Register(nameof(MultiPanel), isSingleInstance: false, isDestroyOnClose: false);
        UIDataSource.Register(nameof(TestCardChoicePanel), isSingleInstance: true, isDestroyOnClose: false);
        // A half-transparent black sheet over the whole screen, with no keys to bind; that is
        // enough for screens tested just for their hooks and registration.
        static void Dim(UIBuilder r) => r.Stretch().Image(null, new Color(0, 0, 0, 0.5f));
        UIScreens.Panel<SinglePanel>(UIKeySet.None, Dim);
        UIScreens.Panel<DestroyPanel>(UIKeySet.None, Dim);
        UIScreens.Panel<MultiPanel>(UIKeySet.None, Dim);
        UIScreens.Panel<NoRowPanel>(UIKeySet.None, Dim);
        // The tests tap the centres of these buttons, so moving one means changing the taps too.
        // The background stretches under everything and comes first, yet a tap inside a button
        // reaches that button. Each key ties a child to the reference or handler that the screen's
        // base expects.
        UIScreens.Panel<TestCardChoicePanel>(CardChoicePanelBase.Keys.All, r => r.Stretch()
            .Child("m_Button_BG", b => b.Stretch().Image(null, new Color(0, 0, 0, 0.6f)).Button().Key(CardChoicePanelBase.Keys.m_Button_BG))
            .Child("m_Button_Claim", b => b.Pos(0, -300).Size(300, 120).Sprite(UISkin.ButtonPrimary).Button().Key(CardChoicePanelBase.Keys.m_Button_Claim))
            .Child("m_Button_Refresh", b => b.Pos(-300, -500).Size(200, 120).Sprite(UISkin.ButtonSecondary).Button().Key(CardChoicePanelBase.Keys.m_Button_Refresh))
            .Child("m_Button_Eye", b => b.Pos(300, -500).Size(200, 120).Sprite(UISkin.ButtonSecondary).Button().Key(CardChoicePanelBase.Keys.m_Button_Eye))
            .Child("Cards", c => c.Pos(0, 200).Size(900, 400).With<UIRowLayout>(l => l.Spacing = 30)
                .Child("Item1", i => i.Size(280, 400).Sprite(UISkin.Panel).Item(it => it.Key(CardChoicePanelBase.Keys.m_UICardItem_Item1)))
                .Child("Item2", i => i.Size(280, 400).Sprite(UISkin.Panel).Item(it => it.Key(CardChoicePanelBase.Keys.m_UICardItem_Item2)))
                .Child("Item3", i => i.Size(280, 400).Sprite(UISkin.Panel).Item(it => it.Key(CardChoicePanelBase.Keys.m_UICardItem_Item3)))));
    }

    public GameFixture Game { get; }
    public UISystem UI => Game.Context.GameUISystem;
    public TestEngine Test => Game.Test;

    /// <summary>The window pixel of a point on the 1080 x 1920 canvas (centre origin, y up) in the 540 x 960 window.</summary>
    public static Vector2 Screen(float x, float y) => new(270 + x * 0.5f, 480 - y * 0.5f);

    public void Tap(float x, float y)
    {
        // Down and up are both injected before the one frame, so a tap is complete when this
        // returns. The points are canvas points: (-300, -500) becomes pixel (270 - 150, 480 + 250)
        // = (120, 730), since window y grows downwards.
        Test.Backend.InjectPointerDown(Screen(x, y));
        Test.Backend.InjectPointerUp(Screen(x, y));
        Test.Frames(1);
    }

    /// <summary>
    /// Matches part of a message, at any log level.
    /// </summary>
    public int LogCount(string text) => Test.Log.Entries.Count(e => e.Message.Contains(text));

    public void Dispose() => Game.Dispose();
}

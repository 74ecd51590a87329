using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Base of the widgets a player uses (button, toggle, slider, input field): whether it can be
/// used now (its own flag and every canvas group above), and a tint of its target graphic while
/// pressed or unusable.
/// </summary>
public abstract class UISelectable : Component, IPointerPressHandler, IPointerReleaseHandler
{
    private bool _interactable = true;
    [NoClone] private bool _pressed;

    /// <summary>The graphic tinted while pressed or disabled; the image on the same object when none is set.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    /// <summary>Seconds of the tint cross-fade (unscaled, so paused screens still respond).</summary>
    public float FadeDuration { get; set; } = 0.08f;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            UpdateTint(instant: true);
        }
    }

    /// <summary>Its own flag, its being enabled, and every canvas group above allowing interaction.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && UIGroup.AllowsInteraction(Node);

    public bool IsPressed => _pressed;

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
        TargetGraphic ??= Node.GetComponent<UIGraphic>();
    }

    protected internal override void OnEnabled() => UpdateTint(instant: true);

    protected internal override void OnDisabled()
    {
        _pressed = false;
        TargetGraphic?.CrossFadeColor(Color.White, 0, true);
    }

    public virtual void OnPointerPress(PointerInfo info)
    {
        info.Use();
        if (!IsInteractable()) return;
        _pressed = true;
        UpdateTint(instant: false);
    }

    public virtual void OnPointerRelease(PointerInfo info)
    {
        _pressed = false;
        UpdateTint(instant: false);
    }

    protected void UpdateTint(bool instant)
    {
        var g = TargetGraphic;
        if (g == null || !g.IsAlive) return;
        var tint = !IsInteractable() ? DisabledTint : _pressed ? PressedTint : Color.White;
        g.CrossFadeColor(tint, instant ? 0 : FadeDuration, ignoreTimeScale: true);
    }
}

/// <summary>A clickable widget: raises <see cref="Clicked"/> when tapped while interactable.</summary>
public class UIButton : UISelectable, IPointerTapHandler
{
    public UISignal Clicked { get; private set; } = new();

    public virtual void OnPointerTap(PointerInfo info)
    {
        info.Use();
        Press();
    }

    /// <summary>The button's own click handling: raises <see cref="Clicked"/> when interactable.</summary>
    public void Press()
    {
        if (!IsInteractable()) return;
        Clicked.Invoke();
    }
}

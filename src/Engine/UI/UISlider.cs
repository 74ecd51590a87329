/*
 * Keeps one number within two bounds and shows it by moving the anchors of up to two rectangles.
 * The stored value changes only in Set, which clamps, rounds, stores, updates the anchors and then
 * raises Changed if asked. Pointer input reaches it through NormalizedValue and so notifies, while
 * changing a bound clamps the value again silently.
 */
using System.Numerics;

namespace Blockbound.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum shown by a fill rectangle (its anchors stretched to the
/// value) and an optional handle; pressing or dragging on it sets the value, left to right.
/// </summary>
public sealed class UISlider : UISelectable, IDragStartHandler, IDragMoveHandler
{
    private float _value;
    private float _min;
    private float _max = 1;

    public UISignal<float> Changed { get; private set; } = new();

    /// <summary>Stretched from the left to the value.</summary>
    public UIRect? FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UIRect? HandleRect { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, false); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, false); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // Bounds that are practically equal give 0 instead of a division by zero; with bounds 10
        // and 20, a value of 15 gives 0.5.
        get => Math.Abs(_max - _min) < 1e-9f ? 0 : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    private void Set(float value, bool notify)
    {
        // The bounds are put in order first because Math.Clamp throws when its minimum exceeds its
        // maximum, which can occur while MinValue and MaxValue are assigned one after the other.
        value = Math.Clamp(value, Math.Min(_min, _max), Math.Max(_min, _max));
        if (WholeNumbers) value = MathF.Round(value);
        bool changed = value != _value;
        _value = value;
        UpdateVisuals();
        // Raised last, so a listener that reads the slider finds the new value and anchors in
        // place.
        if (changed && notify) Changed.Invoke(value);
    }

    private void UpdateVisuals()
    {
        float t = Math.Clamp(NormalizedValue, 0, 1);
        if (FillRect != null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    public override void OnPointerPress(PointerInfo info)
    {
        base.OnPointerPress(info);
        SetFromPointer(info);
    }

    public void OnDragStart(PointerInfo info) => SetFromPointer(info);

    public void OnDragMove(PointerInfo info) => SetFromPointer(info);

    private void SetFromPointer(PointerInfo info)
    {
        if (!IsInteractable()) return;
        var rect = (UIRect)Transform;
        if (!UICoords.ScreenPointToLocalPointInRectangle(rect, info.Position, null, out var local)) return;
        var r = rect.Rect;
        if (r.Width <= 0) return;
        // Distance from the left edge as a share of the width: with r.X at -100, a width of 200
        // and local.X at -50, this is 0.25. The setter clamps positions beyond either end.
        NormalizedValue = (local.X - r.X) / r.Width;
    }
}

using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// An on/off widget. Tapping flips it (inside a group that forbids all-off, tapping the one on
/// toggle leaves it on). <see cref="Changed"/> carries the new state; <see cref="SetIsOnWithoutNotify"/> changes
/// it silently. The mark graphic shows while on.
/// </summary>
public sealed class UIToggle : UISelectable, IPointerTapHandler
{
    private bool _isOn;
    private UIToggleGroup? _group;

    public UISignal<bool> Changed { get; private set; } = new();

    /// <summary>Shown while on (a check mark, a selected frame).</summary>
    public UIGraphic? Graphic { get; set; }

    public UIToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyOn(this, notify: false);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowMark();
        // The one turning off hears of it before the one turning on.
        if (value && _group != null) _group.NotifyOn(this, notify);
        if (notify) Changed.Invoke(value);
    }

    private void ShowMark()
    {
        if (Graphic != null && Graphic.IsAlive) Graphic.Node.SetActive(_isOn);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowMark();
        if (_group != null) _group.Register(this);
    }

    protected internal override void OnDestroyed() => _group?.Unregister(this);

    public void OnPointerTap(PointerInfo info)
    {
        info.Use();
        if (!IsInteractable()) return;
        if (_isOn && _group != null && !_group.AllowSwitchOff && _group.IsOnlyOn(this)) return;
        IsOn = !_isOn;
    }
}

/// <summary>At most one toggle on at a time; with <see cref="AllowSwitchOff"/> off, taps cannot turn the last one off.</summary>
public sealed class UIToggleGroup : Component
{
    [NoClone] private readonly List<UIToggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<UIToggle> Toggles => _toggles;

    internal void Register(UIToggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(UIToggle t) => _toggles.Remove(t);

    internal bool IsOnlyOn(UIToggle t) => t.IsOn && _toggles.All(o => o == t || !o.IsOn);

    internal void NotifyOn(UIToggle on, bool notify)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (t == on || !t.IsOn) continue;
            if (notify) t.IsOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in _toggles.ToArray())
        {
            if (notify) t.IsOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        AllowSwitchOff = allow;
    }
}

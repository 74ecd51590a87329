using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// A one-line text field: tapping it starts editing (typed characters, Backspace, Enter submits,
/// Escape or a tap elsewhere ends it). Shows its text in <see cref="TextLabel"/> and the
/// placeholder while empty. Raises changed, submit, select and deselect.
/// </summary>
public sealed class UITextInput : UISelectable, IPointerTapHandler
{
    private string _text = "";
    [NoClone] private double _caretStart;

    public UISignal<string> Changed { get; private set; } = new();
    public UISignal<string> Submitted { get; private set; } = new();
    public UISignal<string> Selected { get; private set; } = new();
    public UISignal<string> Deselected { get; private set; } = new();

    public UITextGraphic? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public UIGraphic? Placeholder { get; set; }

    /// <summary>Most characters accepted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => UIRuntime.For(Engine).Pointer.Focused == this;

    public string Text
    {
        get => _text;
        set => Set(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => Set(value, notify: false);

    private void Set(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _text) return;
        _text = value;
        Refresh();
        if (notify) Changed.Invoke(_text);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
    }

    private void Refresh()
    {
        if (TextLabel != null && TextLabel.IsAlive)
        {
            // What the player types is never read as mark-up.
            TextLabel.RichText = false;
            bool caret = IsAlive && IsFocused && ((Engine.Time.UnscaledTime - _caretStart) % 1.0) < 0.5;
            TextLabel.Text = _text + (caret ? "|" : "");
        }
        if (Placeholder != null && Placeholder.IsAlive) Placeholder.Node.SetActive(_text.Length == 0 && !(IsAlive && IsFocused));
    }

    public void OnPointerTap(PointerInfo info)
    {
        info.Use();
        if (!IsInteractable()) return;
        UIRuntime.For(Engine).Pointer.SetFocus(this);
    }

    /// <summary>Starts editing, as a tap on an interactable input would.</summary>
    public void Focus()
    {
        if (IsInteractable()) UIRuntime.For(Engine).Pointer.SetFocus(this);
    }

    /// <summary>Ends editing without submitting.</summary>
    public void Deselect()
    {
        if (IsFocused) UIRuntime.For(Engine).Pointer.SetFocus(null);
    }

    internal void OnFocusGained()
    {
        _caretStart = Engine.Time.UnscaledTime;
        Refresh();
        Selected.Invoke(_text);
    }

    internal void OnFocusLost()
    {
        Refresh();
        if (IsAlive) Deselected.Invoke(_text);
    }

    internal void HandleKeys(InputState input)
    {
        var typed = input.TypedText;
        if (typed.Length > 0)
        {
            var sb = new System.Text.StringBuilder(_text);
            foreach (var ch in typed)
                if (!char.IsControl(ch)) sb.Append(ch);
            Set(sb.ToString(), notify: true);
        }
        if (input.WasKeyPressed(KeyCodes.Backspace) && _text.Length > 0)
        {
            int cut = _text.Length - 1;
            if (cut > 0 && char.IsLowSurrogate(_text[cut])) cut--;
            Set(_text[..cut], notify: true);
        }
        if (input.WasKeyPressed(KeyCodes.Enter))
        {
            Submitted.Invoke(_text);
            Deselect();
            return;
        }
        if (input.WasKeyPressed(KeyCodes.Escape))
        {
            Deselect();
            return;
        }
        Refresh();
    }
}

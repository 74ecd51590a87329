using Blockbound.Engine.UI;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The tutorial dialog in its least form: it shows one line and finishes on a click (at once headless,
/// where nobody clicks).
/// </summary>
public sealed class TutorialSayController : Component
{
    public Node? mergeUI;
    public UICanvas? canvas;
    [NoClone] private Action? pending;
    [NoClone] private bool closeOnClick;

    private static readonly Dictionary<int, string> Lines = new()
    {
        [8] = "Drop a piece on an equal one to merge them into a stronger hero!",
        [13] = "So close! Place your heroes again and retry the wave.",
    };

    protected override void OnWake()
    {
        mergeUI ??= Node.Find("MergeUI");
        canvas ??= Node.GetComponent<UICanvas>();
        Node.GetComponent<UIButton>()?.Clicked.Add(OnClick);
    }

    public void ShowNPCSayContent(int index, Action? onFinish, bool isClickAutoClose)
    {
        GameLog.Info("tutorial say {0}", index);
        if (Engine.Backend is Blockbound.Engine.Backend.HeadlessBackend)
        {
            onFinish?.Invoke();
            return;
        }
        pending = onFinish;
        closeOnClick = isClickAutoClose;
        Node.SetActive(true);
        if (Node.Find("Text")?.GetComponent<UILabel>() is { } label)
            label.Text = Lines.TryGetValue(index, out var line) ? line : "";
    }

    /// <summary>The dialog's click: closes it (when asked to) and runs the finish.</summary>
    public void OnClick()
    {
        var done = pending;
        pending = null;
        if (closeOnClick) Node.SetActive(false);
        done?.Invoke();
    }

    public void ShowMergeUI() => mergeUI?.SetActive(true);
}

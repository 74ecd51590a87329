using Blockbound.Engine.UI;

namespace Blockbound.Game.Tutorial;

/// <summary>The tutorial dialog, in its least form: it logs the line and finishes on a click (at once headless).</summary>
public sealed class TutorialSayController : Component
{
    public Node? mergeUI;
    public UICanvas? canvas;
    private Action? pending;

    public void ShowNPCSayContent(int index, Action? onFinish, bool isClickAutoClose)
    {
        GameLog.Info("tutorial say {0}", index);
        if (Engine.Backend is Blockbound.Engine.Backend.HeadlessBackend || !Node.ActiveInHierarchy)
        {
            onFinish?.Invoke();
            return;
        }
        pending = onFinish;
        Node.SetActive(true);
    }

    /// <summary>The dialog's click: closes it and runs the finish.</summary>
    public void OnClick()
    {
        var done = pending;
        pending = null;
        Node.SetActive(false);
        done?.Invoke();
    }

    public void ShowMergeUI() => mergeUI?.SetActive(true);
}

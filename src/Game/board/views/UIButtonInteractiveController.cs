/*
 * Polls a button and raises OnActive or OnDisactive when its interactable flag differs from the
 * last value seen. Enabling the component records the current value and starts the poll, and
 * disabling it stops the poll, so a change made while it is disabled raises no signal.
 */
using Blockbound.Engine.Tasks;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>Watches a button's interactable flag every 0.1 s of unscaled time and reports each change.</summary>
public sealed class UIButtonInteractiveController : Component
{
    public UIButton? button;
    public UISignal OnActive { get; private set; } = new();
    public UISignal OnDisactive { get; private set; } = new();

    [NoClone] private bool lastInteractable, initialized;
    [NoClone] private TaskHandle? check;
    // one wait reused for every pass, so the poll allocates nothing
    [NoClone] private readonly SecondsWait tick = new(0.1f, realTime: true);

    protected override void OnEnabled()
    {
        if (button != null)
        {
            lastInteractable = button.Interactable;
            initialized = true;
        }
        if (check == null || check.IsFinished) check = StartTask(Check());
    }

    protected override void OnDisabled() => StopCheck();

    public void StartCheck()
    {
        // Guards against a second poll beside a running one, which would share lastInteractable.
        if (check == null || check.IsFinished) check = StartTask(Check());
    }

    public void StopCheck()
    {
        StopTask(check);
        check = null;
    }

    private System.Collections.IEnumerator Check()
    {
        while (true)
        {
            yield return tick;
            if (!Node.ActiveInHierarchy) yield break;
            // Without a button or a first recorded value there is nothing to compare, so the poll
            // idles on instead of ending.
            if (button == null || !initialized) continue;
            bool now = button.Interactable;
            if (now == lastInteractable) continue;
            lastInteractable = now;
            if (now) OnActive.Invoke();
            else OnDisactive.Invoke();
        }
    }
}

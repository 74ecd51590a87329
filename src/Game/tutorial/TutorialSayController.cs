/*
 * Runs a dialog of text pages for one of two speakers. ShowNPCSayContent and
 * ShowScientistSayContent pick the speaker, Open loads the dialog's state, and the Appear task
 * then plays the entrance in steps. Appear holds isFinishShow false until its last step, and
 * TriggerButtonMethod ignores clicks until then. After that each click advances index through
 * sayInfo.groups, and the click past the last page invokes onFinish.
 */
using Blockbound.Engine.Tasks;
using System.Collections;
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The tutorial's paged dialog with its two speakers: the captain (who pops in with "appear") and the
/// scientist (who stretches in). A page takes clicks only once it has fully appeared; the last page's
/// click runs the dialog's finish (and closes it when asked to).
/// </summary>
public sealed class TutorialSayController : Component
{
    public UISkeletonGraphic? npc;
    public UISkeletonGraphic? scientist;
    public Transform? sayTransform;
    public UITextGraphic? sayText;
    public UIGroup? canvasGroup;
    public UIButton? triggerButton;
    public Node? tip;
    public Node? showTutorialAniMask;
    public List<SayInfo> content = new();
    [NoClone] public bool isFinishShow;
    [NoClone] public Action? onFinish;
    [NoClone] public int index;
    [NoClone] public SayInfo? sayInfo;
    public Node? mergeUI;
    [NoClone] public bool isClickAutoClose;

    /// <summary>The dialog's own canvas (the refresh and merge steps lift it above everything).</summary>
    public UICanvas? canvas;

    /// <summary>How many times the current dialog's finish ran (for tests and the autoplayer).</summary>
    [NoClone] public int finishCount;

    protected override void OnWake()
    {
        canvas ??= Node.GetComponent<UICanvas>();
        triggerButton?.Clicked.Add(TriggerButtonMethod);
    }

    protected override void OnDestroyed() => triggerButton?.Clicked.Remove(TriggerButtonMethod);

    public void ShowNPCSayContent(int index, Action? onFinish, bool isClickAutoClose)
    {
        npc?.Node.SetActive(true);
        ScientistRoot?.SetActive(false);
        Open(index, onFinish, isClickAutoClose);
        StartTask(Appear(scientistSpeaks: false));
    }

    public void ShowScientistSayContent(int index, Action? onFinish, bool isClickAutoClose)
    {
        npc?.Node.SetActive(false);
        ScientistRoot?.SetActive(true);
        Open(index, onFinish, isClickAutoClose);
        StartTask(Appear(scientistSpeaks: true));
    }

    /// <summary>
    /// The scientist is shown, hidden and scaled through the parent of its graphic, while the
    /// captain's own node is switched directly. Without a parent this is null and the steps that
    /// use it are skipped.
    /// </summary>
    private Node? ScientistRoot => scientist?.Node.Transform.Parent?.Node;

    private void Open(int dialog, Action? finish, bool autoClose)
    {
        onFinish = finish;
        finishCount = 0;
        Node.SetActive(true);
        // A dialog number outside content is logged instead of throwing; the dialog still opens on
        // a substitute entry and keeps its finish callback.
        if (dialog < 0 || dialog >= content.Count)
        {
            GameLog.Error("Tutorial dialog {0} has no text (there are {1})", dialog, content.Count);
            sayInfo = new SayInfo("");
        }
        else sayInfo = content[dialog];
        // This field counts pages within the dialog, whereas the index parameter of the public
        // Show methods selects the dialog in content.
        index = 0;
        if (sayText != null) sayText.Text = sayInfo.groups.Count > 0 ? sayInfo.groups[0] : "";
        mergeUI?.SetActive(false);
        isClickAutoClose = autoClose;
    }

    private IEnumerator Appear(bool scientistSpeaks)
    {
        isFinishShow = false;
        tip?.SetActive(false);
        // Stays at its default when there is no canvasGroup, so the IsActive test below skips the
        // wait.
        Tween fade = default;
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 0;
            fade = canvasGroup.FadeTo(1, 0.23f).SetUnscaled();
        }
        var speaker = scientistSpeaks ? ScientistRoot : npc?.Node;
        // The Show method has already activated the speaker; it is hidden again here so that it
        // enters only after the fade has ended.
        speaker?.SetActive(false);
        if (sayTransform != null) sayTransform.LocalScale = Vector3.Zero;
        if (fade.IsActive) yield return fade.WaitForEnd();

        speaker?.SetActive(true);
        if (scientistSpeaks)
        {
            if (speaker != null)
            {
                var t = speaker.Transform;
                // The figure goes narrow and tall for 0.6 s, then settles to normal size in 0.12
                // s, so the speech bubble waits about 0.72 s.
                var stretch = Tweens.Sequence()
                    .Append(t.ScaleTo(new Vector3(0.8f, 1.1f, 1), 0.6f))
                    .Append(t.ScaleTo(Vector3.One, 0.12f))
                    .SetEase(Ease.InCubic);
                yield return stretch.WaitForEnd();
            }
        }
        else if (npc is { IsValid: true } captain && captain.Player?.HasClip("appear") == true)
        {
            var appear = captain.SetAnimation(0, "appear", false);
            // An entry that became invalid or was replaced by another clip also ends the wait;
            // otherwise the dialog could hang here and never accept a click.
            yield return Wait.Until(() => !appear.IsValid || appear.IsComplete || appear.IsReplaced);
        }

        var voice = scientistSpeaks ? scientist : npc;
        if (voice is { IsValid: true } && voice.Player?.HasClip("idle") == true) voice.SetAnimation(0, "idle", true);
        if (sayTransform != null)
            yield return sayTransform.ScaleTo(Vector3.One, 0.34f).SetEase(Ease.OutBack).SetUnscaled().WaitForEnd();

        if (tip != null)
        {
            tip.SetActive(true);
            tip.Transform.LocalScale = Vector3.Zero;
            tip.Transform.ScaleTo(Vector3.One, 0.23f);
        }
        // Set last, because this flag is what lets TriggerButtonMethod act.
        isFinishShow = true;
    }

    /// <summary>The click on the dialog: the next page, or the dialog's finish after the last.</summary>
    public void TriggerButtonMethod()
    {
        if (!isFinishShow || sayInfo == null) return;
        index++;
        // With two pages, the first click raises index to 1 and shows groups[1]; the second raises
        // it to 2, which is past the end, and falls through to the finish.
        if (index < sayInfo.groups.Count)
        {
            if (sayText != null) sayText.Text = sayInfo.groups[index];
            if (sayTransform != null)
            {
                sayTransform.LocalScale = Vector3.Zero;
                sayTransform.ScaleTo(Vector3.One, 0.34f).SetEase(Ease.OutBack).SetUnscaled();
            }
            return;
        }
        // Closing comes before the callback, so a callback that opens another dialog on this
        // controller does not have it hidden again. The count is raised first for the same reason:
        // Open resets it to 0, and that reset must stand.
        if (isClickAutoClose) Node.SetActive(false);
        finishCount++;
        onFinish?.Invoke();
    }

    public void HideNPCContent() => Node.SetActive(false);

    /// <summary>
    /// Takes away the captain, the speech bubble and the tip but leaves the dialog's node active,
    /// unlike HideNPCContent, which switches off the whole node.
    /// </summary>
    public void HideCaptain()
    {
        npc?.Node.SetActive(false);
        if (sayTransform != null) sayTransform.LocalScale = Vector3.Zero;
        HideClickTip();
    }

    private void HideClickTip() => tip?.SetActive(false);

    /// <summary>The dialog's own veil (its first image).</summary>
    private UIImage? OwnImage => Node.GetComponent<UIImage>() ?? Node.Find("Veil")?.GetComponent<UIImage>();

    public void ShowTutorialAniMask()
    {
        showTutorialAniMask?.SetActive(true);
        // The two veils are exchanged, not stacked; HideTutorialAniMask must follow to bring the
        // dialog's own one back.
        if (OwnImage is { } own) own.Enabled = false;
    }

    public void HideTutorialAniMask()
    {
        showTutorialAniMask?.SetActive(false);
        if (OwnImage is { } own) own.Enabled = true;
    }

    /// <summary>Pops the merge picture in: a scale from nothing over 0.23 s after 0.3 s.</summary>
    public void ShowMergeUI()
    {
        if (mergeUI == null) return;
        mergeUI.SetActive(true);
        // Zero scale keeps the active picture invisible during the tween's 0.3 s delay.
        mergeUI.Transform.LocalScale = Vector3.Zero;
        mergeUI.Transform.ScaleTo(Vector3.One, 0.23f).SetDelay(0.3f);
    }
}

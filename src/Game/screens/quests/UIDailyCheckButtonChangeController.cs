/*
 * Slides three tab buttons and reports which tab was picked. A click goes through Press, which
 * hands the button's node name to SelectAimBtn; that runs Move on the three buttons, and the one
 * whose name matches invokes methodTriggerButton. Calling SelectAimBtn directly switches tabs
 * without the click sound. OnWake has to run first, as it reads the resting positions that Move
 * returns to.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The quest screen's tab bar: the selected tab's button rises to the y of <see cref="endPos"/> and
/// shows its "Active" child; the others sink back to where they started.
/// </summary>
public sealed class UIDailyCheckButtonChangeController : Component
{
    public const string DailyBtn = "DailyBtn";
    public const string WeeklyBtn = "WeeklyBtn";
    public const string AchievementBtn = "AchievementBtn";
    public const string Active = "Active";
    public const float MoveSeconds = 0.17f;

    public UIRect? startPos;
    public UIRect? endPos;
    public UIButton? dailyBtn;
    public UIButton? weeklyBtn;
    public UIButton? achievementBtn;

    [NoClone] public Action<string>? methodTriggerButton;
    [NoClone] public Vector2 dailyBtnStartPos;
    [NoClone] public Vector2 weeklyBtnStartPos;
    [NoClone] public Vector2 achievementBtnStartPos;

    protected override void OnWake()
    {
        dailyBtn?.Clicked.Add(DailyChangeButton);
        weeklyBtn?.Clicked.Add(WeeklyButtonMethod);
        achievementBtn?.Clicked.Add(AchievementButtonMethod);
        // Read before a tween has moved the buttons; taken later, a raised button's height would
        // become its resting one.
        dailyBtnStartPos = StartOf(dailyBtn);
        weeklyBtnStartPos = StartOf(weeklyBtn);
        achievementBtnStartPos = StartOf(achievementBtn);
    }

    protected override void OnDestroyed()
    {
        dailyBtn?.Clicked.Remove(DailyChangeButton);
        weeklyBtn?.Clicked.Remove(WeeklyButtonMethod);
        achievementBtn?.Clicked.Remove(AchievementButtonMethod);
    }

    private static Vector2 StartOf(UIButton? button) => button?.Transform is UIRect r ? r.AnchoredPosition : Vector2.Zero;

    public void DailyChangeButton() => Press(dailyBtn);
    public void WeeklyButtonMethod() => Press(weeklyBtn);
    public void AchievementButtonMethod() => Press(achievementBtn);

    private void Press(UIButton? button)
    {
        if (button == null) return;
        SelectAimBtn(button.Node.Name);
        Main.Instance?.context?.GameAudioSystem.PlayAudio("click", false);
    }

    public void SelectAimBtn(string name)
    {
        Move(dailyBtn, dailyBtnStartPos, name);
        Move(weeklyBtn, weeklyBtnStartPos, name);
        Move(achievementBtn, achievementBtnStartPos, name);
    }

    private void Move(UIButton? button, Vector2 start, string name)
    {
        if (button?.Transform is not UIRect rect) return;
        bool selected = button.Node.Name == name;
        // Drops a slide still running, so quick clicks don't leave two tweens pulling one button.
        rect.KillTweens();
        // With no endPos the selected button stays at its resting y, yet still shows Active and
        // calls back.
        float y = selected && endPos != null ? endPos.AnchoredPosition.Y : start.Y;
        rect.AnchorPosTo(new Vector2(start.X, y), MoveSeconds);
        button.Node.Find(Active)?.SetActive(selected);
        // Runs in the middle of SelectAimBtn: picking the daily tab calls back before the weekly
        // and achievement buttons move. Picking the current tab again calls back again.
        if (selected) methodTriggerButton?.Invoke(name);
    }
}

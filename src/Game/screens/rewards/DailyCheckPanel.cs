/*
 * Shows seven check-in days and grants their rewards. OnPanelCreate collects the cells, and
 * OnPanelShow fills them through ShowDailyContent, where RowForDay picks each day's table row. A
 * cell's click comes back to ClaimDay, which takes one of two paths: a hero row is unlocked and
 * saved on the spot, while other rewards go to the popup and are written by GrantDay when it calls
 * back. Both paths mark the day through MarkClaimed inside a ClaimScope, then redraw by way of
 * UpdatePanelInfo.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The 7-day check-in. A day's claim is written with its grant when the popup closes: the day's
/// mark, the calendar's step and the reward together (a hero day at once, with the roster).
/// </summary>
public sealed class DailyCheckPanel : UIPanelBase
{
    public const int DayCount = 7;
    /// <summary>
    /// A key of the check-in table outside days 1 to 7, so the plain lookup by day doesn't reach
    /// it.
    /// </summary>
    public const int HeroDayRow = 11;

    /// <summary>The keys its template names (at the children's fixed paths) and this screen binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<DailyCheckItemController> DayItem = new(nameof(DayItem));
        public static readonly UIKey<DailyCheckItemController> DayItem1 = new(nameof(DayItem1));
        public static readonly UIKey<DailyCheckItemController> DayItem2 = new(nameof(DayItem2));
        public static readonly UIKey<DailyCheckItemController> DayItem3 = new(nameof(DayItem3));
        public static readonly UIKey<DailyCheckItemController> DayItem4 = new(nameof(DayItem4));
        public static readonly UIKey<DailyCheckItemController> DayItem5 = new(nameof(DayItem5));
        public static readonly UIKey<DailyCheckItemController> DayItem6 = new(nameof(DayItem6));
        public static readonly UIKey<RewardController> rewardPopup = new(nameof(rewardPopup));
        public static readonly UIKey<UIButton> closeButton = new(nameof(closeButton));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));

        /// <summary>The day cells' keys, day 1 first.</summary>
        public static readonly UIKey<DailyCheckItemController>[] Days = { DayItem, DayItem1, DayItem2, DayItem3, DayItem4, DayItem5, DayItem6 };
    }

    /// <summary>
    /// The position sets the day: index 0 is day 1, so the order of Keys.Days matters.
    /// </summary>
    public List<DailyCheckItemController> dayCells = new();
    public RewardController? rewardPopup;
    public UIButton? closeButton;

    private DailyCheckModel Calendar => Player.dailyCheckModel;

    public override void OnPanelCreate()
    {
        foreach (var key in Keys.Days)
            if (GetComponent(key) is { } cell) dayCells.Add(cell);
        rewardPopup = GetComponent(Keys.rewardPopup);
        closeButton = GetComponent(Keys.closeButton);
        closeButton?.Clicked.Add(CloseButton);
    }

    public override void OnPanelDestroy() => closeButton?.Clicked.Remove(CloseButton);

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ShowDailyContent();
        PlayShowTweens();
        ReportDailyReward("1");
    }

    private void PlayShowTweens()
    {
        // Stops the tweens of an earlier opening, which would otherwise fight the values set
        // below.
        Tweens.KillInSubtree(gameObject);
        if (gameObject.GetComponent<UIGroup>() is { } group)
        {
            group.Alpha = 0;
            group.FadeTo(1, 0.23f);
        }
        if (gameObject.Find("Content")?.Transform is { } content)
        {
            // Set at once, so the content stays unseen through the 0.1 s delay; it is full size
            // after 0.27 s, just behind the 0.23 s fade.
            content.LocalScale = Vector3.Zero;
            content.ScaleTo(Vector3.One, 0.17f).SetEase(Ease.InCubic).SetDelay(0.1f);
        }
    }

    public void CloseButton()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }

    /// <summary>
    /// The row a day shows: row 11 (the hero) on day 2 until it was claimed, and only while its
    /// hero is still locked (one drawn elsewhere first would make the day give nothing).
    /// </summary>
    public DailyCheck RowForDay(int day)
    {
        var rows = context.DataSystem.dailyCheckDatas;
        if (day == 2 && !Calendar.isGetTwoDayUnlock && rows.TryGetValue(HeroDayRow, out var heroRow)
            && !Player.heroInfo.CheckIsUnlock(heroRow.heroID))
            return heroRow;
        return rows[day];
    }

    public void ShowDailyContent()
    {
        var calendar = Calendar;
        for (int i = 0; i < dayCells.Count; i++)
        {
            int day = i + 1;
            bool got = calendar.GetAimDayGetState(day);
            // The point marks a day that can be claimed now: reached by the calendar and not yet
            // taken.
            dayCells[i].Init(this, RowForDay(day), got, day, !got && calendar.currentDay >= day);
        }
    }

    public void ClaimDay(DailyCheckItemController cell)
    {
        int day = cell.aimDay;
        var p = Player;
        // Checked against the model, not the cell's look, so a claimed day or one still ahead ends
        // here with nothing granted or reported.
        if (p.dailyCheckModel.GetAimDayGetState(day) || p.dailyCheckModel.currentDay < day) return;
        // The row again, as the hero may have been drawn elsewhere since the screen showed.
        var row = RowForDay(day);
        var types = row.TypeID ?? Array.Empty<int>();
        var counts = row.ItemCounts ?? Array.Empty<int>();
        var lines = new List<FixedItemInfo>();
        for (int k = 0; k < types.Length; k++)
        {
            // Counts may be shorter than types, or null; a missing one is 0, as the cell shows it.
            int n = k < counts.Length ? counts[k] : 0;
            // Type 4 adds no line here; it is handled below, once the lines are built.
            switch (types[k])
            {
                case 1: lines.Add(new FixedItemInfo(UserItemModel.GoldId, n)); break;
                case 2: lines.Add(new FixedItemInfo(UserItemModel.DiamondId, n)); break;
                // Takes the list itself, and is called here once, before the popup opens; GrantDay
                // later grants this same list without another draw.
                case 3: HeroShardDraw.Draw(p, context.DataSystem, lines, n); break;
            }
        }
        context.GameAudioSystem.PlayAudio("PatrolReward", false);
        // The first type alone decides the path: a row that starts with 4 skips the popup, and
        // lines built from its other types are not used.
        if (types.Length > 0 && types[0] == 4)
        {
            // The mark, the unlock, the flag and the save share one scope; the redraw waits until
            // it has closed.
            using (ClaimScope.Open())
            {
                MarkClaimed(day);
                p.heroInfo.UnlockHero(row.heroID, null);
                // From here on RowForDay gives day 2 its ordinary row.
                p.dailyCheckModel.isGetTwoDayUnlock = true;
                p.SaveAfterGrant(p.dailyCheckModel, p.heroInfo);
            }
            UpdatePanelInfo();
        }
        else rewardPopup?.ShowFixedReward(lines, () => GrantDay(day, lines));
        ReportDailyReward("2");
    }

    private void ReportDailyReward(string result)
    {
        var side = ADManager.AdSideValues();
        AnalyticsManager.Instance?.BIDailyReward(side.Times, side.Lv, side.Gold, result, Calendar.currentDay);
    }

    /// <summary>
    /// Marks the day and steps the calendar, but doesn't save: the caller saves within its own
    /// ClaimScope, so that mark and reward are written together.
    /// </summary>
    private void MarkClaimed(int day)
    {
        var calendar = Player.dailyCheckModel;
        (calendar.checkIsGet ??= new())[day] = true;
        calendar.FinishAddCurrentDay();
    }

    /// <summary>
    /// The popup's callback. Until it runs, the day is unmarked and nothing has been granted.
    /// </summary>
    private void GrantDay(int day, List<FixedItemInfo> lines)
    {
        var p = Player;
        using (ClaimScope.Open())
        {
            MarkClaimed(day);
            RewardController.GrantLines(p, lines);
            p.SaveAfterGrant(p.dailyCheckModel);
        }
        // A hidden panel is left alone here; OnPanelShow redraws the days from the model the next
        // time.
        if (gameObject.ActiveInHierarchy) UpdatePanelInfo();
    }

    public void UpdatePanelInfo()
    {
        ShowDailyContent();
        EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
    }
}

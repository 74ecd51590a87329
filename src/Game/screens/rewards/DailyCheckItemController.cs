/*
 * Draws one check-in day and forwards its click. The panel calls Init on each refresh; it replaces
 * the reward icons and works out the day's state from isGet and the calendar's currentDay. A click
 * hands this cell to the panel's ClaimDay, which reads aimDay and does the granting. The icon
 * copies belong to the cell, which destroys them on the next Init and when it is destroyed itself.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>One day cell of the check-in: the day's rewards, its title, and its state (claimed, claimable, waiting).</summary>
public sealed class DailyCheckItemController : Component
{
    public Transform? item;
    public Transform? itemParent;
    public UILabel? titleName;
    public UIButton? currentButton;
    public Node? getStateGameobject;
    public Node? pointLogo;
    /// <summary>The claimable glow frame and the waiting veil, shown per state.</summary>
    public Node? claimableFrame;
    public Node? waitingVeil;

    [NoClone] public List<Node> itemGroups = new();
    [NoClone] public DailyCheck? dailyCheckData;
    [NoClone] public DailyCheckPanel? panel;
    /// <summary>
    /// Counts from 1, like the calendar's days.
    /// </summary>
    [NoClone] public int aimDay;

    private static VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake() => currentButton?.Clicked.Add(TriggerMethod);

    protected override void OnDestroyed()
    {
        currentButton?.Clicked.Remove(TriggerMethod);
        ClearIcons();
    }

    public void Init(DailyCheckPanel panel, DailyCheck row, bool isGet, int day, bool isShowPoint)
    {
        this.panel = panel;
        dailyCheckData = row;
        aimDay = day;
        // Init runs again on the same cell after a claim; without this the icons would pile up.
        ClearIcons();
        pointLogo?.SetActive(false);
        var types = row.TypeID ?? Array.Empty<int>();
        var counts = row.ItemCounts ?? Array.Empty<int>();
        if (item != null && itemParent != null)
            for (int k = 0; k < types.Length; k++)
            {
                var copy = Templates.Instantiate(item.Node, itemParent, keepWorldPosition: false);
                copy.SetActive(true);
                itemGroups.Add(copy);
                if (copy.Find("Icon")?.GetComponent<UIImage>() is { } icon) icon.Sprite = ResLoader.Load<Sprite>(IconOf(types[k], row));
                var text = copy.GetComponentInChildren<UILabel>(includeInactive: true);
                if (text == null) continue;
                // A type with no matching count shows zero: types {1, 2} with counts {50} give ×50
                // and ×0.
                text.Text = string.Format("×{0}", k < counts.Length ? counts[k] : 0);
                // Type 4 is the hero reward, which the panel grants as an unlock, so it has no
                // amount to show.
                text.Node.SetActive(types[k] != 4);
            }
        int current = Ctx.Player.dailyCheckModel.currentDay;
        getStateGameobject?.SetActive(isGet);
        // With currentDay 3, an unclaimed day 2 can be claimed and day 4 waits. Exactly one of the
        // claimed mark, the frame and the veil is on for a day.
        bool claimable = !isGet && current >= day;
        if (currentButton != null) currentButton.Interactable = claimable;
        if (titleName != null) titleName.Text = string.Format("Day {0}", day);
        pointLogo?.SetActive(isShowPoint);
        claimableFrame?.SetActive(claimable);
        waitingVeil?.SetActive(!isGet && !claimable);
    }

    /// <summary>
    /// The hero type has no case of its own: it takes the default, the icon named by the row.
    /// </summary>
    private static string IconOf(int type, DailyCheck row) => type switch
    {
        1 => GamePath.ItemIconGold,
        2 => GamePath.ItemIconDiamond,
        3 => GamePath.ItemIconAllFragement,
        _ => GamePath.ItemIconPath(row.heroIcon),
    };

    private void ClearIcons()
    {
        foreach (var icon in itemGroups) icon.Destroy();
        itemGroups.Clear();
    }

    public void TriggerMethod() => panel?.ClaimDay(this);
}

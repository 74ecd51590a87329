/*
 * Keeps the bar's texts and visible parts in step with the player's data. OnPanelCreate finds the
 * nodes by path and hooks up clicks and two events; after that the events repaint the counters
 * through ShowCurrency, while a timer added on show drives OnPowerUpdate for the countdown. That
 * timer is removed on close and again on destroy. Clicks are passed on to the home panel or the
 * main menu, looked up at the moment of the click, so nothing happens when that panel is not open.
 * The layout states only switch parts on or off and set the canvas order.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The top bar over the home and its sibling screens: avatar and frame, nickname, settings, and
/// the power, gold and diamond counters with the power countdown. Other screens switch it between
/// four layout states.
/// </summary>
public sealed class TopBarPanel : UIPanelBase
{
    public const int DefaultSortingOrder = 150;
    /// <summary>
    /// Within the same sorting layer, a canvas of order 151 to 200 covers the bar at its default
    /// order but not at this one.
    /// </summary>
    public const int TacticsSortingOrder = 201;

    private UIImage? icon, iconFrame, background;
    private UIRichLabel? nickName;
    private UIButton? settingsButton, headButton, powerButton, goldButton, diamondButton;
    private UILabel? powerText, powerTimeText, goldText, diamondText;
    private Node? userInfo, head, nickNameObj, powerAdd, goldAdd, diamondAdd;
    /// <summary>
    /// -1 means that no timer is running; StopUpdater takes an id of 0 or more as live.
    /// </summary>
    public int powerTimerId = -1;

    private GlobalData Global => context.DataSystem.GlobalDataRow;

    public override void OnPanelCreate()
    {
        // These paths must match the names given in TopBarTemplate. A lookup that finds nothing
        // leaves its field null and the part is skipped from then on, so a renamed node shows up
        // as a dead button or a frozen text, not as an exception.
        var g = gameObject;
        background = g.Find("bk")?.GetComponent<UIImage>();
        head = g.Find("bk/head");
        headButton = head?.GetComponent<UIButton>();
        icon = g.Find("bk/head/Icon")?.GetComponent<UIImage>();
        iconFrame = g.Find("bk/head/IconFrame")?.GetComponent<UIImage>();
        nickNameObj = g.Find("bk/Nickname");
        nickName = g.Find("bk/Nickname/Name")?.GetComponent<UIRichLabel>();
        settingsButton = g.Find("bk/Settings")?.GetComponent<UIButton>();
        userInfo = g.Find("bk/userInfo");
        powerText = g.Find("bk/userInfo/power/m_Text_Power")?.GetComponent<UILabel>();
        powerTimeText = g.Find("bk/userInfo/power/m_Text_PowerTime")?.GetComponent<UILabel>();
        goldText = g.Find("bk/userInfo/gold/m_Text_Gold")?.GetComponent<UILabel>();
        diamondText = g.Find("bk/userInfo/diamond/txt")?.GetComponent<UILabel>();
        powerButton = g.Find("bk/userInfo/power")?.GetComponent<UIButton>();
        goldButton = g.Find("bk/userInfo/gold")?.GetComponent<UIButton>();
        diamondButton = g.Find("bk/userInfo/diamond")?.GetComponent<UIButton>();
        powerAdd = g.Find("bk/userInfo/power/item/add");
        goldAdd = g.Find("bk/userInfo/gold/item/add");
        diamondAdd = g.Find("bk/userInfo/diamond/Item1 (2)/add");

        settingsButton?.Clicked.Add(SettingButtonMethod);
        headButton?.Clicked.Add(IconClickMethod);
        powerButton?.Clicked.Add(OpenPowerPanel);
        goldButton?.Clicked.Add(OpenShop);
        diamondButton?.Clicked.Add(OpenShop);
        // Both events repaint all the counters. OnPanelDestroy has to remove exactly these pairs,
        // or the event centre would go on calling a destroyed panel.
        EventCenter.AddListener(EventCenterMessage.PowerChange, ShowCurrency);
        EventCenter.AddListener(EventCenterMessage.GoldAndDiamondChange, ShowCurrency);
    }

    public override void OnPanelDestroy()
    {
        settingsButton?.Clicked.Remove(SettingButtonMethod);
        headButton?.Clicked.Remove(IconClickMethod);
        powerButton?.Clicked.Remove(OpenPowerPanel);
        goldButton?.Clicked.Remove(OpenShop);
        diamondButton?.Clicked.Remove(OpenShop);
        EventCenter.RemoveListener(EventCenterMessage.PowerChange, ShowCurrency);
        EventCenter.RemoveListener(EventCenterMessage.GoldAndDiamondChange, ShowCurrency);
        StopUpdater();
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        // Brings a bar left at the tactics order back to 150. This method touches no other part of
        // the layout, so background and avatar stay as the last layout state set them.
        SetOrder(DefaultSortingOrder);
        ShowUserIcon();
        ShowNickName();
        ShowCurrency();
        // The home shows the bar again while it shows: one updater at a time.
        StopUpdater();
        powerTimerId = XTimer.AddUpdater(OnPowerUpdate, 0, 0);
        // Called once by hand so that the countdown and the add mark are right before the timer
        // first fires.
        OnPowerUpdate(0);
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        StopUpdater();
    }

    /// <summary>
    /// May be called repeatedly: after the first call the id is -1 and RemoveTimer is skipped.
    /// </summary>
    private void StopUpdater()
    {
        if (powerTimerId >= 0) XTimer.RemoveTimer(powerTimerId);
        powerTimerId = -1;
    }

    /// <summary>
    /// The elapsed time is ignored, since the item works out the remaining time itself in
    /// CheckCurrentTime. That call must come before the text is read. The flag is taken before it,
    /// so if the call alters the power, the label and the mark follow on the next tick.
    /// </summary>
    public void OnPowerUpdate(float _)
    {
        var item = Player.itemInfo;
        bool below = item.power < Global.powerMax;
        powerTimeText?.Node.SetActive(below);
        powerAdd?.SetActive(below);
        item.CheckCurrentTime();
        if (powerTimeText != null && below) powerTimeText.Text = item.powerLeftTimeText;
    }

    public void ShowCurrency()
    {
        var item = Player.itemInfo;
        // The invariant culture keeps the numbers written the same way under every device
        // language.
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (goldText != null) goldText.Text = item.gold.ToString(inv);
        if (powerText != null) powerText.Text = string.Format(inv, "{0}/{1}", item.power, Global.powerMax);
        if (diamondText != null) diamondText.Text = item.diamond.ToString(inv);
    }

    public void ShowUserIcon()
    {
        var (avatar, frame) = HomeIcons.CurrentRows(context);
        if (icon != null) icon.Sprite = HomeIcons.Sprite(avatar);
        if (iconFrame != null) iconFrame.Sprite = HomeIcons.Sprite(frame);
    }

    public void ShowNickName()
    {
        var model = Player.userIconModel;
        // The default name is written into the model, not just onto the label, so later readers of
        // the model get it too. Nothing is saved here.
        if (string.IsNullOrEmpty(model.currentUserName)) model.currentUserName = context.GameConfigs.defalutPlayerInfoName;
        // The label reads rich text, so the name is escaped to make markup typed into it appear as
        // plain characters.
        if (nickName != null) nickName.Text = RichText.Escape(model.currentUserName);
    }

    /// <summary>Shows exactly the counters of "bk/userInfo" named in the list.</summary>
    public void ShowUserInfos(IReadOnlyCollection<string> names)
    {
        if (userInfo == null) return;
        // The names are compared with the node names from TopBarTemplate. A name without a node is
        // ignored, and an empty list hides all the counters.
        foreach (var child in userInfo.Transform.Children) child.Node.SetActive(names.Contains(child.Node.Name));
    }

    private static readonly string[] AllCounters = { "power", "gold", "diamond" };
    private static readonly string[] ShopCounters = { "gold", "diamond" };

    public void ShowDefaultState()
    {
        SetBackground(true);
        SetPersonal(true);
        ShowUserInfos(AllCounters);
        SetAddMarks(true);
        SetOrder(DefaultSortingOrder);
    }

    public void ShowShopState()
    {
        SetBackground(false);
        SetPersonal(false);
        ShowUserInfos(ShopCounters);
        SetAddMarks(false);
        SetOrder(DefaultSortingOrder);
    }

    /// <summary>
    /// Does not call ShowUserInfos, so the visible counters are those of the state before: after
    /// the shop state, for example, only gold and diamond.
    /// </summary>
    public void ShowMercenaryState()
    {
        SetBackground(false);
        SetPersonal(false);
        SetAddMarks(true);
        SetOrder(DefaultSortingOrder);
    }

    /// <summary>
    /// Changes the order and nothing else; background, avatar and counters stay as they were.
    /// </summary>
    public void ShowTacticsState() => SetOrder(TacticsSortingOrder);

    private void SetBackground(bool on)
    {
        if (background != null) background.Enabled = on;
    }

    private void SetPersonal(bool on)
    {
        head?.SetActive(on);
        settingsButton?.Node.SetActive(on);
        nickNameObj?.SetActive(on);
    }

    private void SetAddMarks(bool on)
    {
        goldAdd?.SetActive(on);
        diamondAdd?.SetActive(on);
        // The power mark follows the power itself while the bar counts.
        powerAdd?.SetActive(on && Player.itemInfo.power < Global.powerMax);
    }

    private void SetOrder(int order)
    {
        if (canvas == null) return;
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = SortingLayers.UI;
        canvas.SortingOrder = order;
    }

    /// <summary>The canvas order of the bar now (for tests).</summary>
    public int SortingOrder => canvas?.SortingOrder ?? 0;

    private UIHomePanel? Home => context.GameUISystem.GetAimUI<UIHomePanel>();

    public void SettingButtonMethod() => Home?.SettingsBtnMethod();

    public void IconClickMethod() => Home?.OpenIconChangePanel();

    /// <summary>
    /// The limit sits in UIHomePanel.OpenPowerAddPanel, which returns without a sound when the
    /// power is already at its maximum.
    /// </summary>
    public void OpenPowerPanel() => Home?.OpenPowerAddPanel();

    public void OpenShop() => context.GameUISystem.GetAimUI<MainMenuPanel>()?.ShowShop();
}

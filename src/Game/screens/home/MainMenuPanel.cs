/*
 * Drives the bottom menu and keeps the open main screen, the bar's look and the three toggles in
 * step. A tap reaches one of the OnOption handlers, which either refuses it and restores the
 * toggles, or goes through Switch to ShowContent. ShowContent opens the wanted screen, closes the
 * others and shows the matching group. currentContent is the shared truth: the toggles are set
 * from it, so it must be updated before SyncToggles or ShowGroup runs. Tutorial stages also gate
 * the tabs and control the fingers.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The bottom menu: shop, home and heroes. It switches the main screen, gates its tabs during the
/// first chapter and the tutorial and shows the hero red point. While it shows, quitting writes
/// the whole state. The three groups are the bar's looks, one per selected tab.
/// </summary>
public sealed class MainMenuPanel : UIPanelBase
{
    public static class Keys
    {
        public static readonly UIKey<UIToggle> m_Toggle_Option1 = new(nameof(m_Toggle_Option1));
        public static readonly UIKey<UIToggle> m_Toggle_Option2 = new(nameof(m_Toggle_Option2));
        public static readonly UIKey<UIToggle> m_Toggle_Option3 = new(nameof(m_Toggle_Option3));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    /// <summary>
    /// Content names, in the order of toggles 1 to 3: Setting is the shop, Battle the home and
    /// Mercenary the heroes.
    /// </summary>
    public const string Setting = "Setting";
    public const string Battle = "Battle";
    public const string Mercenary = "Mercenary";
    /// <summary>Over the home and the screens it switches to, under the top bar and the tutorial mask.</summary>
    public const int SortingOrder = 100;

    private UIToggle? option1, option2, option3;
    private Node? battleGroup, mercenaryGroup, settingsGroup;
    private Node? battleRedPoint, settingsRedPoint;
    private Node? battleFinger, mercenaryFinger;
    private UICanvas? highlightCanvas;
    private UIGroup? group;
    public readonly List<string> contentNames = new(3);
    public string currentContent = Battle;

    /// <summary>The hero tab: the tutorial's focus target on the home.</summary>
    public Node? HeroToggle => option3?.Node;

    /// <summary>
    /// In the heroes look this node is the tab that leads back to the home.
    /// </summary>
    public Transform? MercenaryToggle => gameObject.Find("Mercenary/m_Toggle_Option2")?.Transform;


    public override void OnPanelCreate()
    {
        option1 = GetComponent(Keys.m_Toggle_Option1);
        option2 = GetComponent(Keys.m_Toggle_Option2);
        option3 = GetComponent(Keys.m_Toggle_Option3);
        var g = gameObject;
        battleGroup = g.Find("BattleGroup");
        mercenaryGroup = g.Find("Mercenary");
        settingsGroup = g.Find("Settings");
        // Inside the looks, the option names do not follow the toggle numbers. The hero tab is
        // m_Toggle_Option1 in the battle look and m_Toggle_Option2 in the shop look, while
        // m_Toggle_Option2 in the heroes look is the home tab.
        battleRedPoint = g.Find("BattleGroup/m_Toggle_Option1/RedPoint");
        settingsRedPoint = g.Find("Settings/m_Toggle_Option2/RedPoint");
        battleFinger = g.Find("BattleGroup/m_Toggle_Option1/Finger");
        mercenaryFinger = g.Find("Mercenary/m_Toggle_Option2/Finger");
        highlightCanvas = g.Find("BattleGroup/m_Toggle_Option1")?.GetComponent<UICanvas>();
        group = g.GetComponent<UIGroup>();
        option1?.Changed.Add(OnOption1Change);
        option2?.Changed.Add(OnOption2Change);
        option3?.Changed.Add(OnOption3Change);
        // Paired with the removal in OnPanelDestroy, so the menu keeps following stages for as
        // long as the panel exists.
        EventCenter.AddListener<TutorialStage>(EventCenterMessage.TutorialBegin, BeginStageStart);
    }

    public override void OnPanelDestroy()
    {
        option1?.Changed.Remove(OnOption1Change);
        option2?.Changed.Remove(OnOption2Change);
        option3?.Changed.Remove(OnOption3Change);
        EventCenter.RemoveListener<TutorialStage>(EventCenterMessage.TutorialBegin, BeginStageStart);
    }

    /// <summary>
    /// Each show returns the menu to the home tab. The red points are read from the player only
    /// here, so a change while the menu stays open is not seen until the next show.
    /// </summary>
    public override void OnPanelShow()
    {
        base.OnPanelShow();
        bool upgrade = Player.hasHeroToUpgrade;
        battleRedPoint?.SetActive(upgrade);
        settingsRedPoint?.SetActive(upgrade);
        contentNames.Clear();
        contentNames.Add(Setting);
        contentNames.Add(Battle);
        contentNames.Add(Mercenary);
        battleFinger?.SetActive(false);
        mercenaryFinger?.SetActive(false);
        if (canvas != null)
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayerName = SortingLayers.UI;
            canvas.SortingOrder = SortingOrder;
        }
        var tutorial = TutorialManager.instance;
        if (tutorial is { IsCurrentTutorialEmpty: false } && tutorial.CurrentStage() == TutorialStage.ClickUIMercenary)
            battleFinger?.SetActive(true);
        currentContent = Battle;
        ShowGroup(Battle);
    }

    private bool TutorialRunning => Player.isFirstShowTutorial;

    /// <summary>
    /// Needs a live tutorial manager, so callers test TutorialRunning first and let the &amp;&amp;
    /// stop the read.
    /// </summary>
    private TutorialStage Stage => TutorialManager.instance!.CurrentStage();

    /// <summary>
    /// The shop is refused for the whole tutorial and the first chapter. A tap has already flipped
    /// the toggle, so even a refusal has to sync: tapping the shop while it is open turns the
    /// toggle off, and SyncToggles turns it on again.
    /// </summary>
    public void OnOption1Change(bool isOn)
    {
        if (currentContent == Setting || Player.CheckIsFirstChapter() || TutorialRunning)
        {
            SyncToggles();
            return;
        }
        Switch(isOn, contentNames.Count > 0 ? contentNames[0] : Setting);
    }

    /// <summary>
    /// During the tutorial only two stages block the way home. In ClickToHomeUIPanel this tap is
    /// the awaited step, so the stage is finished before the switch.
    /// </summary>
    public void OnOption2Change(bool isOn)
    {
        if (currentContent == Battle || Player.CheckIsFirstChapter()
            || (TutorialRunning && (Stage == TutorialStage.ClickUIMercenary || Stage == TutorialStage.ClickDeployedHeroBtn)))
        {
            SyncToggles();
            return;
        }
        if (TutorialRunning && Stage == TutorialStage.ClickToHomeUIPanel) TutorialManager.instance!.FinishTutorial(TutorialStage.ClickToHomeUIPanel);
        Switch(isOn, contentNames.Count > 1 ? contentNames[1] : Battle);
    }

    /// <summary>
    /// Stricter than the home tab: while the tutorial runs, only switching on during
    /// ClickUIMercenary gets through, and that finishes the stage.
    /// </summary>
    public void OnOption3Change(bool isOn)
    {
        if (currentContent == Mercenary || Player.CheckIsFirstChapter()
            || (TutorialRunning && (Stage != TutorialStage.ClickUIMercenary || !isOn)))
        {
            SyncToggles();
            return;
        }
        if (TutorialRunning && Stage == TutorialStage.ClickUIMercenary) TutorialManager.instance!.FinishTutorial(TutorialStage.ClickUIMercenary);
        Switch(isOn, contentNames.Count > 2 ? contentNames[2] : Mercenary);
    }

    private void Switch(bool isOn, string content)
    {
        context.GameAudioSystem.PlayAudio("click", false);
        // A toggle going off plays the click but changes no screen.
        if (isOn) ShowContent(content);
        SyncToggles();
    }

    // The toggles only carry taps; the tab shown follows the content.
    private void SyncToggles()
    {
        // Set without notifying, or each change would call the option handlers again.
        option1?.SetIsOnWithoutNotify(currentContent == Setting);
        option2?.SetIsOnWithoutNotify(currentContent == Battle);
        option3?.SetIsOnWithoutNotify(currentContent == Mercenary);
    }

    private void ShowGroup(string content)
    {
        battleGroup?.SetActive(content == Battle);
        mercenaryGroup?.SetActive(content == Mercenary);
        settingsGroup?.SetActive(content == Setting);
        SyncToggles();
    }

    /// <summary>
    /// Has no gates of its own; those sit in the option handlers. The home is not closed under the
    /// heroes or the shop, only its background effect is paused. An unknown name opens nothing and
    /// hides all three groups.
    /// </summary>
    public void ShowContent(string content)
    {
        currentContent = content;
        var ui = context.GameUISystem;
        switch (content)
        {
            case Battle:
                ShowGroup(Battle);
                var home = ui.OpenUI<UIHomePanel>(null);
                CloseIfShowing<MercenaryPanel>();
                CloseIfShowing<ShopPanel>();
                home.homeBkAnimation?.PlayParticalEffect();
                ui.GetAimUI<TopBarPanel>()?.ShowDefaultState();
                break;
            case Mercenary:
                ShowGroup(Mercenary);
                ui.OpenUI<MercenaryPanel>(null);
                CloseIfShowing<ShopPanel>();
                ui.GetAimUI<UIHomePanel>()?.homeBkAnimation?.PauseParticalEffect();
                break;
            case Setting:
                ShowGroup(Setting);
                ui.OpenUI<ShopPanel>(null);
                CloseIfShowing<MercenaryPanel>();
                ui.GetAimUI<UIHomePanel>()?.homeBkAnimation?.PauseParticalEffect();
                break;
        }
        // The home's show resets the menu; the content chosen here stands.
        currentContent = content;
        ShowGroup(content);
    }

    private void CloseIfShowing<T>() where T : UIPanelBase
    {
        var ui = context.GameUISystem;
        if (ui.IsUIShowing<T>()) ui.CloseAimUI<T>();
    }

    /// <summary>
    /// Goes through the shop toggle's handler, so its gates apply. The two panels are closed even
    /// if the switch is then refused.
    /// </summary>
    public void ShowShop()
    {
        CloseIfShowing<TacticsPanel>();
        CloseIfShowing<GachaPanel>();
        OnOption1Change(true);
    }

    /// <summary>
    /// Calls ShowContent directly, so neither the chapter and tutorial gates nor the click sound
    /// apply.
    /// </summary>
    public void OpenUpgradePanel() => ShowContent(Mercenary);

    /// <summary>
    /// Lifts the hero tab of the battle look one order above the tutorial focus. Switching off only
    /// drops the override and leaves the order as it was.
    /// </summary>
    public void MakeToggleHighLight(bool flag)
    {
        if (highlightCanvas == null) return;
        highlightCanvas.OverrideSorting = flag;
        highlightCanvas.SortingLayerName = SortingLayers.UI;
        if (flag) highlightCanvas.SortingOrder = MaskForcusController.FocusSortingOrder + 1;
    }

    public void ShowFinger() => battleFinger?.SetActive(true);

    /// <summary>
    /// Dims the whole menu and stops its input; with raycasts off, taps pass to what lies beneath.
    /// SetUnlockState restores all three values.
    /// </summary>
    public void SetLockState()
    {
        if (group == null) return;
        group.Alpha = 0.6f;
        group.Interactable = false;
        group.BlocksRaycasts = false;
    }

    public void SetUnlockState()
    {
        if (group == null) return;
        group.Alpha = 1;
        group.Interactable = true;
        group.BlocksRaycasts = true;
    }

    public void BeginStageStart(TutorialStage stage)
    {
        if (stage == TutorialStage.ClickToHomeUIPanel)
        {
            mercenaryFinger?.SetActive(true);
            var mask = context.GameUISystem.GetAimUI<UIHomePanel>()?.focusMask;
            if (mask != null && mercenaryFinger != null)
            {
                // An order of 151 puts the mask above this menu's own 100.
                if (mask.Node.GetComponent<UICanvas>() is { } maskCanvas) maskCanvas.SortingOrder = 151;
                mask.ShowForcusAni(mercenaryFinger.Transform);
            }
            // Leaves early because the lines below hide both fingers, which is right only for the
            // other stages.
            return;
        }
        battleFinger?.SetActive(false);
        mercenaryFinger?.SetActive(false);
    }
}

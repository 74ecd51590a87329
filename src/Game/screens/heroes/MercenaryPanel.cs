/*
 * Shows the player's heroes as tiles and turns tile clicks into either a selection or a deck
 * change. OnPanelCreate finds the nodes and adds the listeners, OnPanelShow refreshes everything
 * from the player's data, and OnPanelDestroy removes the listeners. The click path runs through
 * OnItemClick: the tutorial may veto it first, then isAdjustMode decides between moving the hero
 * and opening the info view. ShowHeroList is the one place that builds tiles, and it runs again
 * after each deck change.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// The hero tab: the battle deck, the collection and the locked heroes; a tile opens the hero's info
/// view (portrait, attributes, piece, skills, level buffs, costs and the level-up); the adjust mode
/// moves heroes in and out of the deck. It carries three steps of the first-time tutorial.
/// </summary>
public sealed partial class MercenaryPanel : MercenaryPanelBase
{
    /// <summary>
    /// Printed in the deck title only; ShowHeroList does not cut the deck to this number.
    /// </summary>
    public const int DeckSize = 5;
    public const string LevelUpPopupName = "UIMercenaryPanel_LevelUp";

    /// <summary>
    /// Kept between refreshes and in deck order: tile i shows deployedHeroes[i], and TutorialTile
    /// picks from it by index.
    /// </summary>
    public readonly List<UIHeroInfoItem> deployedItems = new();
    public readonly List<Node> titleObjects = new();
    public readonly List<Node> cardGroupObjects = new();
    /// <summary>
    /// Emptied and filled again by each ShowHeroList, unlike the deck tiles.
    /// </summary>
    public readonly List<UIHeroInfoItem> collectionItems = new();
    public readonly List<UIHeroInfoItem> lockedItems = new();
    public readonly List<UIHeroArributeItem> attributeItems = new();
    /// <summary>
    /// Set by a tile click outside the adjust mode; UpgradeSelectedHero takes the hero id from it.
    /// </summary>
    public UIHeroInfoItem? selectedHeroItem;
    public UILabel? goldText;
    public UILabel? diamondText;
    public Transform? skillGroup;
    public Node? skillItemTemplate;
    public readonly List<Node> skillButtons = new();
    public Node? combineGroup;
    public Transform? buffGroup;
    public Node? buffItemTemplate;
    public readonly List<Node> buffItems = new();
    public Transform? consumeGroup;
    public Node? consumeItemTemplate;
    public readonly List<Node> consumeItems = new();
    /// <summary>
    /// While true, a tile click moves the hero in or out of the deck instead of opening its view,
    /// and the main menu is locked.
    /// </summary>
    public bool isAdjustMode;
    public Material? grayScaleMaterial;
    public UIButton? infoCloseButton;
    public UIButton? skillContent;

    /// <summary>
    /// Runs the timed tasks of the panel, such as the unlock of the level-up button.
    /// </summary>
    private UIFrameCallback? _host;

    private Node Info => m_GameObject_HeroInfo!;

    /// <summary>
    /// Finds the nodes by path, so names and nesting must match what MercenaryPanelTemplate builds,
    /// down to the spelling of "contianer". A path that is not found leaves its field null instead
    /// of failing.
    /// </summary>
    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        var g = gameObject;
        goldText = g.Find("contianer/userInfo/gold/m_Text_Gold")?.GetComponent<UILabel>();
        diamondText = g.Find("contianer/userInfo/diamond/txt")?.GetComponent<UILabel>();
        var info = m_GameObject_HeroInfo;
        skillGroup = info?.Find("skin/InfoGroup/Group")?.Transform;
        skillItemTemplate = FirstChild(skillGroup);
        combineGroup = info?.Find("skin/InfoGroup/Combine");
        buffGroup = info?.Find("skin/Down/Scroll View/Viewport/Content")?.Transform;
        buffItemTemplate = FirstChild(buffGroup);
        consumeGroup = info?.Find("skin/Down/ConsumeGroup")?.Transform;
        // Found by name, so unlike the skill and buff templates it need not be the first child.
        consumeItemTemplate = consumeGroup?.Node.Find("ConsumeItem");
        infoCloseButton = info?.Find("skin/Down/CloseInfoButton")?.GetComponent<UIButton>();
        skillContent = info?.Find("SkillContent")?.GetComponent<UIButton>();
        // Each listener added in this method has its Remove in OnPanelDestroy. A new one needs
        // both halves, or events would still reach a destroyed panel.
        skillContent?.Clicked.Add(OnSkillContentClick);
        infoCloseButton?.Clicked.Add(OnCloseInfoClick);
        // Loaded only when no material is set yet.
        grayScaleMaterial ??= HeroViews.LoadGray();
        _host = g.GetOrAddComponent<UIFrameCallback>();
        EventCenter.AddListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBeginMethod);
    }

    /// <summary>
    /// The row to copy must be child 0 of its group, as SkillItem and BuffItem are in the template;
    /// null for a missing or empty group.
    /// </summary>
    private static Node? FirstChild(Transform? t) => t != null && t.Children.Count > 0 ? t.Children[0].Node : null;

    public override void OnPanelDestroy()
    {
        skillContent?.Clicked.Remove(OnSkillContentClick);
        infoCloseButton?.Clicked.Remove(OnCloseInfoClick);
        EventCenter.RemoveListener<TutorialStage>(EventCenterMessage.TutorialBegin, OnTutorialBeginMethod);
    }

    /// <summary>
    /// Runs on each show and again after a level-up, so its steps have to bear repeating.
    /// </summary>
    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen);
        UpdateGoldInfo();
        // Prepares the hero lists before ShowHeroList reads them.
        Heroes.InitHeroList();
        // A show with the mode on (a level-up in adjust mode) ends it as leaving it does.
        if (isAdjustMode) EndAdjustMode();
        ShowHeroList();
        isAdjustMode = false;
        UpdateAdjustInfo();
        context.GameUISystem.GetAimUI<TopBarPanel>()?.ShowMercenaryState();
        // Comes last because the tutorial points at a deck tile, which ShowHeroList may only just
        // have made.
        ClickDeployedHeroReaction();
    }

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        // Hidden with the mode on (the top bar's shop buttons): the menu must not stay locked.
        if (isAdjustMode) EndAdjustMode();
    }

    private UserHeroModel Heroes => Player.heroInfo;

    /// <summary>
    /// Two gold labels are filled, the keyed one and the one found by path; each is skipped when
    /// absent.
    /// </summary>
    public void UpdateGoldInfo()
    {
        var item = Player.itemInfo;
        string gold = item.gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_Text_Gold != null) m_Text_Gold.Text = gold;
        if (goldText != null) goldText.Text = gold;
        if (diamondText != null) diamondText.Text = item.diamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads isAdjustMode, so it must be called after the flag has changed.
    /// </summary>
    public void UpdateAdjustInfo()
    {
        if (adjustButton?.Node.GetComponentInChildren<UILabel>() is { } label) label.Text = isAdjustMode ? "Back" : "Adjust";
    }

    /// <summary>
    /// Brings the tiles in line with the roster. Deck tiles are reused by index, while the
    /// collection and locked tiles are destroyed and made anew. With five deck tiles and a deck of
    /// four, tiles 0 to 3 are refilled and tile 4 is destroyed.
    /// </summary>
    public void ShowHeroList()
    {
        var heroes = Heroes;
        var deployed = heroes.deployedHeroes;
        if (deployedText != null) deployedText.Text = string.Format("Battle Deck {0}/{1}", deployed.Count, DeckSize);
        for (int i = 0; i < deployed.Count; i++)
        {
            UIHeroInfoItem tile;
            if (i < deployedItems.Count) tile = deployedItems[i];
            else
            {
                tile = UIItemEnity.CreateUIEnity<UIHeroInfoItem>(m_UIHeroInfoItem_Temp!, i, OnItemClick, deployedGroup);
                deployedItems.Add(tile);
            }
            // The roster's entry for the id comes first; the deck's own entry is used when the
            // lookup finds none.
            var hero = heroes.GetHero(deployed[i].id) ?? deployed[i];
            tile.ShowUIElement(hero);
            tile.SetCardUnlock();
        }
        // Counts down so that RemoveAt does not shift the tiles still to be visited.
        for (int i = deployedItems.Count - 1; i >= deployed.Count; i--)
        {
            deployedItems[i].DestroyUIElement();
            deployedItems.RemoveAt(i);
        }
        foreach (var n in titleObjects) n.Destroy();
        foreach (var n in cardGroupObjects) n.Destroy();
        titleObjects.Clear();
        cardGroupObjects.Clear();
        foreach (var t in collectionItems) t.DestroyUIElement();
        foreach (var t in lockedItems) t.DestroyUIElement();
        collectionItems.Clear();
        lockedItems.Clear();
        // Without these nodes the refresh ends with the deck drawn and the other lists already
        // empty.
        if (otherCardGroup == null || spawnTitle == null || spawnCardGroup == null) return;

        var title = Templates.Instantiate(spawnTitle.Node, otherCardGroup, keepWorldPosition: false);
        if (title.GetComponentInChildren<UILabel>(true) is { } text) text.Text = "Collection";
        title.SetActive(true);
        titleObjects.Add(title);
        var group = Templates.Instantiate(spawnCardGroup.Node, otherCardGroup, keepWorldPosition: false);
        group.SetActive(true);
        cardGroupObjects.Add(group);
        foreach (var hero in heroes.GetUndeployed())
        {
            // The index is the count before adding, so the tiles are numbered 0, 1, 2 and so on.
            var tile = UIItemEnity.CreateUIEnity<UIHeroInfoItem>(m_UIHeroInfoItem_Temp!, collectionItems.Count, OnItemClick, group.Transform);
            tile.ShowUIElement(hero);
            tile.SetCardUnlock();
            collectionItems.Add(tile);
        }
        // Locked heroes go into the same grid after the collection, but their index starts at 0
        // again.
        foreach (var hero in heroes.lockedHeroes)
        {
            var tile = UIItemEnity.CreateUIEnity<UIHeroInfoItem>(m_UIHeroInfoItem_Temp!, lockedItems.Count, OnItemClick, group.Transform);
            tile.ShowUIElement(hero);
            tile.SetCardLock();
            lockedItems.Add(tile);
        }
    }

    private bool TutorialRunning => Player.isFirstShowTutorial;

    /// <summary>
    /// The ! adds no check, so the manager must exist by the time a step is read. Callers test
    /// TutorialRunning first, which keeps it untouched outside the tutorial.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.instance!;

    public void OnItemClick(UIItemEnity item)
    {
        if (item is not UIHeroInfoItem tile) return;
        // Stands before the sound and the selection, so a click the tutorial does not want has no
        // effect at all.
        if (TutorialRunning && !AcceptTutorialTileClick(tile)) return;
        context.GameAudioSystem.PlayAudio("click", false);
        if (isAdjustMode)
        {
            if (tile.Hero is not { } hero) return;
            // The same click works both ways: a deck hero leaves the deck, another one is offered
            // to it. ToggleAdjustMode or EndAdjustMode writes the roster when the mode ends.
            if (Heroes.CheckInDeployed(hero.id)) Heroes.RemoveFromDeployed(hero.id);
            else Heroes.AddToDeployed(hero.id);
            ShowHeroList();
            // The collection tiles are new after ShowHeroList, so their state has to be set again.
            SetTileStates(UIHeroInfoItem.UIHeroInfoState.UpState, UIHeroInfoItem.UIHeroInfoState.DownState);
            return;
        }
        selectedHeroItem = tile;
        UpdateHeroInfo();
    }

    public void TriggerClickItem(UIHeroInfoItem tile) => OnItemClick(tile);

    /// <summary>
    /// Locked tiles are left out and get no state from here.
    /// </summary>
    private void SetTileStates(UIHeroInfoItem.UIHeroInfoState deck, UIHeroInfoItem.UIHeroInfoState collection)
    {
        foreach (var t in deployedItems) t.SetUIHeroState(deck);
        foreach (var t in collectionItems) t.SetUIHeroState(collection);
    }

    public override void ToggleAdjustMode()
    {
        if (TutorialRunning) return;
        // Only leaving asks for a valid deck; while the check fails, the button does nothing and
        // the mode stays on.
        if (isAdjustMode && !Heroes.CheckDeployedValid()) return;
        GameLog.Info("进入调整模式");
        isAdjustMode = !isAdjustMode;
        var menu = context.GameUISystem.GetAimUI<MainMenuPanel>();
        if (isAdjustMode)
        {
            SetTileStates(UIHeroInfoItem.UIHeroInfoState.UpState, UIHeroInfoItem.UIHeroInfoState.DownState);
            menu?.SetLockState();
        }
        else
        {
            SetTileStates(UIHeroInfoItem.UIHeroInfoState.None, UIHeroInfoItem.UIHeroInfoState.None);
            menu?.SetUnlockState();
        }
        // Reached on entering as well as on leaving, so the roster is written both times.
        Heroes.SaveEntity();
        UpdateAdjustInfo();
    }

    /// <summary>Leaves the adjust mode without the five-hero check: tiles plain, the menu free, the roster written.</summary>
    private void EndAdjustMode()
    {
        // Cleared ahead of UpdateAdjustInfo, which would otherwise leave the button reading
        // "Back".
        isAdjustMode = false;
        SetTileStates(UIHeroInfoItem.UIHeroInfoState.None, UIHeroInfoItem.UIHeroInfoState.None);
        context.GameUISystem.GetAimUI<MainMenuPanel>()?.SetUnlockState();
        Heroes.SaveEntity();
        UpdateAdjustInfo();
    }

    public void OnCloseInfoClick()
    {
        // During the tutorial the view closes only in the close step; a click in another step is
        // dropped without a sound or an event.
        if (TutorialRunning && !CloseInfoTutorialPass()) return;
        context.GameAudioSystem.PlayAudio("click", false);
        Info.SetActive(false);
        AttributionManager.Instance?.SendUIPopUpExit(LevelUpPopupName, Player.AFGetMaxLevelAndWave(), CurrentLevelId);
    }

    /// <summary>The level id the popup events carry: none while the home shows.</summary>
    private string CurrentLevelId => context.GameUISystem.IsUIShowing<UIHomePanel>() ? "" : Player.AFGetCurrentLevelAndWave();

    /// <summary>
    /// Closing the text also clears the outlines, so no skill button stays marked.
    /// </summary>
    public void OnSkillContentClick()
    {
        skillContent?.Node.SetActive(false);
        CloseAllSkillButtonOutlines();
    }

    public void CloseAllSkillButtonOutlines()
    {
        foreach (var b in skillButtons) b.Find("Outline")?.SetActive(false);
    }

    /// <summary>
    /// An id that is not a whole number, or that skillDatas does not hold, leaves the view as it
    /// was.
    /// </summary>
    public void ShowSkillContent(string skillId)
    {
        if (!int.TryParse(skillId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id)
            || !context.DataSystem.skillDatas.TryGetValue(id, out var skill)) return;
        if (skillContent == null) return;
        skillContent.Node.SetActive(true);
        if (skillContent.Node.Find("Content/Text")?.GetComponent<UIRichLabel>() is { } text)
            text.Text = "<align=\"center\"><b>" + skill.Name + "</b></align>\n" + skill.Desc;
    }
}

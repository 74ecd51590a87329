/*
 * Binds the hero screen's template to protected fields and leaves the reactions to clicks to a
 * derived screen. OnPanelCreate resolves each key of Keys through GetComponent and attaches two
 * abstract methods to the upgrade and adjust buttons. Most fields carry the name of their key, but
 * the close and adjust buttons do not, and five layout references are stored under a more general
 * type than their key's. A derived screen can use the fields only after OnPanelCreate has run.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of the hero screen: binds its references and routes the level-up and adjust buttons.</summary>
public abstract class MercenaryPanelBase : UIPanelBase
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<Node> m_GameObject_HeroInfo = new(nameof(m_GameObject_HeroInfo));
        public static readonly UIKey<UILabel> m_Text_HeroName = new(nameof(m_Text_HeroName));
        public static readonly UIKey<UIButton> m_Button_Upgrade = new(nameof(m_Button_Upgrade));
        public static readonly UIKey<UILabel> m_Text_Gold = new(nameof(m_Text_Gold));
        public static readonly UIKey<UIImage> m_Image_Rarity = new(nameof(m_Image_Rarity));
        public static readonly UIKey<UIImage> m_Image_HeroIcon = new(nameof(m_Image_HeroIcon));
        public static readonly UIKey<UIRect> m_RectTransform_Shape = new(nameof(m_RectTransform_Shape));
        public static readonly UIKey<UILabel> m_Text_Level = new(nameof(m_Text_Level));
        public static readonly UIKey<UILabel> m_Text_UpgradeCost = new(nameof(m_Text_UpgradeCost));
        /// <summary>
        /// The three UIDescriptor keys stand for nested items, each taken as one unit; an item's
        /// inner images and labels are bound through the key set of that item's own base.
        /// </summary>
        public static readonly UIKey<UIDescriptor> m_UIHeroArributeItem_Temp = new(nameof(m_UIHeroArributeItem_Temp));
        public static readonly UIKey<UIDescriptor> m_UIHeroCardItem_Temp = new(nameof(m_UIHeroCardItem_Temp));
        public static readonly UIKey<UIDescriptor> m_UIHeroInfoItem_Temp = new(nameof(m_UIHeroInfoItem_Temp));
        /// <summary>
        /// The key's string is "CloseInfoButton" with a capital C, while the field it fills is
        /// closeInfoButton. A search for one exact name misses the other.
        /// </summary>
        public static readonly UIKey<UIButton> CloseInfoButton = new(nameof(CloseInfoButton));
        public static readonly UIKey<UILabel> deployedText = new(nameof(deployedText));
        public static readonly UIKey<UIRect> deployedGroup = new(nameof(deployedGroup));
        public static readonly UIKey<UIRect> otherCardGroup = new(nameof(otherCardGroup));
        public static readonly UIKey<UIRect> spawnTitle = new(nameof(spawnTitle));
        public static readonly UIKey<UIRect> spawnCardGroup = new(nameof(spawnCardGroup));
        public static readonly UIKey<UIRect> spawnLine = new(nameof(spawnLine));
        /// <summary>
        /// Fills adjustButton, so the key string "Adjust" and the field name differ. Renaming the
        /// field leaves the key untouched; renaming the key changes its string through nameof.
        /// </summary>
        public static readonly UIKey<UIButton> Adjust = new(nameof(Adjust));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected Node? m_GameObject_HeroInfo;
    protected UILabel? m_Text_HeroName;
    protected UIButton? m_Button_Upgrade;
    protected UILabel? m_Text_Gold;
    protected UIImage? m_Image_Rarity;
    protected UIImage? m_Image_HeroIcon;
    protected UIRect? m_RectTransform_Shape;
    protected UILabel? m_Text_Level;
    protected UILabel? m_Text_UpgradeCost;
    protected UIDescriptor? m_UIHeroArributeItem_Temp;
    protected UIDescriptor? m_UIHeroCardItem_Temp;
    protected UIDescriptor? m_UIHeroInfoItem_Temp;
    protected UIButton? closeInfoButton;
    protected UILabel? deployedText;
    /// <summary>
    /// This field and the four below it are declared as Transform although their keys are UIRect.
    /// The assignment in OnPanelCreate converts them, so a derived screen that needs UIRect members
    /// must cast or change the field's type.
    /// </summary>
    protected Transform? deployedGroup;
    protected Transform? otherCardGroup;
    protected Transform? spawnTitle;
    protected Transform? spawnCardGroup;
    protected Transform? spawnLine;
    protected UIButton? adjustButton;

    public override void OnPanelCreate()
    {
        m_GameObject_HeroInfo = GetComponent(Keys.m_GameObject_HeroInfo);
        m_Text_HeroName = GetComponent(Keys.m_Text_HeroName);
        m_Button_Upgrade = GetComponent(Keys.m_Button_Upgrade);
        m_Text_Gold = GetComponent(Keys.m_Text_Gold);
        m_Image_Rarity = GetComponent(Keys.m_Image_Rarity);
        m_Image_HeroIcon = GetComponent(Keys.m_Image_HeroIcon);
        m_RectTransform_Shape = GetComponent(Keys.m_RectTransform_Shape);
        m_Text_Level = GetComponent(Keys.m_Text_Level);
        m_Text_UpgradeCost = GetComponent(Keys.m_Text_UpgradeCost);
        m_UIHeroArributeItem_Temp = GetComponent(Keys.m_UIHeroArributeItem_Temp);
        m_UIHeroCardItem_Temp = GetComponent(Keys.m_UIHeroCardItem_Temp);
        m_UIHeroInfoItem_Temp = GetComponent(Keys.m_UIHeroInfoItem_Temp);
        // Must follow the lookup of the button above. The ?. skips the hookup when the button is
        // null, so the screen still opens but a click does not reach UpgradeSelectedHero.
        m_Button_Upgrade?.Clicked.Add(UpgradeSelectedHero);
        // Only stored: unlike the upgrade and adjust buttons, it gets no click handler in this
        // method.
        closeInfoButton = GetComponent(Keys.CloseInfoButton);
        deployedText = GetComponent(Keys.deployedText);
        deployedGroup = GetComponent(Keys.deployedGroup);
        otherCardGroup = GetComponent(Keys.otherCardGroup);
        spawnTitle = GetComponent(Keys.spawnTitle);
        spawnCardGroup = GetComponent(Keys.spawnCardGroup);
        spawnLine = GetComponent(Keys.spawnLine);
        adjustButton = GetComponent(Keys.Adjust);
        // The method group is bound to this instance, so a click calls the derived screen's
        // override, although the method is abstract here.
        adjustButton?.Clicked.Add(ToggleAdjustMode);
    }

    public abstract void ToggleAdjustMode();

    public abstract void UpgradeSelectedHero();
}

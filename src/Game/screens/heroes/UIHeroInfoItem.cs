/*
 * Fills one hero tile from the HeroModel handed to it as panel data and keeps its adjust marks and
 * grey look in step. OnPanelCreate finds the child nodes and hooks the buttons, OnPanelShow
 * redraws the tile for its current hero, and OnPanelDestroy unhooks what creation hooked. The
 * owner then sets the mode with SetUIHeroState and the lock look with SetCardLock or
 * SetCardUnlock. Since OnPanelShow puts the mode back to None, a mode has to be set after it, not
 * before.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>A hero tile of the hero screen: frame, portrait or icon, level, piece shape and the adjust marks.</summary>
public sealed class UIHeroInfoItem : UIHeroInfoItemBase
{
    /// <summary>
    /// Decides which mark shows: UpState the "No" mark, DownState the "Ok" mark, None neither.
    /// </summary>
    public enum UIHeroInfoState
    {
        UpState = 0,
        DownState = 1,
        None = 2,
    }

    public UIButton? okButton;
    public UIButton? noButton;
    /// <summary>
    /// Loaded on first need and shared by the tile's images; hiding the tile drops it, so the next
    /// show or lock change loads it again.
    /// </summary>
    public Material? grayMaterial;
    /// <summary>
    /// Records the last lock call only; the grey itself lives in the images' materials.
    /// </summary>
    public bool currentLock;
    public Node? deployedIcon;

    /// <summary>The hero this tile shows.</summary>
    public HeroModel? Hero => data as HeroModel;

    /// <summary>
    /// Changed only through SetUIHeroState, so the value and the visible marks cannot drift apart.
    /// </summary>
    public UIHeroInfoState State { get; private set; } = UIHeroInfoState.None;

    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        // Looked up after the base call, so this lookup decides the button the handler is added
        // to. A child that is missing leaves null, and the later steps skip it.
        m_Button_Upgrade = gameObject.Find("m_Button_Upgrade")?.GetComponent<CustomButton>();
        m_Button_Upgrade?.Clicked.Add(_onClickUpgrade);
        okButton = gameObject.Find("Ok")?.GetComponent<UIButton>();
        noButton = gameObject.Find("No")?.GetComponent<UIButton>();
        noButton?.Clicked.Add(NoButtonMethod);
        deployedIcon = gameObject.Find("Deployed");
        deployedIcon?.SetActive(false);
    }

    public override void OnPanelShow()
    {
        // Without a hero the tile keeps whatever it showed before.
        if (Hero is not { } hero) return;
        var row = hero.heroData;
        int rarity = row.rarity;
        m_Image_HeroRarity?.SetSprite(GamePath.LeftCardHeroRarityBkImagePath(rarity));
        string iconPath = row.IconUIPath;
        // Above rarity 4 the row's path is used as it is; from 4 down the path is built per
        // rarity. Rarity 5 takes IconUIPath itself, rarity 3 takes HeroICONpath(iconPath, 3).
        string icon = rarity > 4 ? iconPath : GamePath.HeroICONpath(iconPath, rarity);
        // A "prop" is drawn as a flat icon, any other job as a skeleton portrait, so exactly one
        // of the two nodes is switched on.
        if (row.jobName == "prop")
        {
            m_SkeletonGraphic?.Node.SetActive(false);
            m_Image_HeroIcon?.Node.SetActive(true);
            m_Image_HeroIcon?.SetSprite(icon);
            m_Image_HeroIcon?.SetNativeSize();
            if (m_Image_HeroIcon?.Transform is UIRect r) HeroViews.FitInside(r, new System.Numerics.Vector2(150, 150));
        }
        else
        {
            m_SkeletonGraphic?.Node.SetActive(true);
            m_Image_HeroIcon?.Node.SetActive(false);
            // The icon is hidden here but still gets its sprite, because SetCardLock shows it in
            // place of the portrait.
            m_Image_HeroIcon?.SetSprite(rarity > 4 ? iconPath : GamePath.HeroICONpath(iconPath, 1));
            HeroViews.SetPortrait(m_SkeletonGraphic, hero.id, HeroViews.PortraitQuality(rarity));
        }
        if (m_Text_HeroLv != null) m_Text_HeroLv.Text = string.Format("LV.{0}", hero.level);
        m_GameObject_Tag?.SetActive(Player.CanUpgradeHero(hero.id));
        if (m_RichText_Job != null) m_RichText_Job.Text = row.name;
        HeroViews.FillShape(m_RectTransform_Shape, row);
        SetUIHeroState(UIHeroInfoState.None);
        grayMaterial ??= HeroViews.LoadGray();
        // Puts the grey material on again while keeping each image's present amount, so redrawing
        // a locked tile does not turn it back to colour. An image with no material counts as 0. It
        // has to follow FillShape, so that the pieces just laid out are included.
        foreach (var image in GrayImages()) HeroViews.SetGray(image, grayMaterial, image.Material?.GetFloat(HeroViews.GrayAmount) ?? 0);
    }

    public override void OnPanelHide() => grayMaterial = null;

    public override void OnPanelDestroy()
    {
        m_Button_Upgrade?.Clicked.Remove(_onClickUpgrade);
        noButton?.Clicked.Remove(NoButtonMethod);
    }

    // The tile's own upgrade child carries no action.
    protected override void _onClickUpgrade() { }

    public void SetUIHeroState(UIHeroInfoState state)
    {
        State = state;
        okButton?.Node.SetActive(state == UIHeroInfoState.DownState);
        noButton?.Node.SetActive(state == UIHeroInfoState.UpState);
        // In DownState the upgrade tag is left as it was; the other two states work it out afresh.
        if (state != UIHeroInfoState.DownState && Hero is { } hero) m_GameObject_Tag?.SetActive(Player.CanUpgradeHero(hero.id));
    }

    /// <summary>
    /// Clears the grey only. The switch from icon back to portrait happens in OnPanelShow.
    /// </summary>
    public void SetCardUnlock()
    {
        currentLock = false;
        SetGray(0);
    }

    public void SetCardLock()
    {
        currentLock = true;
        SetGray(1);
        // A prop tile already shows its icon, so only a tile showing its portrait is switched
        // over.
        if (m_Image_HeroIcon != null && !m_Image_HeroIcon.Node.ActiveSelf)
        {
            m_Image_HeroIcon.Node.SetActive(true);
            m_SkeletonGraphic?.Node.SetActive(false);
        }
    }

    private void SetGray(float amount)
    {
        grayMaterial ??= HeroViews.LoadGray();
        foreach (var image in GrayImages()) HeroViews.SetGray(image, grayMaterial, amount);
    }

    /// <summary>
    /// Evaluated afresh on each loop, so shape pieces added since the last call are picked up.
    /// Missing images are skipped.
    /// </summary>
    private IEnumerable<UIImage> GrayImages()
    {
        if (m_Image_HeroIcon != null) yield return m_Image_HeroIcon;
        if (m_Image_HeroRarity != null) yield return m_Image_HeroRarity;
        if (m_RectTransform_Shape == null) yield break;
        foreach (var image in m_RectTransform_Shape.Node.GetComponentsInChildren<UIImage>()) yield return image;
    }

    /// <summary>The "No" mark in adjust mode: the hero screen takes it as a click on this tile.</summary>
    public void NoButtonMethod() => context.GameUISystem.GetAimUI<MercenaryPanel>()?.TriggerClickItem(this);
}

using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a hero tile; it leaves <see cref="m_Button_Upgrade"/> to the tile, which finds it by name.</summary>
public abstract class UIHeroInfoItemBase : UIItemEnity
{
    /// <summary>The keys its template names and this base binds (the upgrade button is found by name, not bound).</summary>
    public static class Keys
    {
        public static readonly UIKey<UIImage> m_Image_HeroRarity = new(nameof(m_Image_HeroRarity));
        public static readonly UIKey<UIImage> m_Image_HeroIcon = new(nameof(m_Image_HeroIcon));
        public static readonly UIKey<UIRect> m_RectTransform_Shape = new(nameof(m_RectTransform_Shape));
        public static readonly UIKey<UILabel> m_Text_HeroLv = new(nameof(m_Text_HeroLv));
        public static readonly UIKey<Node> m_GameObject_Tag = new(nameof(m_GameObject_Tag));
        public static readonly UIKey<UIRichLabel> m_RichText_Job = new(nameof(m_RichText_Job));
        public static readonly UIKey<UISkeletonGraphic> m_SkeletonGraphic = new(nameof(m_SkeletonGraphic));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_HeroRarity;
    protected UIImage? m_Image_HeroIcon;
    protected UIRect? m_RectTransform_Shape;
    protected UILabel? m_Text_HeroLv;
    protected Node? m_GameObject_Tag;
    protected UIRichLabel? m_RichText_Job;
    protected CustomButton? m_Button_Upgrade;
    protected UISkeletonGraphic? m_SkeletonGraphic;

    public override void OnPanelCreate()
    {
        m_Image_HeroRarity = GetComponent(Keys.m_Image_HeroRarity);
        m_Image_HeroIcon = GetComponent(Keys.m_Image_HeroIcon);
        m_RectTransform_Shape = GetComponent(Keys.m_RectTransform_Shape);
        m_Text_HeroLv = GetComponent(Keys.m_Text_HeroLv);
        m_GameObject_Tag = GetComponent(Keys.m_GameObject_Tag);
        m_RichText_Job = GetComponent(Keys.m_RichText_Job);
        m_SkeletonGraphic = GetComponent(Keys.m_SkeletonGraphic);
    }

    protected abstract void _onClickUpgrade();
}

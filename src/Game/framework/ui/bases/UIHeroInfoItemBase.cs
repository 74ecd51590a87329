using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Generated base of a hero tile; it leaves <see cref="m_Button_Upgrade"/> to the tile, which finds it by name.</summary>
public abstract class UIHeroInfoItemBase : UIItemEnity
{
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
        m_Image_HeroRarity = GetComponent<UIImage>("m_Image_HeroRarity");
        m_Image_HeroIcon = GetComponent<UIImage>("m_Image_HeroIcon");
        m_RectTransform_Shape = GetComponent<UIRect>("m_RectTransform_Shape");
        m_Text_HeroLv = GetComponent<UILabel>("m_Text_HeroLv");
        m_GameObject_Tag = GetComponent<Node>("m_GameObject_Tag");
        m_RichText_Job = GetComponent<UIRichLabel>("m_RichText_Job");
        m_SkeletonGraphic = GetComponent<UISkeletonGraphic>("m_SkeletonGraphic");
    }

    protected abstract void _onClickUpgrade();
}

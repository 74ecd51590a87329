using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a hero or enemy portrait of the battle board.</summary>
public abstract class UIFightActorInfoItemBase : UIItemEnity
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<UIImage> m_Image_Normal = new(nameof(m_Image_Normal));
        public static readonly UIKey<UIImage> m_Image_Boss = new(nameof(m_Image_Boss));
        public static readonly UIKey<UIImage> m_Image_Rip = new(nameof(m_Image_Rip));
        public static readonly UIKey<UIImage> m_Image_HeroIcon = new(nameof(m_Image_HeroIcon));
        public static readonly UIKey<UILabel> m_Text_HeroNum = new(nameof(m_Text_HeroNum));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_Normal;
    protected UIImage? m_Image_Boss;
    protected UIImage? m_Image_Rip;
    protected UIImage? m_Image_HeroIcon;
    protected UILabel? m_Text_HeroNum;

    public override void OnPanelCreate()
    {
        m_Image_Normal = GetComponent(Keys.m_Image_Normal);
        m_Image_Boss = GetComponent(Keys.m_Image_Boss);
        m_Image_Rip = GetComponent(Keys.m_Image_Rip);
        m_Image_HeroIcon = GetComponent(Keys.m_Image_HeroIcon);
        m_Text_HeroNum = GetComponent(Keys.m_Text_HeroNum);
    }
}

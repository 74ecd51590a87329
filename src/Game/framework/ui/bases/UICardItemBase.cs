/*
 * Holds the references of one card in the level-up choice, from its background and icon to its
 * title, text and use count. CardChoicePanelTemplate builds each of the three cards as an item
 * with this key set and attaches the keys to the card's nodes; OnPanelCreate then resolves them
 * into the fields. No click is wired here.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a card of the level-up card choice.</summary>
public abstract class UICardItemBase : UIItemEnity
{
    /// <summary>
    /// The same keys serve all three cards, because the template opens a separate item scope for
    /// each one. A key added here also needs a node in the template's Card method.
    /// </summary>
    public static class Keys
    {
        /// <summary>
        /// The template puts this key on the card's root node, whose image takes raycasts, not on a
        /// child.
        /// </summary>
        public static readonly UIKey<UIImage> m_Image_BG = new(nameof(m_Image_BG));
        public static readonly UIKey<UIImage> m_Image_IconBG = new(nameof(m_Image_IconBG));
        public static readonly UIKey<UIRichLabel> m_RichText_Title = new(nameof(m_RichText_Title));
        public static readonly UIKey<UIRichLabel> m_RichText_Desc = new(nameof(m_RichText_Desc));
        public static readonly UIKey<UIRichLabel> m_RichText_Times = new(nameof(m_RichText_Times));
        public static readonly UIKey<UIImage> m_Image_Icon = new(nameof(m_Image_Icon));
        public static readonly UIKey<UIRichLabel> m_RichText_TagTip = new(nameof(m_RichText_TagTip));
        public static readonly UIKey<UIRichLabel> m_RichText_Lv1 = new(nameof(m_RichText_Lv1));
        public static readonly UIKey<UIRichLabel> m_RichText_Lv2 = new(nameof(m_RichText_Lv2));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_BG;
    protected UIImage? m_Image_IconBG;
    protected UIRichLabel? m_RichText_Title;
    protected UIRichLabel? m_RichText_Desc;
    protected UIRichLabel? m_RichText_Times;
    protected UIImage? m_Image_Icon;
    /// <summary>
    /// The template creates this label and the two level labels below it inactive, so setting their
    /// text alone does not make them visible.
    /// </summary>
    protected UIRichLabel? m_RichText_TagTip;
    protected UIRichLabel? m_RichText_Lv1;
    protected UIRichLabel? m_RichText_Lv2;

    public override void OnPanelCreate()
    {
        m_Image_BG = GetComponent(Keys.m_Image_BG);
        m_Image_IconBG = GetComponent(Keys.m_Image_IconBG);
        m_RichText_Title = GetComponent(Keys.m_RichText_Title);
        m_RichText_Desc = GetComponent(Keys.m_RichText_Desc);
        m_RichText_Times = GetComponent(Keys.m_RichText_Times);
        m_Image_Icon = GetComponent(Keys.m_Image_Icon);
        m_RichText_TagTip = GetComponent(Keys.m_RichText_TagTip);
        m_RichText_Lv1 = GetComponent(Keys.m_RichText_Lv1);
        m_RichText_Lv2 = GetComponent(Keys.m_RichText_Lv2);
    }
}

/*
 * Resolves the rarity image, description and icon of one hero-screen card row into fields, which
 * stay null until OnPanelCreate has run.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a card row of the hero screen.</summary>
public abstract class UIHeroCardItemBase : UIItemEnity
{
    /// <summary>
    /// Separate from the keys of UICardItemBase: both sets declare m_RichText_Desc, but each base
    /// resolves only its own key object.
    /// </summary>
    public static class Keys
    {
        public static readonly UIKey<UIImage> m_Image_CardRarity = new(nameof(m_Image_CardRarity));
        public static readonly UIKey<UIRichLabel> m_RichText_Desc = new(nameof(m_RichText_Desc));
        public static readonly UIKey<UIImage> m_Image_CardIcon = new(nameof(m_Image_CardIcon));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_CardRarity;
    protected UIRichLabel? m_RichText_Desc;
    protected UIImage? m_Image_CardIcon;

    public override void OnPanelCreate()
    {
        m_Image_CardRarity = GetComponent(Keys.m_Image_CardRarity);
        m_RichText_Desc = GetComponent(Keys.m_RichText_Desc);
        m_Image_CardIcon = GetComponent(Keys.m_Image_CardIcon);
    }
}

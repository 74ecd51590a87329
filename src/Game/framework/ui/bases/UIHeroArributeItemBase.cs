/*
 * Resolves the icon, name and value of one attribute row from the template into fields that a
 * derived row can fill once OnPanelCreate has run.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of an attribute row of the hero screen.</summary>
public abstract class UIHeroArributeItemBase : UIItemEnity
{
    /// <summary>
    /// Each key's string comes from its identifier through nameof, so renaming a key here changes
    /// the string as well.
    /// </summary>
    public static class Keys
    {
        public static readonly UIKey<UIImage> m_Image_ArrIcon = new(nameof(m_Image_ArrIcon));
        public static readonly UIKey<UILabel> m_Text_ArrName = new(nameof(m_Text_ArrName));
        public static readonly UIKey<UILabel> m_Text_ArrValue = new(nameof(m_Text_ArrValue));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_ArrIcon;
    protected UILabel? m_Text_ArrName;
    protected UILabel? m_Text_ArrValue;

    public override void OnPanelCreate()
    {
        m_Image_ArrIcon = GetComponent(Keys.m_Image_ArrIcon);
        m_Text_ArrName = GetComponent(Keys.m_Text_ArrName);
        m_Text_ArrValue = GetComponent(Keys.m_Text_ArrValue);
    }
}

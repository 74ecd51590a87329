/*
 * Resolves the icon and amount label of one reward line into fields for a derived item, which must
 * let OnPanelCreate run before it uses them.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a reward line of the settlement.</summary>
public abstract class UISettlementRewardItemBase : UIItemEnity
{
    public static class Keys
    {
        public static readonly UIKey<UIImage> m_Image_ItemIcon = new(nameof(m_Image_ItemIcon));
        public static readonly UIKey<UILabel> m_Text_ItemNum = new(nameof(m_Text_ItemNum));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIImage? m_Image_ItemIcon;
    /// <summary>
    /// A plain UILabel, so GetComponent's key must keep that type argument too.
    /// </summary>
    protected UILabel? m_Text_ItemNum;

    public override void OnPanelCreate()
    {
        m_Image_ItemIcon = GetComponent(Keys.m_Image_ItemIcon);
        m_Text_ItemNum = GetComponent(Keys.m_Text_ItemNum);
    }
}

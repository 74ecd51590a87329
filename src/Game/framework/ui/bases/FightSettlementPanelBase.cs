/*
 * Binds the settlement template's named references to typed fields and leaves the confirm action
 * to the concrete screen. The binding happens inside the UIPanelBase constructor, before the first
 * show, so show hooks can use the fields.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of the settlement screen: binds its references and routes the confirm button.</summary>
public abstract class FightSettlementPanelBase : UIPanelBase
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<UILabel> m_Text_Wave = new(nameof(m_Text_Wave));
        public static readonly UIKey<UIButton> m_Button_Confirm = new(nameof(m_Button_Confirm));
        public static readonly UIKey<UIImage> m_Image_TitleImageWin = new(nameof(m_Image_TitleImageWin));
        public static readonly UIKey<UIImage> m_Image_TitleImageLos = new(nameof(m_Image_TitleImageLos));
        /// <summary>
        /// Typed as a descriptor, the form UIItemEnity.CreateUIEnity takes as the template to copy
        /// items from.
        /// </summary>
        public static readonly UIKey<UIDescriptor> m_UISettlementRewardItem_RewardItem = new(nameof(m_UISettlementRewardItem_RewardItem));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UILabel? m_Text_Wave;
    protected UIButton? m_Button_Confirm;
    protected UIImage? m_Image_TitleImageWin;
    protected UIImage? m_Image_TitleImageLos;
    protected UIDescriptor? m_UISettlementRewardItem_RewardItem;

    /// <summary>
    /// An override has to call this base, or the fields stay null and the confirm button does
    /// nothing.
    /// </summary>
    public override void OnPanelCreate()
    {
        m_Text_Wave = GetComponent(Keys.m_Text_Wave);
        m_Button_Confirm = GetComponent(Keys.m_Button_Confirm);
        m_Image_TitleImageWin = GetComponent(Keys.m_Image_TitleImageWin);
        m_Image_TitleImageLos = GetComponent(Keys.m_Image_TitleImageLos);
        m_UISettlementRewardItem_RewardItem = GetComponent(Keys.m_UISettlementRewardItem_RewardItem);
        // Added once per constructed screen, so showing it again does not make one click confirm
        // twice. The button is required: a null one throws here, while the other references may
        // stay null.
        m_Button_Confirm!.Clicked.Add(() => _onClickConfirm());
    }

    public abstract void _onClickConfirm();
}

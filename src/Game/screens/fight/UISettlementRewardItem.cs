using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Fight;

/// <summary>One reward line of the settlement: the item's icon and the amount granted.</summary>
public sealed class UISettlementRewardItem : UISettlementRewardItemBase
{
    public RandomRewardResultInfo? reward => data as RandomRewardResultInfo;

    public override void OnPanelShow()
    {
        if (reward is not { } r) return;
        if (m_Text_ItemNum != null) m_Text_ItemNum.Text = r.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_Image_ItemIcon != null) m_Image_ItemIcon.Sprite = ResLoader.Load<Sprite>(r.itemData.IconPath);
    }
}

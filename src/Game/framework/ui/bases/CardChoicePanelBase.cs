using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Generated base of the level-up card choice screen: binds its references and routes its four buttons.</summary>
public abstract class CardChoicePanelBase : UIPanelBase
{
    protected UIButton? m_Button_BG;
    protected UIButton? m_Button_Claim;
    protected UIButton? m_Button_Refresh;
    protected UIButton? m_Button_Eye;
    protected UIDescriptor? m_UICardItem_Item1;
    protected UIDescriptor? m_UICardItem_Item2;
    protected UIDescriptor? m_UICardItem_Item3;

    public override void OnPanelCreate()
    {
        m_Button_BG = GetComponent<UIButton>("m_Button_BG");
        m_Button_Claim = GetComponent<UIButton>("m_Button_Claim");
        m_Button_Refresh = GetComponent<UIButton>("m_Button_Refresh");
        m_Button_Eye = GetComponent<UIButton>("m_Button_Eye");
        m_UICardItem_Item1 = GetComponent<UIDescriptor>("m_UICardItem_Item1");
        m_UICardItem_Item2 = GetComponent<UIDescriptor>("m_UICardItem_Item2");
        m_UICardItem_Item3 = GetComponent<UIDescriptor>("m_UICardItem_Item3");
        m_Button_BG!.Clicked.Add(() => _onClickBG());
        m_Button_Claim!.Clicked.Add(() => OnClaimClick());
        m_Button_Refresh!.Clicked.Add(() => OnRefreshClick());
        m_Button_Eye!.Clicked.Add(() => _onClickEye());
    }

    protected abstract void _onClickBG();
    protected abstract void OnClaimClick();
    protected abstract void OnRefreshClick();
    protected abstract void _onClickEye();
}

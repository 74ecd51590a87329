/*
 * Turns the named references of the screen's template into typed fields and sends button clicks to
 * abstract methods that the concrete screen implements. OnPanelCreate does both once, while the
 * UIPanelBase constructor is running, so the click handlers stay in place through later hides and
 * shows.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of the level-up card choice screen: binds its references and routes its four buttons.</summary>
public abstract class CardChoicePanelBase : UIPanelBase
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        /// <summary>
        /// Each key takes its text from its own field name, so renaming a field also changes the
        /// name looked up in the descriptor.
        /// </summary>
        public static readonly UIKey<UIButton> m_Button_BG = new(nameof(m_Button_BG));
        public static readonly UIKey<UIButton> m_Button_Claim = new(nameof(m_Button_Claim));
        public static readonly UIKey<UIButton> m_Button_Refresh = new(nameof(m_Button_Refresh));
        public static readonly UIKey<UIButton> m_Button_Eye = new(nameof(m_Button_Eye));
        public static readonly UIKey<UIDescriptor> m_UICardItem_Item1 = new(nameof(m_UICardItem_Item1));
        public static readonly UIKey<UIDescriptor> m_UICardItem_Item2 = new(nameof(m_UICardItem_Item2));
        public static readonly UIKey<UIDescriptor> m_UICardItem_Item3 = new(nameof(m_UICardItem_Item3));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected UIButton? m_Button_BG;
    protected UIButton? m_Button_Claim;
    protected UIButton? m_Button_Refresh;
    protected UIButton? m_Button_Eye;
    protected UIDescriptor? m_UICardItem_Item1;
    protected UIDescriptor? m_UICardItem_Item2;
    protected UIDescriptor? m_UICardItem_Item3;

    /// <summary>
    /// Runs before the body of a derived constructor, so an override must not rely on anything set
    /// there. It must call this base first to have the fields bound.
    /// </summary>
    public override void OnPanelCreate()
    {
        m_Button_BG = GetComponent(Keys.m_Button_BG);
        m_Button_Claim = GetComponent(Keys.m_Button_Claim);
        m_Button_Refresh = GetComponent(Keys.m_Button_Refresh);
        m_Button_Eye = GetComponent(Keys.m_Button_Eye);
        m_UICardItem_Item1 = GetComponent(Keys.m_UICardItem_Item1);
        m_UICardItem_Item2 = GetComponent(Keys.m_UICardItem_Item2);
        m_UICardItem_Item3 = GetComponent(Keys.m_UICardItem_Item3);
        // A button the descriptor lacks is null here and throws, which stops the screen from
        // opening; a missing card item only leaves its field null.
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

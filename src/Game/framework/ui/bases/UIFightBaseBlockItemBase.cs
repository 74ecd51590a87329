using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of a board cell item; its fields do not follow the keys.</summary>
public abstract class UIFightBaseBlockItemBase : UIItemEnity
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<Node> m_GameObject_Closed = new(nameof(m_GameObject_Closed));
        public static readonly UIKey<Node> m_GameObject_Opend = new(nameof(m_GameObject_Opend));
        public static readonly UIKey<Node> m_GameObject_Unenable = new(nameof(m_GameObject_Unenable));
        public static readonly UIKey<Node> m_GameObject_Enable = new(nameof(m_GameObject_Enable));
        public static readonly UIKey<UILabel> m_Text_Debug = new(nameof(m_Text_Debug));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    protected Node? myClosedObj;
    protected Node? myOpenObj;
    protected Node? myUnEnableObj;
    protected Node? myEnableObject;
    protected UILabel? myTextDebug;

    public override void OnPanelCreate()
    {
        myClosedObj = GetComponent(Keys.m_GameObject_Closed);
        myOpenObj = GetComponent(Keys.m_GameObject_Opend);
        myUnEnableObj = GetComponent(Keys.m_GameObject_Unenable);
        myEnableObject = GetComponent(Keys.m_GameObject_Enable);
        myTextDebug = GetComponent(Keys.m_Text_Debug);
    }
}

using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Generated base of a board cell item; its fields do not follow the keys.</summary>
public abstract class UIFightBaseBlockItemBase : UIItemEnity
{
    protected Node? myClosedObj;
    protected Node? myOpenObj;
    protected Node? myUnEnableObj;
    protected Node? myEnableObject;
    protected UILabel? myTextDebug;

    public override void OnPanelCreate()
    {
        myClosedObj = GetComponent<Node>("m_GameObject_Closed");
        myOpenObj = GetComponent<Node>("m_GameObject_Opend");
        myUnEnableObj = GetComponent<Node>("m_GameObject_Unenable");
        myEnableObject = GetComponent<Node>("m_GameObject_Enable");
        myTextDebug = GetComponent<UILabel>("m_Text_Debug");
    }
}

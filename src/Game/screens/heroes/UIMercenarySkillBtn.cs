using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>A skill button of the info view: opens the skill's text unless the hero is locked (named "Lock").</summary>
public sealed class UIMercenarySkillBtn : Component
{
    [NoClone] public MercenaryPanel? uiPanel;
    [NoClone] public UIButton? currentUIButton;

    protected override void OnWake()
    {
        currentUIButton = Node.GetComponent<UIButton>();
        currentUIButton?.Clicked.Add(ClickThis);
    }

    protected override void OnDestroyed() => currentUIButton?.Clicked.Remove(ClickThis);

    public void ClickThis()
    {
        if (Node.Name == "Lock" || uiPanel == null) return;
        uiPanel.CloseAllSkillButtonOutlines();
        Node.Find("Outline")?.SetActive(true);
        uiPanel.ShowSkillContent(Node.Name);
    }
}

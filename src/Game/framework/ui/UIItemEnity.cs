using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of list items made from a template object inside a screen; reports taps with its index.</summary>
public class UIItemEnity : UIPanelEntityBase
{
    protected int curIndex;
    public Action<UIItemEnity>? OnClickThisItem;
    public UIItemBehaviour? uiItemBehaviourComponent;

    public int index
    {
        get => curIndex;
        set => curIndex = value;
    }

    /// <summary>
    /// Makes an item: a copy of the template's object under <paramref name="parent"/> (the
    /// template's own parent when none), bound and switched on. No show hook runs; the caller shows it.
    /// </summary>
    public static T CreateUIEnity<T>(UIDescriptor template, int index, Action<UIItemEnity>? onClick, Transform? parent) where T : UIItemEnity, new()
    {
        parent ??= template.Transform.Parent;
        var obj = Templates.Instantiate(template.Node, parent, keepWorldPosition: false);
        var item = new T();
        item.InitThis(index, obj, onClick);
        obj.SetActive(true);
        return item;
    }

    public void InitThis(int index, Node obj, Action<UIItemEnity>? onClick)
    {
        OnClickThisItem = onClick;
        curIndex = index;
        uiItemBehaviourComponent = obj.GetComponent<UIItemBehaviour>() ?? obj.AddComponent<UIItemBehaviour>();
        uiItemBehaviourComponent.onClick = TriggerClickThisUI;
        CreateUIElement(obj);
    }

    public virtual void TriggerClickThisUI() => OnClickThisItem?.Invoke(this);
}

/// <summary>Turns a tap on its object into the item's click.</summary>
public sealed class UIItemBehaviour : Component, IPointerTapHandler
{
    [NoClone] public Action? onClick;

    public void OnPointerTap(PointerInfo info)
    {
        info.Use();
        onClick?.Invoke();
    }
}

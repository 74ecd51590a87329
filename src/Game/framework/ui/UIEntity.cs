using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>One UI element bound to one engine object; keeps the data of its last show.</summary>
public abstract class UIEntity : VorqContextEntity
{
    protected Node? eleGameObject;
    protected Transform? eleTransform;
    protected UIRect? eleRectTransform;

    /// <summary>The argument of the last show; screens read it in their show hook.</summary>
    public object? data;

    public Node gameObject => eleGameObject ?? throw new InvalidOperationException($"{GetType().Name} is not bound to an object");
    public Transform transform => eleTransform ?? gameObject.Transform;
    public UIRect? rectTransform => eleRectTransform;

    public abstract void OnPanelCreate();
    public abstract void OnPanelShow();
    public abstract void OnPanelHide();
    public abstract void OnPanelDestroy();

    public void CreateUIElement(Node obj)
    {
        eleGameObject = obj;
        eleTransform = obj.Transform;
        eleRectTransform = obj.Transform as UIRect;
        OnPanelCreate();
    }

    public void ShowUIElement(object? data)
    {
        this.data = data;
        gameObject.SetActive(true);
        OnPanelShow();
    }

    public void HideUIElement()
    {
        gameObject.SetActive(false);
        OnPanelHide();
    }

    /// <summary>Destroys the object (at the end of the frame), then runs the destroy hook.</summary>
    public void DestroyUIElement()
    {
        gameObject.Destroy();
        OnPanelDestroy();
    }

    /// <summary>Only switches the object on or off; no hook runs.</summary>
    public void SetUIElementVisible(bool visible) => eleGameObject?.SetActive(visible);
}

/// <summary>A UI element whose object carries a <see cref="UIDescriptor"/> of named references.</summary>
public class UIPanelEntityBase : UIEntity
{
    private UIDescriptor? _descriptor;

    public UIDescriptor? UIReferencesHelper
    {
        get
        {
            if (_descriptor == null || !_descriptor.IsAlive) _descriptor = eleGameObject?.GetComponent<UIDescriptor>();
            return _descriptor;
        }
    }

    /// <summary>The reference stored under a key in the template's descriptor, as a T, or none.</summary>
    public T? GetComponent<T>(string key) where T : class
    {
        var d = UIReferencesHelper;
        if (d == null)
        {
            GameLog.Error("key [{0}] not exist.", key);
            return null;
        }
        return d.get<T>(key);
    }

    /// <summary>The reference under a key of the screen's key class.</summary>
    public T? GetComponent<T>(UIKey<T> key) where T : class => GetComponent<T>(key.Name);

    public override void OnPanelCreate() { }
    public override void OnPanelShow() { }
    public override void OnPanelHide() { }
    public override void OnPanelDestroy() { }
}

namespace Blockbound.Game.Framework.UI;

/// <summary>Opens and finds screens by type; screens are made under the canvas's "Display" object.</summary>
public sealed class UISystem : VorqSystem
{
    private readonly Dictionary<Type, UIPanelBase> _open = new();
    private Transform? _display;

    protected override void OnSystemInit()
    {
        var canvas = context!.Root.Transform.FindChild("UICanvas");
        _display = canvas?.FindChild("Display") ?? canvas;
    }

    public T? OpenUI<T>(object? data) where T : UIPanelBase, new()
    {
        if (!_open.TryGetValue(typeof(T), out var panel) || !panel.IsAlive)
        {
            var node = new Node(typeof(T).Name);
            if (_display != null) node.Transform.SetParent(_display, keepWorldPosition: false);
            panel = node.AddComponent<T>();
            _open[typeof(T)] = panel;
        }
        panel.Node.SetActive(true);
        panel.OnPanelShow(data);
        return (T)panel;
    }

    public T? GetAimUI<T>() where T : UIPanelBase =>
        _open.TryGetValue(typeof(T), out var p) && p.IsAlive ? (T)p : null;

    public bool IsUIShowing<T>() where T : UIPanelBase => GetAimUI<T>() is { Node.ActiveInHierarchy: true };
}

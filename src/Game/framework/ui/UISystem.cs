/*
 * Keeps a list of screens per class name, which OpenUI fills and UIPanelBase.ClosePanel trims.
 * OpenUI reads the UIData row, then shows the first screen again or constructs another. CloseAimUI
 * only hands over to ClosePanel, which calls back into RemoveUIPanel when the row says destroy. A
 * hidden screen stays in its list, so being registered does not mean showing.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Opens, finds, tests and closes screens by class. Every live screen is registered under its
/// class name, in creation order; the screen's UIData row decides whether a second open reuses
/// the first screen and whether closing destroys or hides it.
/// </summary>
public sealed class UISystem : VorqSystem
{
    public Node? uiRootCanvas;
    public UICanvas? rootCanvas;
    private UICanvas? canvasDisplay;
    private readonly Dictionary<string, List<UIPanelBase>> panelDictionary = new(StringComparer.Ordinal);

    /// <summary>The canvas under which screens are placed.</summary>
    public UICanvas? displayCanvas => canvasDisplay;

    protected override void OnSystemInit()
    {
        // A missing child leaves these fields null instead of throwing; UIPanelBase then places
        // screens under the root canvas, or under no parent.
        uiRootCanvas = context!.Root.Transform.FindChild("UICanvas")?.Node;
        rootCanvas = uiRootCanvas?.GetComponent<UICanvas>();
        canvasDisplay = uiRootCanvas?.Transform.FindChild("Display")?.Node.GetComponent<UICanvas>();
    }

    public T OpenUI<T>(object? data) where T : UIPanelBase, new()
    {
        var name = typeof(T).Name;
        var row = UIDataSource.Get(name);
        if (!panelDictionary.TryGetValue(name, out var list))
        {
            list = new List<UIPanelBase>();
            panelDictionary[name] = list;
        }
        // Reuse covers a hidden screen too: no constructor or create hook runs, only the show hook
        // with the new data.
        if (row.isSingleInstance && list.Count > 0)
        {
            list[0].ShowUIElement(data);
            return (T)list[0];
        }
        if (!row.isSingleInstance && !row.isDestroyOnClose && list.Count > 0)
            GameLog.Warning("UIData row {0} is neither single-instance nor destroy-on-close: screen {1} of it is made", name, list.Count + 1);
        // The constructor loads the template and runs OnPanelCreate, so a screen that fails there
        // is never listed. Adding it before the show lets its show hook find it through isShow or
        // GetAimUI.
        var panel = new T();
        list.Add(panel);
        panel.ShowUIElement(data);
        return panel;
    }

    /// <summary>
    /// Gives the newest registered screen, which may be hidden.
    /// </summary>
    public T? GetAimUI<T>() where T : UIPanelBase =>
        panelDictionary.TryGetValue(typeof(T).Name, out var list) && list.Count > 0 ? list[^1] as T : null;

    public bool IsUIShowing<T>() where T : UIPanelBase => IsUIShowing(typeof(T));

    /// <summary>
    /// Matches the exact class name, so a showing subclass does not count.
    /// </summary>
    public bool IsUIShowing(Type type)
    {
        if (!panelDictionary.TryGetValue(type.Name, out var list)) return false;
        foreach (var p in list)
            if (p.gameObject is { IsAlive: true, ActiveSelf: true }) return true;
        return false;
    }

    public void CloseAimUI<T>(T? panel = null) where T : UIPanelBase
    {
        if (panel != null)
        {
            panel.ClosePanel();
            return;
        }
        if (!panelDictionary.TryGetValue(typeof(T).Name, out var list) || list.Count == 0)
        {
            GameLog.Error("there isnt a {0} opened.", typeof(T).Name);
            return;
        }
        list[^1].ClosePanel();
    }

    public void RemoveUIPanel<T>(T panel) where T : UIPanelBase
    {
        // ClosePanel passes itself as UIPanelBase, so typeof(T) would give the base's name; the
        // run-time type gives the name OpenUI used.
        var name = panel.GetType().Name;
        if (!panelDictionary.TryGetValue(name, out var list) || list.Count == 0)
        {
            GameLog.Error("there isnt a {0} opened.", name);
            return;
        }
        if (!list.Contains(panel))
        {
            GameLog.Error("can not find panel : {0} in the Dic.", name);
            return;
        }
        list.Remove(panel);
    }

    /// <summary>The registered screens of a class, oldest first (for tests and debugging).</summary>
    public IReadOnlyList<UIPanelBase> Registered(string className) =>
        panelDictionary.TryGetValue(className, out var list) ? list : Array.Empty<UIPanelBase>();
}

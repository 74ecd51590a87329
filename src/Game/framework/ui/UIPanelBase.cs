using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Base of every screen. Constructing a screen loads its template "UI/Panel/NAME/NAME", makes it
/// under the display canvas (keeping its local layout) and runs <see cref="UIEntity.OnPanelCreate"/>.
/// Its UIData row says whether closing destroys or hides it. Shows and closes are reported to
/// the attribution wrapper by the base hooks.
/// </summary>
public abstract class UIPanelBase : UIPanelEntityBase
{
    private UIData? _uiConfig;
    public UICanvas? canvas;

    protected UIPanelBase() => UIPanelLoad();

    private void UIPanelLoad()
    {
        var name = GetType().Name;
        var path = GamePath.UISystemPanelPath(name);
        var template = ResLoader.Load<Node>(path, ResLoadMode.Resources)
            ?? throw new InvalidOperationException($"No screen template at \"{path}\"");
        var ui = context.GameUISystem;
        var parent = ui.displayCanvas?.Transform ?? ui.uiRootCanvas?.Transform;
        var obj = Templates.Instantiate(template, parent, keepWorldPosition: false);
        canvas = obj.GetComponent<UICanvas>();
        CreateUIElement(obj);
    }

    public UIData uiConfig => _uiConfig ??= UIDataSource.Get(GetType().Name);

    /// <summary>Whether any screen of this screen's class is showing (not only this one).</summary>
    public bool isShow => context.GameUISystem.IsUIShowing(GetType());

    public override void OnPanelShow() => AFOnShow();

    public void ClosePanel()
    {
        if (uiConfig.isDestroyOnClose)
        {
            DestroyUIElement();
            context.GameUISystem.RemoveUIPanel(this);
        }
        else HideUIElement();
        OnPanelClose();
    }

    public virtual void OnPanelClose() => AFOnClose();

    public virtual void AFOnShow()
    {
        var (current, best) = LevelTexts();
        AttributionManager.Instance?.SendUIPopUpShow(GetType().Name, current, best);
    }

    public virtual void AFOnClose()
    {
        var (current, best) = LevelTexts();
        AttributionManager.Instance?.SendUIPopUpExit(GetType().Name, best, current);
    }

    private (string Current, string Best) LevelTexts()
    {
        var ctx = context;
        var player = ctx.Player;
        var current = ctx.GameUISystem.IsUIShowing<UIHomePanel>() ? "" : player.AFGetCurrentLevelAndWave();
        return (current, player.AFGetMaxLevelAndWave());
    }
}

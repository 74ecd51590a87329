namespace Blockbound.Game.Framework.UI;

/// <summary>Base of every screen. This first form is a component with the show and hide hooks.</summary>
public abstract class UIPanelBase : Component
{
    protected internal virtual void OnPanelShow(object? data) { }

    protected internal virtual void OnPanelHide() { }
}

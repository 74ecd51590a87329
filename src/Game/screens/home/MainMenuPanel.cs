namespace Blockbound.Game.Screens.Home;

/// <summary>The bottom menu in its least form: while it shows, quitting writes the whole state.</summary>
public sealed class MainMenuPanel : UIPanelBase
{
    public override void OnPanelCreate() { }
}

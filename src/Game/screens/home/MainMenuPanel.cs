namespace Blockbound.Game.Screens.Home;

/// <summary>The bottom menu in its least form: while it shows, quitting writes the whole state.</summary>
public sealed class MainMenuPanel : UIPanelBase
{
    /// <summary>No references yet: the menu's buttons come with the home screens.</summary>
    public static class Keys
    {
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    public override void OnPanelCreate() { }

    /// <summary>An empty full-screen layer that lets touches through.</summary>
    public static void BuildTemplate(UIBuilder root) => root.Stretch().Group(1, true, false);
}

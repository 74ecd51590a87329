using Blockbound.Engine.Text;

namespace Blockbound.Game.Framework.UI;

/// <summary>Registers the interface's built-in resources: the tip font, the skin pictures, the screen templates and their rows.</summary>
public static class UIResources
{
    public static void Register(GameEngine engine)
    {
        // The tip font is the bold face.
        engine.Resources.Register(GamePath.UIDefaultFont, () => FontLibrary.For(engine).Bold);
        UISkin.Register(engine);
        UIHomePanelTemplate.Register();
        ShopPanelTemplate.Register();
        PatrolPanelTemplate.Register();
        DailyCheckPanelTemplate.Register();
    }
}

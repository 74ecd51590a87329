using Blockbound.Engine.Text;

namespace Blockbound.Game.Framework.UI;

/// <summary>Registers the interface's shared built-in resources: the tip font and the skin pictures. Screens come from their folders.</summary>
public static class UIResources
{
    public static void Register(GameEngine engine)
    {
        // The tip font is the bold face.
        engine.Resources.Register(GamePath.UIDefaultFont, () => FontLibrary.For(engine).Bold);
        UISkin.Register(engine);
    }
}

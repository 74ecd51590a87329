namespace Blockbound.Game.Framework.UI;

/// <summary>Base of the piece item: it binds nothing.</summary>
public abstract class UIFightTetroItemBase : UIItemEnity
{
    /// <summary>The keys its template names: none.</summary>
    public static class Keys
    {
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    public override void OnPanelCreate() { }
}

namespace Blockbound.Game.Framework.UI;

/// <summary>Tween ids a group stamps on the tweens it plays, so code can find or kill them by id.</summary>
public enum TweenIdEnum
{
    None = -1,
    HomeViewAccelerate = 1001,
}

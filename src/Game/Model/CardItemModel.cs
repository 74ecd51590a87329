namespace Blockbound.Game.Model;

/// <summary>One chosen fight card and how often it has been used.</summary>
public sealed class CardItemModel : CardItemModelBase
{
}

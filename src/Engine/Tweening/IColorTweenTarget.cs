using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Anything with a tint that colour and fade tweens can drive: sprites, images, texts. The node
/// is where the target lives, so subtree kills and destroyed objects reach its tweens.
/// A component that implements this gets <see cref="Node"/> from <see cref="Component.Node"/>.
/// </summary>
public interface IColorTweenTarget
{
    Node Node { get; }

    Color Color { get; set; }
}

using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>Anything with a fill fraction (a filled image, a progress bar) that fill tweens can drive.</summary>
public interface IFillTweenTarget
{
    Node Node { get; }

    float FillAmount { get; set; }
}

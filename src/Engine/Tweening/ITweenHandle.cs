namespace Blockbound.Engine.Tweening;

/// <summary>A handle to a tween or a sequence; the options of <see cref="TweenOptions"/> work on both.</summary>
public interface ITweenHandle
{
    Tween Tween { get; }
}

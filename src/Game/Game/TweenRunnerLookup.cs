using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>The older name of an engine's tween runner, for battle code written before the rename.</summary>
public static class TweenRunnerLookup
{
    extension(TweenRunner)
    {
        public static TweenRunner Of(GameEngine engine) => TweenRunner.For(engine);
    }
}

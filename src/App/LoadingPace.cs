using Blockbound.Engine.Core;
using Blockbound.Game.Framework;

namespace Blockbound.App;

/// <summary>
/// Lets the window run its frames unthrottled while the start-up sequence runs (its steps wait a frame
/// between them, and each throttled frame would add a sleep), then gives the game back its frame rate.
/// </summary>
internal sealed class LoadingPace : IFrameSystem
{
    private int _gameRate = -1;
    private bool _holding;

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => int.MinValue;

    public void Run(GameEngine engine)
    {
        var time = engine.Time;
        if (StartUpSystem.isFinishLoading || StartUpSystem.Failure != null)
        {
            if (_holding) time.TargetFrameRate = _gameRate;
            _holding = false;
            engine.RemoveFrameSystem(this);
            return;
        }
        if (time.TargetFrameRate <= 0) return;
        _gameRate = time.TargetFrameRate;
        time.TargetFrameRate = -1;
        _holding = true;
    }
}

using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Audio;

/// <summary>
/// The engine's side of the sound device: hands it to audio sources, says once when it fell back to
/// silence, and gives it its per-frame update after all logic of the frame.
/// </summary>
public sealed class AudioPlayback : IFrameSystem
{
    private readonly GameEngine _engine;
    private IAudioDevice? _device;

    private AudioPlayback(GameEngine engine) => _engine = engine;

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => 0;

    public static AudioPlayback For(GameEngine engine)
    {
        var existing = engine.GetFrameSystem<AudioPlayback>();
        if (existing != null) return existing;
        var created = new AudioPlayback(engine);
        engine.AddFrameSystem(created);
        return created;
    }

    /// <summary>The backend's device, opened on first use.</summary>
    public IAudioDevice Device
    {
        get
        {
            if (_device != null) return _device;
            _device = _engine.Backend.Audio;
            if (_device.Problem != null)
                _engine.Log.Warning($"No sound device: {_device.Problem}; the game runs silent");
            return _device;
        }
    }

    public void Run(GameEngine engine) => _device?.Update();
}

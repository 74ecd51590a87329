using Blockbound.Engine.Audio;

namespace Blockbound.Engine.Backend;

/// <summary>
/// Hears nothing but keeps every voice's state, so the game behaves the same without a sound device
/// (headless, CI). A voice counts as playing from Play until Stop (paused in between when paused):
/// without decoding there is no length.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public SilentAudioDevice(string? problem = null) => Problem = problem;

    public bool IsSilent => true;

    public string? Problem { get; }

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice();

    public void Update() { }

    public void Dispose() { }

    private sealed class SilentVoice : IAudioVoice
    {
        private float _volume = 1f;

        public bool Loop { get; set; }
        public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
        public bool Mute { get; set; }
        private bool _started;

        public bool IsPlaying => _started && !IsPaused;
        public bool IsPaused { get; private set; }

        public void Play()
        {
            _started = true;
            IsPaused = false;
        }

        public void Stop()
        {
            _started = false;
            IsPaused = false;
        }

        public void Pause()
        {
            if (_started) IsPaused = true;
        }

        public void Resume() => IsPaused = false;

        public void Dispose() => Stop();
    }
}

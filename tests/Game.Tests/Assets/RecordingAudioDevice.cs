/*
 * Counts Play calls per clip name while voices of an inner silent device keep the playing and
 * paused state. CreateVoice wraps such a voice and gives the wrapper a callback; Play runs the
 * callback and then forwards, and the other voice members only forward. The counts sit in the
 * device, so two voices of clips with one name add to the same number.
 */
using Blockbound.Engine.Audio;
using Blockbound.Engine.Backend;

namespace Blockbound.Game.Tests.Assets;

/// <summary>A silent device that counts how often each clip was started, to tell a restart from a state change.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly SilentAudioDevice _silent = new();

    public Dictionary<string, int> Plays { get; } = new();

    public bool IsSilent => true;
    public string? Problem => null;
    public void Update() { }
    public void Dispose() { }

    public int PlaysOf(string clip) => Plays.GetValueOrDefault(clip);

    /// <summary>
    /// The callback runs at Play, not here, so a clip that only got a voice still counts 0.
    /// </summary>
    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(_silent.CreateVoice(clip), () => Plays[clip.Name] = PlaysOf(clip.Name) + 1);

    private sealed class Voice(IAudioVoice inner, Action played) : IAudioVoice
    {
        public bool Loop { get => inner.Loop; set => inner.Loop = value; }
        public float Volume { get => inner.Volume; set => inner.Volume = value; }
        public bool Mute { get => inner.Mute; set => inner.Mute = value; }
        public bool IsPlaying => inner.IsPlaying;
        public bool IsPaused => inner.IsPaused;

        public void Play()
        {
            played();
            inner.Play();
        }

        public void Stop() => inner.Stop();
        public void Pause() => inner.Pause();
        public void Resume() => inner.Resume();
        public void Dispose() => inner.Dispose();
    }
}

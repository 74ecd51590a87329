using Blockbound.Engine.Audio;

namespace Blockbound.Engine.Backend;

/// <summary>The sound output of a backend: makes one voice per audio source.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when nothing is heard (headless, or no sound device could be opened).</summary>
    bool IsSilent { get; }

    /// <summary>Why the device fell back to silence, or null when that was not a failure.</summary>
    string? Problem { get; }

    /// <summary>A voice playing <paramref name="clip"/>; the device decodes it here.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Once per frame: refills streams and restarts looping sounds.</summary>
    void Update();
}

/// <summary>One playing clip with its own loop flag, volume and mute.</summary>
public interface IAudioVoice : IDisposable
{
    bool Loop { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    bool Mute { get; set; }

    /// <summary>Started and neither stopped, paused nor run out.</summary>
    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>Plays from the start, also when already playing.</summary>
    void Play();

    void Stop();

    void Pause();

    void Resume();
}

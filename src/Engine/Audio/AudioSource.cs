using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Audio;

/// <summary>
/// Plays one clip: loop, play from the start, stop, pause, resume, mute and volume. The device voice
/// is made on the first play and freed with the component.
/// </summary>
public sealed class AudioSource : Component
{
    [NoClone] private IAudioVoice? _voice;
    private AudioClip? _clip;
    private bool _loop;
    private bool _mute;
    private float _volume = 1f;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            DropVoice();
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null) _voice.Loop = value;
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != null) _voice.Mute = value;
        }
    }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    public bool IsPaused => _voice?.IsPaused ?? false;

    /// <summary>Plays the clip from its start; without a clip nothing happens.</summary>
    public void Play()
    {
        var voice = Voice();
        voice?.Play();
    }

    public void Stop() => _voice?.Stop();

    public void Pause() => _voice?.Pause();

    public void Resume() => _voice?.Resume();

    private IAudioVoice? Voice()
    {
        if (_voice != null) return _voice;
        if (_clip == null || !IsAlive) return null;
        try
        {
            _voice = AudioPlayback.For(Engine).Device.CreateVoice(_clip);
        }
        catch (Exception ex) when (ex is InvalidDataException or InvalidOperationException)
        {
            Engine.Log.Error($"The clip {_clip.Name} cannot be played: {ex.Message}");
            return null;
        }
        _voice.Loop = _loop;
        _voice.Mute = _mute;
        _voice.Volume = _volume;
        return _voice;
    }

    private void DropVoice()
    {
        _voice?.Dispose();
        _voice = null;
    }

    protected internal override void OnDestroyed() => DropVoice();
}

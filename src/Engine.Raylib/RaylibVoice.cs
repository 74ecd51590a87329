/*
 * Keeps the state common to the voices and leaves the raylib calls to the derived classes. A
 * change of volume or mute passes through Audible to ApplyVolume. Dispose runs Unload once, then
 * takes the voice off its device's list.
 */
using Blockbound.Engine.Backend;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>What sounds and streams share: the loop, volume and mute state, and the intent to play.</summary>
internal abstract class RaylibVoice : IAudioVoice
{
    private readonly RaylibAudioDevice _device;
    private float _volume = 1f;
    private bool _mute;
    private bool _disposed;

    protected RaylibVoice(RaylibAudioDevice device) => _device = device;

    /// <summary>Started and not stopped (it may be paused).</summary>
    protected bool Started { get; set; }

    public virtual bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume(Audible);
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume(Audible);
        }
    }

    /// <summary>
    /// Muting leaves the stored volume alone: at 0.4, Mute gives 0 and unmuting gives 0.4 again.
    /// </summary>
    protected float Audible => _mute ? 0f : _volume;

    public bool IsPaused { get; protected set; }

    public abstract bool IsPlaying { get; }

    public abstract void Play();

    public abstract void Stop();

    public abstract void Pause();

    public abstract void Resume();

    public abstract void Update();

    protected abstract void ApplyVolume(float volume);

    protected abstract void Unload();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Unload();
        // The device loops over a copy of its list, so a voice may remove itself during that loop.
        _device.Forget(this);
    }
}

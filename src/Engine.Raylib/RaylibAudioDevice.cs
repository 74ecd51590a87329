using Blockbound.Engine.Audio;
using Blockbound.Engine.Backend;
using Raylib_cs;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>
/// Sound through raylib's audio device. Short clips are decoded whole into sounds; long ones (the
/// music) are streamed, which needs the per-frame <see cref="Update"/>.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Clips larger than this many encoded bytes are streamed instead of decoded up front.</summary>
    public const int StreamAboveBytes = 256 * 1024;

    private readonly List<RaylibVoice> _voices = new();
    private readonly int _streamAboveBytes;
    private bool _open = true;

    private RaylibAudioDevice(int streamAboveBytes) => _streamAboveBytes = streamAboveBytes;

    /// <summary>
    /// Opens the default sound device; without one, a silent device that says why. What the sound
    /// library prints while it looks for a device is shown only when one opens: without a sound card
    /// it is dozens of lines saying so, and the game's own warning says it once.
    /// </summary>
    public static IAudioDevice Open(int streamAboveBytes = StreamAboveBytes)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var output = NativeOutput.Capture(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady()) return new SilentAudioDevice("no sound device could be opened");
        output.Replay();
        return new RaylibAudioDevice(streamAboveBytes);
    }

    public bool IsSilent => false;

    public string? Problem => null;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (!_open) throw new InvalidOperationException("The sound device is closed");
        RaylibVoice voice = clip.Bytes.Length > _streamAboveBytes
            ? new RaylibMusicVoice(clip, this)
            : new RaylibSoundVoice(clip, this);
        _voices.Add(voice);
        return voice;
    }

    internal void Forget(RaylibVoice voice) => _voices.Remove(voice);

    public void Update()
    {
        foreach (var v in _voices.ToArray()) v.Update();
    }

    public void Dispose()
    {
        if (!_open) return;
        foreach (var v in _voices.ToArray()) v.Dispose();
        _voices.Clear();
        _open = false;
        Raylib.CloseAudioDevice();
    }
}

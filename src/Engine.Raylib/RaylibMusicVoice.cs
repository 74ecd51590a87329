/*
 * Plays a long clip by decoding it piece by piece from an unmanaged copy of its bytes. The
 * constructor makes the copy and opens the stream on it. After Play, Update must run every frame
 * to refill the stream's buffers, or the sound runs dry; it also clears Started when the clip
 * ends. The copy lives until Unload, which the base class runs on disposal.
 */
using System.Runtime.InteropServices;
using System.Text;
using Blockbound.Engine.Audio;
using Raylib_cs;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>
/// A long clip streamed while it plays. raylib decodes the stream from the encoded bytes as it goes,
/// so they are copied to memory the collector cannot move and kept until the stream is unloaded.
/// </summary>
internal sealed unsafe class RaylibMusicVoice : RaylibVoice
{
    private Music _music;
    private byte* _data;

    public RaylibMusicVoice(AudioClip clip, RaylibAudioDevice device) : base(device)
    {
        _data = (byte*)NativeMemory.Alloc((nuint)clip.Bytes.Length);
        clip.Bytes.AsSpan().CopyTo(new Span<byte>(_data, clip.Bytes.Length));
        // GetBytes adds no terminator, but raylib reads a C string: ".ogg" becomes five bytes.
        var type = Encoding.ASCII.GetBytes(clip.Format + "\0");
        fixed (byte* t = type) _music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, _data, clip.Bytes.Length);
        if (!Raylib.IsMusicValid(_music))
        {
            // A throwing constructor leaves the caller no voice to dispose, so the copy is freed
            // here.
            NativeMemory.Free(_data);
            _data = null;
            throw new InvalidDataException($"{clip.Name}{clip.Format} could not be opened as a stream");
        }
        _music.Looping = false;
    }

    public override bool Loop
    {
        get => _music.Looping;
        set => _music.Looping = value;
    }

    public override bool IsPlaying => Started && !IsPaused && Raylib.IsMusicStreamPlaying(_music);

    public override void Play()
    {
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
        Started = true;
        IsPaused = false;
    }

    public override void Stop()
    {
        Raylib.StopMusicStream(_music);
        Started = false;
        IsPaused = false;
    }

    public override void Pause()
    {
        if (!Started) return;
        Raylib.PauseMusicStream(_music);
        IsPaused = true;
    }

    public override void Resume()
    {
        if (!IsPaused) return;
        Raylib.ResumeMusicStream(_music);
        IsPaused = false;
    }

    public override void Update()
    {
        if (!Started || IsPaused) return;
        Raylib.UpdateMusicStream(_music);
        // A stream that does not loop stops itself at its end.
        if (!Raylib.IsMusicStreamPlaying(_music)) Started = false;
    }

    protected override void ApplyVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    protected override void Unload()
    {
        if (_data == null) return;
        // The stream reads from the copy, so it is unloaded before the memory is freed.
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
        _data = null;
    }
}

/*
 * Plays a short clip from samples decoded in full by the constructor, so the encoded bytes are not
 * needed afterwards. Play, Stop, Pause and Resume set the flags that Update reads. When a started,
 * unpaused sound is no longer playing, Update takes it as ended and either restarts it, if Loop is
 * set, or clears Started. A loop therefore depends on regular Update calls.
 */
using System.Text;
using Blockbound.Engine.Audio;
using Raylib_cs;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>A short clip decoded whole; looping is done by starting it again when it ends.</summary>
internal sealed unsafe class RaylibSoundVoice : RaylibVoice
{
    private Sound _sound;

    public RaylibSoundVoice(AudioClip clip, RaylibAudioDevice device) : base(device)
    {
        Wave wave;
        var type = Encoding.ASCII.GetBytes(clip.Format + "\0");
        fixed (byte* t = type)
        fixed (byte* data = clip.Bytes)
            wave = Raylib.LoadWaveFromMemory((sbyte*)t, data, clip.Bytes.Length);
        if (!Raylib.IsWaveValid(wave)) throw new InvalidDataException($"{clip.Name}{clip.Format} could not be decoded");
        _sound = Raylib.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the decoded wave can go.
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(_sound)) throw new InvalidDataException($"{clip.Name}{clip.Format} could not be made into a sound");
    }

    // A looping sound counts as playing in the moment between its end and the restart of the next update.
    public override bool IsPlaying => Started && !IsPaused && (Loop || Raylib.IsSoundPlaying(_sound));

    public override void Play()
    {
        Raylib.StopSound(_sound);
        Raylib.PlaySound(_sound);
        Started = true;
        IsPaused = false;
    }

    public override void Stop()
    {
        Raylib.StopSound(_sound);
        Started = false;
        IsPaused = false;
    }

    public override void Pause()
    {
        if (!Started) return;
        Raylib.PauseSound(_sound);
        IsPaused = true;
    }

    public override void Resume()
    {
        if (!IsPaused) return;
        Raylib.ResumeSound(_sound);
        IsPaused = false;
    }

    public override void Update()
    {
        // raylib reports a paused sound as not playing, so without the IsPaused test a paused loop
        // would start over.
        if (!Started || IsPaused || Raylib.IsSoundPlaying(_sound)) return;
        if (Loop) Raylib.PlaySound(_sound);
        else Started = false;
    }

    protected override void ApplyVolume(float volume) => Raylib.SetSoundVolume(_sound, volume);

    protected override void Unload() => Raylib.UnloadSound(_sound);
}

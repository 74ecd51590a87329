/*
 * Checks the playing state, settings and voice lifetime of AudioSource without real sound. A
 * source gets its voices from the audio device handed to TestEngine, so the tests swap that
 * device: the default one, a silent one that carries a problem text, and a counting one. The
 * counting device wraps a silent device and records how many voices are created and disposed.
 */
using Blockbound.Engine.Audio;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Engine.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// Shared by the tests. The bytes are no real Ogg data, which is enough because the tests look
    /// at state and not at sound.
    /// </summary>
    private static readonly AudioClip Clip = new("beep", ".ogg", new byte[] { 1, 2, 3 });

    [Fact]
    public void ASourcePlaysFromTheStart_PausesResumesAndStops_AndCarriesLoopVolumeAndMute()
    {
        using var t = new TestEngine();
        var source = new Node("s").AddComponent<AudioSource>();
        source.Play(); // no clip: nothing
        Assert.False(source.IsPlaying);

        source.Clip = Clip;
        source.Loop = true;
        source.Volume = 1.5f;
        source.Mute = true;
        source.Play();
        Assert.True(source.IsPlaying);
        // Settings made before Play are kept, and the volume is clamped to the range 0 to 1: 1.5
        // becomes 1 here, and -2 becomes 0 further down.
        Assert.Equal((true, 1f, true), (source.Loop, source.Volume, source.Mute));

        source.Pause();
        // A paused source does not count as playing; the two flags are separate.
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        source.Resume();
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        source.Volume = -2f;
        Assert.Equal(0f, source.Volume);
        Assert.Empty(t.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void WithoutASoundDevice_TheGameSaysSoOnce_AndEverySourceStillWorks()
    {
        using var t = new TestEngine(audio: new SilentAudioDevice("no sound device could be opened"));
        var sources = Enumerable.Range(0, 3).Select(i => new Node("s" + i).AddComponent<AudioSource>()).ToList();
        foreach (var s in sources)
        {
            s.Clip = Clip;
            s.Play();
            // Running a frame after every Play gives a repeated warning the chance to show up.
            // Three sources play, and still one warning is expected.
            t.Frames(1);
            Assert.True(s.IsPlaying);
        }
        Assert.Single(t.Log.Messages(LogLevel.Warning), m => m.Contains("no sound device could be opened"));
    }

    [Fact]
    public void DestroyingTheSourceFreesItsVoice()
    {
        var device = new CountingDevice();
        using var t = new TestEngine(audio: device);
        var node = new Node("s");
        var source = node.AddComponent<AudioSource>();
        source.Clip = Clip;
        source.Play();
        // Playing a different clip takes a second voice, so two are created. Both the replaced
        // voice and the last one must be disposed by the frame after the node is destroyed.
        source.Clip = new AudioClip("other", ".ogg", new byte[] { 4 });
        source.Play();
        node.Destroy();
        t.Frames(1);
        Assert.Equal((2, 2), (device.Created, device.Disposed));
    }

    private sealed class CountingDevice : IAudioDevice
    {
        private readonly SilentAudioDevice _inner = new();
        public int Created, Disposed;
        public bool IsSilent => true;
        public string? Problem => null;
        public void Update() { }
        public void Dispose() { }

        public IAudioVoice CreateVoice(AudioClip clip)
        {
            Created++;
            return new Voice(_inner.CreateVoice(clip), this);
        }

        private sealed class Voice(IAudioVoice inner, CountingDevice owner) : IAudioVoice
        {
            public bool Loop { get => inner.Loop; set => inner.Loop = value; }
            public float Volume { get => inner.Volume; set => inner.Volume = value; }
            public bool Mute { get => inner.Mute; set => inner.Mute = value; }
            public bool IsPlaying => inner.IsPlaying;
            public bool IsPaused => inner.IsPaused;
            public void Play() => inner.Play();
            public void Stop() => inner.Stop();
            public void Pause() => inner.Pause();
            public void Resume() => inner.Resume();
            /// <summary>
            /// Counts calls and does not remember earlier ones, so a voice disposed twice would
            /// also break the expected count of 2.
            /// </summary>
            public void Dispose() => owner.Disposed++;
        }
    }
}

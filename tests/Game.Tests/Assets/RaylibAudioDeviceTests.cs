/*
 * Takes the raylib audio device through real playback when the machine has sound: one clip is
 * played, paused, resumed and stopped, and a buffer of zeros must be refused as a clip. Each test
 * opens its own device and skips once that device reports itself silent, so a pass without sound
 * hardware is never claimed. The collection at the end keeps these tests from running beside those
 * of other collections.
 */
using Blockbound.Engine.Audio;
using Blockbound.Engine.RaylibBackend;

namespace Blockbound.Game.Tests.Assets;

/// <summary>raylib's sound device opens without a window; on a machine without sound it must fall back to silence and say why.</summary>
[Collection(RaylibAudioCollection.Name)]
public class RaylibAudioDeviceTests
{
    [Theory]
    [InlineData(RaylibAudioDevice.StreamAboveBytes)] // decoded whole
    [InlineData(0)] // streamed
    public void AnOggClipPlaysPausesResumesLoopsAndStops_OrTheDeviceIsSilentWithAReason(int streamAboveBytes)
    {
        using var device = RaylibAudioDevice.Open(streamAboveBytes);
        if (device.IsSilent)
        {
            Assert.False(string.IsNullOrEmpty(device.Problem));
            Assert.Skip("no sound device on this machine: " + device.Problem);
        }
        var clip = new AudioClip("tone", ".ogg", PackedContent.Fixture("tone.ogg"));
        using var voice = device.CreateVoice(clip);
        voice.Loop = true;
        voice.Volume = 0.2f;
        // Mute must not count as stopped: IsPlaying is still expected to be true after Play.
        voice.Mute = true;

        voice.Play();
        device.Update();
        Assert.True(voice.IsPlaying);
        voice.Pause();
        Assert.Equal((false, true), (voice.IsPlaying, voice.IsPaused));
        voice.Resume();
        Assert.True(voice.IsPlaying);
        voice.Stop();
        device.Update();
        Assert.False(voice.IsPlaying);
        // Stop ends playback but must leave the loop setting as the caller set it.
        Assert.True(voice.Loop);
    }

    [Fact]
    public void BytesThatAreNoSound_AreAClearError()
    {
        using var device = RaylibAudioDevice.Open();
        if (device.IsSilent) Assert.Skip("no sound device on this machine");
        var ex = Assert.Throws<InvalidDataException>(() => device.CreateVoice(new AudioClip("junk", ".ogg", new byte[64])));
        Assert.Contains("junk.ogg", ex.Message);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibAudioCollection
{
    public const string Name = "raylib audio";
}

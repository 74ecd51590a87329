/*
 * Exercises the game's audio system on a real packed package, with a recording device in place of
 * sound output. The constructor packs three sounds, mounts and opens the package, builds a root
 * with a camera and then initialises the audio system, in that order. Each test then plays sounds
 * by name and inspects the source found under that name, its node below AudioRoot, the log or the
 * device's play count.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Tests.Assets;

public class AudioSystemTests : IDisposable
{
    private readonly PackedContent _content;
    private readonly TestEngine _t;
    /// <summary>
    /// Handed to the engine in the constructor and kept here so that a test can count how often a
    /// clip was started.
    /// </summary>
    private readonly RecordingAudioDevice _device = new();
    private readonly VorqContext _context;
    private readonly AudioSystem _audio;

    /// <summary>
    /// Gives the context a concrete root to be built on; the framework's callbacks have nothing to
    /// do in these tests.
    /// </summary>
    private sealed class TestRoot : VorqRoot
    {
        public override void OnFrameworkFinishInit() { }
        public override void OnRootHasDestroyed() { }
    }

    public AudioSystemTests()
    {
        // The same recording is stored under three names, so differences in behaviour can come
        // only from the name.
        var tone = PackedContent.Fixture("tone.ogg");
        _content = new PackedContent().Asset("Music/bgm.ogg", tone).Asset("Music/boss_bgm_2.ogg", tone).Asset("Music/click.ogg", tone);
        _content.Pack();
        _t = new TestEngine(audio: _device).Mount(_content.OutputDirectory);
        // PlayAudio loads its clip by name from the package, so the package is opened before any
        // test plays a sound.
        _t.OpenPackage();
        var root = new Node("Root");
        var camera = new Node("Camera");
        camera.Transform.SetParent(root.Transform, keepWorldPosition: false);
        camera.AddComponent<Camera>();
        _context = new VorqContext(root.AddComponent<TestRoot>());
        _audio = _context.GameAudioSystem;
        _audio.SystemInit(_context);
    }

    /// <summary>
    /// The engine goes first, since it has the content's output folder mounted.
    /// </summary>
    public void Dispose()
    {
        _t.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The name \"boss_bgm_2\" shows that \"bgm\" may stand anywhere in it. For \"click\", muting
    /// music alone leaves it audible and muting sound alone silences it.
    /// </summary>
    [Theory]
    [InlineData("bgm", true, false, true)]
    [InlineData("bgm", false, true, false)]
    [InlineData("boss_bgm_2", true, false, true)]
    [InlineData("click", true, false, false)]
    [InlineData("click", false, true, true)]
    public void ANamesSourceFollowsTheMusicSwitchWhenItContainsBgm_ElseTheSoundSwitch(string name, bool muteMusic, bool muteAudio, bool muted)
    {
        _context.Player.isMuteMusic = muteMusic;
        _context.Player.isMuteAudio = muteAudio;

        _audio.PlayAudio(name, isLoop: true);

        var source = _audio.Find(name)!;
        // A muted source still plays and loops, which is what lets it become audible later without
        // a restart.
        Assert.Equal((muted, true, true), (source.Mute, source.Loop, source.IsPlaying));
        Assert.Equal(name, source.Node.Name);
        Assert.Same(_audio.AudioRoot, source.Node.Parent);
        Assert.True(_audio.AudioRoot!.Persistent);
    }

    [Fact]
    public void RefreshingTheSwitches_UnmutesWithoutRestarting_WhilePlayingAgainRestarts()
    {
        _context.Player.isMuteMusic = true;
        _audio.PlayAudio("bgm", isLoop: true);
        Assert.True(_audio.Find("bgm")!.Mute);

        _context.Player.isMuteMusic = false;
        _audio.PlayAudio("bgm", isLoop: true); // an existing source keeps its mute until the refresh
        Assert.True(_audio.Find("bgm")!.Mute);
        _audio.RefreshAllAudioState();

        Assert.False(_audio.Find("bgm")!.Mute);
        Assert.True(_audio.Find("bgm")!.IsPlaying);
        // Two calls to PlayAudio give two starts; the refresh must add none.
        Assert.Equal(2, _device.PlaysOf("bgm"));
        // Playing the same name again reuses its source, so there is one child node and not two.
        Assert.Single(_audio.AudioRoot!.Transform.Children);
    }

    [Fact]
    public void StopPauseResumeAndVolume_ActOnTheNamedSource()
    {
        _audio.PlayAudio("click", false);
        var click = _audio.Find("click")!;
        _audio.PauseAudio("click");
        Assert.True(click.IsPaused);
        _audio.ResumeAudio("click");
        Assert.True(click.IsPlaying);
        // Volume is clamped to the range 0 to 1: 1.5 becomes 1, -2 becomes 0 and 0.4 is kept.
        _audio.SetAudioVolume("click", 1.5f);
        Assert.Equal(1f, click.Volume);
        _audio.SetAudioVolume("click", -2f);
        Assert.Equal(0f, click.Volume);
        _audio.SetAudioVolume("click", 0.4f);
        Assert.Equal(0.4f, click.Volume);
        _audio.StopAudio("click");
        Assert.False(click.IsPlaying);

        // Unknown, null and empty names must be ignored; the check is that no exception is thrown.
        _audio.StopAudio("never played");
        _audio.PauseAudio(null);
        _audio.SetAudioVolume("", 1f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0")]
    public void NoNameOrZero_DoesNothingAndLogsNothing(string? name)
    {
        // Drops whatever the setup logged, so that the emptiness check covers this call alone.
        _t.Log.Clear();
        _audio.PlayAudio(name, true);
        Assert.Empty(_t.Log.Entries);
        Assert.Empty(_audio.AudioRoot!.Transform.Children);
    }

    [Fact]
    public void AMissingClip_LogsOnEveryAttempt_AndIsNotRemembered()
    {
        _audio.PlayAudio("nope", false);
        _audio.PlayAudio("nope", false);
        // Two attempts must give two errors: a failed load leaves no entry that would silence the
        // second one.
        Assert.Equal(2, _t.Log.Messages(LogLevel.Error).Count(m => m == "Audio clip not found: nope"));
        Assert.Null(_audio.Find("nope"));
        Assert.Empty(_audio.AudioRoot!.Transform.Children);
    }
}

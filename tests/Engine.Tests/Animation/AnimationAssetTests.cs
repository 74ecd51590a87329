/*
 * Checks how skeleton rigs and frame animations are read from JSON, loaded by path and played. The
 * loading tests write small files into a temporary folder, add it to the test engine's resources
 * and ask for assets by path. The format tests call the JSON readers directly, and the playback
 * tests step the engine with fixed frame times so that events, frames and completions fall at
 * known moments.
 */
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Tests.Animation;

public sealed class AnimationAssetTests : IDisposable
{
    private readonly TestEngine _t = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder
    /// and engine and no files carry over.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rig-assets-").FullName;

    public void Dispose()
    {
        // The engine goes first, so it is no longer there when the folder it may have loaded from
        // is deleted.
        _t.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Three 32-pixel frames at 8 per second. The clip name's spelling is part of the data, and the
    /// lookups in the tests must match it exactly.
    /// </summary>
    private const string DeathFrames = """
    {
      "texture": "FrameAnim/Others/death/mc", "textureSize": [128, 32], "pixelsPerUnit": 32, "frameRate": 8,
      "clips": {
        "animaiton": {
          "frames": [ { "rect": [0, 0, 32, 32], "pivot": [16, 32] }, { "rect": [32, 0, 32, 32], "pivot": [16, 32] }, { "rect": [64, 0, 32, 32], "pivot": [16, 32] } ],
          "events": [[0.25, "hide"]]
        }
      }
    }
    """;

    [Fact]
    public void RegistryLoadsSkeletonsAndFrameAnimationsByPathBesideOtherFilesOfTheName()
    {
        Write("Skeleton/tiny/tiny.rig.json", TinyRig.Json);
        Write("Skeleton/tiny/tiny.json", """{ "image": "tiny.png" }"""); // the atlas descriptor of the same name
        Write("FrameAnim/Others/death/mc.frames.json", DeathFrames);
        _t.Engine.Resources.AddFolder(_root);

        var rig = _t.Engine.Resources.Load<SkeletonData>("Skeleton/tiny/tiny");
        Assert.NotNull(rig);
        Assert.Equal("tiny", rig.Name);
        Assert.Equal("Skeleton/tiny/tiny", rig.TexturePath);
        Assert.Equal(64, rig.TextureWidth);
        Assert.NotNull(rig.FindAnimation("wave"));
        // The folder holds two files named tiny, so a single result shows that the atlas
        // descriptor is not taken for a skeleton.
        Assert.Single(_t.Engine.Resources.LoadAll<SkeletonData>("Skeleton"));

        var frames = _t.Engine.Resources.Load<FrameAnimationData>("FrameAnim/Others/death/mc");
        Assert.NotNull(frames);
        // Three frames at 8 per second last 0.375 s.
        Assert.Equal(3 / 8f, frames.FindFrames("animaiton")!.Duration);
    }

    [Fact]
    public void BrokenFileIsLoggedWithItsNameAndLoadsAsNothing()
    {
        // The arm names a parent that is not listed ahead of it; a bone may only refer to one
        // already read.
        Write("Skeleton/bad/bad.rig.json", """{ "bones": [ { "name": "root" }, { "name": "arm", "parent": "hand" } ] }""");
        _t.Engine.Resources.AddFolder(_root);
        // Through the registry a faulty rig gives null and log entries, whereas SkeletonJson.Read,
        // tested below, throws.
        Assert.Null(_t.Engine.Resources.Load<SkeletonData>("Skeleton/bad/bad"));
        Assert.True(_t.Log.Contains(LogLevel.Error, "bad.rig.json"));
        Assert.True(_t.Log.Contains(LogLevel.Error, "before its parent"));
    }

    /// <summary>
    /// Each row pairs a faulty document with a fragment its message must contain. The mistyped "at"
    /// value and the truncated document are checked only for the skeleton's name in the message.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [] }""", "no bones")]
    [InlineData("""{ "bones": [ { "name": "root" }, { "name": "b" } ] }""", "only the first bone is the root")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "nope" } ] }""", "unknown bone \"nope\"")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "clips": { "c": { "bones": { "root": { "spin": [[0, 1]] } } } } }""", "unknown key kind \"spin\"")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "clips": { "c": { "bones": { "root": { "turn": [[1, 0], [0, 1]] } } } } }""", "out of time order")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "clips": { "c": { "length": 1, "events": [[2, "atk"]] } } }""", "past the clip's end")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "clips": { "c": { "bones": { "root": { "turn": [[0, 1, "wobbly"]] } } } } }""", "unknown ease")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "clips": { "c": { "bones": { "root": { "move": [[0, 1]] } } } } }""", "needs a time and 2 value")]
    [InlineData("""{ "bones": [ { "name": "root", "at": "here" } ] }""", "Skeleton \"x\"")]
    [InlineData("""[1, 2]""", "not a JSON object")]
    [InlineData("""{ "bones": [ { "name": "root" } """, "Skeleton \"x\"")]
    public void FaultsNameWhatIsWrong(string json, string message)
    {
        // Assert.Throws accepts only this exact exception type, so a raw JSON parser exception
        // escaping from Read would fail the row.
        var ex = Assert.Throws<SkeletonFormatException>(() => SkeletonJson.Read(json, "x"));
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void ClipLengthDefaultsToItsLastKeyOrEvent()
    {
        var data = SkeletonJson.Read("""
        { "bones": [ { "name": "root" } ],
          "clips": { "a": { "bones": { "root": { "turn": [[0, 0], [0.75, 10]] } }, "events": [[0.5, "atk"]] }, "b": { "events": [[0.25, "hide"]] } } }
        """, "x");
        // Clip a has its last key at 0.75 and an event at 0.5, so the later time wins; clip b has
        // no keys at all and takes its length from the event at 0.25.
        Assert.Equal(0.75f, data.FindAnimation("a")!.Duration);
        Assert.Equal(0.25f, data.FindAnimation("b")!.Duration);
    }

    [Fact]
    public void WorldSkeletonLoadsByPathStartsItsClipAndRunsOnGameTime()
    {
        Write("Skeleton/tiny/tiny.rig.json", TinyRig.Json);
        _t.Engine.Resources.AddFolder(_root);
        var node = new Node("hero");
        node.Transform.Position = new System.Numerics.Vector3(3, 4, 0);
        var skel = node.AddComponent<WorldSkeleton>();
        Assert.Null(skel.Player); // no data yet: woken before the path was set
        skel.DataPath = "Skeleton/tiny/tiny";
        skel.Data = _t.Engine.Resources.Load<SkeletonData>(skel.DataPath);
        skel.StartClip = "wave";
        var heard = new List<string>();
        skel.Player!.EventRaised += (_, e) => heard.Add(e.Name);

        _t.Frames(1, 0.25);
        Assert.Equal("wave", skel.Player.GetCurrent(0)!.Name);
        // Ten frames of 0.25 s would be 2.5 s of play at normal speed. With the time scale at 0
        // the event must stay unheard, and it arrives within two frames once the scale is
        // restored.
        _t.Engine.Time.TimeScale = 0;
        _t.Frames(10, 0.25);
        Assert.Empty(heard);
        _t.Engine.Time.TimeScale = 1;
        _t.Frames(2, 0.25);
        Assert.Equal(new[] { "atk" }, heard);

        skel.FillPhase = 0.78f;
        skel.Tint = new Rendering.Color(1, 1, 1, 0.5f);
        Assert.Equal(0.78f, skel.Skeleton!.FillPhase);
        Assert.Equal(0.5f, skel.Skeleton.Tint.A);
        var quads = skel.BuildQuads();
        Assert.True(quads.Length > 0);
        // The node stands at (3, 4) and the arm bone one unit to its right; an unknown bone name
        // falls back to the node's own position.
        Assert.Equal(new System.Numerics.Vector2(4, 4), skel.BoneWorldPosition("arm"));
        Assert.Equal(new System.Numerics.Vector2(3, 4), skel.BoneWorldPosition("no such bone"));
    }

    [Fact]
    public void ClonedWorldSkeletonsPlayOnTheirOwn()
    {
        var template = Node.CreateTemplate("fx");
        var skel = template.AddComponent<WorldSkeleton>();
        skel.Data = SkeletonJson.Read(TinyRig.Json, "tiny");
        var a = Templates.Instantiate(template).GetComponent<WorldSkeleton>()!;
        var b = Templates.Instantiate(template).GetComponent<WorldSkeleton>()!;
        // Both clones share the template's rig data, so only one is played: the other must still
        // have no current entry, which shows that playback state is kept per clone.
        a.Player!.Play(0, "wave", loop: false);
        Assert.NotSame(a.Skeleton, b.Skeleton);
        Assert.False(b.Player!.GetCurrent(0).IsValid);
    }

    [Fact]
    public void FrameAnimatorShowsTheFrameOfItsClipTimeAndCompletesLikeASkeleton()
    {
        var node = new Node("death");
        var anim = node.AddComponent<FrameAnimator>();
        anim.Data = FrameAnimationJson.Read(System.Text.Encoding.UTF8.GetBytes(DeathFrames), "mc");
        Assert.True(anim.HasClip("animaiton"));
        // Data alone shows nothing; until a clip is played there is no frame and no quad to draw.
        Assert.Null(anim.CurrentFrame);
        Assert.False(anim.BuildQuad(out _));

        var entry = anim.Player!.Play(0, "animaiton", loop: false)!;
        var seen = new List<float>();
        int completions = 0;
        entry.Completed += _ => completions++;
        // Each step of 0.125 s is one frame at 8 per second, so the samples fall at 0, 0.125, 0.25
        // and 0.375 s. The last lies at the clip's end and still shows the third frame, at x = 64.
        for (int i = 0; i < 4; i++)
        {
            seen.Add(anim.CurrentFrame!.Value.Region.X);
            _t.Frames(1, 0.125);
        }
        Assert.Equal(new[] { 0f, 32f, 64f, 64f }, seen);
        // The loop also steps once beyond the end, so a count of 1 shows that completion is not
        // raised again.
        Assert.Equal(1, completions);

        Assert.True(anim.BuildQuad(out var q));
        // The pivot (16, 32) is the bottom centre of a 32-pixel frame; at 32 pixels per unit the
        // quad runs from -0.5 to 0.5 across and from 0 up to 1.
        Assert.Equal(new System.Numerics.Vector2(-0.5f, 1f), q.TopLeft);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), q.BottomRight);
    }
}

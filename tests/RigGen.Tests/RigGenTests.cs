using System.Numerics;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.RigGen.Tests;

public sealed class RigGenTests : IDisposable
{
    private readonly SampleContent _c = new();

    public void Dispose() => _c.Dispose();

    private SkeletonData Run(string name)
    {
        var log = new StringWriter();
        var report = RigRun.Run(_c.Content, _c.Tables, log);
        Assert.True(report.Failed == 0, log.ToString());
        return SkeletonJson.Read(File.ReadAllBytes(_c.RigFile(name)), name);
    }

    private static List<ClipEvent> Events(SkeletonData d, string clip) => d.FindAnimation(clip)!.Events.ToArray().ToList();

    private static AnimatedSkeleton PoseAt(SkeletonData d, string clip, float time)
    {
        var s = new AnimatedSkeleton(d);
        s.Player.Play(0, clip, loop: false)!.TrackTime = time;
        s.ApplyPose();
        return s;
    }

    [Fact]
    public void HeroGetsItsSkillsWithTheEventsTheSkillsWaitFor()
    {
        _c.Knight();
        _c.SkillTables();
        var d = Run("hero_101_q1");

        Assert.Equal("Skeleton/hero_101_q1/hero_101_q1", d.TexturePath);
        foreach (var name in new[] { "idle", "run", "atk", "appear", "skill_cross", "skill_shadow", "skill_shadowEnd", "skill_roar", "skill_smash" })
            Assert.NotNull(d.FindAnimation(name));
        Assert.Null(d.FindAnimation("spit")); // a monster's skill

        Assert.Equal(new[] { "atk" }, Events(d, "atk").Select(e => e.Name));
        Assert.Equal(new[] { "atk", "atk2" }, Events(d, "skill_cross").Select(e => e.Name));
        Assert.Equal(new[] { "hide" }, Events(d, "skill_shadow").Select(e => e.Name));
        Assert.Equal(new[] { "atk" }, Events(d, "skill_shadowEnd").Select(e => e.Name));
        Assert.Empty(Events(d, "skill_roar"));
        Assert.Empty(Events(d, "idle"));
        // The card-given smash strikes twice: "damage" at the row's damage time, then the closing "atk".
        Assert.Equal(new[] { (0.2f, "damage"), (0.45f, "atk") }, Events(d, "skill_smash").Select(e => (e.Time, e.Name)));
    }

    [Fact]
    public void MonsterGetsItsOwnSkillsAndFacesForwardThoughPaintedFacingLeft()
    {
        _c.Wolf();
        _c.SkillTables();
        var d = Run("monster_207");
        Assert.NotNull(d.FindAnimation("spit"));
        Assert.NotNull(d.FindAnimation("skill_smash")); // another monster's skill, in case a wave swaps it in
        Assert.Null(d.FindAnimation("skill_cross"));
        Assert.Null(d.FindAnimation("appear"));

        var s = PoseAt(d, "idle", 0);
        // The head was painted at x = -60; mirrored, it leads toward +x like every rig.
        Assert.Equal(60f, s.Pose.BonePosition(d.FindBone("head")).X, 3);
        var quads = s.BuildQuads(Matrix3x2.Identity).ToArray();
        Assert.True(quads[0].TopLeft.X > quads[0].TopRight.X, "a mirrored part's picture is flipped");
    }

    [Fact]
    public void WithoutTablesTheDefaultSkillSetIsUsed()
    {
        _c.Knight("hero_102_q3");
        var d = Run("hero_102_q3");
        foreach (var m in SkillBook.DefaultMoves) Assert.NotNull(d.FindAnimation(m.AnimName));
        Assert.NotNull(d.FindAnimation("skill_flashEnd"));
    }

    [Fact]
    public void IdleKeepsTheFeetPlantedAndRunSwingsTheLegs()
    {
        _c.Knight();
        var d = Run("hero_101_q1");
        int legFront = d.FindBone("leg_front"), legBack = d.FindBone("leg_back");
        var still = PoseAt(d, "idle", 0);
        var legAt0 = still.Pose.World[legFront];
        for (float t = 0; t <= 1.2f; t += 0.1f)
        {
            var s = PoseAt(d, "idle", t);
            Assert.Equal(legAt0, s.Pose.World[legFront]);
            Assert.Equal(Vector2.Zero, s.Pose.BonePosition(0));
        }

        var stride = PoseAt(d, "run", 0);
        var passing = PoseAt(d, "run", 0.3f);
        Assert.True(stride.Pose.Bones[legFront].Rotation > 10 && passing.Pose.Bones[legFront].Rotation < -10);
        Assert.True(stride.Pose.Bones[legBack].Rotation < -10, "the legs swing in opposite phase");
    }

    [Fact]
    public void AttackWindsUpAndStrikesOnItsEvent()
    {
        _c.Knight();
        var d = Run("hero_101_q1");
        int arm = d.FindBone("front_arm");
        float hit = Events(d, "atk").Single().Time;
        float Rotation(float t) => PoseAt(d, "atk", t).Pose.Bones[arm].Rotation;
        float windUp = Enumerable.Range(0, 80).Select(i => Rotation(i / 100f)).Max();
        Assert.True(windUp > 90, "the arm is raised before the strike");
        Assert.Equal(-30f, Rotation(hit), 3);                 // the swing is at its end on the hit
        Assert.True(Rotation(hit - 0.1f) > Rotation(hit));     // and was coming down into it
        Assert.Equal(0f, Rotation(d.FindAnimation("atk")!.Duration), 3);
    }

    [Fact]
    public void FlashHidesEveryPartAsItsEventComes()
    {
        _c.Knight();
        _c.SkillTables();
        var d = Run("hero_101_q1");
        float hide = Events(d, "skill_shadow").Single().Time;
        Assert.Empty(PoseAt(d, "skill_shadow", hide).BuildQuads(Matrix3x2.Identity).ToArray());
        Assert.Equal(d.Slots.Count, PoseAt(d, "skill_shadowEnd", 0.3f).BuildQuads(Matrix3x2.Identity).Length);
    }

    [Theory]
    [InlineData("death", "animaiton", "")]
    [InlineData("chest", "animation", "open")]
    [InlineData("gacha", "start", "")]
    [InlineData("gacha", "finish", "")]
    [InlineData("gift", "jump", "")]
    [InlineData("gift", "open", "")]
    [InlineData("boss_banner", "animation", "")]
    [InlineData("speaker_guide", "appear", "")]
    public void OtherSkeletonsGetTheClipsTheScreensPlay(string figure, string clip, string ev)
    {
        _c.Figure(figure, "right", new SampleContent.Part("body", 0, -40), new SampleContent.Part("lid", 0, -80, "body"));
        var d = Run(figure);
        Assert.NotNull(d.FindAnimation(clip));
        Assert.Equal(ev, string.Join(",", Events(d, clip).Select(e => e.Name)));
    }

    [Fact]
    public void RerunningWritesNothingNew()
    {
        _c.Knight();
        _c.Wolf();
        Assert.Equal(new RigReport(2, 0, 0), RigRun.Run(_c.Content, _c.Tables, TextWriter.Null));
        var before = File.ReadAllText(_c.RigFile("monster_207"));
        Assert.Equal(new RigReport(0, 2, 0), RigRun.Run(_c.Content, _c.Tables, TextWriter.Null));
        Assert.Equal(before, File.ReadAllText(_c.RigFile("monster_207")));
    }

    [Fact]
    public void BrokenDescriptorIsReportedAndTheOthersStillWritten()
    {
        _c.Knight();
        var dir = Path.Combine(_c.Content, "Skeleton", "broken");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "broken.json"), "{ \"regions\": 3 }");
        var log = new StringWriter();
        Assert.Equal(new RigReport(1, 0, 1), RigRun.Run(_c.Content, _c.Tables, log));
        Assert.Contains("broken:", log.ToString());
    }
}

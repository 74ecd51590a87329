/*
 * Checks the rigs that RigRun writes from parts descriptors and skill tables. The first class
 * fills a temporary content folder through SampleContent, runs the tool and reads the written rig
 * back, so it tests the file and not objects in memory. The second compares the rigs stored in the
 * repository with their painted parts. The third checks the reference files that the same run
 * derives from HeroQualityData. Figures and tables have to be on disk before a run, since the tool
 * takes its input from there.
 */
using System.Numerics;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.RigGen.Tests;

public sealed class RigGenTests : IDisposable
{
    private readonly SampleContent _c = new();

    public void Dispose() => _c.Dispose();

    /// <summary>
    /// A failure anywhere in the content folder fails the test, with the tool's log as the message,
    /// even if the named rig itself was written.
    /// </summary>
    private SkeletonData Run(string name)
    {
        var log = new StringWriter();
        var report = RigRun.Run(_c.Content, _c.Tables, log);
        Assert.True(report.Failed == 0, log.ToString());
        return SkeletonJson.Read(File.ReadAllBytes(_c.RigFile(name)), name);
    }

    private static List<ClipEvent> Events(SkeletonData d, string clip) => d.FindAnimation(clip)!.Events.ToArray().ToList();

    /// <summary>
    /// Builds a new skeleton for each sample, so no earlier clip or time can blend into the pose
    /// and samples may be taken in any order. ApplyPose must follow the time change, as it turns
    /// the track's time into bone transforms.
    /// </summary>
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
        // Hero 101's own row lists skills 1 to 3 only: skill_roar stands in hero 102's row, skill
        // 8 in a card's, and skill 6 under AttributeData's changeSkill. No table names
        // skill_shadowEnd; it accompanies skill 3, whose MoveType is 3.
        foreach (var name in new[] { "idle", "run", "atk", "appear", "skill_cross", "skill_shadow", "skill_shadowEnd", "skill_roar", "skill_smash", "skill_twin" })
            Assert.NotNull(d.FindAnimation(name));
        Assert.Null(d.FindAnimation("spit")); // a monster's skill

        Assert.Equal(new[] { "atk" }, Events(d, "atk").Select(e => e.Name));
        // UseDoubleAtk on skills 2 and 8 yields the second event, atk2; skill 1 has no such flag
        // and gets one event.
        Assert.Equal(new[] { "atk", "atk2" }, Events(d, "skill_cross").Select(e => e.Name));
        Assert.Equal(new[] { "atk", "atk2" }, Events(d, "skill_twin").Select(e => e.Name)); // taught by the hero's card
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
        Assert.Null(d.FindAnimation("skill_twin"));
        Assert.Null(d.FindAnimation("appear"));

        var s = PoseAt(d, "idle", 0);
        // The head was painted at x = -60; mirrored, it leads toward +x like every rig.
        Assert.Equal(60f, s.Pose.BonePosition(d.FindBone("head")).X, 3);
        // An unmirrored part has its left corners at the smaller x. The reversed order shows that
        // the picture was turned too, not only the joints moved.
        var quads = s.BuildQuads(Matrix3x2.Identity).ToArray();
        Assert.True(quads[0].TopLeft.X > quads[0].TopRight.X, "a mirrored part's picture is flipped");
    }

    [Fact]
    public void WithoutTablesTheDefaultSkillSetIsUsed()
    {
        // No table is written here, so the Config folder does not exist and the moves have to come
        // from SkillBook.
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
            // The whole world transform is compared exactly, so even a tiny drift inherited from
            // the root would fail.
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
        // Takes the highest rotation from samples at 0 to 0.79 seconds, 0.01 apart. The checks
        // below trace the curve: above 90 in the wind-up, down to -30 at the event, back to 0 when
        // the clip ends.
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
        // No part may yield a quad at the event. By 0.3 seconds into the second clip each slot
        // yields one again; the totals match because the knight has no hidden parts.
        Assert.Empty(PoseAt(d, "skill_shadow", hide).BuildQuads(Matrix3x2.Identity).ToArray());
        Assert.Equal(d.Slots.Count, PoseAt(d, "skill_shadowEnd", 0.3f).BuildQuads(Matrix3x2.Identity).Length);
    }

    /// <summary>
    /// Clip names are looked up exactly as written, "animaiton" included, so they must agree with
    /// the names the tool writes. Only the chest row expects an event; for the others the joined
    /// list must come out empty.
    /// </summary>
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
    public void HiddenPartsShowOnlyWhereAClipShowsThem()
    {
        _c.Figure("hero_103_q1", "right", new SampleContent.Part("body", 0, -50), new SampleContent.Part("head", 0, -120, "body"));
        var descriptor = Path.Combine(_c.Content, "Skeleton", "hero_103_q1", "hero_103_q1.json");
        // The region is spliced in as text, which relies on Figure writing its JSON without spaces
        // and on another region following the added comma. If the pattern did not match, the file
        // would stay unchanged and the blink slot would be missing below.
        var text = File.ReadAllText(descriptor).Replace("\"regions\":{", "\"regions\":{\"blink\":{\"x\":0,\"y\":0,\"w\":10,\"h\":4,\"pivotX\":5,\"pivotY\":2,\"jointX\":0,\"jointY\":-130,\"parent\":\"head\",\"order\":9,\"blend\":\"normal\",\"hidden\":true},");
        File.WriteAllText(descriptor, text);
        var d = Run("hero_103_q1");
        int blink = d.FindSlot("blink");
        // An attachment id of -1 leaves the slot empty in the set-up pose. Idle fills it at 0.95
        // seconds but not at 0.5.
        Assert.Equal(-1, d.Slots[blink].AttachmentId);
        Assert.Null(PoseAt(d, "idle", 0.5f).AttachmentOf(blink));
        Assert.NotNull(PoseAt(d, "idle", 0.95f).AttachmentOf(blink));
        Assert.Null(PoseAt(d, "run", 0.1f).AttachmentOf(blink));
    }

    [Fact]
    public void RerunningWritesNothingNew()
    {
        _c.Knight();
        _c.Wolf();
        // The report counts rigs written, unchanged and failed, in that order: two new ones first,
        // then the same two left as they were.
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
        // A number where the regions object belongs makes this descriptor unreadable, yet the run
        // has to go on and write the knight.
        File.WriteAllText(Path.Combine(dir, "broken.json"), "{ \"regions\": 3 }");
        var log = new StringWriter();
        Assert.Equal(new RigReport(1, 0, 1), RigRun.Run(_c.Content, _c.Tables, log));
        Assert.Contains("broken:", log.ToString());
    }
}

public class CommittedRigTests
{
    /// <summary>
    /// Climbs from the test binaries' folder to the one holding the solution file. Past the drive's
    /// root it returns null, which fails the test's first assertion.
    /// </summary>
    private static string? SkeletonDir()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Blockbound.slnx"))) return Path.Combine(d.FullName, "content", "Resources", "Skeleton");
        return null;
    }

    [Fact]
    public void EveryPartsFigureHasARigThatStandsWhereItWasPainted()
    {
        var dir = SkeletonDir();
        Assert.NotNull(dir);
        // A folder counts only if it holds a descriptor with its own name. The check that follows
        // keeps the test from passing on an empty list.
        var figures = Directory.GetDirectories(dir).Where(d => File.Exists(Path.Combine(d, Path.GetFileName(d) + ".json"))).ToList();
        Assert.NotEmpty(figures);
        foreach (var folder in figures)
        {
            var name = Path.GetFileName(folder);
            var rigFile = Path.Combine(folder, name + ".rig.json");
            Assert.True(File.Exists(rigFile), $"{name} has no rig: rerun RigGen");
            var figure = PartsFigure.Read(Path.Combine(folder, name + ".json"));
            var data = SkeletonJson.Read(File.ReadAllBytes(rigFile), name);
            Assert.Equal(figure.Parts.Count, data.Slots.Count);
            bool fighter = name.StartsWith("hero_", StringComparison.Ordinal) || name.StartsWith("monster_", StringComparison.Ordinal) || name == "tutorial_hero";
            if (fighter)
                foreach (var clip in new[] { "idle", "run", "atk" }) Assert.True(data.FindAnimation(clip) != null, $"{name} lacks \"{clip}\"");
            else Assert.NotEmpty(data.Clips);

            var s = new AnimatedSkeleton(data);
            // No time is advanced, so idle is measured at its start; a figure without idle is
            // measured in its set-up pose.
            if (data.FindAnimation("idle") != null) s.Player.Play(0, "idle", loop: true);
            s.ApplyPose();
            var quads = s.BuildQuads(System.Numerics.Matrix3x2.Identity).ToArray();
            float bottom = quads.Min(q => MathF.Min(MathF.Min(q.TopLeft.Y, q.TopRight.Y), MathF.Min(q.BottomLeft.Y, q.BottomRight.Y)));
            float top = quads.Max(q => MathF.Max(MathF.Max(q.TopLeft.Y, q.TopRight.Y), MathF.Max(q.BottomLeft.Y, q.BottomRight.Y)));
            // The set-up pose puts every part where the art painted it: the lowest edge matches the figure's.
            float painted = -figure.Parts.Max(p => p.JointY - p.PivotY + p.H) / RigBuilder.PixelsPerUnit;
            // The art's y grows downward and the rig's upward, hence the minus sign. A part with
            // JointY -46, PivotY 10 and height 60 ends at -46 - 10 + 60 = 4 pixels below the
            // ground line, giving -4 / PixelsPerUnit.
            Assert.True(MathF.Abs(bottom - painted) < 0.02f, $"{name}: lowest edge at {bottom}, painted at {painted}");
            Assert.InRange(top - bottom, 0.3f, 4f);   // a figure of sensible size in world units
        }
    }
}

public sealed class SkeletonInfoWriterTests : IDisposable
{
    private readonly SampleContent _c = new();

    public void Dispose() => _c.Dispose();

    private string Reference(string name) => Path.Combine(_c.Content, SkeletonInfoWriter.Folder, name + ".json");

    [Fact]
    public void EachQualityRowWithARigGetsOneReference_RowsWithoutAreReported_StaleOnesGo()
    {
        _c.Knight("hero_101_q1");
        _c.Knight("hero_101_q2");
        _c.Table("HeroQualityData", """
            [ { "id": 1011, "resName": "hero_101_q1" }, { "id": 1012, "resName": "hero_101_q2" }, { "id": 1013, "resName": "hero_101_q3" } ]
            """);
        // Plants a reference that no table row names, which the run has to delete.
        Directory.CreateDirectory(Path.GetDirectoryName(Reference("old"))!);
        File.WriteAllText(Reference("old"), "{}");
        var log = new StringWriter();

        var report = RigRun.Run(_c.Content, _c.Tables, log);

        Assert.Equal(1, report.Failed); // the quality without a rig
        Assert.Contains("HeroQualityData 1013", log.ToString());
        Assert.Equal("""{ "heroQualityID": 1012, "aimSkeletonDataAsset": "Skeleton/hero_101_q2/hero_101_q2" }""", File.ReadAllText(Reference("hero_101_q2")).Trim());
        Assert.True(File.Exists(Reference("hero_101_q1")));
        Assert.False(File.Exists(Reference("hero_101_q3")));
        Assert.False(File.Exists(Reference("old")));

        // A second pass, made on the writer directly, finds both references current and nothing
        // left to remove.
        var again = SkeletonInfoWriter.Run(_c.Content, _c.Tables);
        Assert.Equal((0, 2, 0), (again.Written, again.Unchanged, again.Removed));
    }
}

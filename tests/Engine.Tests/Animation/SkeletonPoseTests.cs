/*
 * Checks the way from clip keys to bone transforms, slot states and finally world-space quads,
 * using the TinyRig data. Most tests start a clip at a chosen time through PoseAt and read the
 * pose directly, so no time passes and no events are involved. Only the last one goes through
 * Update, which advances the player and poses in one call.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Tests.Animation;

public class SkeletonPoseTests
{
    private static AnimatedSkeleton Tiny() => new(SkeletonJson.Read(TinyRig.Json, "tiny.rig.json"));

    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Setting TrackTime alone leaves the pose as it was; ApplyPose is what samples the clip into
    /// it. Playing on track 0 also replaces the clip of an earlier call.
    /// </summary>
    private static void PoseAt(AnimatedSkeleton s, string clip, float time)
    {
        var e = s.Player.Play(0, clip, loop: false)!;
        e.TrackTime = time;
        s.ApplyPose();
    }

    /// <summary>
    /// The arm turns 90 degrees over one second about (10, 0), with the hand 10 px along it. At
    /// 0.25 that gives x = 10 + 10·cos 22.5° = 19.2388 and y = 10·sin 22.5° = 3.8268.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0f)]            // straight out
    [InlineData(0.25f, 19.2388f, 3.8268f)] // arm at 22.5 degrees
    [InlineData(0.5f, 13.5355f, 10.6066f)] // arm at 45; the hand's step key now lifts it 5 px in the arm's frame
    [InlineData(1f, 5f, 10f)]             // arm straight up: the lift points to -x
    public void ChildBonesFollowTheirParentsRotation(float time, float handX, float handY)
    {
        var s = Tiny();
        PoseAt(s, "wave", time);
        Near(new Vector2(handX, handY), s.Pose.BonePosition(s.Data.FindBone("hand")));
        Near(new Vector2(10, 0), s.Pose.BonePosition(s.Data.FindBone("arm")));
    }

    [Fact]
    public void TranslationAddsScaleMultipliesAndTheSetUpPoseReturnsBetweenClips()
    {
        var s = Tiny();
        int hand = s.Data.FindBone("hand");
        PoseAt(s, "wave", 0.75f);
        // Move keys add to the set-up place, 10 + 0, while size keys multiply the set-up scale: at
        // 0.75 they have gone from 1 to 1.75 and from 1 to 2.5.
        Assert.Equal(10f, s.Pose.Bones[hand].X);
        Assert.Equal(5f, s.Pose.Bones[hand].Y); // held after the last key
        Assert.Equal(1.75f, s.Pose.Bones[hand].ScaleX);
        Assert.Equal(2.5f, s.Pose.Bones[hand].ScaleY);

        // This clip has no keys, so the pose must be reset before sampling; otherwise the 5 px
        // lift and the scale from "wave" would remain.
        PoseAt(s, "still", 1f);
        Assert.Equal(0f, s.Pose.Bones[hand].Y);
        Assert.Equal(1f, s.Pose.Bones[hand].ScaleX);
        Assert.Equal(0f, s.Pose.Bones[s.Data.FindBone("arm")].Rotation);
    }

    [Fact]
    public void SlotColourAttachmentAndDrawOrderFollowTheirKeys()
    {
        var s = Tiny();
        int handSlot = s.Data.FindSlot("hand"), glow = s.Data.FindSlot("glow"), arm = s.Data.FindSlot("arm");

        PoseAt(s, "still", 0);
        Assert.Equal("hand", s.AttachmentOf(handSlot)!.Name);
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), s.Pose.SlotColors[handSlot]);
        Assert.Null(s.AttachmentOf(glow));

        PoseAt(s, "wave", 0.25f);
        // A tint key replaces the slot's own red rather than multiplying it. A quarter of the way
        // from all ones to all zeros leaves 0.75 in every channel.
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.75f), s.Pose.SlotColors[handSlot]);
        Assert.Equal("hand", s.AttachmentOf(handSlot)!.Name);
        Assert.Equal(new[] { arm, handSlot, glow }, s.Pose.DrawOrder);

        // Past the keys at 0.5 and 0.75. Attachments and draw order switch at their key and are
        // not blended.
        PoseAt(s, "wave", 0.8f);
        Assert.Equal("fist", s.AttachmentOf(handSlot)!.Name);
        Assert.Equal("spark", s.AttachmentOf(glow)!.Name);
        Assert.Equal(new[] { handSlot, glow, arm }, s.Pose.DrawOrder);
    }

    [Fact]
    public void QuadsPlaceEachVisibleAttachmentInWorldSpaceInDrawOrder()
    {
        var s = Tiny();
        s.Tint = new Color(1, 1, 1, 0.5f);
        PoseAt(s, "still", 0);
        // The object stands at (100, 50), scaled 2: one skeleton pixel is 0.2 world units.
        var quads = s.BuildQuads(Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(100, 50)).ToArray();

        Assert.Equal(2, quads.Length); // the glow slot shows nothing
        var hand = quads[1];
        // 20 px at 0.2 units is 4, plus 100 gives 104; the region's 20 px of width add another 4.
        Near(new Vector2(104, 51), hand.TopLeft);      // hand bone at 20 px, pivot 5 px below the top
        Near(new Vector2(108, 51), hand.TopRight);
        Near(new Vector2(108, 49), hand.BottomRight);
        Near(new Vector2(104, 49), hand.BottomLeft);
        Assert.Equal(new RectF(10, 0, 20, 10), hand.Source);
        // The skeleton's tint multiplies the slot's colour, here only in alpha.
        Assert.Equal(new Color(1, 0, 0, 0.5f * 128 / 255f), hand.Color);
        Assert.Equal(new RectF(0, 0, 10, 4), quads[0].Source);

        PoseAt(s, "wave", 1f);
        var turned = s.BuildQuads(Matrix3x2.Identity).ToArray();
        // Hand fully transparent at the end of the wave: not drawn. The spark is additive, at the hand.
        Assert.Equal(2, turned.Length);
        Assert.Equal(PartBlend.Additive, turned[0].Blend);
    }

    [Fact]
    public void SkinReplacesWhatItHasAndFallsBackToTheDefault()
    {
        var s = Tiny();
        Assert.False(s.SetSkin("missing"));
        // The gold skin holds only a hand, so the arm still has to come from the default
        // attachments.
        Assert.True(s.SetSkin("gold"));
        PoseAt(s, "still", 0);
        Assert.Equal(new RectF(0, 16, 20, 10), s.AttachmentOf(s.Data.FindSlot("hand"))!.Region);
        Assert.Equal(new RectF(0, 0, 10, 4), s.AttachmentOf(s.Data.FindSlot("arm"))!.Region);
    }

    [Fact]
    public void LaterTracksLayerOverEarlierOnes()
    {
        var s = Tiny();
        s.Player.Play(0, "wave", loop: true)!.TrackTime = 0.5f;
        s.Player.Play(1, "still", loop: true);
        s.ApplyPose();
        // "still" keys nothing, so track 0's rotation shows through.
        Assert.Equal(45f, s.Pose.Bones[s.Data.FindBone("arm")].Rotation, 3);
    }

    [Fact]
    public void UpdateAdvancesTheClipAndPosesFromIt()
    {
        var s = Tiny();
        var heard = new List<string>();
        s.Player.EventRaised += (_, e) => heard.Add(e.Name);
        s.Player.Play(0, "wave", loop: false);
        s.Update(0.25f);
        Assert.Equal(22.5f, s.Pose.Bones[s.Data.FindBone("arm")].Rotation, 3);
        s.Update(0.25f);
        // The track stands exactly on the event's time, 0.5, and a step leaves out its own end, so
        // the event comes with the next one.
        Assert.Empty(heard);
        s.Update(0.25f);
        Assert.Equal(new[] { "atk" }, heard);
    }
}

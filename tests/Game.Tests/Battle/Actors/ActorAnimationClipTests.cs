/*
 * Checks the callbacks and state of an actor's animation wrapper and of the sprite frame clip. The
 * first four tests put a hero on an ActorBed, start an animation or flash, and step the battle at
 * 60 frames per second of game time, so timings are rounded to whole frames. The last test drives
 * a Clip by hand through nextFrame and needs no battle, only a current engine.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>The animation wrapper: names, the play-once end, events and the hit flash; the frame clip.</summary>
public class ActorAnimationClipTests
{
    [Fact]
    public void AnInvalidNameWarnsAndLeavesTheClipRunning()
    {
        using var bed = ActorBed.Open();
        var clip = bed.Hero(101).aniClip!;
        clip.PlayAni("run", 1, true);
        // "none" and a name the skeleton lacks are refused with different warnings, and neither
        // may interrupt "run".
        clip.PlayAni("none", 1, true);
        clip.PlayAni("no-such-clip", 1, true);
        Assert.True(clip.CheckCurrentAnimationName("run"));
        Assert.True(bed.Logged("[Skeleton] 动画名无效: none"));
        Assert.True(bed.Logged("[Skeleton] 未找到动画: no-such-clip"));
    }

    [Fact]
    public void OnlyTheLastOfTwoPlaysOnceEnds()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        hero.actorController!.isActorStopMov = true;
        var clip = hero.aniClip!;
        var ends = new List<string>();
        // Records the animation on the track at the moment the end is reported. "attack" is
        // replaced after two frames, so its end must not be heard, and the 240 frames stepped
        // later leave time for "skill" to finish exactly once.
        clip.OnSkeletonAniEndPlay = () => ends.Add(clip.Animation!.Player!.GetCurrent(0)!.Name);
        clip.PlayAni("attack", 1, false);
        bed.Frames(2);
        clip.PlayAni("skill", 1, false);
        bed.Seconds(4);
        Assert.Equal(new[] { "skill" }, ends);
    }

    [Fact]
    public void EachEventNameReachesItsOwnCallback()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        hero.actorController!.isActorStopMov = true;
        var clip = hero.aniClip!;
        var heard = new List<string>();
        clip.OnSkeletonAniAtkPlay = () => heard.Add("atk");
        clip.OnSkeletonAniAtkDoublePlay = () => heard.Add("atk2");
        clip.OnSkeletonAniHidePlay = () => heard.Add("hide");
        clip.PlayAni("attack", 1, false);
        bed.Seconds(2);
        // The attack animation raises only the plain attack event, so the other two callbacks must
        // stay quiet.
        Assert.Equal(new[] { "atk" }, heard);
    }

    [Fact]
    public void TheHitFlashPeaksHalfwayAndEndsAtZero()
    {
        using var bed = ActorBed.Open();
        var hero = bed.Hero(101);
        hero.actorController!.isActorStopMov = true;
        var clip = hero.aniClip!;
        clip.FlashFillPhase(0.2f, 0.78f);
        bed.Seconds(0.1f);
        // Six frames are half of the 0.2 seconds, so the value is near its peak of 0.78; the range
        // leaves room for a frame's offset.
        Assert.InRange(clip.FillPhase, 0.7f, 0.78f);
        // Seven more frames make 13, about 0.217 seconds, which is just past the end.
        bed.Seconds(0.12f);
        Assert.Equal(0f, clip.FillPhase);
        clip.FlashFillPhase(0.2f, 0.78f);
        bed.Frames(3);
        // Killing the tween in mid-flash must also reset the fill, or the actor would keep its
        // tint.
        clip.DoKillAllTween();
        Assert.Equal(0f, clip.FillPhase);
    }

    [Fact]
    public void AFrameClipWrapsAndEndsOncePerPass()
    {
        using var engine = new GameEngine().MakeCurrent(threadOnly: true);
        var sprites = Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture(1, 1), new RectF(0, 0, 1, 1), System.Numerics.Vector2.Zero)).ToList();
        var clip = new Clip { Sprites = sprites, KeyFrames = new List<int> { 1 } };
        int ends = 0, keys = 0;
        clip.OnAnimEnd = _ => ends++;
        clip.OnKeyFrame = _ => keys++;
        // Four calls on three sprites give frames 0, 1, 2 and 0 again. That is one full pass, so
        // the end callback and the key frame at index 1 each fire once.
        var got = Enumerable.Range(0, 4).Select(_ => clip.nextFrame()).ToList();
        Assert.Equal(new[] { sprites[0], sprites[1], sprites[2], sprites[0] }, got);
        Assert.Equal(1, ends);
        Assert.Equal(1, keys);
        Assert.Equal(3, clip.frameCount);
        // An index equal to the frame count gives null and doesn't throw.
        Assert.Null(clip.getFrame(3));
        clip.reset();
        Assert.Same(sprites[0], clip.currentFrame);
        Assert.False(clip.isLastFrame);
    }
}

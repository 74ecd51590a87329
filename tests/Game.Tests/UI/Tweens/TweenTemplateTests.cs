/*
 * Checks that tweens set up on a UI template survive cloning: each copy gets its own tween
 * objects, aimed at its own nodes and free of the template's callbacks and running state. Template
 * builds a panel with a tween group that plays on start, Templates.Instantiate copies it, and
 * stepping frames lets the copies play. The last two tests cover how a target is found, or kept,
 * while the template is being built.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI.Tweens;

public class TweenTemplateTests
{
    /// <summary>A template whose root tweens its child "Inner", which has everything a tween can drive.</summary>
    private static Node Template(BaseTween tween) => UIBuilder.Template("Panel", root => root
        .Child("Inner", c => c.Size(100, 100).Image(null).Group().With<FrameAnimator>())
        .Tweens(g => g.AutoPlay(onStart: true).Add(tween, on: "Inner")));

    /// <summary>
    /// Finds the driven component by reflection over the public fields whose type is a Component,
    /// since the kinds name and type that field differently. Single makes it a rule that exactly
    /// one such field is set; none or two would throw.
    /// </summary>
    private static Component TargetOf(BaseTween tween) => tween.GetType().GetFields()
        .Where(f => typeof(Component).IsAssignableFrom(f.FieldType))
        .Select(f => f.GetValue(tween) as Component)
        .Single(c => c != null)!;

    [Theory]
    [MemberData(nameof(TweenScene.Leaves), MemberType = typeof(TweenScene))]
    public void EveryKindClonesWithItsTargetInTheCopyAndPlaysThere(string name)
    {
        using var s = new TweenScene();
        var leaf = TweenScene.NewLeaf(name);
        leaf.m_Duration = 0.1f;
        var template = Template(leaf);
        int templateStarts = 0;
        // Hooked before cloning, so a copy that carried the callback along would be caught both by
        // the null check on onStart and by this count.
        leaf.onStart = () => templateStarts++;
        var templateTarget = TargetOf(leaf);
        Assert.Same(template.Find("Inner"), templateTarget.Node);

        // Two copies, so that a tween or target shared between them would be noticed.
        var copies = new[] { Templates.Instantiate(template), Templates.Instantiate(template) };
        var completes = new int[2];
        for (int i = 0; i < 2; i++)
        {
            // A for loop has one variable for all its passes. Without this copy both handlers
            // would use i after the loop, when it is 2, and index past the end of completes.
            int k = i;
            var group = copies[i].GetComponent<TweenGroup>()!;
            var tween = Assert.Single(group.m_Tweens);
            Assert.IsType(leaf.GetType(), tween);
            Assert.NotSame(leaf, tween);
            Assert.Null(tween.onStart); // callbacks are run-time state, not template data
            var target = TargetOf(tween);
            Assert.Same(copies[i].Find("Inner"), target.Node);
            Assert.IsType(templateTarget.GetType(), target);
            group.onComplete = () => completes[k]++;
        }
        // The groups play on start, so one frame is enough to have them running.
        s.Frames(1);
        Assert.All(copies, c => Assert.True(c.GetComponent<TweenGroup>()!.IsPlaying()));
        // 12 frames for tweens of about 6, so each group has time to finish.
        s.Seconds(0.2);

        Assert.Equal(new[] { 1, 1 }, completes);
        Assert.Equal(0, templateStarts);
        Assert.False(leaf.Tweener.IsActive);
    }

    [Fact]
    public void ACopyOfAPlayingObjectStartsIdleAndLeavesTheOriginalsTweensAlone()
    {
        using var s = new TweenScene();
        var template = Template(new TweenLocalMoveX { m_To = 100, m_Duration = 1, m_IsLoop = true });
        var first = Templates.Instantiate(template);
        // Two frames into a 1 s move, the first panel is copied while its tween is running.
        s.Frames(2);
        var firstGroup = first.GetComponent<TweenGroup>()!;
        Assert.True(firstGroup.IsPlaying());

        var second = Templates.Instantiate(first);
        var secondGroup = second.GetComponent<TweenGroup>()!;
        Assert.False(secondGroup.m_Tweens[0].Tweener.IsActive);
        // Killing and destroying the copy would stop the first panel's tween if the two shared a
        // running tween, which the last check rules out.
        secondGroup.Kill();
        second.Destroy();
        s.Frames(2);

        Assert.True(firstGroup.IsPlaying());
    }

    [Fact]
    public void ATemplateTweenNeedsSomethingToDrive()
    {
        using var s = new TweenScene();
        // The panel's root has no image or other component for an alpha tween, so building the
        // template fails, and the message names the tween kind.
        var e = Assert.Throws<InvalidOperationException>(() =>
            UIBuilder.Template("Panel", root => root.Tweens(g => g.Add(new TweenAlpha()))));
        Assert.Contains("TweenAlpha", e.Message);
        // Here the name is at fault: no child is called "Missing", so the lookup throws instead of
        // falling back to the root.
        Assert.Throws<InvalidOperationException>(() =>
            UIBuilder.Template("Panel", root => root.Tweens(g => g.Add(new TweenLocalScale(), on: "Missing"))));
    }

    [Fact]
    public void AnExplicitTargetIsKept()
    {
        using var s = new TweenScene();
        var outside = s.Target("Outside");
        var tween = new TweenLocalScale { m_Transfrom = outside.Transform };
        // The target lies outside the panel, so a rebind to the panel's own root would show as a
        // different transform.
        UIBuilder.Template("Panel", root => root.Tweens(g => g.Add(tween)));
        Assert.Same(outside.Transform, tween.m_Transfrom);
    }
}

/*
 * Checks the visual side of a battle by triggering an effect and then reading back what it left
 * behind: a list of points, a tween handle, a pooled node or a child found by name. Each test
 * works in its own session from BattleTestSession.Open and disposes it on return. The session has
 * to be opened first, because the camera, the fight model and the board are all reached through
 * it.
 */
using System.Numerics;

namespace Blockbound.Game.Tests.Battle;

/// <summary>The coin scatter, the camera shake, the battle pools and the merge effect.</summary>
public class BattleEffectsTests
{
    [Fact]
    public void ScatteredCoinsLieWithinTheirRingAndNeverBelowTheCentre()
    {
        using var s = BattleTestSession.Open();
        var centre = new Vector3(1, 2, 0);
        var points = AddCoinEffect.GetRandomPositionsAround(centre, 200, 2.5f);
        Assert.Equal(200, points.Count);
        Assert.All(points, p =>
        {
            float d = Vector3.Distance(p, centre);
            // The 1e-4 margin absorbs float rounding at both edges of the ring, 0.5 and 2.5.
            Assert.InRange(d, 0.5f - 1e-4f, 2.5f + 1e-4f);
            Assert.True(p.Y >= centre.Y);
        });
    }

    [Fact]
    public void AShakeAskedForDuringOneIsDropped()
    {
        using var s = BattleTestSession.Open();
        var shake = s.Context.Camera.Node.GetComponent<CameraShake>()!;
        shake.Shake(0.23f, 0.32f, 31, 90);
        // The handle serves as identity: still equal after the second call means that call was
        // dropped, different after the last call means a new shake started.
        var first = shake.shakeTween;
        shake.Shake(0.23f, 0.32f, 31, 90);
        Assert.Equal(first, shake.shakeTween);
        // The wait is not asserted itself; a shake still active after 60 frames would swallow the
        // next call and fail the last assert.
        s.StepUntil(() => !shake.shakeTween.IsActive, 60);
        shake.Shake(0.23f, 0.32f, 31, 90);
        Assert.NotEqual(first, shake.shakeTween);
    }

    [Fact]
    public void AReleasedEffectComesBackActiveOnTheNextGet()
    {
        using var s = BattleTestSession.Open();
        var die = VorqGameObjectPool.GetDieEffect();
        VorqGameObjectPool.RealeseDieEffect(die);
        Assert.False(die.ActiveSelf);
        var again = VorqGameObjectPool.GetDieEffect();
        Assert.Same(die, again);
        Assert.True(again.ActiveSelf);
        var line = VorqGameObjectPool.GetGameLine();
        // Nothing was released in between, so getting the same object shows that the line is
        // shared, unlike the die effect, which went back first.
        Assert.Same(line, VorqGameObjectPool.GetGameLine());
        Assert.Equal((110, 0.1f), (line.SortingOrder, line.StartWidth));
    }

    [Fact]
    public void AMergeOnTheBoardShowsTheCombineEffect()
    {
        using var s = BattleTestSession.Open();
        var fm = s.World.CurrentFightModel;
        var onBoard = fm.heroBlocks[0];
        var cells = onBoard.blockIndexs.Select(i => fm.blocks[i]).ToList();
        // The new piece copies the hero and level of the one on the board and covers exactly its
        // cells, which makes the drop a merge.
        fm.placeTetro(new FightHeroBlockModel(onBoard.id, onBoard.level), cells, s.Board!.gameObject);
        Assert.Equal(2, onBoard.level);
        s.Step();
        Assert.NotNull(s.Board.gameObject.Find("E_ui_dianhecheng01"));
    }

    [Fact]
    public void TheBossBannerPlaysOnceWhenFirstShown()
    {
        using var s = BattleTestSession.Open();
        var board = s.Board!;
        board.ShowBossBanner();
        var banner = board.gameObject.Find("BossBanner")!;
        Assert.True(banner.ActiveSelf);
        var clip = banner.GetComponent<Blockbound.Engine.UI.UISkeletonGraphic>()!.Player!.GetCurrent(0);
        Assert.Equal(("animation", false), (clip.Name, clip.Loop));
        board.ShowBossBanner(); // already showing: nothing starts again
        Assert.Equal(clip, banner.GetComponent<Blockbound.Engine.UI.UISkeletonGraphic>()!.Player!.GetCurrent(0));
    }
}

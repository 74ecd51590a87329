/*
 * Starts at the super-hero strike and checks that the last tutorial stages end, whichever way the
 * fight goes. Each ending is a fixture that the walk calls on every frame, so it decides by itself
 * when to interfere with the monsters or the scene's hero. The recorded show_guide steps tell how
 * far the scene came: 19 marks the landing and 20 the shot. The second test times the jump and
 * holds the dialog open to prove that the shot waits for its click.
 */
using Blockbound.Game.Battle;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tutorial;

/// <summary>The last stage always ends: by the scene, by a shot with nothing to hit, or with the super-hero wave.</summary>
public class SuperHeroSceneTests
{
    public static TheoryData<string, Action<BattleSession>?, bool> Endings => new()
    {
        // case, what the fixture does during the super-hero wave, whether the scene reached its shot (step 20);
        // a scene still running when the world returns to the formation is ended there
        { "the first monster death starts the scene", null, true },
        { "a wave won without the trigger (more heroes alive)", s =>
            {
                // The scene's hero slot is filled while it is still null, so the slot is already
                // taken when a monster dies and step 20 is not expected.
                if (TutorialSessions.InSuperHeroFight(s) && TutorialSessions.Tutorial.spawnSuperHero == null)
                    TutorialSessions.Tutorial.spawnSuperHero = new Node("stand-in for a hero the trigger waits on");
            }, false },
        { "the trigger comes with the last monster's death", s =>
            {
                if (!TutorialSessions.InSuperHeroFight(s) || TutorialSessions.Tutorial.spawnSuperHero != null) return;
                // With three monsters alive, the first two get health 0 and the third is killed
                // outright, so none has health left when that death is handled. Once the hero has
                // spawned, the guard above leaves the fight alone.
                var alive = s.World.RoleMgr.monsters.Where(m => !m.isDead).ToList();
                if (alive.Count == 0) return;
                for (int i = 0; i < alive.Count - 1; i++) alive[i].actorHealth = 0;
                alive[^1].KillThis();
            }, false },
        { "the target dies while the shot flies", s =>
            {
                if (!TutorialSessions.InSuperHeroFight(s)) return;
                foreach (var shot in s.Engine.Scene.FindAll<TutorialHeroBulletTrigger>())
                {
                    // A shot that has not been fired is skipped, so the monsters stay alive until
                    // one is in flight.
                    if (!shot.isFire) continue;
                    // The living monster nearest to the shot is taken as its target. The choice is
                    // made anew on each frame of the flight, and with no monster left nothing is
                    // killed.
                    var closest = s.World.RoleMgr.monsters.Where(m => !m.isDead && m.transform != null)
                        .OrderBy(m => System.Numerics.Vector3.DistanceSquared(m.transform!.Position, shot.Transform.Position)).FirstOrDefault();
                    foreach (var m in s.World.RoleMgr.monsters.Where(m => !m.isDead).ToList()) if (m == closest) m.KillThis();
                }
            }, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheLastStageEndsWithTheFlagClearedAndOneFinish(string name, Action<BattleSession>? fixture, bool scene)
    {
        using var s = TutorialSessions.AtSuperHeroStrike();
        // The listener is added before the walk starts, so a finish announced twice or not at all
        // is caught.
        int finishes = 0;
        EventCenter.AddListener(EventCenterMessage.TutorialFinish, () => finishes++);
        var r = TutorialSessions.Walk(s, onFrame: fixture);
        Assert.True(r.Outcome == "finished", $"{name}: {r.Outcome} at {r.Stage} {r.Where}");
        Assert.False(s.Player.isFirstShowTutorial);
        Assert.Equal(17, TutorialSessions.Tutorial.CurrentIndex);
        Assert.Equal(1, finishes);
        Assert.Equal(0, r.Errors);
        Assert.Equal(scene, Recorded.Analytics.Count("show_guide", ("id", 20)) == 1);
    }

    [Fact]
    public void TheLandingComesAfterTheJumpAndTheShotAfterTheDialogsLastClick()
    {
        using var s = TutorialSessions.AtSuperHeroStrike();
        TutorialHeroController? hero = null;
        // -1 stands for "not seen yet"; each time is taken once, on the first frame that shows the
        // event.
        double spawnedAt = -1, landedAt = -1;
        var r = TutorialSessions.Walk(s, stopWhen: x =>
        {
            if (hero == null && TutorialSessions.Tutorial.spawnSuperHero is { } n)
            {
                hero = n.GetComponent<TutorialHeroController>();
                // Frames times the frame step gives game time, which does not depend on how fast
                // the test runs.
                spawnedAt = x.Frames * BattleSession.FrameStep;
            }
            if (hero != null && landedAt < 0 && Recorded.Analytics.Count("show_guide", ("id", 19)) == 1)
                landedAt = x.Frames * BattleSession.FrameStep;
            // stop on the dialog before the walk clicks it
            return x.Board?.SayBox is { Node.ActiveInHierarchy: true, isFinishShow: true } && landedAt > 0;
        });
        Assert.Equal("stopped", r.Outcome);
        // A hero spawned at 10.0 s has to land between 11.15 s and 11.25 s; the margin leaves room
        // for times read in whole frames.
        Assert.InRange(landedAt - spawnedAt, 1.15, 1.25);
        // however long the dialog waits, no step 20 and no shot
        s.StepUntil(() => false, 600);
        Assert.Equal(0, Recorded.Analytics.Count("show_guide", ("id", 20)));
        Assert.False(hero!.isFireBullet);
        // No step is run between the click and the check, so the click itself has to record step
        // 20.
        s.Hand.ClickDialog();
        Assert.Equal(1, Recorded.Analytics.Count("show_guide", ("id", 20)));
    }
}

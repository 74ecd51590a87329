/*
 * Loads actor, prop and bullet templates by the paths the tables lead to and checks them for the
 * parts that battle code looks up. The two table-driven checks collect their findings in a list
 * and assert once at the end, so one run reports every faulty template. Only a template that
 * cannot be loaded stops a test at once, through the exception thrown by Template.
 */
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Skeleton;
using Blockbound.Game.Tests.Battle.Actors;

namespace Blockbound.Game.Tests.Content;

/// <summary>Each actor, prop and bullet template carries the components and children its code uses.</summary>
public class BattleTemplateTests
{
    /// <summary>
    /// Throws with the path when nothing loads, so callers can use the result without a null check.
    /// </summary>
    private static Node Template(ActorBed bed, string path) =>
        ResLoader.Load<Node>(path, ResLoadMode.Resources) ?? throw new Xunit.Sdk.XunitException($"no template at \"{path}\"");

    [Fact]
    public void EveryHeroAndMonsterTemplateHasItsControllerFiguresAndChildren()
    {
        using var bed = ActorBed.Open();
        var problems = new List<string>();
        // Props are left out, as they have no soldier controller to check. A hero is expected to
        // have one figure per quality row, in rising quality; a monster has a single figure named
        // like its own resource.
        var actors = bed.Data.heroDatas.Values.Where(h => h.jobName != "prop")
            .Select(h => (h.resName, Figures: bed.Data.heroQualityDatas.Values.Where(q => q.heroId == h.id).OrderBy(q => q.quality).Select(q => q.resName).ToList()))
            .Concat(bed.Data.monsterDatas.Values.Select(m => (m.resName, Figures: new List<string> { m.resName })));
        foreach (var (res, figures) in actors)
        {
            var t = Template(bed, GamePath.LoadActorPrefabPath(res));
            var c = t.GetComponent<GameSoliderController>();
            // The checks below read from the controller, so an actor without one is reported and
            // skipped.
            if (c == null) { problems.Add(res + ": no GameSoliderController"); continue; }
            if (t.GetComponent<CircleCollider2D>() == null) problems.Add(res + ": no circle collider");
            if (t.Find("shadow")?.GetComponent<SpriteRenderer>() == null) problems.Add(res + ": no shadow picture");
            if (t.Find("Sheild")?.GetComponent<SpriteRenderer>() == null) problems.Add(res + ": no shield bubble renderer");
            if (t.Find("TopPoint") == null) problems.Add(res + ": no TopPoint");
            if (c.firePoint == null) problems.Add(res + ": no firePoint");
            var names = c.actorAniClipGroup.Select(a => a.Node.Name).ToList();
            // The order counts as well as the names: the same figures in another quality order are
            // a problem.
            if (!names.SequenceEqual(figures)) problems.Add($"{res}: figures [{string.Join(", ", names)}], expected [{string.Join(", ", figures)}]");
            foreach (var clip in c.actorAniClipGroup)
            {
                // A data path alone is not enough; the rig must also load from it.
                if (clip.skeletonAni is not WorldSkeleton s || s.DataPath == null || bed.S.Engine.Resources.Load<SkeletonData>(s.DataPath) == null)
                    problems.Add($"{res}/{clip.Node.Name}: no skeleton of its rig");
                // Figures are compared with the first one's parent, so they must all be siblings.
                if (clip.Transform.Parent != c.actorAniClipGroup[0].Transform.Parent) problems.Add($"{res}/{clip.Node.Name}: not under the one turning child");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void PropAndBulletTemplates()
    {
        using var bed = ActorBed.Open();
        Assert.NotNull(Template(bed, GamePath.SoliderPrefabPath("hero_151")).GetComponent<GameSheildProp>());
        var problems = new List<string>();
        // A row may name a second bullet for splitting; empty names are dropped, so rows without
        // one pass.
        foreach (var r in bed.Data.rangedAttackDatas.Values)
            foreach (var name in new[] { r.Resource, r.SplitBulletResource }.Where(n => !string.IsNullOrEmpty(n)))
            {
                var t = Template(bed, GamePath.GetFlyObjectPath(name));
                if (t.GetComponent<BulletController>() == null) problems.Add(name + ": no BulletController");
                if (t.GetComponent<SpriteRenderer>() == null) problems.Add(name + ": no picture");
                // The pattern fails both when the collider is missing and when it is not a
                // trigger.
                if (t.GetComponent<Collider2D>() is not { IsTrigger: true }) problems.Add(name + ": no trigger collider");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

/*
 * Compares the content folder with the assets that the tables and the fixed path list name. The
 * file checks turn each ContentNeed into a problem text through ContentTree.Problem, where null
 * means nothing is wrong, and Report joins the texts into one failure message. Two other tests
 * load through a test engine instead, to prove that built-in materials, the font and the hero
 * portraits resolve at run time. The last test pins the wording of the problem texts themselves.
 */
using Blockbound.Game.Tests.Assets;

namespace Blockbound.Game.Tests.Content;

/// <summary>
/// The committed content against what the game will load: every asset a table row names and every fixed
/// path, and the portrait registry's reference for every hero quality. A failure lists each missing asset
/// with the table, row and column (or the fixed path) that names it; rerun the generators to fix it.
/// </summary>
public class ContentCheckTests
{
    /// <summary>
    /// Gives an empty string when there are no problems, which is what callers assert on. The
    /// heading holds the full count, but the list stops at 200 lines: 350 problems give "350" and
    /// the first 200.
    /// </summary>
    private static string Report(IEnumerable<string> problems, string what)
    {
        var list = problems.ToList();
        return list.Count == 0 ? "" : $"{list.Count} {what}:\n" + string.Join("\n", list.Take(200));
    }

    [Fact]
    public void EveryAssetATableRowNamesExists()
    {
        using var t = new TestEngine();
        var tables = Data.TableFixture.LoadGameTables();
        var tree = ContentTree.OfRepository();
        var needs = TableContentNeeds.From(tables).ToList();
        // Guards against an empty pass: with no rows loaded there would be no needs and so no
        // problems.
        Assert.True(needs.Count > 1000, $"only {needs.Count} assets named: the tables did not load");
        // Distinct uses record equality, so a need repeated with equal values is checked once.
        // Event lists compare by reference, so needs with separate but equal lists both stay,
        // which can only repeat a line.
        var problems = needs.Distinct().Select(n => (n, p: tree.Problem(n))).Where(x => x.p != null).Select(x => $"{x.n}: {x.p}");
        var report = Report(problems, "assets named by table rows are missing or incomplete");
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void EveryFixedPathAndPlayedNameExists()
    {
        var tree = ContentTree.OfRepository();
        var problems = CatalogueContentNeeds.All().Select(n => (n, p: tree.Problem(n))).Where(x => x.p != null).Select(x => $"{x.n}: {x.p}");
        var report = Report(problems, "fixed assets are missing or incomplete");
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void TheFixedPathsBuiltInCodeResolve_MaterialsAndTheTipFont()
    {
        using var t = new TestEngine();
        // The built-in resources must be registered before the loads below can find them.
        UIResources.Register(t.Engine);
        Assert.NotNull(t.Engine.Resources.Load<Blockbound.Engine.Rendering.Material>(GamePath.GraryScaleWhiteShader));
        Assert.NotNull(t.Engine.Resources.Load<Blockbound.Engine.Rendering.Material>(GamePath.CustomSpriteOultineShader));
        Assert.NotNull(t.Engine.Resources.Load<Blockbound.Engine.Text.Font>(GamePath.UIDefaultFont));
    }

    [Fact]
    public void EveryHeroQualityHasItsPortraitReferenceAndRig()
    {
        using var t = new TestEngine();
        var tables = Data.TableFixture.LoadGameTables();
        // The folder is added before the registry starts, because its initialisation loads the
        // references from there; Finish then runs that task to its end.
        t.Engine.Resources.AddFolder(Path.Combine(ContentTree.OfRepository().ContentDirectory, "Resources"));
        var registry = new Node("Services").AddComponent<SkeletonInfoManager>();
        t.Finish(registry.StartTask(registry.InitializeAsync()));

        var problems = new List<string>();
        foreach (var q in tables.heroQualityDatas.Values)
        {
            var reference = registry.FindAim(q.id);
            // The branches go from the missing reference to the wrong rig to the missing clip, so
            // a quality is reported once, with its first problem. The later branches also rely on
            // the reference being there.
            if (reference?.aimSkeletonDataAsset == null)
                problems.Add($"HeroQualityData {q.id} resName: no reference under \"{SkeletonInfoManager.ReferenceFolder}\" for \"{q.resName}\"");
            else if (reference.aimSkeletonDataPath != GamePath.SkeletonPathRes(q.resName + "/" + q.resName))
                problems.Add($"HeroQualityData {q.id} resName: the reference names \"{reference.aimSkeletonDataPath}\", not the rig of \"{q.resName}\"");
            else if (reference.aimSkeletonDataAsset.FindAnimation("idle") == null)
                problems.Add($"HeroQualityData {q.id} resName: the rig of \"{q.resName}\" has no \"idle\" for portraits");
        }
        // Loading problems that were logged but left no trace in the registry are caught here.
        Assert.Empty(t.Log.Messages(LogLevel.Error));
        var report = Report(problems, "hero qualities lack their portrait");
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void TheCheckNamesTheRowColumnAndPathOfAMissingAsset()
    {
        var tree = ContentTree.OfRepository();
        // Hero 999 stands for a row whose picture does not exist, so both the file message and the
        // need's own text can be compared word for word.
        var gone = new ContentNeed("HeroData 999 iconName", GamePath.HeroDataIconPath("hero_999"), AssetKind.Sprite);
        Assert.Equal("missing content/ResourcesPkg/UI/Icon/Heros/hero_999.png", tree.Problem(gone));
        Assert.Equal("HeroData 999 iconName: Sprite \"UI/Icon/Heros/hero_999\"", gone.ToString());
        var noClip = new ContentNeed("x", GamePath.SkeletonPathRes("hero_101_q1/hero_101_q1"), AssetKind.Skeleton, "dance");
        Assert.Equal("has no clip \"dance\"", tree.Problem(noClip));
        // The rig and its "idle" clip exist, so the check gets as far as the events, where "atk"
        // is not found.
        var noEvent = new ContentNeed("x", GamePath.SkeletonPathRes("hero_101_q1/hero_101_q1"), AssetKind.Skeleton, "idle", new[] { "atk" });
        Assert.Equal("clip \"idle\" lacks the event(s) atk", tree.Problem(noEvent));
        Assert.Null(tree.Problem(new ContentNeed("x", GamePath.GetExplodePath, AssetKind.FrameAnimation, "animation")));
    }
}

/*
 * Registers the battle templates that depend on the data tables: heroes, props, monsters and
 * bullets. RegisterExtras walks the tables and registers one builder per resource path, skipping
 * paths already taken, so the first row to claim a path decides its template. The node trees are
 * put together inside the registered lambdas, not during registration. BuildActor, BuildProp and
 * BuildBullet each create a root and attach its components, and BuildActor also hands the
 * controller the child nodes it works with.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Battle;

public static partial class BattleTemplates
{
    /// <summary>Actors draw above the map and shadows, below bullets and effects.</summary>
    public const int ActorOrder = 10;
    /// <summary>
    /// Sorting orders rise from shadow (3) through actor (10) and shield bubble (11) to bullet
    /// (40); keep that ranking when changing one of them.
    /// </summary>
    public const int ShadowOrder = 3;
    public const int BulletOrder = 40;
    public const float ActorRadius = 0.3f;
    public const float BulletRadius = 0.12f;

    public static string RigPath(string name) => "Skeleton/" + name + "/" + name;

    /// <summary>The animation object's parent: the child that turns to face the way the actor goes.</summary>
    public const string FigureChild = "body";

    /// <summary>
    /// Register calls this last and returns early once the map path is taken, so the data tables
    /// have to be loaded before its first run. Without a data system nothing is added here.
    /// </summary>
    static partial void RegisterExtras(GameEngine engine)
    {
        var res = engine.Resources;
        var data = Main.Instance?.context?.DataSystem;
        if (data == null) return;
        foreach (var hero in data.heroDatas.Values)
        {
            var path = GamePath.LoadActorPrefabPath(hero.resName);
            // Several rows may share a resName; only the first one's job and quality rigs shape
            // the template.
            if (res.IsRegistered(path)) continue;
            if (hero.jobName == "prop")
            {
                res.Register(path, () => BuildProp(hero.resName));
                continue;
            }
            // The list is complete before the lambda captures it. Sorting makes the figure order
            // independent of table order, but it is ordinal: a name ending in "_10" comes before
            // one ending in "_2".
            var rigs = new List<string>();
            foreach (var q in data.heroQualityDatas.Values)
                if (q.heroId == hero.id) rigs.Add(q.resName);
            rigs.Sort(StringComparer.Ordinal);
            res.Register(path, () => BuildActor(hero.resName, rigs, isMonster: false));
        }
        foreach (var monster in data.monsterDatas.Values)
        {
            var path = GamePath.LoadActorPrefabPath(monster.resName);
            if (res.IsRegistered(path)) continue;
            // A monster has a single figure, whose rig bears the same name as its resource.
            res.Register(path, () => BuildActor(monster.resName, new List<string> { monster.resName }, isMonster: true));
        }
        foreach (var name in BulletNames(data))
        {
            var path = GamePath.GetFlyObjectPath(name);
            // BulletNames yields possible names, including rarity looks that may have no art;
            // those without a picture stay unregistered.
            if (res.IsRegistered(path) || !HasPicture(res, path)) continue;
            res.Register(path, () => BuildBullet(name));
        }
    }

    /// <summary>Every bullet template the ranged skills can ask for: their resources, split bullets and the per-rarity looks.</summary>
    public static SortedSet<string> BulletNames(DataSystem data)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var r in data.rangedAttackDatas.Values)
        {
            if (!string.IsNullOrEmpty(r.Resource)) names.Add(r.Resource);
            if (!string.IsNullOrEmpty(r.SplitBulletResource)) names.Add(r.SplitBulletResource);
        }
        // ToArray takes a snapshot because the loop adds to the set, which would otherwise break
        // the enumeration. "arrow" yields itself plus "arrow_lv1" to "arrow_lv5".
        foreach (var n in names.ToArray())
            for (int rarity = 1; rarity <= 5; rarity++) names.Add(n + "_lv" + rarity.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return names;
    }

    private static bool HasPicture(Blockbound.Engine.Resources.ResourceRegistry res, string path)
    {
        // Looks for the file on disk in each resource folder; one hit is enough.
        foreach (var folder in res.Folders)
            if (File.Exists(Path.Combine(folder, path + ".png"))) return true;
        return false;
    }

    private static Node BuildActor(string name, List<string> rigs, bool isMonster)
    {
        var root = Template(name);
        var controller = root.AddComponent<GameSoliderController>();
        var collider = root.AddComponent<CircleCollider2D>();
        collider.Radius = ActorRadius;
        // With radius 0.3 the circle spans 0.05 to 0.65 above the root, so it covers the body and
        // not the ground point.
        collider.Offset = new Vector2(0, 0.35f);

        var shadow = Child(root, "shadow");
        var shadowRenderer = shadow.AddComponent<SpriteRenderer>();
        shadowRenderer.SortingOrder = ShadowOrder;
        shadow.AddComponent<SpriteFromPath>().path = "Shadow/shadow_0";

        // Only the rigs hang under this child. Turning it leaves the shadow, shield, fire point
        // and collider, which belong to the root, where they are.
        var figure = Child(root, FigureChild);
        // Rigs face +x; a monster starts turned toward the heroes.
        if (isMonster) figure.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        foreach (var rig in rigs)
        {
            var look = Child(figure, rig);
            var skeleton = look.AddComponent<WorldSkeleton>();
            skeleton.DataPath = RigPath(rig);
            skeleton.StartClip = "idle";
            skeleton.SortingOrder = ActorOrder;
            var clip = look.AddComponent<ActorAnimationClip>();
            clip.skeletonAni = skeleton;
            // Clips are added in the order of the sorted rigs, so an index into this group is an
            // index into that list.
            controller.actorAniClipGroup.Add(clip);
            // Asleep until the controller picks the quality's figure: the others never load their rig.
            look.SetActive(false);
        }

        var bubble = Child(root, "Sheild", new Vector3(0, 0.5f, 0));
        var bubbleRenderer = bubble.AddComponent<SpriteRenderer>();
        bubbleRenderer.SortingOrder = ActorOrder + 1;
        bubbleRenderer.Color = new Color(1, 1, 1, 0.8f);
        controller.shieldTransform = bubble.Transform;
        controller.topPoint = Child(root, "TopPoint", new Vector3(0, 1.3f, 0)).Transform;
        // These offsets are relative to the root, so the fire point stays at x +0.25 even for a
        // monster whose figure is turned.
        controller.firePoint = Child(root, "firePoint", new Vector3(0.25f, 0.55f, 0)).Transform;
        return root;
    }

    private static Node BuildProp(string name)
    {
        var root = Template(name);
        root.AddComponent<GameSheildProp>();
        return root;
    }

    private static Node BuildBullet(string name)
    {
        var root = Template(name);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = BulletOrder;
        // The template and its picture share one path, the one HasPicture checked before
        // registration.
        root.AddComponent<SpriteFromPath>().path = GamePath.GetFlyObjectPath(name);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.Radius = BulletRadius;
        collider.IsTrigger = true;
        var controller = root.AddComponent<BulletController>();
        var tint = root.AddComponent<BulletPenetrateColorContoller>();
        // The tint component gets the controller and renderer of this same root, so both must be
        // added before this point.
        tint.bulletController = controller;
        tint.aimSpriteRender = renderer;
        tint.normalColor = Color.White;
        tint.penetrationColor = new Color(1f, 0.85f, 0.55f);
        return root;
    }
}

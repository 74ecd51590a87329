using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>
/// The battle's world templates, built in code at the paths the game loads: the level map and the
/// self-ending effects (each over its committed picture or frame strip).
/// </summary>
public static partial class BattleTemplates
{
    /// <summary>Map geometry: the hero side left of the centre, the monsters right, both in the upper half.</summary>
    public const float SlotTopY = 5.2f;
    public const float LineSpacing = 1.0f;
    public const float SlotSpacing = 1.05f;
    public const float HeroGroupX = -1.6f;
    public const float MonsterGroupX = 1.6f;
    public const float FormationCameraX = -1.6f;
    public const float FightCameraX = 0f;
    public const float BackCameraX = -0.8f;

    /// <summary>The map's background tiles along x, each one chapter picture (10.8 by 19.2 units).</summary>
    private const int BackgroundTiles = 4;
    private const float BackgroundScale = 1.03f;

    /// <summary>Where code-built frame data of single-picture effects lives (the picture keeps its own path).</summary>
    public static string FramesPath(string effectPath) => "FrameData/" + effectPath;

    public static void Register(GameEngine engine)
    {
        var res = engine.Resources;
        if (res.IsRegistered(GamePath.MapPath)) return;
        res.Register(GamePath.MapPath, () => BuildMap(engine));
        RegisterPictureEffect(res, "Effect/Hit", "explosion", 128, 128, 0.3f, 1.1f);
        RegisterPictureEffect(res, GamePath.GetExplosionPath, "explosion", 256, 256, 0.4f, 1.4f);
        RegisterPictureEffect(res, GamePath.EffectUpEffect, "animation", 256, 256, 0.6f, 1.3f);
        RegisterPictureEffect(res, GamePath.Path_EffectPlusEffect, "animation", 112, 112, 0.6f, 1.0f);
        RegisterPictureEffect(res, GamePath.dianHeCheng01Path, "animation", 256, 256, 0.5f, 1.3f);
        RegisterPictureEffect(res, GamePath.uiDianHechneg01Boss, "animation", 256, 256, 0.5f, 1.3f);
        RegisterFrameStrip(res, GamePath.GetDeathSheildPath, "animaiton");
        RegisterFrameStrip(res, GamePath.GetExplodePath, "animation");
        res.Register(GamePath.Path_EffectStunEffect, () => BuildStun());
        res.Register(GamePath.Path_EffectFlashLine, () => BuildFlashLine());
        res.Register(GamePath.TutorialTutorialHeroPath, Blockbound.Game.Tutorial.TutorialHeroTemplate.Build);
        RegisterExtras(engine);
    }

    static partial void RegisterExtras(GameEngine engine);

    private static Node Template(string name) => Node.CreateTemplate(name);

    private static Node Child(Node parent, string name, Vector3 localPos = default)
    {
        var n = Node.CreateTemplate(name);
        n.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        n.Transform.LocalPosition = localPos;
        return n;
    }

    private static Node BuildMap(GameEngine engine)
    {
        var map = Template("map");
        Child(map, "camera_cursor_1", new(FormationCameraX, 0, 0));
        Child(map, "camera_cursor_2", new(FightCameraX, 0, 0));
        Child(map, "camera_cursor_3", new(BackCameraX, 0, 0));
        var heroes = Child(map, "hero_slot_group", new(HeroGroupX, SlotTopY, 0));
        var monsters = Child(map, "monster_slot_group", new(MonsterGroupX, SlotTopY, 0));
        BuildSlotGroups(heroes, monsters);
        var area = Child(map, "CamArea");
        var areaBox = area.AddComponent<BoxCollider2D>();
        areaBox.Size = new Vector2(10.8f, 19.2f);
        // only its size is read (the board frames the camera by it); it takes no part in contacts
        areaBox.Enabled = false;
        Child(map, "JumpEndPoint", new(HeroGroupX - 1.5f, SlotTopY - 2f, 0));
        var bg = Child(map, "background");
        float tile = 10.8f * BackgroundScale;
        SpriteRenderer? first = null;
        for (int i = 0; i < BackgroundTiles; i++)
        {
            var t = Child(bg, "bg" + i, new((i - 1) * tile, 0, 0)); // the fight view sits on one whole tile
            t.Transform.LocalScale = new Vector3(BackgroundScale);
            var r = t.AddComponent<SpriteRenderer>();
            r.SortingOrder = -100;
            r.FlipX = i % 2 == 0; // mirrored neighbours meet edge to edge
            first ??= r;
        }
        var colors = map.AddComponent<MapColorController>();
        colors.spriteRenderer = first;
        foreach (var chapter in MapTints) colors.infos.Add(new MapColorInfo { mapName = chapter.Name, colorFixedColor = chapter.Tint });
        return map;
    }

    /// <summary>A light tint per chapter picture, so neighbouring chapters read apart.</summary>
    private static readonly (string Name, Color Tint)[] MapTints =
    {
        ("grass/background", Color.White),
        ("forest/background", new Color(0.92f, 1f, 0.92f)),
        ("desert/background", new Color(1f, 0.97f, 0.9f)),
        ("snow/background", new Color(0.93f, 0.97f, 1f)),
        ("swamp/background", new Color(0.9f, 0.95f, 0.88f)),
        ("graveyard/background", new Color(0.9f, 0.9f, 0.97f)),
        ("lava/background", new Color(1f, 0.92f, 0.88f)),
        ("crystal/background", new Color(0.95f, 0.92f, 1f)),
        ("castle/background", new Color(0.96f, 0.96f, 0.96f)),
    };

    static partial void BuildSlotGroups(Node heroes, Node monsters);

    /// <summary>A single picture shown as a short clip (a few frames that grow) that ends itself.</summary>
    private static void RegisterPictureEffect(Blockbound.Engine.Resources.ResourceRegistry res, string path, string clip, int w, int h, float seconds, float endScale)
    {
        const int frames = 6;
        var sprites = new FrameSprite[frames];
        for (int i = 0; i < frames; i++) sprites[i] = new FrameSprite(new RectF(0, 0, w, h), new Vector2(w / 2f, h / 2f));
        var data = new FrameAnimationData(path, new[] { new FrameClip(clip, sprites, frames / seconds) })
        {
            TexturePath = path, TextureWidth = w, TextureHeight = h, PixelsPerUnit = 100,
        };
        res.Register(FramesPath(path), data);
        res.Register(path, () =>
        {
            var n = Template(path[(path.LastIndexOf('/') + 1)..]);
            var anim = n.AddComponent<FrameAnimator>();
            anim.DataPath = FramesPath(path);
            anim.StartClip = clip;
            anim.StartLoop = false;
            anim.SortingOrder = 50;
            var grow = n.AddComponent<EffectGrow>();
            grow.endScale = endScale;
            grow.duration = seconds;
            n.AddComponent<AutoDestroy>().delay = seconds;
            return n;
        });
    }

    /// <summary>A committed frame strip ("path.frames.json") that plays its clip once and ends itself.</summary>
    private static void RegisterFrameStrip(Blockbound.Engine.Resources.ResourceRegistry res, string path, string clip)
    {
        res.Register(path, () =>
        {
            var n = Template("mc");
            var anim = n.AddComponent<FrameAnimator>();
            anim.DataPath = path;
            anim.StartClip = clip;
            anim.StartLoop = false;
            anim.SortingOrder = 60;
            n.AddComponent<AnimationEndDestroy>();
            return n;
        });
    }

    private static Node BuildStun()
    {
        var n = Template("Stun");
        var r = n.AddComponent<SpriteRenderer>();
        r.SortingOrder = 70;
        n.AddComponent<SpriteFromPath>().path = GamePath.Path_EffectStunEffect;
        return n;
    }

    /// <summary>One unit along local x from its pivot; the caller scales x to the distance.</summary>
    private static Node BuildFlashLine()
    {
        var n = Template("FlashLine");
        var pic = Child(n, "line", new(0.5f, 0, 0));
        pic.Transform.LocalScale = new Vector3(100f / 512f, 1, 1);
        var r = pic.AddComponent<SpriteRenderer>();
        r.SortingOrder = 80;
        pic.AddComponent<SpriteFromPath>().path = GamePath.Path_EffectFlashLine;
        n.AddComponent<AutoDestroy>().delay = 0.3f;
        return n;
    }
}

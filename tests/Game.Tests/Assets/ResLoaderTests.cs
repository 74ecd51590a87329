/*
 * Checks how an asset path is turned into a place and an address, and what the loader returns from
 * there. The two tables cover pure path logic: prefix to load mode and package address, and the
 * path builders. The other tests pack real content, mount it and load through the static
 * ResLoader.Load, which finds package assets only after OpenPackage has run the loader's start-up
 * step. The last one checks that unloading follows what the garbage collector can still reach.
 */
using Blockbound.Engine.Audio;
using Blockbound.Engine.Resources;

namespace Blockbound.Game.Tests.Assets;

public class ResLoaderTests
{
    private const string Pkg = "Assets/ResourcesPkg/";

    /// <summary>
    /// Each row holds the path, the requested type, the expected mode and the expected package
    /// address. The type matters as well as the prefix: under "Items/" a text gets ".txt" and a
    /// sprite ".png". Rows in Resources mode leave the address empty because the test doesn't
    /// compare it.
    /// </summary>
    public static TheoryData<string, Type, ResLoadMode, string> Paths => new()
    {
        // A table path read as text takes the prefix's ".json", not the text extension.
        { "Config/GlobalData", typeof(TextAsset), ResLoadMode.AssetPackage, Pkg + "Config/GlobalData.json" },
        { "Music/click", typeof(AudioClip), ResLoadMode.AssetPackage, Pkg + "Music/click.ogg" },
        { "UI/Icon/Skills/fire", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "UI/Icon/Skills/fire.png" },
        { "UI/Recruitment/ui_recruitment_light_3", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "UI/Recruitment/ui_recruitment_light_3.png" },
        { "UI/Shop/banner", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "UI/Shop/banner.png" },
        { "UI/UIElement/ui_card_white_2", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "UI/UIElement/ui_card_white_2.png" },
        { "UI/UserICON/avatar_1", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "UI/UserICON/avatar_1.png" },
        { "Items/Icons/ui_shop_common_5", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "Items/Icons/ui_shop_common_5.png" },
        { "Items/lore", typeof(TextAsset), ResLoadMode.AssetPackage, Pkg + "Items/lore.txt" },
        { "UI/Icon/Heros/hero_101", typeof(Node), ResLoadMode.AssetPackage, Pkg + "UI/Icon/Heros/hero_101" + AssetExtensions.Template },
        // A path that already has a "." keeps it and gets nothing more.
        { "Items/Icons/special.v2", typeof(Blockbound.Engine.Rendering.Sprite), ResLoadMode.AssetPackage, Pkg + "Items/Icons/special.v2" },
        { "Config/legacy.txt", typeof(TextAsset), ResLoadMode.AssetPackage, Pkg + "Config/legacy.txt" },
        // Prefixes match only at the start and with their case: a screen named Shop is built in.
        { "UI/Panel/Shop/Shop", typeof(Node), ResLoadMode.Resources, "" },
        { "config/GlobalData", typeof(TextAsset), ResLoadMode.Resources, "" },
        { "Role/hero_101", typeof(Node), ResLoadMode.Resources, "" },
        { "AD/Loading", typeof(Blockbound.Game.Services.ADILoadingPanel), ResLoadMode.Resources, "" },
        { "GameConfigs", typeof(object), ResLoadMode.Resources, "" },
        { "UI/HEDRA-BOLD", typeof(object), ResLoadMode.Resources, "" },
        { "Skeleton/hero_101", typeof(object), ResLoadMode.Resources, "" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void ThePrefixDecidesWhereAPathLives_AndTheAddressItsPackageFileHas(string path, Type type, ResLoadMode mode, string address)
    {
        using var t = new TestEngine();
        var loader = new Node("Services").AddComponent<ResLoader>();

        Assert.Equal(mode, ResLoader.ModeOf(path));
        if (mode == ResLoadMode.AssetPackage)
        {
            // The type is known only from the row, so the generic method is closed by reflection.
            // Looking it up by name alone needs exactly one public method of that name; an
            // overload would make GetMethod throw. An exception inside the call arrives wrapped in
            // a TargetInvocationException.
            var method = typeof(ResLoader).GetMethod(nameof(ResLoader.LoadAssetSmartAddressable))!.MakeGenericMethod(type);
            Assert.Equal(address, method.Invoke(loader, new object[] { path }));
        }
    }

    /// <summary>
    /// The builders run while this table is created, before the theory's assertion, so one that
    /// throws breaks the whole table and not a single row. Skin lookups answer an id outside their
    /// range with an empty path, as 0 and 6 show, while the shield path puts even -1 into the name
    /// unchecked.
    /// </summary>
    public static TheoryData<string, string> Builders => new()
    {
        { GamePath.UISystemPanelPath("Shop"), "UI/Panel/Shop/Shop" },
        { GamePath.GetConfigPath("HeroData"), "Config/HeroData" },
        { GamePath.HeroICONpath("UI/Icon/Heros/hero_101", 3), "UI/Icon/Heros/hero_101_lv3" },
        { GamePath.UIMythicPanelRarityLess5("hero_101", 2), "UI/Icon/Heros/hero_101_lv2" },
        { GamePath.UIMythicPanelGetUISkinPath(0), "" },
        { GamePath.UIMythicPanelGetUISkinPath(3), "UI/UIElement/ui_formation_actor_1_purple" },
        { GamePath.UIMythicPanelGetUISkinPath(6), "" },
        { GamePath.CardDataSkinPath(4), "UI/UIElement/ui_card_gold_2" },
        { GamePath.CardDataIconSkinPath(1), "UI/UIElement/ui_card_white_1" },
        { GamePath.CardDataSkinPath(5), "" },
        { GamePath.ShapSpritePath(7, 2), "UI/Icon/Tetromino/ui_icon_tetro_7_2" },
        { GamePath.GetEffectSheildPath(-1), "Effect/Sheild/ui_fight_shield_-1" },
        { GamePath.TertrominoDataUIResPath(12), "UI/Prefab/Tetrominos/ui_tetromino12" },
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void PathBuildersFormTheirPaths(string actual, string expected) => Assert.Equal(expected, actual);

    [Fact]
    public void PackagePaths_LoadFromThePackageOnlyOnceItsStepHasRun_BuiltInPathsAlways()
    {
        using var content = new PackedContent()
            .Asset("Config/GlobalData.json", """[{"id":1}]""")
            .Write("Resources/Notes/readme.txt", "built in");
        // Pack has to come before Mount, because the output directory it fills is what gets
        // mounted.
        content.Pack();
        using var t = new TestEngine().Mount(content.OutputDirectory);
        // The built-in folder is added from the unpacked source, so its files can be found without
        // the package step.
        t.Engine.Resources.AddFolder(Path.Combine(content.ContentDirectory, "Resources"));

        // A package path asked for too early gives null, not an exception, so callers have to
        // check for it.
        Assert.Null(ResLoader.Load<TextAsset>("Config/GlobalData"));
        Assert.Equal("built in", ResLoader.Load<TextAsset>("Notes/readme")!.Text);

        t.OpenPackage();

        Assert.Equal("""[{"id":1}]""", ResLoader.Load<TextAsset>("Config/GlobalData")!.Text);
        // A type that doesn't fit the path and a name that doesn't exist both end in null.
        Assert.Null(ResLoader.Load<AudioClip>("Config/GlobalData"));
        Assert.Null(ResLoader.Load<TextAsset>("Config/Missing"));
        // Naming the mode overrides the choice by prefix, and there is no fallback to the built-in
        // file that loaded above.
        Assert.Null(ResLoader.Load<TextAsset>("Notes/readme", ResLoadMode.AssetPackage)); // no such address in the package
    }

    [Fact]
    public void UnloadUnusedAssets_KeepsWhatIsStillReferenced()
    {
        using var content = new PackedContent()
            .Asset("Config/A.json", "[1]")
            .Asset("Music/tone.ogg", PackedContent.Fixture("tone.ogg"));
        content.Pack();
        using var t = new TestEngine().Mount(content.OutputDirectory);
        var loader = t.OpenPackage();

        var table = ResLoader.Load<TextAsset>("Config/A")!;
        Assert.True(LoadAndDropClip());
        // Unloading can only drop what is no longer reachable, so the clip must be collected, and
        // pending finalizers finished, before the unload call.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ResLoader.UnloadUnusedAssets();

        Assert.Same(table, ResLoader.Load<TextAsset>("Config/A"));
        // The clip's bundle is gone and the one holding the table is left.
        Assert.Equal(1, loader.package!.LoadedBundleCount);
        // Keeps the table reachable past the bundle count; otherwise the runtime may treat it as
        // dead after its last use above.
        GC.KeepAlive(table);
    }

    /// <summary>
    /// Without NoInlining the clip reference could end up in the caller's frame and survive the
    /// collection, and its bundle would stay loaded.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static bool LoadAndDropClip() => ResLoader.Load<AudioClip>("Music/tone") != null;
}

using Blockbound.Engine.Rendering;
using Blockbound.Engine.Resources;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework;

/// <summary>
/// Builds the first scene: "Root" with <see cref="Main"/>, its "Camera" and "UICanvas/Display"
/// children, the service objects, and the start-up sequencer with its ordered steps.
/// </summary>
public static class GameScene
{
    public sealed record Parts(Node Root, Main Main, StartUpSystem StartUp, Camera Camera);

    public static Parts Build(GameEngine engine)
    {
        var (root, main, camera) = BuildRoot(engine);

        var services = new Node("Services") { Persistent = true };
        var resLoader = services.AddComponent<ResLoader>();
        var configManager = services.AddComponent<GameConfigManager>();
        // The build writes the encrypted configuration as a built-in text; the scene hands it to its step.
        configManager.releaseConfig = engine.Resources.Load<TextAsset>(GameConfigManager.ReleaseConfigResource)?.Text ?? "";
        var ads = services.AddComponent<ADManager>();
        var adMaster = services.AddComponent<AdMasterController>();
        var attribution = services.AddComponent<AttributionManager>();
        var analytics = services.AddComponent<AnalyticsManager>();
        var social = services.AddComponent<SocialSdkManager>();
        var revenue = services.AddComponent<RevenueAnalyticsManager>();
        var skeletons = services.AddComponent<SkeletonInfoManager>();

        var startUpNode = new Node("StartUp");
        var startUp = startUpNode.AddComponent<StartUpSystem>();
        // The package first, then the configuration that it holds, then the framework, then the services that read both.
        startUp._initializables.AddRange(new Component[]
        {
            resLoader, configManager, main, ads, adMaster, attribution, analytics, social, revenue, skeletons,
        });
        return new Parts(root, main, startUp, camera);
    }

    /// <summary>
    /// "Root" with its camera, its camera-following UI canvas and <see cref="Main"/>, without the
    /// services or the start-up sequence (tests that start the framework themselves use this).
    /// </summary>
    public static (Node Root, Main Main, Camera Camera) BuildRoot(GameEngine engine)
    {
        if (GameEngine.CurrentOrNull != engine) throw new InvalidOperationException("Make the engine current before building the scene");

        var root = new Node("Root");
        var cameraNode = new Node("Camera");
        cameraNode.Transform.SetParent(root.Transform, keepWorldPosition: false);
        cameraNode.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -10);
        var camera = cameraNode.AddComponent<Camera>();
        camera.OrthographicSize = 9.8f;
        RenderSystem.For(engine).MainCamera = camera;

        // The UI canvas follows the camera; screens are made under its stretched "Display" canvas.
        var canvas = new Node("UICanvas", new UIRect()) { Layer = ObjectLayers.UI };
        canvas.Transform.SetParent(root.Transform, keepWorldPosition: false);
        var rootCanvas = canvas.AddComponent<UICanvas>();
        rootCanvas.SortingLayerName = SortingLayers.UI;
        rootCanvas.Camera = camera;
        var display = new Node("Display", new UIRect()) { Layer = ObjectLayers.UI };
        display.Transform.SetParent(canvas.Transform, keepWorldPosition: false);
        ((UIRect)display.Transform).Stretch();
        display.AddComponent<UICanvas>();
        UIResources.Register(engine);
        // Each feature folder registers its own screens: one call per folder.
        HomeScreens.Register();
        HeroScreens.Register();
        RewardScreens.Register();
        QuestScreens.Register();
        BoardScreens.Register();
        FightScreens.Register();
        ServiceTemplates.Register(engine);

        root.AddComponent<TutorialManager>();
        var main = root.AddComponent<Main>();
        return (root, main, camera);
    }
}

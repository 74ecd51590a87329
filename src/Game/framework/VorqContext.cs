/*
 * Builds and holds the game's six systems, keyed by type, together with the root and its camera.
 * The constructor registers the systems and finds the camera; Init then hands this context to each
 * system in registration order, and Realse later walks the same order to destroy them. VorqUpdate
 * passes the frame to the game world alone. The typed getters read fields that Register keeps in
 * step with the dictionary, and fall back to Get, which throws for a missing system.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Framework;

/// <summary>The registry of the six systems, created once by the root, with typed getters.</summary>
public sealed class VorqContext
{
    // Insertion order matters (init and release walk it), so keys keep a side list.
    private readonly Dictionary<Type, IGameSystem> systems = new();
    private readonly List<Type> order = new();
    private readonly VorqRoot root;
    private readonly Camera camera;
    private GameConfigs? gameConfig;

    public VorqContext(VorqRoot root)
    {
        // This order is the initialisation order, so a system that needs another to be initialised
        // must come after it. The system constructors run before root and camera are set; work
        // that needs the context belongs in SystemInit.
        Register(new SDKManager());
        Register(new DataSystem());
        Register(new AudioSystem());
        Register(new AccountSystem());
        Register(new UISystem());
        Register(new GameWorld());
        this.root = root;
        var camNode = root.Transform.FindChild("Camera")
            ?? throw new InvalidOperationException("The root object has no child named \"Camera\"");
        camera = camNode.Node.GetComponent<Camera>()
            ?? throw new InvalidOperationException("The root's \"Camera\" child has no camera component");
    }

    // The six systems also sit in fields: the game reaches them many times a frame.
    private SDKManager? sdk;
    private DataSystem? data;
    private AudioSystem? audio;
    private AccountSystem? account;
    private UISystem? ui;
    private GameWorld? world;

    public void Register<T>(T system) where T : IGameSystem
    {
        // The key is the compile-time type of the argument. A system passed through a variable of
        // a base type is filed under that base type, and Get with the concrete type won't find it.
        var key = typeof(T);
        // Registering a type again replaces the instance but keeps its first place in the order.
        if (!systems.ContainsKey(key)) order.Add(key);
        systems[key] = system;
        if (key == typeof(SDKManager)) sdk = system as SDKManager;
        else if (key == typeof(DataSystem)) data = system as DataSystem;
        else if (key == typeof(AudioSystem)) audio = system as AudioSystem;
        else if (key == typeof(AccountSystem)) account = system as AccountSystem;
        else if (key == typeof(UISystem)) ui = system as UISystem;
        else if (key == typeof(GameWorld)) world = system as GameWorld;
    }

    public T Get<T>() where T : IGameSystem
    {
        if (!systems.TryGetValue(typeof(T), out var s))
            throw new KeyNotFoundException($"The system {typeof(T).Name} is not registered");
        return (T)s;
    }

    public IReadOnlyList<Type> RegistrationOrder => order;

    public void Init(Action? onComplete)
    {
        // The copy lets a system register others while it initialises; a type added during the
        // loop isn't initialised by it. The bool from SystemInit is ignored, so returning false
        // doesn't stop the rest.
        foreach (var key in order.ToArray()) systems[key].SystemInit(this);
        onComplete?.Invoke();
    }

    public void Realse()
    {
        // Goes from first to last, not in reverse, so a system is destroyed while those registered
        // after it are still up. Entries stay in the dictionary afterwards.
        foreach (var key in order.ToArray()) systems[key].Destroy();
    }

    public void VorqUpdate() => GWorld.WorldUpdate();

    public DataSystem DataSystem => data ?? Get<DataSystem>();
    public AudioSystem GameAudioSystem => audio ?? Get<AudioSystem>();
    public AccountSystem PlayerSystem => account ?? Get<AccountSystem>();
    public UISystem GameUISystem => ui ?? Get<UISystem>();
    public GameWorld GWorld => world ?? Get<GameWorld>();
    public SDKManager GameSDK => sdk ?? Get<SDKManager>();
    public VorqRoot Root => root;
    public Camera Camera => camera;
    public UserModel Player => PlayerSystem.user;

    public GameConfigs GameConfigs
    {
        get
        {
            // The asset is cached on first use and loaded again once the cached object fails the
            // Alive check.
            if (gameConfig == null || !Alive.Is(gameConfig))
                gameConfig = ResLoader.Load<GameConfigs>(GamePath.GameConfigPath, ResLoadMode.Resources)
                    ?? throw new InvalidOperationException($"The constants asset \"{GamePath.GameConfigPath}\" is missing");
            return gameConfig;
        }
    }
}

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

    public void Register<T>(T system) where T : IGameSystem
    {
        var key = typeof(T);
        if (!systems.ContainsKey(key)) order.Add(key);
        systems[key] = system;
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
        foreach (var key in order.ToArray()) systems[key].SystemInit(this);
        onComplete?.Invoke();
    }

    public void Realse()
    {
        foreach (var key in order.ToArray()) systems[key].Destroy();
    }

    public void VorqUpdate() => GWorld.WorldUpdate();

    public DataSystem DataSystem => Get<DataSystem>();
    public AudioSystem GameAudioSystem => Get<AudioSystem>();
    public AccountSystem PlayerSystem => Get<AccountSystem>();
    public UISystem GameUISystem => Get<UISystem>();
    public GameWorld GWorld => Get<GameWorld>();
    public SDKManager GameSDK => Get<SDKManager>();
    public VorqRoot Root => root;
    public Camera Camera => camera;
    public UserModel Player => PlayerSystem.user;

    public GameConfigs GameConfigs
    {
        get
        {
            if (gameConfig == null || !Alive.Is(gameConfig))
                gameConfig = ResLoader.Load<GameConfigs>(GamePath.GameConfigPath, ResLoadMode.Resources)
                    ?? throw new InvalidOperationException($"The constants asset \"{GamePath.GameConfigPath}\" is missing");
            return gameConfig;
        }
    }
}

namespace Blockbound.Game.Framework;

/// <summary>The root component: fixes the frame settings, owns the context and relays the frame to it.</summary>
public abstract class VorqRoot : Component
{
    private sealed class State
    {
        public VorqRoot? vorqInstance;
    }

    private VorqContext? _context;

    /// <summary>The root that woke last.</summary>
    public static VorqRoot? vorqInstance
    {
        get => GameStatics.Get<State>().vorqInstance;
        protected set => GameStatics.Get<State>().vorqInstance = value;
    }

    public VorqContext? context => _context;

    protected override void OnWake()
    {
        vorqInstance = this;
        var time = Engine.Time;
        time.RunInBackground = false;
        time.TargetFrameRate = 60;
        time.SleepTimeout = -1; // never
    }

    protected override void OnFrame()
    {
        _context?.VorqUpdate();
    }

    protected override void OnDestroyed()
    {
        _context?.Realse();
    }

    public abstract void OnFrameworkFinishInit();

    public abstract void OnRootHasDestroyed();

    /// <summary>Creates the context (registering the six systems) and initialises it.</summary>
    public void InitRoot()
    {
        _context = new VorqContext(this);
        _context.Init(OnFrameworkFinishInit);
    }
}

namespace Blockbound.Game.Services.Sdk;

/// <summary>An SDK stand-in that has work to do on later frames (queued events, time-outs).</summary>
public interface ISdkTicker
{
    void Tick(GameEngine engine);
}

/// <summary>
/// The SDKs of one engine, each behind a seam of ours: the desktop stand-ins unless a test (or the
/// autoplayer) installs another before start-up. Stand-ins that deliver later are ticked once per frame.
/// </summary>
public sealed class SdkServices
{
    private IAdMediation? _mediation;
    private IEventAnalytics? _analytics;
    private IAttributionSdk? _attribution;
    private IAppAnalyticsSdk? _appAnalytics;
    private ISocialSdk? _social;
    private IAdvertisingIdBridge? _advertisingId;
    private Pump? _pump;

    private GameEngine? _engine;

    public static SdkServices Current => For(GameEngine.Current);

    public static SdkServices For(GameEngine engine)
    {
        var sdks = engine.Statics.Get<SdkServices>();
        sdks._engine ??= engine;
        return sdks;
    }

    public IAdMediation Mediation { get => _mediation ??= Ticked(new SimulatedAdMediation()); set => _mediation = Ticked(value); }
    public IEventAnalytics Analytics { get => _analytics ??= Ticked(new LocalEventAnalytics()); set => _analytics = Ticked(value); }
    public IAttributionSdk Attribution { get => _attribution ??= Ticked(new LocalAttributionSdk()); set => _attribution = Ticked(value); }
    public IAppAnalyticsSdk AppAnalytics { get => _appAnalytics ??= Ticked(new LocalAppAnalyticsSdk()); set => _appAnalytics = Ticked(value); }
    public ISocialSdk Social { get => _social ??= Ticked(new LocalSocialSdk()); set => _social = Ticked(value); }
    public IAdvertisingIdBridge AdvertisingId { get => _advertisingId ??= new DesktopAdvertisingIdBridge(); set => _advertisingId = value; }

    private T Ticked<T>(T sdk)
    {
        if (sdk is ISdkTicker ticker)
        {
            if (_pump == null)
            {
                _pump = new Pump();
                (_engine ?? GameEngine.Current).AddFrameSystem(_pump);
            }
            if (!_pump.Tickers.Contains(ticker)) _pump.Tickers.Add(ticker);
        }
        return sdk;
    }

    /// <summary>Runs after the frame hooks and tasks, so what a frame's logic queued arrives on a later frame.</summary>
    private sealed class Pump : IFrameSystem
    {
        public readonly List<ISdkTicker> Tickers = new();

        public FramePhase Phase => FramePhase.Frame;

        public int Order => -200;

        public void Run(GameEngine engine)
        {
            for (int i = 0; i < Tickers.Count; i++)
            {
                try { Tickers[i].Tick(engine); }
                catch (Exception ex) { engine.Log.Exception("SDK stand-in", ex); }
            }
        }
    }
}

namespace Blockbound.Game.Services.Telemetry;

/// <summary>
/// The five telemetry files of one engine, under "telemetry/" in its data directory (in memory only
/// when the engine has none): what the desktop SDK stand-ins were given.
/// </summary>
public sealed class TelemetrySinks : IDisposable
{
    public const string Folder = "telemetry";

    private TelemetrySink? _analytics, _attribution, _appAnalytics, _social, _ads;
    private GameEngine? _engine;

    public static TelemetrySinks Current => For(GameEngine.Current);

    public static TelemetrySinks For(GameEngine engine)
    {
        var sinks = engine.Statics.Get<TelemetrySinks>();
        sinks._engine ??= engine;
        return sinks;
    }

    public TelemetrySink Analytics => _analytics ??= Make("analytics");
    public TelemetrySink Attribution => _attribution ??= Make("attribution");
    public TelemetrySink AppAnalytics => _appAnalytics ??= Make("app-analytics");
    public TelemetrySink Social => _social ??= Make("social");
    public TelemetrySink Ads => _ads ??= Make("ads");

    public IEnumerable<TelemetrySink> All => new[] { Analytics, Attribution, AppAnalytics, Social, Ads };

    /// <summary>Closes the files of the sinks made so far.</summary>
    public void Dispose()
    {
        foreach (var sink in new[] { _analytics, _attribution, _appAnalytics, _social, _ads }) sink?.Dispose();
    }

    /// <summary>The telemetry folder, or null when the engine keeps records in memory only.</summary>
    public static string? Directory(GameEngine engine) =>
        engine.Options.DataDirectory == null ? null : Path.Combine(engine.DataDirectory, Folder);

    private TelemetrySink Make(string name)
    {
        var engine = _engine ?? GameEngine.Current;
        var dir = Directory(engine);
        return new TelemetrySink(name, dir == null ? null : Path.Combine(dir, name + ".jsonl"), engine.Clock);
    }
}

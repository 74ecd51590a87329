namespace Blockbound.Game.Services.Sdk;

/// <summary>The engine's one place where an exception that reached the top of the app is announced.</summary>
public sealed class CrashReports
{
    public event Action<Exception>? Crashed;

    public static CrashReports For(GameEngine engine) => engine.Statics.Get<CrashReports>();

    public void Report(Exception ex)
    {
        try { Crashed?.Invoke(ex); }
        catch (Exception inner) { GameEngine.CurrentOrNull?.Log.Exception("Crash report", inner); }
    }
}

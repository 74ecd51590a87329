namespace Blockbound.Game.Model;

/// <summary>
/// Tells the player when progress is not reaching the disk: a running tip the first time a save
/// fails (in a run, or after a save that worked), then at most once a minute while saves keep
/// failing. Every failure is logged by the writer.
/// </summary>
public static class SaveFailureReport
{
    public const string TipText = "Progress could not be saved";

    public static readonly TimeSpan RepeatAfter = TimeSpan.FromMinutes(1);

    private sealed class State
    {
        public bool failing;
        public DateTimeOffset lastTip;
    }

    private static State S => GameStatics.Get<State>();

    public static void Succeeded() => S.failing = false;

    public static void Failed(Exception ex)
    {
        var s = S;
        var now = GameEngine.Current.Clock.GetUtcNow();
        if (s.failing && now - s.lastTip < RepeatAfter) return;
        s.failing = true;
        s.lastTip = now;
        var text = TipText + " (" + Reason(ex) + ")";
        GameLog.Warning(text);
        try
        {
            GRunningTip.Show(text);
        }
        catch (Exception tipFailure)
        {
            // The tip is a courtesy; the save path must never fail because of it.
            GameLog.Warning("The save failure tip could not be shown: " + tipFailure.Message);
        }
    }

    /// <summary>A few words for the player: what kind of failure this was.</summary>
    public static string Reason(Exception ex) => ex switch
    {
        UnauthorizedAccessException => "access denied",
        SaveFolderException => "an earlier save is unfinished",
        IOException io when (io.HResult & 0xFFFF) is 28 or 122 or 39 or 112 => "disk full",
        IOException io when (io.HResult & 0xFFFF) == 30 => "read-only disk",
        _ => "write error",
    };
}

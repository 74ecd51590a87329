namespace Blockbound.Tools.BattleHarness;

/// <summary>One fought wave: its result, its frames from the Fight press to the fight's end, and its digest.</summary>
public sealed record WaveResult(int Chapter, int Wave, int Seed, string Result, int Frames, string Digest);

/// <summary>A chapter played to its settlement, its retry cap or a stall.</summary>
public sealed record ChapterResult(
    int Chapter, int Seed, string Result, int WavesWon, int Retries, long Rolls, long Frames, double SimSeconds,
    int Errors, double WallMs, IReadOnlyList<WaveResult> Waves)
{
    /// <summary>Minutes the clock was moved on for energy before the strike started the chapter.</summary>
    public int WaitedMinutes { get; init; }

    /// <summary>The lost wave was fought again after the resurrection.</summary>
    public bool Resurrected { get; init; }

    /// <summary>Card choice showings of the level run (the fight model's count when the level ended).</summary>
    public int LevelUps { get; init; }

    /// <summary>The card ids taken in the chapter, in order.</summary>
    public IReadOnlyList<int> Cards { get; init; } = Array.Empty<int>();

    /// <summary>Wall time of the Step calls only.</summary>
    public double SpeedOverRealTime => WallMs > 0 ? SimSeconds / (WallMs / 1000.0) : 0;
}

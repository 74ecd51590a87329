using System.Globalization;
using System.Text;

namespace Blockbound.Tools.BattleHarness;

/// <summary>The simulation's output lines, with keys in a fixed order and wall time last.</summary>
public static class JsonLines
{
    public static string Wave(WaveResult w) =>
        $"{{\"chapter\":{w.Chapter},\"wave\":{w.Wave},\"seed\":{w.Seed},\"result\":\"{w.Result}\",\"frames\":{w.Frames},\"digest\":\"{w.Digest}\"}}";

    public static string Chapter(ChapterResult c) => ChapterWithoutWall(c) + ",\"wall_ms\":" + F(c.WallMs) + "}";

    /// <summary>The chapter line up to its wall time (what two runs of one seed share).</summary>
    public static string ChapterWithoutWall(ChapterResult c) =>
        $"{{\"chapter\":{c.Chapter},\"seed\":{c.Seed},\"result\":\"{c.Result}\",\"waves_won\":{c.WavesWon},\"retries\":{c.Retries}," +
        $"\"rolls\":{c.Rolls},\"frames\":{c.Frames},\"sim_seconds\":{F(c.SimSeconds)},\"errors\":{c.Errors}";

    private static string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

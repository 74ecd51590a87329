using System.Diagnostics;
using System.Text.Json.Nodes;
using Blockbound.Tools.Autoplay.Tours;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Tours;

/// <summary>Running the tour tool in this process or as its own process, and reading what it leaves on disk.</summary>
internal static class Tours
{
    public sealed record Run(int ExitCode, List<JsonObject> Lines, string Errors);

    public static string NewDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-tour-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>A fresh folder with the prepared meta player.</summary>
    public static string Prepared()
    {
        var dir = NewDir();
        var run = Command("--prepare", "meta", "--data-dir", dir);
        Assert.True(run.ExitCode == 0, "the preparation failed: " + run.Errors);
        return dir;
    }

    public static Run Command(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = TourCommand.Run(args, output, errors);
        return new Run(code, ParseLines(output.ToString()), errors.ToString());
    }

    public static List<JsonObject> ParseLines(string text) => text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();

    /// <summary>
    /// Starts the tours as their own process with --hold, waits for their lines and the hold line,
    /// then kills the process outright (no quit save, no hooks), as a crash would.
    /// </summary>
    public static List<JsonObject> RunAndKill(string dir, string tours, int timeoutMs = 120_000)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Autoplay.dll"), "--tour", tours, "--data-dir", dir, "--hold" })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var errors = p.StandardError.ReadToEndAsync();
        var lines = new List<JsonObject>();
        var watch = Stopwatch.StartNew();
        try
        {
            while (true)
            {
                var read = p.StandardOutput.ReadLineAsync();
                if (!read.Wait(Math.Max(1, timeoutMs - (int)watch.ElapsedMilliseconds)) || read.Result == null)
                    Assert.Fail("the tours ended or stalled before holding: " + (p.HasExited ? errors.Result : "(still running)"));
                var o = JsonNode.Parse(read.Result!)!.AsObject();
                if (o.ContainsKey("hold")) break;
                lines.Add(o);
            }
        }
        finally
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
        return lines;
    }

    /// <summary>A new game on the folder as the kill left it; its start-up must log no error.</summary>
    public static BattleSession Restart(string dir)
    {
        var s = BattleSession.Start(new BattleOptions { DataDir = dir, LogLevel = Blockbound.Engine.Diagnostics.LogLevel.Warning });
        Assert.True(s.Errors == 0, "the restart logged: " + string.Join("; ", s.ErrorLines));
        Assert.Empty(Directory.GetFiles(Path.Combine(dir, "GameData0"), "*corrupt*", SearchOption.AllDirectories));
        return s;
    }

    public static JsonObject BagOf(UserModel p)
    {
        var bag = new SortedDictionary<int, long>();
        foreach (var item in p.itemInfo.itemList ?? new()) bag[item.id] = bag.GetValueOrDefault(item.id) + item.number;
        var o = new JsonObject();
        foreach (var (id, n) in bag) o[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = n;
        return o;
    }

    public static void Delete(string dir)
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

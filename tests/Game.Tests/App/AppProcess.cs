/*
 * Starts the game in a separate dotnet process for tests, collects its exit code and both output
 * streams, and creates temporary folders for them. Run blocks until the process ends or the
 * timeout passes.
 */
using System.Diagnostics;

namespace Blockbound.Game.Tests.App;

/// <summary>Runs the built game as its own process, as a player would start it.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>
    /// A null value in env removes an inherited variable, while other values set or replace one.
    /// </summary>
    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? env = null, int timeoutMs = 120_000)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Blockbound.dll");
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env != null)
            foreach (var (k, v) in env)
            {
                if (v == null) psi.Environment.Remove(k);
                else psi.Environment[k] = v;
            }
        using var p = Process.Start(psi)!;
        // Both reads start before the wait: a child that fills an unread pipe would block on
        // writing and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutMs))
        {
            // Takes child processes down too, so none outlives the failed test.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not quit in time");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// The random suffix keeps runs apart; the folder is created here and left for the caller to
    /// delete.
    /// </summary>
    public static string TempDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockbound-test-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        return dir;
    }
}

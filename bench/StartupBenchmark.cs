using System.Diagnostics;
using System.Globalization;
using Blockbound.Engine.RaylibBackend;

namespace Blockbound.Bench;

/// <summary>
/// The app as it ships (published in Release, compiled ahead of time) started as a child process five
/// times over a fresh data folder each: the median time from starting the process to the end of the
/// start-up sequence headless, and to the first drawn frame showing the home screen in a window, with
/// the window run's median peak memory. The window half is skipped, with a note, when there is no
/// display. The same figures for the plain Release build (compiled as it runs) follow in brackets.
/// </summary>
public static class StartupBenchmark
{
    private const int Runs = 5;
    private const string StartUpDone = "全部初始化完成";

    public static string Run()
    {
        var published = Publish();
        var built = Path.Combine(AppContext.BaseDirectory, "Blockbound.dll");
        return $"startup: {Measure(published)} [as built, not published: {Measure(built)}]";
    }

    private static string Measure(string app)
    {
        var headless = new double[Runs];
        for (int i = 0; i < Runs; i++) headless[i] = Start(app, window: false).Ms;
        string windowPart;
        if (!RaylibBackend.DisplayAvailable()) windowPart = "no display: the window run was skipped";
        else
        {
            var ms = new double[Runs];
            var peak = new double[Runs];
            for (int i = 0; i < Runs; i++) (ms[i], peak[i]) = Start(app, window: true);
            windowPart = string.Create(CultureInfo.InvariantCulture, $"{Median(ms):0} ms to home in a window, {Median(peak):0} MB peak");
        }
        return string.Create(CultureInfo.InvariantCulture, $"{Median(headless):0} ms headless, {windowPart}");
    }

    /// <summary>Publishes the app in Release for this machine (ahead-of-time compiled) into the benchmark's folder.</summary>
    private static string Publish()
    {
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (repo != null && !File.Exists(Path.Combine(repo.FullName, "Blockbound.slnx"))) repo = repo.Parent;
        if (repo == null) throw new DirectoryNotFoundException("The repository was not found above " + AppContext.BaseDirectory);
        var output = Path.Combine(AppContext.BaseDirectory, "published-app");
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "publish", Path.Combine(repo.FullName, "src", "App", "App.csproj"), "-c", "Release",
                     "-r", System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier, "--self-contained", "false", "-o", output, "-v", "quiet" })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException("Publishing the app failed:\n" + stdout.Result + stderr.Result);
        return Path.Combine(output, "Blockbound.dll");
    }

    /// <summary>One start: milliseconds to the awaited line, and the peak memory the app reports at quit (window runs).</summary>
    private static (double Ms, double PeakMb) Start(string app, bool window)
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-start-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(app)!,
        };
        psi.ArgumentList.Add(app);
        foreach (var a in new[] { "--data-dir", dir, "--startup-report", "--frames", window ? "90" : "100000" }) psi.ArgumentList.Add(a);
        if (!window) psi.ArgumentList.Add("--headless");
        try
        {
            var watch = Stopwatch.StartNew();
            using var p = Process.Start(psi)!;
            p.ErrorDataReceived += static (_, _) => { };
            p.BeginErrorReadLine();
            string awaited = window ? "startup-report: home drawn" : StartUpDone;
            double ms = double.NaN, peak = double.NaN;
            for (string? line; (line = p.StandardOutput.ReadLine()) != null;)
            {
                if (double.IsNaN(ms) && line.Contains(awaited, StringComparison.Ordinal))
                {
                    ms = watch.Elapsed.TotalMilliseconds;
                    if (!window) break;
                }
                if (line.StartsWith("startup-report: peak ", StringComparison.Ordinal))
                    peak = double.Parse(line["startup-report: peak ".Length..].Split(' ')[0], CultureInfo.InvariantCulture);
            }
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit(30_000);
            if (double.IsNaN(ms)) throw new InvalidOperationException($"The app never printed \"{awaited}\"");
            return (ms, peak);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

/// <summary>"--quick startup": the app's start-up time and peak memory.</summary>
public sealed class StartupQuickBenchmark : Blockbound.Bench.Quick.IQuickBenchmark
{
    public string Name => "startup";

    public string Run() => StartupBenchmark.Run();
}

/*
 * Runs the autoplayer as a separate dotnet process and checks what its strikes cost in energy.
 * Play returns the exit code and the output, one JSON object per chapter; SavedEnergy reads what
 * is left from the player file written in the data folder. Each test uses its own temporary
 * folder, so each run starts with a new player.
 */
using System.Text.Json.Nodes;
using Blockbound.Game.Tests.App;

namespace Blockbound.Game.Tests.Board;

/// <summary>The autoplayer starts each level with the home's strike: energy is paid, and waited for on its clock when short.</summary>
public class AutoplayStrikeTests
{
    // As its own process, so its console lines never mix with another test's.
    private static (int Code, List<JsonObject> Lines) Play(string dir, params string[] args)
    {
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Autoplay.dll") }.Concat(args).Concat(new[] { "--data-dir", dir }))
            psi.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(psi)!;
        // Error output is read in the background while standard output is read to its end. Reading
        // one after the other could lock both processes once the unread pipe is full.
        var errors = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the autoplayer did not end");
        // Anything at all on the error stream fails the run, whatever the exit code is.
        Assert.True(errors.Result.Length == 0, errors.Result);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        return (p.ExitCode, lines);
    }

    private static int SavedEnergy(string dir)
    {
        // The folder name holds the seed, so this fits only runs started with --seed 1.
        var bag = JsonNode.Parse(File.ReadAllText(Path.Combine(dir, "seed-1", "GameData0", "__UserItemModel.json")))!;
        // Single throws if the energy item is missing or listed twice.
        return (int)bag["itemList"]!.AsArray().Single(i => (int)i!["id"]! == UserItemModel.PowerId)!["number"]!;
    }

    [Fact]
    public void Chapter103ThroughTheStrikeLeaves25Of30Energy()
    {
        var dir = AppProcess.TempDir();
        var (code, lines) = Play(dir, "--chapters", "103", "--seed", "1");
        Assert.Equal(0, code);
        var line = Assert.Single(lines);
        Assert.Equal(0, (int)line["waited_minutes"]!);
        // One strike costs 5, and 30 - 5 = 25.
        Assert.Equal(25, SavedEnergy(dir));
    }

    [Fact]
    public void AStrikeShortOfEnergyClosesThePopupAndWaitsOnTheClock()
    {
        // Seven paid chapters cost 35 of the 30 energy: the seventh strike waits for five points.
        var dir = AppProcess.TempDir();
        var (_, lines) = Play(dir, "--chapters", "103-109", "--seed", "1");
        Assert.Equal(7, lines.Count);
        // The starting energy covers 30 / 5 = 6 strikes, so none of these chapters may wait.
        Assert.All(lines.Take(6), l => Assert.Equal(0, (int)l["waited_minutes"]!));
        int interval;
        // Read from the game's own table, so the expected wait follows a change of the interval.
        using (var s = Blockbound.Tools.BattleHarness.BattleSession.Start()) interval = s.Context.DataSystem.GlobalDataRow.powerClaimInterval;
        Assert.Equal(5 * interval, (int)lines[6]["waited_minutes"]!);
        Assert.All(lines, l => Assert.Equal(0, (int)l["errors"]!));
    }
}

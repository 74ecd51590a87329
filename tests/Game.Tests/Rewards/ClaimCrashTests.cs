using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>Every reward claim with the process dying at each of its file writes: the next start holds the whole claim or none of it.</summary>
public class ClaimCrashTests
{
    [Theory]
    [MemberData(nameof(ClaimKillTests.Claims), MemberType = typeof(ClaimKillTests))]
    public void ACrashAtAnyFileWriteOfTheClaimLeavesAllOrNoneOfIt(string claim)
    {
        // First the claim's own file steps, counted on a disk that never fails.
        var steps = ClaimSteps(claim);
        // Every file write, and the first rename (the record is published: the next start finishes the set).
        var numbered = steps.Select((op, i) => (op, step: i + 1)).ToList();
        var crashPoints = numbered.Where(s => s.op.StartsWith("write")).Concat(numbered.Where(s => s.op.StartsWith("rename")).Take(1)).ToList();
        Assert.NotEmpty(crashPoints);
        foreach (var (op, step) in crashPoints)
        {
            var (f, act, flag) = ClaimKillTests.Make(claim);
            f.Player.saveAll();
            var before = (ClaimKillTests.Bag(f.Player), flag(f.Player));
            var disk = new FaultyFileSystem { CrashAt = step };
            SaveTransaction.FileSystem = disk;
            act();
            var after = (ClaimKillTests.Bag(f.Player), flag(f.Player));
            Assert.True(disk.Crashed, $"{claim}: no crash at step {step} ({op})");
            using var next = f.Kill();
            var found = (ClaimKillTests.Bag(next.Player), flag(next.Player));
            Assert.True(found == before || found == after, $"{claim}, crash at {op} (step {step}): the save holds part of the claim: {found}");
        }
    }

    private static List<string> ClaimSteps(string claim)
    {
        var (f, act, _) = ClaimKillTests.Make(claim);
        using var _f = f;
        f.Player.saveAll();
        var disk = new FaultyFileSystem();
        SaveTransaction.FileSystem = disk;
        act();
        return disk.Steps.ToList();
    }
}

/*
 * Checks that a granted reward and the record of its claim reach the disk together. SaveAfterGrant
 * writes the bag and the model passed to it, so a crash straight after can neither lose the reward
 * nor let it be claimed twice. Restart plays the crash, as nothing is saved in between.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class GrantSaveTests
{
    [Fact]
    public void AfterAGrantTheBagAndTheClaimsModelAreBothOnDisk()
    {
        using var first = GameHarness.Start();
        var p = first.Player;
        p.chapterIDMax = 103;
        p.patrolModel.CheckIsUnlock();
        first.Clock.Advance(TimeSpan.FromHours(2));
        p.patrolModel.RefreshCurrentState();
        // The patrol screen's claim: grant the pile, start a new one, then save both at once.
        foreach (var line in p.patrolModel.hasItem!) p.itemInfo.AddItem(line.itemID, line.count);
        p.patrolModel.ResetPatrolRewards();
        p.SaveAfterGrant(p.patrolModel);

        // A crash now: nothing else is written.
        using var second = first.Restart();
        // The bag holds the 20 gathered over two hours, and the empty pile shows that they cannot
        // be granted again.
        Assert.Equal(20, second.Player.itemInfo.GetItemCount(1));
        Assert.Empty(second.Player.patrolModel.hasItem!);
    }

    [Fact]
    public void AGrantWhoseClaimLivesInTheBagWritesItOnce()
    {
        using var h = GameHarness.Start();
        h.Player.itemInfo.AddItem(1001, 3);
        int before = h.SavesLogged;
        h.Player.SaveAfterGrant(h.Player.itemInfo);
        h.Player.SaveAfterGrant(null);
        // One save for each call: passing the bag itself must not write it twice, and null means
        // that only the bag is written.
        Assert.Equal(before + 2, h.SavesLogged);
        Assert.Contains("\"id\": 1001", h.ReadSave("UserItemModel"));
    }
}

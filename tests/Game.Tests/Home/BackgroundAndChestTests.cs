/*
 * Covers the animated home background and the chapter chests: which heroes run in the slots, the
 * chapter title change, tweens stopping with the home, and opening and claiming chests. The
 * fixture's player stands in chapter 104, with 103 as the chapter before it. Tests set the state
 * in the player model, through Deploy or ChestHome where that fits, then let the home show it or
 * ask it to refresh. Timed steps move on engine time, so the waits between assertions are part of
 * what is tested.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Home;

public class BackgroundAndChestTests
{
    /// <summary>
    /// Replaces the whole deployment. The order of the ids decides the slots, and a hero the player
    /// doesn't own yet is added to the unlocked list first.
    /// </summary>
    private static void Deploy(UserModel p, params int[] ids)
    {
        p.heroInfo.deployedHeroes.Clear();
        foreach (var id in ids)
        {
            if (p.heroInfo.GetHero(id) == null) p.heroInfo.unlockedHeroes.Add(new HeroModel(id, 1));
            p.heroInfo.deployedHeroes.Add(new HeroModel(id, 1));
        }
    }

    [Fact]
    public void TheHeroSlotsShowTheDeployedHeroesRunningExceptPropsAndEmptySlots()
    {
        using var h = new HomeFixture();
        var anim = h.Home.homeBkAnimation!;
        Deploy(h.Player, 101, 151, 152, 106);
        // The home was built before Deploy changed the model, so the slots are filled again here.
        anim.InitThisDepolyed();
        var slots = anim.solidersAnis;
        // Slot by slot: 101 runs, 151 is a prop and stays hidden, 152 and 106 run, and the fifth
        // slot has no hero. A prop leaves its slot empty; the heroes after it don't move up.
        Assert.Equal(new[] { true, false, true, true, false }, slots.Select(s => s.Node.ActiveSelf));
        var skeletons = h.F.Context.DataSystem;
        UISkeletonGraphic Graphic(int i) => slots[i].Node.GetComponentInChildren<UISkeletonGraphic>()!;
        Assert.Equal("run", Graphic(0).AnimationName);
        // The super hero has no quality-1 row: its quality-5 skeleton runs.
        var q5 = skeletons.GetHeroQualityData(152, 5)!;
        Assert.Same(SkeletonInfoManager.instance!.FindAim(q5.id)!.aimSkeletonDataAsset, Graphic(2).SkeletonData);
        Assert.Equal(new Vector3(-30, -48, 0), slots[0].Transform.Children[0].LocalPosition);
        Assert.Equal(new Vector3(-30, -97, 0), slots[3].Transform.Children[0].LocalPosition);
    }

    [Fact]
    public void TheChapterTitleShowsTheOldNameForItsFirstQuarterSecond()
    {
        using var h = new HomeFixture(p => p.previousChapterId = 103);
        var title = h.Home.homeBkAnimation!.waveText!;
        // The real show saw the change and played it; play it again from a known frame.
        h.F.Seconds(0.6f);
        // Set back to 103 so that the second play again has a change from 103 to 104 to show.
        h.Player.previousChapterId = 103;
        h.Home.homeBkAnimation.PlayChangeChapterAni();
        var names = h.F.Context.DataSystem.chapterDatas;
        Assert.Equal(names[103].chapterName, title.Text);
        h.F.Seconds(0.25f);
        Assert.Equal(names[103].chapterName, title.Text);
        // 0.35 seconds in, the new name has replaced the old. At 0.65 seconds the title is back at
        // full scale, compared to two decimals.
        h.F.Seconds(0.1f);
        Assert.Equal(names[104].chapterName, title.Text);
        h.F.Seconds(0.3f);
        Assert.Equal(1f, title.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void AHiddenHomeStopsOnlyItsOwnTweens()
    {
        using var h = new HomeFixture();
        var runner = TweenRunner.For(h.F.Engine);
        var other = new Node("Other", new UIRect());
        // Lasts ten seconds, so it can't finish by itself during the test and must still be active
        // when the home's own tweens stop.
        var elsewhere = other.Transform.ScaleTo(2f, 10f);
        var anim = h.Home.homeBkAnimation!;
        // Shows that the sky was moving beforehand; without this the later check could pass on a
        // tween that never started.
        Assert.True(runner.IsTweening(anim.sky!));
        anim.Node.SetActive(false);
        Assert.False(runner.IsTweening(anim.sky!));
        Assert.True(elsewhere.IsActive);
    }

    /// <summary>
    /// Writes the states by index into the record of chapter 104. Passing fewer leaves the
    /// remaining chests as they were.
    /// </summary>
    private static HomeFixture ChestHome(params HomeChestState[] states) => new(p =>
    {
        var record = p.chapterPlayerRecordModel.GetChapterRecordInfo(104);
        for (int i = 0; i < states.Length; i++) record.chapterState![i] = states[i];
    });

    [Fact]
    public void AnUnreachedChestNeitherOpensNorSounds()
    {
        using var h = ChestHome(HomeChestState.UnActiveChest, HomeChestState.UnActiveChest, HomeChestState.UnActiveChest);
        var chest = h.Home.chestGroup!.chapterChestButtons[0];
        int gold = h.Player.itemInfo.gold;
        // Clicks reports whether the action made the click sound, so an unreached chest has to
        // stay silent as well as shut.
        Assert.False(h.Clicks(() => h.Tap(chest.Node)));
        Assert.Equal(HomeChestState.UnActiveChest, chest.State);
        Assert.False(h.Home.rewardController!.Node.ActiveSelf);
        Assert.Equal(gold, h.Player.itemInfo.gold);
        Assert.True(chest.unActiveObj!.ActiveSelf);
    }

    [Fact]
    public void ThreeOpeningsReportWhatIsLeftAndEachClaimIsOnDiskAtOnce()
    {
        using var h = ChestHome(HomeChestState.ActiveChest, HomeChestState.ActiveChest, HomeChestState.ActiveChest);
        var chests = h.Home.chestGroup!.chapterChestButtons;
        var popup = h.Home.rewardController!;
        var lefts = new List<string>();
        foreach (var chest in chests)
        {
            Assert.True(h.Clicks(() => h.Tap(chest.Node)));
            // The chest counts as opened as soon as it is tapped, before the popup's claim button
            // is used.
            Assert.Equal(HomeChestState.OpenChest, chest.State);
            Assert.True(chest.openObj!.ActiveSelf);
            Assert.True(popup.Node.ActiveSelf);
            h.F.Seconds(0.7f);
            h.Tap(popup.Node.Find(Blockbound.Game.Screens.Rewards.RewardPopupBase.ClaimButtonPath)!);
            h.F.Frames(2);
            Assert.False(popup.Node.ActiveSelf);
        }
        var reports = Recorded.Analytics.Named("chapter_reward").Select(r => (r["produce_operate"], r["left_operate"])).ToList();
        // The chest being opened is still counted as left, so the three reports say 3, 2 and 1,
        // not 2, 1 and 0.
        Assert.Equal(new (object?, object?)[] { (3, 3), (3, 2), (3, 1) }, reports);

        // A crash now keeps the three claims and their items.
        var bag = h.Player.itemInfo.itemList!.ToDictionary(i => i.id, i => i.number);
        // Nothing is saved by hand before this, so whatever the restarted player has was stored by
        // the claims themselves.
        var next = h.F.Kill();
        var p = next.Player;
        Assert.All(p.chapterPlayerRecordModel.GetChapterRecordInfo(104).chapterState!, s => Assert.Equal(HomeChestState.OpenChest, s));
        Assert.Equal(bag, p.itemInfo.itemList!.ToDictionary(i => i.id, i => i.number));
        next.Dispose();
    }

    [Fact]
    public void TheLogoMarksAPreviousChapterWithAReadyChest()
    {
        using var h = new HomeFixture(p =>
        {
            var before = p.chapterPlayerRecordModel.GetChapterRecordInfo(103);
            before.chapterState![1] = HomeChestState.ActiveChest;
        });
        var row = h.Home.chestGroup!;
        Assert.True(row.logo!.ActiveSelf);
        var before = h.Player.chapterPlayerRecordModel.GetChapterRecordInfo(103).chapterState!;
        // Opens all the chests of 103, not just the ready one, so that none is left to keep the
        // logo lit.
        for (int i = 0; i < before.Count; i++) before[i] = HomeChestState.OpenChest;
        h.Home.UpdateChapterInfo();
        Assert.False(row.logo.ActiveSelf);
    }
}

/*
 * Checks the popup that presents newly unlocked heroes: their order, the scale-in and the choice
 * of portrait. The tests never open it themselves; UnlockHero on the player's hero model brings it
 * up, and Popup then fetches the panel. Engine time has to run before the scales reach their final
 * values, and Confirm moves on to the next waiting hero or closes the popup after the last.
 */
using System.Numerics;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

public class UnlockHeroPopupTests
{
    private static UnlockHeroPanel? Popup(HomeFixture h) => h.UI.GetAimUI<UnlockHeroPanel>();

    private static void Confirm(HomeFixture h) => h.Tap(Popup(h)!.gameObject.Find("BK/ConfirmBtn")!);

    [Fact]
    public void ThreeUnlockedHeroesShowOneAfterAnotherAndTheFirstsActionRunsAtTheEnd()
    {
        using var h = new HomeFixture();
        var heroes = h.Player.heroInfo;
        // ToList fixes the three ids now. A lazy query would run again on lockedHeroes as it
        // stands after the unlocks.
        var locked = heroes.lockedHeroes.Take(3).Select(x => x.id).ToList();
        int firstAction = 0, laterAction = 0;
        heroes.UnlockHero(locked[0], () => firstAction++);
        heroes.UnlockHero(locked[1], () => laterAction++);
        heroes.UnlockHero(locked[2], () => laterAction++);
        var popup = Popup(h)!;
        Assert.True(h.UI.IsUIShowing<UnlockHeroPanel>());
        var names = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            h.F.Seconds(0.4f);
            Assert.Equal(locked[i], popup.ShownHeroId);
            names.Add(popup.titleText!.Text);
            Assert.Equal(Vector3.One, popup.confirmButton!.Transform.LocalScale);
            // Checked before each confirm, the third included, so the first hero's action can only
            // run once the whole queue is done.
            Assert.Equal(0, firstAction);
            Confirm(h);
        }
        Assert.Equal(locked.Select(id => h.F.Context.DataSystem.GetHeroDataById(id).name), names);
        Assert.False(h.UI.IsUIShowing<UnlockHeroPanel>());
        Assert.Equal((1, 0), (firstAction, laterAction));
    }

    [Fact]
    public void EachHeroScalesInFromNothing()
    {
        using var h = new HomeFixture();
        var heroes = h.Player.heroInfo;
        heroes.UnlockHero(heroes.lockedHeroes[0].id, null);
        var popup = Popup(h)!;
        Assert.Equal(Vector3.Zero, popup.confirmButton!.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, popup.blinObject!.Transform.LocalScale);
        h.F.Seconds(0.4f);
        Assert.Equal(Vector3.One, popup.blinObject.Transform.LocalScale);
        // The skeleton grows back to its own recorded start scale, not to one like the button.
        Assert.Equal(popup.heroSkeletonStartScale, popup.heroSkeleton!.Transform.LocalScale);
    }

    /// <summary>
    /// Pairs of hero rarity and the quality row expected for it: rarity 5 uses row 5, rarity 2
    /// falls back to row 1.
    /// </summary>
    public static IEnumerable<object[]> Rarities() => new[] { new object[] { 5, 5 }, new object[] { 2, 1 } };

    [Theory]
    [MemberData(nameof(Rarities))]
    public void APortraitUsesItsOwnQualityFromRarityFiveElseTheFirst(int rarity, int quality)
    {
        using var h = new HomeFixture();
        var data = h.F.Context.DataSystem;
        var heroes = h.Player.heroInfo;
        var hero = heroes.lockedHeroes.First(x => x.heroData.rarity == rarity && x.heroData.jobName != "prop");
        heroes.UnlockHero(hero.id, null);
        var popup = Popup(h)!;
        // Goes from the hero and quality to the row's id, and from that id to the skeleton asset,
        // which must be the very object the popup shows.
        var expected = SkeletonInfoManager.instance!.FindAim(data.GetHeroQualityData(hero.id, quality)!.id)!.aimSkeletonDataAsset;
        Assert.Same(expected, popup.heroSkeleton!.SkeletonData);
        Assert.Equal("idle", popup.heroSkeleton.AnimationName);
    }
}

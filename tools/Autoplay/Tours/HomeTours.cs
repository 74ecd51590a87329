/*
 * Plays the home and the views reached from it. The home, avatar and settings tours claim nothing
 * and fail only by throwing TourFailure or by logged errors, while the collection and chest tours
 * must also set Claimed. Prepare puts the gifts and chests those two need into the player's
 * records. All tours of a run share one player, so the settings and chest tours put back the music
 * switch and the chapter they changed.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Model;
using Blockbound.Game.Screens.Home;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>
/// The home and its views: the settled home, the avatar view, the sound settings, the collections'
/// first gift and chapter 104's first chest, reached with the chest row's arrows.
/// </summary>
public sealed class HomeTours : ITourGroup
{
    /// <summary>
    /// Has to be one of the chapters RewardTours marks as passed, and within ten arrow taps of the
    /// chapter the player stands on.
    /// </summary>
    public const int ChestChapter = 104;

    /// <summary>
    /// Runs after RewardTours, because Prepare copies the chapter id set there.
    /// </summary>
    public int Order => 10;

    public IEnumerable<Tour> Tours => new[]
    {
        new Tour("home", nameof(UIHomePanel), false, Home),
        new Tour("avatar", nameof(IconSettingController), false, Avatar),
        new Tour("settings", nameof(UISettings), false, Settings),
        new Tour("collections", nameof(UICollectionsPanel), true, Collections),
        new Tour("chest", nameof(ChestGroupController), true, Chest),
    };

    /// <summary>Every hero the chapter unlocks (presented already), the review seen here, chapter 104's chests ready and one collection to claim.</summary>
    public void Prepare(PrepareContext c)
    {
        var p = c.Player;
        // The list is filled with the popup hook taken out; Quietly puts the hook back even if the
        // call throws.
        c.Quietly(() => p.heroInfo.InitHeroList());
        p.lastShowGPReviewChapterId = p.chapterId;
        var record = p.chapterPlayerRecordModel.GetChapterRecordInfo(ChestChapter);
        // A record without a state list is left alone. Otherwise each chest is made ready, though
        // the tour opens just the first.
        if (record.chapterState != null)
            for (int i = 0; i < record.chapterState.Count; i++) record.chapterState[i] = HomeChestState.ActiveChest;
        var first = c.Data.collectionDatas.Rows.FirstOrDefault();
        // Creates the dictionary when there is none and overwrites any earlier state of this
        // collection.
        if (first != null) (p.collectionsModel.collections ??= new())[first.id] = CollectionState.Gift;
    }

    private static TopBarPanel TopBar(TourRun r) => r.UI.GetAimUI<TopBarPanel>() ?? throw new TourFailure("there is no top bar");

    private static void Home(TourRun r)
    {
        r.Settle(1.5f);
        r.Shot(nameof(UIHomePanel));
    }

    private static void Avatar(TourRun r)
    {
        var view = r.Home.iconSetting ?? throw new TourFailure("the home has no avatar view");
        r.Tap(TopBar(r).gameObject, "bk/head", "the head");
        r.WaitUntil(() => view.Node.ActiveInHierarchy, "the avatar view did not show");
        r.Settle(0.5f);
        // The code below takes index 1, so two entries are the least it can work with.
        if (view.spawnButtons.Count < 2) throw new TourFailure("the avatar view shows fewer than two avatars");
        var second = view.spawnButtons[1];
        if (!r.S.Ui.ScrollIntoView(second.Node)) throw new TourFailure(r.S.Ui.LastRefusal);
        r.Tap(second.currentBtn?.Node ?? second.Node, "the second avatar");
        r.Tap(view.useIconButton, "the use button");
        int used = r.Player.userIconModel.currentUserIconId;
        // A missing icon record gives a null id, which never equals the used id, so that case
        // fails here too.
        if (used != second.currentIconData?.id) throw new TourFailure("the second avatar was not put to use");
        r.Settle(0.5f);
        r.Shot(nameof(IconSettingController));
        r.Tap(view.closeBtn, "the avatar view's close");
        r.WaitUntil(() => !view.Node.ActiveSelf, "the avatar view did not close");
    }

    private static void Settings(TourRun r)
    {
        var view = r.Home.settings ?? throw new TourFailure("the home has no settings view");
        r.Tap(TopBar(r).gameObject, "bk/Settings", "the settings button");
        r.WaitUntil(() => view.Node.ActiveInHierarchy, "the settings view did not show");
        bool muted = r.Player.isMuteMusic;
        r.Tap(view.musicBtn, "the music switch");
        // The switch is tapped twice and checked each time: unmuted, muted, unmuted. The player's
        // setting therefore ends as it began.
        if (r.Player.isMuteMusic == muted) throw new TourFailure("the music switch did not switch");
        r.Settle(0.3f);
        r.Tap(view.musicBtn, "the music switch");
        if (r.Player.isMuteMusic != muted) throw new TourFailure("the music switch did not switch back");
        r.Settle(0.5f);
        r.Shot(nameof(UISettings));
        r.Tap(view.closeBtn, "the settings' close");
        r.WaitUntil(() => !view.Node.ActiveSelf, "the settings view did not close");
    }

    private static void Collections(TourRun r)
    {
        r.TapHome(UIHomePanel.CollectionsPath, "the collections button");
        var panel = r.Showing<UICollectionsPanel>();
        r.Settle();
        var tile = panel.spawnGifts.Select(t => t.GetComponent<GiftController>()!)
            .FirstOrDefault(g => g.currentState == CollectionState.Gift) ?? throw new TourFailure("no collection waits to be claimed");
        // Kept before the tap, so the later model lookup does not depend on what the tile holds by
        // then.
        int id = tile.currentCollections!.id;
        if (!r.S.Ui.ScrollIntoView(tile.Node)) throw new TourFailure(r.S.Ui.LastRefusal);
        r.Shot(nameof(UICollectionsPanel));
        r.Tap(tile.currentBtn?.Node ?? tile.Node, "the collection " + id);
        var model = r.Player.collectionsModel;
        // Both halves matter: the model must say the gift is taken, and the panel's animation must
        // be over before the close button is tapped.
        r.WaitUntil(() => model.GetCollectionState(id) == CollectionState.FinishGet && !panel.isAnimationPlaying,
            "the collection's flights did not land", 15);
        // Set without another comparison, because the wait above has already tested for FinishGet.
        r.Claimed = true;
        r.Add("collection", id);
        r.Settle(0.3f);
        r.Tap(panel.gameObject, "bk/CloseBtn", "the collections' close");
        r.Hidden<UICollectionsPanel>();
    }

    private static void Chest(TourRun r)
    {
        var home = r.Home;
        var row = home.chestGroup ?? throw new TourFailure("the home has no chest row");
        int start = r.Player.chapterId;
        // From chapter 105 one tap is enough. The guard stops after ten taps if the arrow has no
        // effect, and the check below then fails the tour. A player below 104 skips the loop and
        // fails there as well.
        for (int guard = 0; r.Player.chapterId > ChestChapter && guard < 10; guard++)
            r.Tap(row.previousBtn, "the chest row's previous arrow");
        if (r.Player.chapterId != ChestChapter) throw new TourFailure("the arrows did not reach chapter " + ChestChapter);
        r.Settle(0.5f);
        r.Shot(nameof(ChestGroupController));
        var chest = row.chapterChestButtons.FirstOrDefault() ?? throw new TourFailure("the chest row has no chests");
        if (chest.State != HomeChestState.ActiveChest) throw new TourFailure("chapter " + ChestChapter + "'s first chest is not ready");
        r.Tap(chest.currentButton?.Node ?? chest.Node, "the first chest");
        r.ClosePopup(home.rewardController!, "the chest's reward popup");
        // The button and the player's record must agree, so a chest that only looks open does not
        // count. Entry 0 of the record is taken to belong to the first button.
        r.Claimed = chest.State == HomeChestState.OpenChest
            && r.Player.chapterPlayerRecordModel.GetChapterRecordInfo(ChestChapter).chapterState![0] == HomeChestState.OpenChest;
        r.Add("chapter", ChestChapter);
        r.Add("chest", chest.index);
        // The arrows change the player's own chapter id, so the tour walks back to where it
        // started; otherwise later tours would begin on chapter 104.
        for (int guard = 0; r.Player.chapterId < start && guard < 10; guard++)
            r.Tap(row.nextBtn, "the chest row's next arrow");
        if (r.Player.chapterId != start) throw new TourFailure("the arrows did not come back to chapter " + start);
    }
}

/*
 * Checks the settings view and the review panel on a settled home, along with the rules for when
 * the review and the daily check-in appear. Settings tests tap the buttons and look at the mute
 * state of single sounds, then at what was saved. Review tests start from OpenReview, which hands
 * back the game, the panel and a list that grows with each run of the close action. The store link
 * goes to a fake opener, so no outside page is opened and its answer can be chosen.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.Home;

public class SettingsAndReviewTests
{
    private sealed class FakeOpener : IUrlOpener
    {
        public readonly List<string> Opened = new();
        /// <summary>
        /// What Open answers; false plays the part of a device that could not open the link. The
        /// link is recorded in either case.
        /// </summary>
        public bool Result = true;

        public bool Open(string url)
        {
            Opened.Add(url);
            return Result;
        }
    }

    [Fact]
    public void MusicMutesOnlyTheBgmAndTheClickAfterMutingSoundsIsUnheard()
    {
        using var h = new HomeFixture();
        var audio = h.Audio;
        // Started before muting, so the checks below cover a sound other than the click that the
        // buttons themselves make.
        audio.PlayAudio("coin_collect");
        var bgm = audio.Find("bgm")!;
        Assert.False(bgm.Mute);
        h.Home.SettingsBtnMethod();
        var view = h.Home.settings!;
        Assert.True(view.Node.ActiveSelf);
        Assert.Same(view.unMuteMusicSpr, view.musicBtn!.Node.GetComponent<UIImage>()!.Sprite);

        h.Tap(view.musicBtn.Node);
        Assert.True(h.Player.isMuteMusic);
        Assert.True(bgm.Mute);
        Assert.False(audio.Find("coin_collect")!.Mute);
        Assert.False(audio.Find("click")!.Mute);
        Assert.Same(view.muteMusicSpr, view.musicBtn.Node.GetComponent<UIImage>()!.Sprite);

        h.Tap(view.audioBtn!.Node);
        Assert.True(h.Player.isMuteAudio);
        Assert.True(audio.Find("click")!.Mute);
        Assert.True(audio.Find("coin_collect")!.Mute);

        h.Tap(view.closeBtn!.Node);
        Assert.False(view.Node.ActiveSelf);
        // The flags are read from the player that Kill returns, not from h.Player, so they must
        // have been saved. That second game is not covered by the using above and is disposed by
        // hand.
        var saved = h.F.Kill();
        Assert.True(saved.Player.isMuteMusic && saved.Player.isMuteAudio);
        saved.Dispose();
    }

    /// <summary>
    /// Opens the review with a close action that adds one entry per run, so Assert.Single on the
    /// list means exactly one run. The caller owns the fixture and must dispose it, which the tests
    /// do through a using on _h.
    /// </summary>
    private static (HomeFixture H, UIGPPanel Review, List<int> Closed) OpenReview()
    {
        var h = new HomeFixture();
        var closed = new List<int>();
        Action onClose = () => closed.Add(1);
        var review = h.UI.OpenUI<UIGPPanel>(onClose);
        h.F.Frames(2);
        return (h, review, closed);
    }

    private static Vector2 Centre(UIRect r) => UICoords.ScreenBounds(r).Center;

    [Fact]
    public void APressBetweenStarsRatesTheNearerByXAndADragFollows()
    {
        var (h, review, _) = OpenReview();
        using var _h = h;
        var stars = review.starRects;
        var two = Centre(stars[1]);
        var three = Centre(stars[2]);
        Assert.Equal(2, review.GetRatingByPointer(two));
        // Nearer to star 3, outside both rectangles vertically too.
        Assert.Equal(3, review.GetRatingByPointer(new Vector2(two.X * 0.3f + three.X * 0.7f, three.Y + 500)));
        // Exactly between: the lower.
        Assert.Equal(2, review.GetRatingByPointer(new Vector2((two.X + three.X) / 2, three.Y + 500)));

        var b = h.F.Backend;
        // A frame runs after each injected event so that the panel can handle it before the rating
        // is read. The drag goes up to 4 and back to 2, and the release keeps 2.
        b.InjectPointerDown(Centre(stars[0]));
        h.F.Frames(1);
        Assert.Equal(1, review.currentRating);
        b.InjectPointerMove(Centre(stars[3]));
        h.F.Frames(1);
        Assert.Equal(4, review.currentRating);
        b.InjectPointerMove(Centre(stars[1]));
        h.F.Frames(1);
        b.InjectPointerUp(Centre(stars[1]));
        h.F.Frames(1);
        Assert.Equal(2, review.currentRating);
    }

    /// <summary>
    /// No stars show neither button, 1 to 3 lead to the thanks button and 4 or 5 to the support
    /// button. 9 is limited to 5 and so behaves like 5.
    /// </summary>
    public static IEnumerable<object[]> RatingCases() => new[]
    {
        new object[] { 0, false, false },
        new object[] { 1, false, true },
        new object[] { 3, false, true },
        new object[] { 4, true, false },
        new object[] { 5, true, false },
        new object[] { 9, true, false },
    };

    [Theory]
    [MemberData(nameof(RatingCases))]
    public void TheButtonsFollowTheRating(int rating, bool support, bool thanks)
    {
        var (h, review, _) = OpenReview();
        using var _h = h;
        review.SetRating(rating);
        Assert.Equal(Math.Clamp(rating, 0, 5), review.currentRating);
        Assert.Equal(support, review.gameObject.Find("bk/BLOCK/HighScoreGoBtn")!.ActiveSelf);
        Assert.Equal(thanks, review.gameObject.Find("bk/BLOCK/LowScoreGoBtn")!.ActiveSelf);
        Assert.Equal(Math.Clamp(rating, 0, 5), review.starHighlights.Count(s => s.ActiveSelf));
    }

    [Fact]
    public void TheCloseLeavesTheReviewUnfinishedAndRunsItsActionOnce()
    {
        var (h, review, closed) = OpenReview();
        using var _h = h;
        h.Tap(review.gameObject.Find("bk/BLOCK/CloseBtn")!);
        Assert.False(review.isShow);
        Assert.Single(closed);
        Assert.False(h.Player.hasFinishedGPReview);
        // Closing a panel that is already closed must not run the action a second time.
        review.ClosePanel();
        Assert.Single(closed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SupportFinishesTheReviewAndOpensTheStorePageAsOneArgument(bool opens)
    {
        var opener = new FakeOpener { Result = opens };
        var (h, review, closed) = OpenReview();
        using var _h = h;
        UrlOpener.Current = opener;
        review.SetRating(5);
        h.Tap(review.gameObject.Find("bk/BLOCK/HighScoreGoBtn")!);
        // Exactly one entry equal to the whole link shows that it was passed on in one piece.
        Assert.Equal(new[] { UIGPPanel.StoreLink }, opener.Opened);
        Assert.StartsWith("market://details?id=com.", UIGPPanel.StoreLink);
        Assert.True(h.Player.hasFinishedGPReview);
        Assert.Single(closed);
        // A failed opening adds one warning and changes nothing else: the review still counts as
        // finished and the panel still closes.
        Assert.Equal(opens ? 0 : 1, h.F.Warnings("did not open"));
    }

    /// <summary>
    /// The player stands at chapter 104. An unfinished review shows if none was stored (-1), or if
    /// the chapter has just changed and the stored one is older, as with 103. A stored 104, an
    /// unchanged chapter with 103 stored, or a finished review keeps it away.
    /// </summary>
    public static IEnumerable<object[]> ReturnCases() => new[]
    {
        // finished, tutorial, stored chapter, chapter changed, shows
        new object[] { false, false, -1, false, true },
        new object[] { false, false, 104, false, false },
        new object[] { false, false, 103, true, true },
        new object[] { false, false, 104, true, false },
        new object[] { false, false, 103, false, false },
        new object[] { true, false, -1, true, false },
    };

    [Theory]
    [MemberData(nameof(ReturnCases))]
    public void TheReviewPromptComesOnReturnByItsRulesAndTheCheckInOnlyAfterIt(bool finished, bool tutorial, int stored, bool changed, bool shows)
    {
        using var h = new HomeFixture(p =>
        {
            p.hasFinishedGPReview = finished;
            p.isFirstShowTutorial = tutorial;
            p.lastShowGPReviewChapterId = stored;
            p.previousChapterId = changed ? 103 : 104;
            p.dailyCheckModel.isTodayShow = false;
        });
        Assert.Equal(shows, h.UI.IsUIShowing<UIGPPanel>());
        Assert.Equal(!shows, h.UI.IsUIShowing<Blockbound.Game.Screens.Rewards.DailyCheckPanel>());
        // Without the review the check-in is already open, as asserted above. With it, the
        // check-in has to wait until the panel closes.
        if (!shows) return;
        Assert.Equal(104, h.Player.lastShowGPReviewChapterId);
        h.UI.GetAimUI<UIGPPanel>()!.ClosePanel();
        Assert.True(h.UI.IsUIShowing<Blockbound.Game.Screens.Rewards.DailyCheckPanel>());
    }
}

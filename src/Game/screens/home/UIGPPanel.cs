/*
 * Turns a touch into a rating and shows the button that goes with it. Each star found gets a
 * StarPointerRelay, whose press and drag events reach OnStarPointer; that finds the star with
 * GetRatingByPointer and hands the number to SetRating. The opener passes its follow-up action as
 * the panel's data; it is picked up on show and run on close, whichever button led there. Support
 * and thanks also save the review as finished, while the close button leaves that flag alone.
 */
using System.Numerics;
using Blockbound.Shared;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The store review prompt: five stars rated by touch or drag, then the support button (rating
/// above 3, opens the store page) or the thanks button (1 to 3). The action given at open runs
/// once when it closes.
/// </summary>
public sealed class UIGPPanel : UIPanelBase
{
    public const string StorePrefix = "market://details?id=";

    public UIRect? star1, star2, star3, star4, star5;
    private UIButton? supportUsBtn, closeBtn, thanksBtn;
    /// <summary>
    /// Kept in order from the first star to the last, because a star's index plus one is its
    /// rating.
    /// </summary>
    public readonly List<UIRect> starRects = new(5);
    public readonly List<Node> starHighlights = new(5);
    public Action? onPanelClosed;
    public int currentRating;

    public static string StoreLink => StorePrefix + BuildConstants.ApplicationId;

    public override void OnPanelCreate()
    {
        var g = gameObject;
        star1 = Star(1); star2 = Star(2); star3 = Star(3); star4 = Star(4); star5 = Star(5);
        foreach (var star in new[] { star1, star2, star3, star4, star5 })
        {
            if (star == null) continue;
            starRects.Add(star);
            var highlight = star.Node.Find("HighLight");
            if (highlight != null) starHighlights.Add(highlight);
            // Without this the star's graphic would not be hit by the pointer, and the relay would
            // receive no events.
            if (star.Node.GetComponent<UIGraphic>() is { } graphic) graphic.RaycastTarget = true;
            star.Node.GetOrAddComponent<StarPointerRelay>().onPointer = OnStarPointer;
        }
        supportUsBtn = g.Find("bk/BLOCK/HighScoreGoBtn")?.GetComponent<UIButton>();
        closeBtn = g.Find("bk/BLOCK/CloseBtn")?.GetComponent<UIButton>();
        thanksBtn = g.Find("bk/BLOCK/LowScoreGoBtn")?.GetComponent<UIButton>();
        supportUsBtn?.Clicked.Add(SupportUsBtnMethod);
        closeBtn?.Clicked.Add(OnCloseClick);
        thanksBtn?.Clicked.Add(ThanksBtnMethod);
    }

    private UIRect? Star(int i) => gameObject.Find("bk/BLOCK/Block/Star" + i)?.Transform as UIRect;

    public override void OnPanelDestroy()
    {
        foreach (var star in starRects)
            if (star.Node.GetComponent<StarPointerRelay>() is { } relay) relay.onPointer = null;
        supportUsBtn?.Clicked.Remove(SupportUsBtnMethod);
        closeBtn?.Clicked.Remove(OnCloseClick);
        thanksBtn?.Clicked.Remove(ThanksBtnMethod);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.Review);
        // Data that is null or not an Action gives null, and then nothing runs on close.
        onPanelClosed = data as Action;
        SetRating(0);
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        // The field is emptied before the call, so an action that leads back into this panel
        // cannot be run a second time.
        var action = onPanelClosed;
        onPanelClosed = null;
        action?.Invoke();
    }

    public void SetRating(int rating)
    {
        // A rating of 4 lights four stars and offers support, 2 lights two and offers thanks, and
        // 0 lights none and hides both buttons.
        currentRating = Math.Clamp(rating, 0, 5);
        for (int i = 0; i < starHighlights.Count; i++) starHighlights[i].SetActive(i < currentRating);
        supportUsBtn?.Node.SetActive(currentRating > 3);
        thanksBtn?.Node.SetActive(currentRating is >= 1 and <= 3);
    }

    private void OnStarPointer(Vector2 screen) => SetRating(GetRatingByPointer(screen));

    /// <summary>The star under the point, else the star nearest by x (the lower on a tie).</summary>
    public int GetRatingByPointer(Vector2 screen)
    {
        for (int i = 0; i < starRects.Count; i++)
            if (UICoords.RectangleContainsScreenPoint(starRects[i], screen)) return i + 1;
        // Lets a drag that slips above or below the row, or into a gap, still pick a star. With
        // centres at x 100 and 200, a point at 160 is 60 and 40 away and gives 2. Without any
        // stars the result is 0.
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < starRects.Count; i++)
        {
            float d = MathF.Abs(UICoords.ScreenBounds(starRects[i]).Center.X - screen.X);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i + 1;
            }
        }
        return best;
    }

    public void MarkReviewFinished()
    {
        var p = context.Player;
        p.hasFinishedGPReview = true;
        p.SaveEntity();
    }

    public void SupportUsBtnMethod()
    {
        // The flag is saved and the panel closed before the link is opened, since opening it can
        // send the app to the background.
        MarkReviewFinished();
        ClosePanel();
        UrlOpener.Open(StoreLink);
    }

    public void ThanksBtnMethod()
    {
        MarkReviewFinished();
        ClosePanel();
    }

    private void OnCloseClick() => ClosePanel();
}

/// <summary>Hands a star's press and drag positions to the review prompt.</summary>
public sealed class StarPointerRelay : Component, IPointerPressHandler, IDragStartHandler, IDragMoveHandler
{
    [NoClone] public Action<Vector2>? onPointer;

    public void OnPointerPress(PointerInfo info) => onPointer?.Invoke(info.Position);

    public void OnDragStart(PointerInfo info) => onPointer?.Invoke(info.Position);

    public void OnDragMove(PointerInfo info) => onPointer?.Invoke(info.Position);
}

/*
 * Shows one collection entry as a lock, a jumping gift or a hero picture, and handles its click.
 * GiftInit must run first: it stores the panel and the entry and reads the state from the player's
 * collections model, and clicks do nothing until then. A click on a gift runs Opening, which plays
 * the animation, hands the entry to the panel and then reveals the picture.
 */
using Blockbound.Engine.Tasks;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>One collection tile: locked, a gift that jumps (claimable) or the hero's picture (claimed).</summary>
public sealed class GiftController : Component
{
    public Node? lockObject;
    public UIImage? currentImage;
    public UISkeletonGraphic? gift;
    [NoClone] public UIButton? currentBtn;
    [NoClone] public CollectionData? currentCollections;
    [NoClone] public UICollectionsPanel? collectionPanel;
    [NoClone] public CollectionState currentState;
    [NoClone] public TaskHandle? openingTask;

    private VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        currentBtn = Node.GetComponent<UIButton>();
        currentBtn?.Clicked.Add(OnClick);
    }

    /// <summary>
    /// Undoes the subscription made in OnWake, so the button holds no handler of a destroyed tile.
    /// </summary>
    protected override void OnDestroyed() => currentBtn?.Clicked.Remove(OnClick);

    public void GiftInit(UICollectionsPanel collectionPanel, CollectionData collectionsData)
    {
        this.collectionPanel = collectionPanel;
        currentCollections = collectionsData;
        currentState = Ctx.Player.collectionsModel.GetCollectionState(collectionsData.id);
        var data = Ctx.DataSystem;
        // An item without a quality row leaves the sprite as it was; the state below is still
        // applied.
        if (data.heroQualityDatas.TryGetValue(collectionsData.itemID, out var quality))
        {
            var hero = data.GetHeroDataById(quality.heroId);
            var path = GamePath.HeroDataIconUIPath(hero.iconName);
            // Qualities under 5 take a path derived from the hero's icon path; 5 and above use the
            // icon path itself.
            if (quality.quality < 5) path = GamePath.GiftCurrenImagePath(path, quality.quality);
            if (currentImage != null) currentImage.Sprite = ResLoader.Load<Sprite>(path);
        }
        switch (currentState)
        {
            case CollectionState.Lock:
                Show(lockShown: true, image: false, giftShown: false);
                break;
            case CollectionState.Gift:
                Show(lockShown: false, image: false, giftShown: true);
                gift?.SetAnimation(0, "jump", true);
                break;
            default:
                Show(lockShown: false, image: true, giftShown: false);
                break;
        }
    }

    private void Show(bool lockShown, bool image, bool giftShown)
    {
        lockObject?.SetActive(lockShown);
        currentImage?.Node.SetActive(image);
        gift?.Node.SetActive(giftShown);
    }

    private void OnClick()
    {
        // The flag lives on the panel, so one tile's opening blocks clicks on the others too, and
        // the click sound with them.
        if (collectionPanel == null || currentCollections == null || collectionPanel.isAnimationPlaying) return;
        if (currentState == CollectionState.FinishGet) collectionPanel.ShowThisContentInfo(currentCollections);
        else if (currentState == CollectionState.Gift)
        {
            // Set before the task starts, so a second click cannot start another opening.
            collectionPanel.isAnimationPlaying = true;
            openingTask = StartTask(Opening());
        }
        Ctx.GameAudioSystem.PlayAudio("click", false);
    }

    private System.Collections.IEnumerator Opening()
    {
        // The wait also ends when another animation replaces this clip, so an interrupted opening
        // still goes on to the grant.
        var clip = gift != null ? gift.SetAnimation(0, "open", false) : default;
        while (clip.IsValid && !clip.IsComplete && clip.IsCurrent) yield return null;
        // The tile shows claimed; the model follows only when the flights have landed and granted.
        currentState = CollectionState.FinishGet;
        collectionPanel!.GetGift(currentCollections!, this);
        Show(lockShown: false, image: true, giftShown: false);
    }
}

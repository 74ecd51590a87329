/*
 * Shows the collection tiles and carries a claim from the flying icons to the save. Each show
 * rebuilds the tiles from the data rows, repaints the counters and starts a frame updater for the
 * power countdown; closing stops the updater and the flights. A tile receives this panel in
 * GiftInit, and GetGift later takes the row together with the tile the icons start from. While
 * icons fly, only the labels count up; the reward reaches the player's amounts in Grant, which
 * then repaints the labels from the stored values.
 */
using System.Globalization;
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The collections: one gift tile per collection row. Claiming plays the gift's opening, flies the
/// reward's icons to the screen's counters and grants the whole reward once, when the last flight
/// has landed; a claimed tile opens the info view of its hero quality.
/// </summary>
public sealed class UICollectionsPanel : UIPanelBase
{
    public const string ContentPath = "bk/Scroll View/Viewport/Content";

    private UILabel? powerText, powerTimeText, goldText, diamondText;
    private Transform? tileParent;
    private GiftController? giftTemplate;
    public readonly List<Node> spawnGifts = new();
    private UIButton? closeBtn;
    /// <summary>
    /// -1 means that no updater is running.
    /// </summary>
    public int timerId = -1;
    private UIGroup? group;
    private Node? contentInfo;
    private UIImage? infoIcon;
    private UILabel? infoName, infoLevel, infoText;
    private UIButton? infoClose;
    private Transform? starGroup;
    public FlyEffectController? flyEffect;
    /// <summary>
    /// Tiles that are either waiting to be claimed or already claimed, while notGetCount holds only
    /// the waiting ones. Two waiting and three claimed tiles give 5 and 2. Both are as of the last
    /// UpdateCollectionsInfo and do not move when a gift is claimed.
    /// </summary>
    public int unlockCount;
    public int notGetCount;
    /// <summary>
    /// This class only clears the flag: on show, on close and once a reward is granted. Whoever
    /// starts an animation has to set it.
    /// </summary>
    public bool isAnimationPlaying;
    private Tween _fade;

    private GlobalData Global => context.DataSystem.GlobalDataRow;

    public override void OnPanelCreate()
    {
        var g = gameObject;
        powerText = g.Find("bk/userInfo/power/m_Text_Power")?.GetComponent<UILabel>();
        powerTimeText = g.Find("bk/userInfo/power/m_Text_PowerTime")?.GetComponent<UILabel>();
        goldText = g.Find("bk/userInfo/gold/m_Text_Gold")?.GetComponent<UILabel>();
        diamondText = g.Find("bk/userInfo/diamond/txt")?.GetComponent<UILabel>();
        tileParent = g.Find(ContentPath)?.Transform;
        giftTemplate = g.Find(ContentPath + "/Gift")?.GetComponent<GiftController>();
        // The template sits in the same content node as its copies, so it stays hidden and each
        // copy is switched on after it is made. It is not in spawnGifts, so a rebuild does not
        // destroy it.
        giftTemplate?.Node.SetActive(false);
        closeBtn = g.Find("bk/CloseBtn")?.GetComponent<UIButton>();
        group = g.GetComponent<UIGroup>();
        contentInfo = g.Find("bk/ContentInfo");
        infoIcon = contentInfo?.Find("bk/IconGroup/Icon")?.GetComponent<UIImage>();
        infoName = contentInfo?.Find("bk/Name")?.GetComponent<UILabel>();
        infoLevel = contentInfo?.Find("bk/Level")?.GetComponent<UILabel>();
        infoText = contentInfo?.Find("bk/Properties/Info")?.GetComponent<UILabel>();
        infoClose = contentInfo?.Find("Close")?.GetComponent<UIButton>();
        starGroup = contentInfo?.Find("bk/Quality/StarGroup")?.Transform;
        flyEffect = g.Find("Effect")?.GetComponent<FlyEffectController>();
        closeBtn?.Clicked.Add(OnCloseClick);
        infoClose?.Clicked.Add(HideInfo);
        contentInfo?.GetComponent<UIButton>()?.Clicked.Add(HideInfo);
        EventCenter.AddListener(EventCenterMessage.PowerChange, ShowPower);
    }

    public override void OnPanelDestroy()
    {
        closeBtn?.Clicked.Remove(OnCloseClick);
        infoClose?.Clicked.Remove(HideInfo);
        EventCenter.RemoveListener(EventCenterMessage.PowerChange, ShowPower);
        StopUpdater();
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.Collections);
        // The closing fade ends in ClosePanel. If the panel is shown again while that fade still
        // runs, it must be killed first, or it would close the panel just opened.
        _fade.Kill();
        if (gameObject.Find("bk")?.Transform is { } bk)
        {
            bk.LocalScale = Vector3.Zero;
            bk.ScaleTo(1f, 0.17f).SetEase(Ease.InOutCubic);
        }
        if (group != null)
        {
            group.Alpha = 0;
            _fade = group.FadeTo(1, 0.1f);
        }
        contentInfo?.SetActive(false);
        ShowCounters();
        UpdateCollectionsInfo();
        StopUpdater();
        timerId = XTimer.AddUpdater(OnFrame, 0);
        flyEffect?.HideAll();
        isAnimationPlaying = false;
        var p = Player;
        // Has to come after UpdateCollectionsInfo, which works out the two counts sent here.
        AnalyticsManager.Instance?.BICollectionReward(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, unlockCount, notGetCount);
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        StopUpdater();
        flyEffect?.Stop();
        isAnimationPlaying = false;
    }

    private void StopUpdater()
    {
        if (timerId >= 0) XTimer.RemoveTimer(timerId);
        timerId = -1;
    }

    /// <summary>
    /// Here the countdown is moved on by the frame time through TickPower. The label's visibility
    /// is decided before the tick, so a power that fills up during it hides the label one frame
    /// later.
    /// </summary>
    private void OnFrame(float dt)
    {
        var item = Player.itemInfo;
        powerTimeText?.Node.SetActive(item.power < Global.powerMax);
        item.TickPower(dt);
        if (powerTimeText != null) powerTimeText.Text = item.powerLeftTimeText;
    }

    private void ShowCounters()
    {
        var item = Player.itemInfo;
        SetText(goldText, item.gold);
        ShowPower();
        SetText(diamondText, item.diamond);
    }

    private void ShowPower() => SetPowerText(Player.itemInfo.power);

    /// <summary>
    /// Takes the value as a parameter because during a claim the label runs ahead of the stored
    /// power.
    /// </summary>
    private void SetPowerText(int value)
    {
        if (powerText != null) powerText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, Global.powerMax);
    }

    private static void SetText(UILabel? label, int value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateCollectionsInfo()
    {
        // Tiles and counts are cleared before the null check, so a panel without a template ends
        // up empty with both counts at 0.
        foreach (var tile in spawnGifts) tile.Destroy();
        spawnGifts.Clear();
        unlockCount = 0;
        notGetCount = 0;
        if (giftTemplate == null || tileParent == null) return;
        foreach (var row in context.DataSystem.collectionDatas.Rows)
        {
            var tile = Templates.Instantiate(giftTemplate.Node, tileParent, keepWorldPosition: false);
            tile.SetActive(true);
            var gift = tile.GetComponent<GiftController>()!;
            gift.GiftInit(this, row);
            if (gift.currentState == CollectionState.Gift)
            {
                unlockCount++;
                notGetCount++;
            }
            else if (gift.currentState == CollectionState.FinishGet) unlockCount++;
            spawnGifts.Add(tile);
        }
    }

    public void ShowThisContentInfo(CollectionData collections)
    {
        contentInfo?.SetActive(true);
        var data = context.DataSystem;
        if (!data.heroQualityDatas.TryGetValue(collections.itemID, out var quality)) return;
        var hero = data.GetHeroDataById(quality.heroId);
        var path = GamePath.HeroDataIconUIPath(hero.iconName);
        // Qualities below 5 have an icon path of their own, derived from the hero's base path;
        // from 5 up the base path is used.
        if (quality.quality < 5) path = GamePath.HeroICONpath(path, quality.quality);
        if (infoIcon != null) infoIcon.Sprite = ResLoader.Load<Sprite>(path);
        if (starGroup != null && starGroup.Children.Count > 4) starGroup.Children[4].Node.SetActive(quality.quality >= 5);
        if (infoName != null) infoName.Text = hero.name;
        var inv = CultureInfo.InvariantCulture;
        var owned = Player.heroInfo.GetHero(hero.id);
        string lines;
        // The figures are the quality's factors times the base values of the hero's current level,
        // so they need an owned hero with level data. Any other hero is shown at level 0 with
        // zeros.
        if (owned != null && owned.lvData is { } level)
        {
            if (infoLevel != null) infoLevel.Text = string.Format(inv, "lv.{0}", level.level);
            lines = string.Join("\n",
                string.Format(inv, "Health: {0}", quality.maxLifemag * level.maxLife),
                string.Format(inv, "Attack: {0}", quality.attackPowermag * level.attackPower),
                string.Format(inv, "SpawnCount: {0}", quality.count));
        }
        else
        {
            if (infoLevel != null) infoLevel.Text = "lv.0";
            lines = "Health:0\nAttack:0\nSpawnCount:0";
        }
        if (infoText != null) infoText.Text = lines;
        // The first child of a slot is its lit star. With quality 3, slots 0 to 2 are lit, slot 3
        // is unlit and slot 4 was hidden as a whole above; with quality 5 the fifth slot shows and
        // is lit as well.
        if (starGroup != null)
            for (int i = 0; i < starGroup.Children.Count; i++)
            {
                var slot = starGroup.Children[i];
                if (slot.Children.Count > 0) slot.Children[0].Node.SetActive(i < quality.quality);
            }
    }

    private void HideInfo() => contentInfo?.SetActive(false);

    private readonly record struct Kind(FlyObjectType Type, int ItemId, int Amount, string Target);

    /// <summary>
    /// Flies each currency of the row to its counter, counting up on each arrival; when the last
    /// flight has landed the whole reward is granted, the collection marked claimed and both saved
    /// at once. A close before then grants nothing and leaves the gift to claim again.
    /// </summary>
    public void GetGift(CollectionData collections, GiftController aim)
    {
        // Only amounts above zero become entries. The same list goes on to Grant, so what is flown
        // and what is granted cannot differ.
        var kinds = new List<Kind>(3);
        if (collections.gold > 0) kinds.Add(new Kind(FlyObjectType.Gold, UserItemModel.GoldId, collections.gold, "bk/userInfo/gold/item"));
        if (collections.Diamond > 0) kinds.Add(new Kind(FlyObjectType.Diamond, UserItemModel.DiamondId, collections.Diamond, "bk/userInfo/diamond/item"));
        if (collections.stamina > 0) kinds.Add(new Kind(FlyObjectType.Power, UserItemModel.PowerId, collections.stamina, "bk/userInfo/power/item"));
        // Flights still under way, shared by all the completion callbacks below. The one that
        // brings it to 0 grants the reward, so it must hold the full count before the first flight
        // starts.
        int running = kinds.Count;
        // With no currency in the row, or no effect to play, there is nothing to wait for, and the
        // collection is claimed at once with whatever amounts it has.
        if (running == 0 || flyEffect == null)
        {
            Grant(collections, kinds);
            return;
        }
        int spawn = flyEffect.spawnCount;
        var item = Player.itemInfo;
        foreach (var kind in kinds)
        {
            // The amount is split over the arriving icons and the completion adds the remainder.
            // With 23 gold and 5 icons, each arrival adds 4 and the completion adds 3, so the
            // label ends 23 higher. With no icons the completion adds everything.
            int per = spawn > 0 ? kind.Amount / spawn : 0;
            int rest = spawn > 0 ? kind.Amount % spawn : kind.Amount;
            // Starts from the player's present stock and feeds the label only. Each currency has
            // its own counter, which its two callbacks share.
            int counter = item.GetItemCount(kind.ItemId);
            var k = kind;
            // If the counter's icon is not found, the icons fly to the tile itself and the
            // callbacks still have a valid target.
            var target = gameObject.Find(k.Target)?.Transform ?? aim.Transform;
            flyEffect.ShowFlyController((int)k.Type, aim.Transform, target,
                () =>
                {
                    GameLog.Info("到达");
                    context.GameAudioSystem.PlayAudio("coin_collect", false);
                    counter += per;
                    ShowCounter(k.Type, counter);
                },
                () =>
                {
                    GameLog.Info("完成");
                    context.GameAudioSystem.PlayAudio("coin_collect", false);
                    counter += rest;
                    ShowCounter(k.Type, counter);
                    if (--running == 0) Grant(collections, kinds);
                });
        }
    }

    private void ShowCounter(FlyObjectType type, int value)
    {
        switch (type)
        {
            case FlyObjectType.Gold: SetText(goldText, value); break;
            case FlyObjectType.Diamond: SetText(diamondText, value); break;
            default: SetPowerText(value); break;
        }
    }

    // Each amount is added to the value of now, so a change made during the flights (power regenerates) stays.
    private void Grant(CollectionData collections, List<Kind> kinds)
    {
        var p = Player;
        var item = p.itemInfo;
        // The amounts and the claimed mark are both set before the one save, so they are stored
        // together. Saved apart, an interruption in between could leave a gift claimed but unpaid,
        // or paid and open to claim again.
        using (ClaimScope.Open())
        {
            foreach (var kind in kinds)
            {
                switch (kind.Type)
                {
                    case FlyObjectType.Gold: item.gold += kind.Amount; break;
                    case FlyObjectType.Diamond: item.diamond += kind.Amount; break;
                    default: item.power += kind.Amount; break;
                }
            }
            p.collectionsModel.GetGift(collections.id);
            p.SaveAfterGrant(p.collectionsModel);
        }
        // Replaces the counted-up labels with the stored values, which also include any change
        // made during the flights.
        ShowCounters();
        isAnimationPlaying = false;
    }

    private void OnCloseClick()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        // The claim is given up here, before the fade: a reward still in flight is not granted,
        // even though the panel stays visible a little longer.
        flyEffect?.Stop();
        isAnimationPlaying = false;
        context.GameUISystem.GetAimUI<UIHomePanel>()?.UpdateGoldAndDiamond();
        _fade.Kill();
        if (group == null)
        {
            ClosePanel();
            return;
        }
        // The fade-in killed above may have stopped halfway, so the fade-out is given a fixed
        // start. ClosePanel runs only when it completes; without a group there is nothing to fade
        // and the panel closes at once.
        group.Alpha = 1;
        _fade = group.FadeTo(0, 0.34f).SetEase(Ease.InOutBack).OnComplete(ClosePanel);
    }
}

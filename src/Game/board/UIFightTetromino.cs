using Blockbound.Engine.Tweening;
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// A draggable piece: the cells of one tetromino showing one piece record (a hero's soldiers at a
/// level, or a white piece that opens locked cells). It turns pointer events into the board's
/// drag messages; the panel decides what a drag and a drop mean.
/// </summary>
public sealed partial class UIFightTetromino : Component, IPointerPressHandler, IPointerReleaseHandler, IDragStartHandler, IDragMoveHandler, IDragEndHandler
{
    private sealed class State
    {
        public bool isDragging;
    }

    /// <summary>A drag gesture has begun since the last pointer-down (class-wide: one pointer).</summary>
    public static bool isDragging
    {
        get => GameStatics.Get<State>().isDragging;
        set => GameStatics.Get<State>().isDragging = value;
    }

    // Set in the template, in layout order; the first is the cell snapping and fit tests use.
    public List<UIRect> rects = new();
    public List<UIImage> blocks = new();
    public UIImage? shapImage;
    public UIImage? heroImage;
    public UILabel? txtNum;
    public UISkeletonGraphic? skeleton;
    [NoClone] public UIGroup? canvasGroup;
    [NoClone] public UICanvas? canvas;
    [NoClone] public LevelBattlePanel? fightPanel;
    [NoClone] public FightHeroBlockModel? model;
    [NoClone] public Transform? bubbles;
    [NoClone] public bool isAd;
    [NoClone] public Node? mergeEffect, upgradeEffect;

    public UIRect RectTransform => (UIRect)Transform;

    protected override void OnWake()
    {
        bubbles = Node.Find("Bubbles")?.Transform;
        SetAdBubble(false);
        canvasGroup = Node.GetComponent<UIGroup>() ?? Node.AddComponent<UIGroup>();
        canvas = Node.GetComponent<UICanvas>();
    }

    private LevelBattlePanel? Panel => fightPanel ??= Main.Instance?.context?.GameUISystem.GetAimUI<LevelBattlePanel>();

    private static bool AdShowing => ADManager.Instance is { isAdShowing: true };

    public void ShowModel(FightHeroBlockModel record)
    {
        model = record;
        RefreshVisuals();
    }

    /// <summary>Small in the tray, full size on the board and while dragged (the cell pitch then matches the board's).</summary>
    public void SetTrayScale(bool inTray)
    {
        float k = inTray ? BoardGeometry.TrayScale : 1f;
        RectTransform.LocalScale = new Vector3(k, k, 1);
    }

    public void SetCellColor(Color color)
    {
        foreach (var b in blocks) b.Color = color;
    }

    public void SetAdBubble(bool state)
    {
        if (bubbles == null) return;
        bubbles.Node.SetActive(state);
        isAd = state;
    }

    /// <summary>Draws the piece from its record: white cells for a white piece, else the hero's shape picture and portrait.</summary>
    public void RefreshVisuals()
    {
        if (model == null) return;
        if (model.isWhiteTetro)
        {
            heroImage?.Node.SetActive(false);
            shapImage?.Node.SetActive(false);
            SetCellColor(Color.White);
            txtNum?.Node.SetActive(false);
            return;
        }
        SetCellColor(new Color(1, 1, 1, 0));
        if (Main.Instance?.context?.DataSystem is not { } data || !data.heroDatas.TryGetValue(model.id, out var hero))
        {
            GameLog.Error("当前HeroData为空：{0},{1}", model.id, model.tetroId);
            return;
        }
        shapImage?.Node.SetActive(true);
        var quality = model.heroQualityData;
        if (hero.jobName == "prop")
        {
            skeleton?.Node.SetActive(false);
            var path = model.level <= 4 ? GamePath.HeroICONpath(hero.IconPath, model.level) : hero.IconPath;
            if (heroImage != null)
            {
                heroImage.Node.SetActive(true);
                heroImage.Sprite = LoadSprite(path);
            }
        }
        else
        {
            heroImage?.Node.SetActive(false);
            PlayPortrait(quality);
        }
        if (shapImage != null) shapImage.OverrideSprite = LoadSprite(model.shapSpritePath);
        if (txtNum != null)
        {
            txtNum.Text = "x" + (quality?.count ?? 0);
            txtNum.Node.SetActive(hero.jobName != "prop");
        }
    }

    private void PlayPortrait(HeroQualityData? quality)
    {
        if (skeleton == null) return;
        var reference = quality == null ? null : SkeletonInfoManager.Instance?.FindAim(quality.id);
        if (reference?.aimSkeletonDataAsset == null)
        {
            GameLog.Error("The skeleton data of hero quality {0} is missing", quality?.id ?? 0);
            return;
        }
        skeleton.Node.SetActive(true);
        if (!Engine.DrawingEnabled) return;
        skeleton.SkeletonData = reference.aimSkeletonDataAsset;
        skeleton.Initialize(true);
        var clip = skeleton.SetAnimation(0, "idle", true);
        // the start varies by piece, not by the game's random draws, which the fight's result depends on
        if (clip.IsValid && model != null) clip.TrackTime = (model.guid.GetHashCode() & 0x3FF) / 1024f * clip.Clip.Duration;
    }

    private static Sprite? LoadSprite(string path)
    {
        var sprite = ResLoader.Load<Sprite>(path, ResLoadMode.Resources);
        if (sprite == null) GameLog.Warning("当前为空！：" + path);
        return sprite;
    }

    public void SpawnCanMergeEffect() => mergeEffect ??= SpawnFlash();

    public void SpawnCanUpdateEffect() => upgradeEffect ??= SpawnFlash();

    private Node? SpawnFlash()
    {
        var parent = heroImage?.Transform ?? shapImage?.Transform;
        if (parent == null) return null;
        var template = ResLoader.Load<Node>(GamePath.FlashLight, ResLoadMode.Resources);
        if (template == null) return null;
        var flash = Templates.Instantiate(template, parent);
        flash.Transform.SetAsFirstSibling();
        return flash;
    }

    public void ClearMergeEffect()
    {
        mergeEffect?.Destroy();
        mergeEffect = null;
        ClearLinks(linkInfo, upgrade: false);
    }

    public void ClearUpgradeEffect()
    {
        upgradeEffect?.Destroy();
        upgradeEffect = null;
        ClearLinks(linkCanUpgrades, upgrade: true);
    }

    /// <summary>Greys the piece and lets the pointer through it (a board piece while cells are being opened).</summary>
    public void SetLockThisBlock() => SetLocked(true);

    public void SetUnLockThisBlock() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        var tint = locked ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        if (shapImage != null) shapImage.Color = tint;
        if (heroImage != null) heroImage.Color = tint;
        foreach (var b in blocks) b.RaycastTarget = !locked;
        if (txtNum != null) txtNum.RaycastTarget = false;
        SetLinesShown(!locked);
    }

    protected override void OnDestroyed()
    {
        ClearMergeEffect();
        ClearUpgradeEffect();
    }

    // --- pointer ---------------------------------------------------------------------------------

    public void OnPointerPress(PointerInfo info)
    {
        if (AdShowing) return;
        info.Use();
        if (Panel is { draggedPiece: null }) isDragging = false;
    }

    public void OnDragStart(PointerInfo info)
    {
        if (AdShowing) return;
        var panel = Panel;
        if (panel == null || panel.draggedPiece != null || isDragging) return;
        if (UIFightBaseBlockItem.isShowLockState && model is not { isWhiteTetro: true }) return;
        info.Use();
        isDragging = true;
        // a piece still sliding into its slot would leave the pointer and record a start mid-way
        RectTransform.KillTweens();
        if (canvasGroup != null)
        {
            canvasGroup.BlocksRaycasts = false;
            canvasGroup.Alpha = 0.7f;
        }
        SetTrayScale(false);
        SetLifted(true);
        EventCenter.SendMessage(EventCenterMessage.TetroDragStart, this);
        Transform.SetAsLastSibling();
        RectTransform.AnchoredPosition += new Vector2(0, BoardGeometry.Lift);
    }

    public void OnDragMove(PointerInfo info)
    {
        if (AdShowing) return;
        var panel = Panel;
        if (panel == null || panel.draggedPiece != this) return;
        if (UIFightBaseBlockItem.isShowLockState && model is not { isWhiteTetro: true }) return;
        info.Use();
        // pixels into the piece's own units: its canvas sits in the scaled panel, at scale 1 while lifted
        float scale = canvas?.ScaleFactor ?? 1f;
        RectTransform.AnchoredPosition += info.DeltaUp / (scale > 0 ? scale : 1f);
        EventCenter.SendMessage(EventCenterMessage.TetroDrag, this);
    }

    public void OnDragEnd(PointerInfo info)
    {
        if (AdShowing) return;
        if (UIFightBaseBlockItem.isShowLockState && model is not { isWhiteTetro: true }) return;
        if (Transform.Parent?.Node.Name.Contains("tetrominoAll") == true) return;
        info.Use();
        GameLog.Info("结束拖拽：" + Node.Name);
        if (canvasGroup != null)
        {
            canvasGroup.BlocksRaycasts = true;
            canvasGroup.Alpha = 1;
        }
        SetLifted(false);
        if (Panel is { } panel && panel.draggedPiece == this)
            EventCenter.SendMessage(EventCenterMessage.TetroDragEnd, this);
    }

    public void OnPointerRelease(PointerInfo info)
    {
        if (AdShowing) return;
        GameLog.Info("抬手：" + Node.Name);
        if (canvasGroup != null) canvasGroup.BlocksRaycasts = true;
        if (!isDragging) EventCenter.SendMessage(EventCenterMessage.TetroShowInfo, this);
    }

}

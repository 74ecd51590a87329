/*
 * Drives the home scene on nodes that a template assigns to its public fields. OnWake records
 * where each hero slot rests; PlaySceneAni then restarts the scrolling, sends the slots from a
 * common start point to those places and dresses them through InitThisDepolyed. Disabling the
 * component kills the tweens under its node, so the scene stays still until PlaySceneAni runs
 * again. PlayChangeChapterAni animates the chapter title separately.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The home's living background: five layers scrolling left at their own speeds, the deployed
/// heroes running in front of them, the drifting particles and the chapter-change title.
/// </summary>
public sealed class HomeBkAnimation : Component
{
    /// <summary>The canvas's width, never the window's: layers are five of these wide and move by three.</summary>
    public const float ScreenWidth = 1080;
    public const float LayerWidth = ScreenWidth * 5;
    public const float SkyHeight = 2340;
    public const float RunInSeconds = 1.17f;

    public UIRect? mountine, ground, sky, grass, tree;
    /// <summary>
    /// These durations are seconds per pass of three canvas widths, so a larger number scrolls
    /// slower; the home template overwrites them except for the sky-independent title field below.
    /// </summary>
    public float skyDuration = 20;
    public float mountineDuration = 15;
    public float groundDruation = 1;
    public float grassDuration = 0.8f;
    public float changeSlotDuraiton = 2;
    public List<Node> particleSystems = new();
    public Transform? normalSceneObject, changeSceneObject;
    public UILabel? waveText;
    public List<UIRect> solidersAnis = new();
    public UIRect? startPoint;

    /// <summary>
    /// Scroll's end position; PlaySceneAni overwrites this starting value before Scroll reads it.
    /// </summary>
    [NoClone] public float x = -2158;
    [NoClone] public readonly List<Vector2> startAnchorPos = new();
    [NoClone] private Sequence _title;

    private VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        // The resting places must be read before PlaySceneAni moves the slots to the start point.
        // A slot added to the list later has no entry here and gets no run-in.
        startAnchorPos.Clear();
        foreach (var slot in solidersAnis) startAnchorPos.Add(slot.AnchoredPosition);
    }

    // Only this background's own tweens stop; the rest of the game's keep running.
    protected override void OnDisabled() => Node.KillTweensInSubtree();

    public void PlaySceneAni()
    {
        // A show while the home already shows must not stack a second set of endless tweens.
        Node.KillTweensInSubtree();
        // Gives -3240. At that offset the canvas shows units 3240 to 4320 of the 5400-wide layer,
        // so the layer still covers it when the loop restarts.
        x = -3 * ScreenWidth;
        foreach (var layer in new[] { mountine, ground, grass, tree })
            if (layer != null) layer.SizeDelta = layer.SizeDelta with { X = LayerWidth };
        if (sky != null) sky.SizeDelta = new Vector2(LayerWidth, SkyHeight);

        Scroll(mountine, mountine, mountineDuration);
        Scroll(ground, ground, groundDruation);
        Scroll(sky, sky, skyDuration);
        Scroll(grass, grass, grassDuration);
        // Sharing the grass points and duration keeps trees and grass in step; without a grass
        // layer the trees do not scroll.
        Scroll(tree, grass, grassDuration);

        normalSceneObject?.Node.SetActive(true);
        changeSceneObject?.Node.SetActive(false);
        PlayParticalEffect();
        for (int i = 0; i < solidersAnis.Count && i < startAnchorPos.Count; i++)
        {
            var slot = solidersAnis[i];
            if (startPoint != null) slot.AnchoredPosition = startPoint.AnchoredPosition;
            // Every slot gets the same time whatever its distance, so those resting further from
            // the start point run in faster and all arrive together.
            slot.AnchorPosTo(startAnchorPos[i], RunInSeconds);
        }
        InitThisDepolyed();
    }

    // The tree layer takes the grass layer's points.
    private void Scroll(UIRect? layer, UIRect? pointsOf, float duration)
    {
        if (layer == null || pointsOf == null) return;
        var start = new Vector2(0, pointsOf.AnchoredPosition.Y);
        var end = new Vector2(x, pointsOf.AnchoredPosition.Y);
        layer.AnchoredPosition = start;
        // Linear easing keeps the speed even across the restart; any other curve would show as a
        // pulse on each loop.
        layer.AnchorPosTo(end, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public void PlayParticalEffect()
    {
        foreach (var p in particleSystems) p.SetActive(true);
    }

    public void PauseParticalEffect()
    {
        foreach (var p in particleSystems) p.SetActive(false);
    }

    /// <summary>
    /// Dresses slot i with deployed hero i and can be called alone to refresh the heroes without
    /// restarting the scroll. Slots past the end of the list are hidden.
    /// </summary>
    public void InitThisDepolyed()
    {
        var deployed = Ctx.Player.heroInfo.deployedHeroes;
        var data = Ctx.DataSystem;
        for (int i = 0; i < solidersAnis.Count; i++)
        {
            var slot = solidersAnis[i];
            if (i >= deployed.Count)
            {
                slot.Node.SetActive(false);
                continue;
            }
            slot.Node.SetActive(true);
            var hero = data.GetHeroDataById(deployed[i].id);
            // Takes the hero's row for quality 1, or the one for quality 5 when there is none.
            var quality = data.GetHeroQualityData(hero.id, 1) ?? data.GetHeroQualityData(hero.id, 5);
            var reference = quality == null ? null : SkeletonInfoManager.instance?.FindAim(quality.id);
            // A "prop" entry hides its slot but still uses it up, so the heroes after it keep
            // their places and a gap remains.
            if (hero.jobName == "prop")
            {
                slot.Node.SetActive(false);
                continue;
            }
            var graphic = slot.Node.GetComponentInChildren<UISkeletonGraphic>();
            if (graphic != null && reference?.aimSkeletonDataAsset != null)
            {
                graphic.SkeletonData = reference.aimSkeletonDataAsset;
                graphic.Initialize(true);
                graphic.SetAnimation(0, "run", true);
            }
            if (slot.Transform.Children.Count > 0)
                slot.Transform.Children[0].LocalPosition = hero.id == 106 ? new Vector3(-30, -97, 0) : new Vector3(-30, -48, 0);
        }
    }

    public void PlayChangeChapterAni()
    {
        if (waveText == null) return;
        var p = Ctx.Player;
        var data = Ctx.DataSystem;
        waveText.Text = data.chapterDatas.TryGetValue(p.previousChapterId, out var before) ? before.chapterName : "";
        var t = waveText.Transform;
        t.LocalScale = Vector3.One;
        var label = waveText;
        // Ends a title still running, so two sequences never scale the same label.
        _title.Kill();
        _title = TweenRunner.For(Engine).Sequence()
            .Append(t.ScaleTo(1.5f, 0.27f))
            .AppendCallback(() => label.Text = Ctx.Player.chapterData.chapterName)
            .Append(t.ScaleTo(1f, 0.17f));
    }
}

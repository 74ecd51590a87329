/*
 * Runs an offer button that grants a hero piece after an advertisement. InitUIButton has to supply
 * the quality row first, for a click without one does nothing; ShowAD and DoHideAdAni slide the
 * button in and out, while HideAD puts it at its start point at once. The advertisement's callback
 * asks the board panel to create the piece and to hide this offer.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>A side offer beside the board: a hero piece for a rewarded advertisement. It slides in and out from its start point.</summary>
public sealed class UIFightADGetHero : Component
{
    public const string Placement = "uiFightScene_SideAd_GetHeros";

    public UISkeletonGraphic? uiAnimation;
    public UIRect? startPoint;
    public UIImage? spriteICON;
    [NoClone] public LevelBattlePanel? uifightPanel;
    [NoClone] public UIButton? currentBtn;
    [NoClone] public HeroQualityData? heroQualityData;

    /// <summary>Portraits drawn smaller than the rest, by hero id.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> customScale = new Dictionary<int, Vector3> { [106] = new(0.5f, 0.5f, 0.5f) };

    private UIRect Rect => (UIRect)Transform;

    protected override void OnWake()
    {
        currentBtn = Node.GetComponent<UIButton>();
        currentBtn?.Clicked.Add(OnClick);
        HideAD();
    }

    protected override void OnDestroyed() => currentBtn?.Clicked.Remove(OnClick);

    public void InitUIButton(HeroQualityData row, LevelBattlePanel? uiFightPanel)
    {
        heroQualityData = row;
        var reference = SkeletonInfoManager.Instance?.FindAim(row.id);
        // An animated skeleton is preferred; without one, or without a graphic to play it, the
        // still portrait takes its place. Each branch hides the other's node, so nothing of an
        // earlier offer remains.
        if (reference?.aimSkeletonDataAsset != null && uiAnimation != null)
        {
            uiAnimation.Node.SetActive(true);
            uiAnimation.SkeletonData = reference.aimSkeletonDataAsset;
            uiAnimation.Initialize(true);
            uiAnimation.SetAnimation(0, "idle", true);
            spriteICON?.Node.SetActive(false);
        }
        else
        {
            uiAnimation?.Node.SetActive(false);
            if (spriteICON != null)
            {
                spriteICON.Node.SetActive(true);
                var hero = Main.Instance!.context!.DataSystem.GetHeroDataById(row.heroId);
                spriteICON.Sprite = ResLoader.Load<Blockbound.Engine.Rendering.Sprite>(GamePath.HeroICONpath(hero.IconPath, row.quality), ResLoadMode.Resources);
            }
        }
        uifightPanel = uiFightPanel;
        // The scale is set on every call, so a hero without an entry returns to full size after
        // one drawn at half.
        if (uiAnimation != null)
            uiAnimation.Transform.LocalScale = customScale.TryGetValue(row.heroId, out var s) ? s : Vector3.One;
    }

    public void ShowAD()
    {
        // Ends a slide in the other direction first, so two tweens do not pull at the same
        // position.
        Rect.KillTweens();
        Rect.AnchorPosTo(Vector2.Zero, 0.37f);
    }

    public void DoHideAdAni()
    {
        Rect.KillTweens();
        Rect.AnchorPosTo(StartPosition, 0.17f);
    }

    public void HideAD()
    {
        Rect.KillTweens();
        Rect.AnchoredPosition = StartPosition;
    }

    private Vector2 StartPosition => startPoint?.AnchoredPosition ?? Vector2.Zero;

    private void OnClick()
    {
        // Kept in a local, so the piece granted is the one clicked even if InitUIButton sets
        // another row meanwhile.
        var row = heroQualityData;
        if (row == null) return;
        ADManager.Instance?.BeginAdsRV(() =>
        {
            uifightPanel?.CreateHeroPiece(row);
            uifightPanel?.HideAdHeroOffer(this);
        }, null, Placement);
    }
}

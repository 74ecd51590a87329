using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// Presents a hero just unlocked: its name, its portrait playing "idle" and a confirm button, all
/// scaling in. Heroes unlocked while it shows wait in a queue; the action given with the first runs
/// when the last is confirmed.
/// </summary>
public sealed class UnlockHeroPanel : UIPanelBase
{
    public const float ScaleInSeconds = 0.37f;

    public UILabel? titleText;
    public UIButton? confirmButton;
    public UISkeletonGraphic? heroSkeleton;
    public Node? blinObject;
    public Vector3 heroSkeletonStartScale = Vector3.One;
    public Action? onClose;
    public readonly Queue<int> heroQueue = new();

    /// <summary>The hero shown now (for tests).</summary>
    public int ShownHeroId { get; private set; }

    /// <summary>Binds the roster's new-hero hook: opens the popup, or queues the hero while it shows.</summary>
    public static void Bind(VorqContext ctx) => ctx.PlayerSystem.screens.showUnlockedHero = (heroId, onHide) =>
    {
        var ui = ctx.GameUISystem;
        if (ui.IsUIShowing<UnlockHeroPanel>()) ui.GetAimUI<UnlockHeroPanel>()!.QueueHeroToShow(heroId);
        else ui.OpenUI<UnlockHeroPanel>(null).ShowUnlockedHero(heroId, onHide);
    };

    public override void OnPanelCreate()
    {
        var g = gameObject;
        titleText = g.Find("BK/Title")?.GetComponentInChildren<UILabel>(true);
        confirmButton = g.Find("BK/ConfirmBtn")?.GetComponent<UIButton>();
        heroSkeleton = g.Find("BK/Hero")?.GetComponentInChildren<UISkeletonGraphic>(true);
        blinObject = g.Find("BK/Blin");
        if (heroSkeleton != null) heroSkeletonStartScale = heroSkeleton.Transform.LocalScale;
        confirmButton?.Clicked.Add(ConfirmBtnMethod);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.Review + 10);
    }

    public override void OnPanelDestroy() => confirmButton?.Clicked.Remove(ConfirmBtnMethod);

    public void ShowUnlockedHero(int heroId, Action? onHide)
    {
        onClose = onHide;
        ShowHeroTip(heroId);
    }

    public void QueueHeroToShow(int heroId) => heroQueue.Enqueue(heroId);

    public void ShowHeroTip(int heroId)
    {
        ShownHeroId = heroId;
        var data = context.DataSystem;
        var hero = data.GetHeroDataById(heroId);
        if (titleText != null) titleText.Text = hero.name;
        HeroViews.SetPortrait(heroSkeleton, heroId, HeroViews.PortraitQuality(hero.rarity), logMissing: false);
        ScaleIn(heroSkeleton?.Transform, heroSkeletonStartScale);
        ScaleIn(titleText?.Transform.Parent, Vector3.One);
        ScaleIn(blinObject?.Transform, Vector3.One);
        ScaleIn(confirmButton?.Transform, Vector3.One);
    }

    private static void ScaleIn(Transform? t, Vector3 to)
    {
        if (t == null) return;
        t.LocalScale = Vector3.Zero;
        t.ScaleTo(to, ScaleInSeconds);
    }

    public void ConfirmBtnMethod()
    {
        if (heroQueue.Count > 0)
        {
            ShowHeroTip(heroQueue.Dequeue());
            return;
        }
        ClosePanel();
        onClose?.Invoke();
    }
}

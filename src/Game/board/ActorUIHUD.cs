namespace Blockbound.Game.Board;

/// <summary>
/// An actor's binding to its bar on the board's screen: the bar is taken from the panel's pool on
/// first use, follows the actor each tick while it is hurt and alive in the fight, shows each hit's
/// number, and goes back to the pool when the actor is destroyed.
/// </summary>
public sealed class ActorUIHUD
{
    private readonly GameActorEntity _role;
    private LevelBattlePanel? _fightUI;
    private UIFightHUD? _hudUI;

    public ActorUIHUD(GameActorEntity role) => _role = role;

    public static ActorUIHUD Create(GameActorEntity actor) => new(actor);

    private LevelBattlePanel? FightUI
    {
        get
        {
            if (_fightUI is { } p && p.IsPanelAlive) return p;
            _fightUI = Main.Instance?.context?.GameUISystem.GetAimUI<LevelBattlePanel>();
            return _fightUI;
        }
    }

    /// <summary>The bar element, taken from the panel and shown for this actor on first use; none without a panel.</summary>
    public UIFightHUD? myHUD
    {
        get
        {
            if (_hudUI != null) return _hudUI;
            var panel = FightUI;
            if (panel == null) return null;
            _hudUI = panel.GetActorHud();
            _hudUI?.ShowUIElement(_role);
            return _hudUI;
        }
    }

    /// <summary>In the fight stage, for a living, active actor that has been hurt.</summary>
    public bool IsHUDVisible =>
        _role.world.GameStage == GameLevelFightStage.FightStage
        && _role.gameObject is { IsAlive: true, ActiveInHierarchy: true }
        && _role.actorHealth > 0 && _role.isGetHurt;

    public void GameUpdate()
    {
        if (FightUI == null) return;
        var hud = myHUD;
        if (hud?.Element is not { IsAlive: true } element) return;
        bool visible = IsHUDVisible;
        if (element.ActiveSelf != visible) element.SetActive(visible);
        if (!visible) return;
        hud.progress = _role.lifeProgress;
        hud.sheildProgress = _role.SheildProgress;
        hud.updatePos();
    }

    public void ActorDamage(int value, ActorDmgType damageType) => myHUD?.damage(value, damageType);

    public void DestroyThis()
    {
        if (_hudUI != null && _fightUI is { IsPanelAlive: true } panel) panel.ReleaseActorHud(_hudUI);
        _hudUI = null;
    }
}

namespace Blockbound.Game.Board;

/// <summary>The actors' bars: a pool of HUD elements cloned from the template beside it, never destroyed while the panel lives.</summary>
public sealed partial class LevelBattlePanel
{
    private readonly Stack<UIFightHUD> hudPool = new();

    /// <summary>Every HUD element made so far, shown or pooled.</summary>
    public int ActorHudsMade { get; private set; }

    public int ActorHudsFree => hudPool.Count;

    public bool IsPanelAlive => eleGameObject is { IsAlive: true };

    private void BindHud() => myGameObjectActorHUD?.SetActive(false);

    public UIFightHUD? GetActorHud()
    {
        if (hudPool.Count > 0) return hudPool.Pop();
        if (myGameObjectActorHUD?.Transform.Parent is not { } parent) return null;
        var clone = Templates.Instantiate(myGameObjectActorHUD, parent, keepWorldPosition: false);
        var hud = new UIFightHUD();
        hud.CreateUIElement(clone);
        ActorHudsMade++;
        return hud;
    }

    public void ReleaseActorHud(UIFightHUD hud)
    {
        if (hudPool.Contains(hud)) return;
        if (hud.Element is { IsAlive: true }) hud.HideUIElement();
        hudPool.Push(hud);
    }
}

using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>Tints a bullet by whether it can pass through more than one actor, checked every 0.1 s of real time.</summary>
public sealed class BulletPenetrateColorContoller : Component
{
    public BulletController? bulletController;
    public SpriteRenderer? aimSpriteRender;
    public Color normalColor = Color.White;
    public Color penetrationColor = Color.White;

    [NoClone] private double _nextCheck;

    /// <summary>Whether the check runs (its task in the original form).</summary>
    public bool checkRoutine => IsActiveAndEnabled;

    protected override void OnEnabled()
    {
        Apply();
        _nextCheck = Engine.Time.UnscaledTime + 0.1;
    }

    protected override void OnFrame()
    {
        var now = Engine.Time.UnscaledTime;
        if (now < _nextCheck) return;
        _nextCheck = now + 0.1;
        Apply();
    }

    private void Apply()
    {
        if (aimSpriteRender == null || bulletController == null) return;
        aimSpriteRender.Color = bulletController.maxPenetration > 1 ? penetrationColor : normalColor;
    }
}

namespace Blockbound.Game.Tutorial;

/// <summary>The tutorial super hero, in its least form: its jump-in sequence ends at once.</summary>
public sealed class TutorialHeroController : Component
{
    public void JumpToScene(Action? onFinish) => onFinish?.Invoke();
}

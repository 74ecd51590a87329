namespace Blockbound.Game.Tutorial;

/// <summary>The finger from the first tray piece to an empty cell.</summary>
public sealed class TutorialPlaceBlock : TutorialFingerHint
{
    protected override void OnEnabled() => uiFightPanel = OpenBoard;

    protected override void OnDisabled() => StopFinger();
}

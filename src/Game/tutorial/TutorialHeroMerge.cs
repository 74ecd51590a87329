namespace Blockbound.Game.Tutorial;

/// <summary>The finger between two tray pieces that combine into a new hero; it starts when shown.</summary>
public sealed class TutorialHeroMerge : TutorialPairHint
{
    protected override bool ShowWhileBack => false;

    protected override bool Find(LevelBattlePanel board, out Transform? first, out Transform? second) =>
        board.FindTutorialHeroMerge(out first, out second);
}

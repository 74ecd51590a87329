namespace Blockbound.Game.Tutorial;

/// <summary>The finger from the white tray piece to the locked cell it opens; it starts when shown.</summary>
public sealed class TutorialPlaceWhiteBlock : TutorialPairHint
{
    protected override bool ShowWhileBack => true;

    protected override bool Find(LevelBattlePanel board, out Transform? first, out Transform? second) =>
        board.FindTutorialWhiteBlock(out first, out second);
}

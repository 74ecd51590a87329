namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    private partial void RefreshHeroAttributes() { }

    private partial void RefreshHeroSkills(int heroId) { }
}

/*
 * Connects hero rows to related rows and icon files: each member looks its target up again on
 * every read, using this row's own id, blockId, heroId or iconName, and stores nothing.
 */
namespace Blockbound.Game.Data;

public partial class HeroData
{
    public TetrominoData Tetromino => Data.GetTetrominoDataById(blockId);

    public HeroLevelData? GetLevelData(int level) => Data.GetHeroLevelData(id, level);

    public HeroQualityData? GetQualityData(int quality) => Data.GetHeroQualityData(id, quality);

    public string IconPath => GamePath.HeroDataIconPath(iconName);

    public string IconUIPath => GamePath.HeroDataIconUIPath(iconName);
}

public partial class HeroLevelData
{
    public int MAXLife => maxLife;

    public int ATKPower => attackPower;
}

public partial class HeroQualityData
{
    public HeroData Hero => Data.GetHeroDataById(heroId);
}

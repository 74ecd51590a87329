/*
 * Derives display values from a monster row, using the heroes' icon path builders.
 */
namespace Blockbound.Game.Data;

public partial class MonsterData
{
    public string ShadowType => isBoss ? "boss" : "0";

    public string IconPath => GamePath.HeroDataIconPath(iconName);

    public string IconUIPath => GamePath.HeroDataIconUIPath(iconName);
}

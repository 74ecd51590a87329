/*
 * Builds the piece's resource paths from its id on every read.
 */
namespace Blockbound.Game.Data;

public partial class TetrominoData
{
    public string ResPath => GamePath.TertrominoDataResPath(id);

    public string UIResPath => GamePath.TertrominoDataUIResPath(id);
}

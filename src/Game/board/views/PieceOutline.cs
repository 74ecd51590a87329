/*
 * Sets an outline width on a piece's shape image, 3 to show and 0 to hide, creating the outline
 * material the first time it is needed.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The outline of the board piece whose details show: the outline material on the piece's shape picture.</summary>
public static class PieceOutline
{
    public const string Width = "_OutlineWidth";

    public static void ShowOutline(this UIFightTetromino piece) => Set(piece, 3);

    public static void HideOutline(this UIFightTetromino piece) => Set(piece, 0);

    public static float OutlineWidth(this UIFightTetromino piece) =>
        piece.shapImage?.Material is { Shader: GamePath.CustomSpriteOultineShader } m ? m.GetFloat(Width) : 0;

    private static void Set(UIFightTetromino piece, float width)
    {
        if (!piece.IsAlive || piece.shapImage is not { } image) return;
        if (image.Material?.Shader != GamePath.CustomSpriteOultineShader)
        {
            // Hiding a piece without the outline material needs no work, so no material is made
            // for it.
            if (width == 0) return;
            var shared = ResLoader.Load<Material>(GamePath.CustomSpriteOultineShader, ResLoadMode.Resources);
            if (shared == null) return;
            // A copy for this image, since the width would otherwise be written to the loaded
            // material and show on other images using it.
            image.Material = new Material(shared);
            image.Material.SetColor("_OutlineColor", new Color(1f, 0.92f, 0.35f, 1f));
        }
        image.Material!.SetFloat(Width, width);
    }
}

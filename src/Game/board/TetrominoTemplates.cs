using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The piece templates, one per shape row at "UI/Prefab/Tetrominos/tetromino{id}", built from the
/// shape's layout (cells as row × 5 + column from its top-left): a cell image per layout cell, the
/// shape picture over exactly those cells (so a piece is hit only on its cells), the portrait on the
/// first cell, the ad bubble and the soldier count.
/// </summary>
public static class TetrominoTemplates
{
    public static void Register(GameEngine engine, IEnumerable<TetrominoData> shapes)
    {
        var res = engine.Resources;
        foreach (var row in shapes)
        {
            if (!res.IsRegistered(row.ResPath)) res.Register(row.ResPath, () => Build(row));
            if (!res.IsRegistered(row.UIResPath)) res.Register(row.UIResPath, () => BuildDisplay(row));
        }
        if (!res.IsRegistered(GamePath.TetrominosAll)) res.Register(GamePath.TetrominosAll, BuildOverlay);
        if (!res.IsRegistered(GamePath.Path_MergeLine)) res.Register(GamePath.Path_MergeLine, BuildMergeLine);
        if (!res.IsRegistered(GamePath.FlashLight))
            res.Register(GamePath.FlashLight, () => UIBuilder.Template("FlashLight", b => b.Stretch(-14, -14, -14, -14).Image(UISkin.Get(UISkin.Glow), new Color(1f, 0.95f, 0.5f, 0.8f))));
    }

    /// <summary>A layout cell's column and row from the shape's top-left.</summary>
    public static (int Col, int Row) CellOf(int layoutCell) => (layoutCell % GameConfigs.MAP_TER_COLUME, layoutCell / GameConfigs.MAP_TER_COLUME);

    /// <summary>The shape's size in cells.</summary>
    public static (int Cols, int Rows) SizeOf(int[] layout)
    {
        int cols = 1, rows = 1;
        foreach (var c in layout)
        {
            var (x, y) = CellOf(c);
            cols = Math.Max(cols, x + 1);
            rows = Math.Max(rows, y + 1);
        }
        return (cols, rows);
    }

    /// <summary>
    /// The display-only shape ("ui_tetromino{id}") the hero screens and the board's info views show:
    /// the shape picture over its cells' box, 100 units a cell, taking no pointer.
    /// </summary>
    private static Node BuildDisplay(TetrominoData shape)
    {
        var (cols, rows) = SizeOf(shape.layout is { Length: > 0 } l ? l : new[] { 0 });
        var sprite = ResLoader.Load<Sprite>(GamePath.ShapSpritePath(shape.id, 0), ResLoadMode.Resources);
        return UIBuilder.Template("ui_tetromino" + shape.id, b =>
        {
            b.Size(cols * BoardGeometry.Cell, rows * BoardGeometry.Cell).Image(sprite);
            b.Node.GetComponent<UIImage>()!.RaycastTarget = false;
        });
    }

    private static Node Build(TetrominoData shape)
    {
        var layout = shape.layout is { Length: > 0 } l ? l : new[] { 0 };
        var (cols, rows) = SizeOf(layout);
        const float cell = BoardGeometry.Cell;
        float w = cols * cell, h = rows * cell;
        Vector2 CentreOf(int layoutCell)
        {
            var (x, y) = CellOf(layoutCell);
            return new Vector2(x * cell + cell / 2 - w / 2, h / 2 - y * cell - cell / 2);
        }
        var first = CentreOf(layout[0]);
        var tile = ResLoader.Load<Sprite>("UI/Skin/tile");
        return UIBuilder.Template("tetromino" + shape.id, root =>
        {
            root.Anchor(0.5f, 0.5f).Size(w, h).Canvas(BoardSorting.Piece).Group();
            var piece = root.Node.AddComponent<UIFightTetromino>();
            for (int i = 0; i < layout.Length; i++)
            {
                var at = CentreOf(layout[i]);
                root.Child("b" + i, b =>
                {
                    b.Anchor(0.5f, 0.5f).Pos(at.X, at.Y).Size(cell, cell).Image(tile, Color.White);
                    piece.rects.Add(b.Rect);
                    piece.blocks.Add(b.Node.GetComponent<UIImage>()!);
                });
            }
            // the merge highlighter's gold rim behind the shape's cells
            root.Child("Flash", f =>
            {
                f.Stretch().Inactive();
                for (int i = 0; i < layout.Length; i++)
                {
                    var at = CentreOf(layout[i]);
                    f.Child("g" + i, g =>
                    {
                        g.Anchor(0.5f, 0.5f).Pos(at.X, at.Y).Size(cell + 22, cell + 22).Image(tile, new Color(1f, 0.77f, 0.2f, 0.95f));
                        g.Node.GetComponent<UIImage>()!.RaycastTarget = false;
                    });
                }
            });
            root.Child("shap_icon", s =>
            {
                s.Stretch().Image(null);
                var img = s.Node.GetComponent<UIImage>()!;
                img.RaycastTarget = false;
                piece.shapImage = img;
                s.Child("hero_icon", hi =>
                {
                    hi.Anchor(0.5f, 0.5f).Pos(first.X, first.Y + 8).Size(cell * 0.8f, cell * 0.8f).Image(null).Inactive();
                    var hero = hi.Node.GetComponent<UIImage>()!;
                    hero.RaycastTarget = false;
                    piece.heroImage = hero;
                });
                s.Child("Skeleton", sk =>
                {
                    sk.Anchor(0.5f, 0.5f).Pos(first.X, first.Y - cell * 0.4f).Size(cell, cell);
                    piece.skeleton = sk.Node.AddComponent<UISkeletonGraphic>();
                    piece.skeleton.PixelScale = 0.3f;
                });
            });
            root.Child("Bubbles", bb => bb.Anchor(0.5f, 0.5f).Pos(first.X + cell * 0.3f, first.Y + cell * 0.3f).Size(44, 44)
                .Image(ResLoader.Load<Sprite>("UI/UIElement/ui_badge_red")).Inactive());
            root.Child("Num", n =>
            {
                n.Anchor(0.5f, 0.5f).Pos(first.X, first.Y - cell * 0.38f).Size(cell, 30).Label("", 22, Color.White, bold: true).Outline(UISkin.TextOutline, 2);
                var label = n.Node.GetComponent<UILabel>()!;
                label.RaycastTarget = false;
                piece.txtNum = label;
            });
        });
    }

    /// <summary>
    /// The unlock overlay: a piece view with no cells and the cell image "b0" it clones over every open
    /// cell (the open look, drawn over the closed look the board shows then). The pointer passes through it.
    /// </summary>
    private static Node BuildOverlay() => UIBuilder.Template("tetrominoAll", root =>
    {
        const float cell = BoardGeometry.Cell;
        root.Anchor(0.5f, 0.5f).Size(cell, cell).Canvas(BoardSorting.Piece).Group(1, true, false);
        root.Node.AddComponent<UIFightTetromino>();
        root.Child("b0", b =>
        {
            b.Anchor(0.5f, 0.5f).Size(cell - 6, cell - 6).Image(ResLoader.Load<Sprite>("UI/UIElement/ui_board_cell_open")).Inactive();
            b.Node.GetComponent<UIImage>()!.RaycastTarget = false;
        });
    });

    /// <summary>The link between two pieces that can merge: a two-point line among the canvases, over the pieces, drawn with the link picture.</summary>
    private static Node BuildMergeLine()
    {
        var node = Node.CreateTemplate("MergeLine");
        var line = node.AddComponent<Blockbound.Engine.Effects.LineRenderer>();
        line.PositionCount = 2;
        // the glowing strip painted at the same path, stretched from hero to hero
        line.TexturePath = GamePath.Path_MergeLine;
        line.StartWidth = line.EndWidth = 0.16f;
        line.StartColor = line.EndColor = Color.White;
        line.SortingLayerName = SortingLayers.UI;
        line.SortingOrder = BoardSorting.MergeLine;
        return node;
    }
}

using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// A piece's link lines: a merge hint line to each piece it combines with, an upgrade hint line to
/// each piece it can merge into while dragged, both from hero image to hero image every frame.
/// </summary>
public sealed partial class UIFightTetromino
{
    [NoClone] public readonly Dictionary<UIFightTetromino, LineRenderer?> linkInfo = new();
    [NoClone] public readonly Dictionary<UIFightTetromino, LineRenderer?> linkCanUpgrades = new();
    [NoClone] private readonly List<UIFightTetromino> linksToRemove = new(), upgradeLinksToRemove = new();
    [NoClone] private bool linesHidden;

    public void LinkAimTetromino(UIFightTetromino aim) => Link(linkInfo, aim);

    public void LinkCanUpgradesTetromino(UIFightTetromino aim) => Link(linkCanUpgrades, aim);

    private void Link(Dictionary<UIFightTetromino, LineRenderer?> table, UIFightTetromino aim)
    {
        if (table.ContainsKey(aim)) return;
        var template = ResLoader.Load<Node>(GamePath.Path_MergeLine, ResLoadMode.Resources);
        var line = template == null ? null : Templates.Instantiate(template, null).GetComponent<LineRenderer>();
        if (line != null)
        {
            line.PositionCount = 2;
            line.Node.SetActive(!linesHidden);
        }
        table[aim] = line;
        UpdateLinks(table, table == linkInfo ? linksToRemove : upgradeLinksToRemove);
    }

    public void RemoveLink(UIFightTetromino aim) => Unlink(linkInfo, aim);

    public void RemoveUpgradeLink(UIFightTetromino aim) => Unlink(linkCanUpgrades, aim);

    private static void Unlink(Dictionary<UIFightTetromino, LineRenderer?> table, UIFightTetromino aim)
    {
        if (!table.Remove(aim, out var line)) return;
        if (line is { IsAlive: true }) line.Node.Destroy();
    }

    /// <summary>Drops every line of a table and the reverse entries the other pieces hold.</summary>
    private void ClearLinks(Dictionary<UIFightTetromino, LineRenderer?> table, bool upgrade)
    {
        foreach (var (other, line) in table)
        {
            if (line is not { IsAlive: true }) continue;
            if (upgrade) other.RemoveUpgradeLink(this);
            else other.RemoveLink(this);
            line.Node.Destroy();
        }
        table.Clear();
    }

    private void SetLinesShown(bool shown)
    {
        linesHidden = !shown;
        foreach (var line in linkInfo.Values) line?.Node.SetActive(shown);
        foreach (var line in linkCanUpgrades.Values) line?.Node.SetActive(shown);
    }

    protected override void OnLateFrame()
    {
        if (linkInfo.Count > 0) UpdateLinks(linkInfo, linksToRemove);
        if (linkCanUpgrades.Count > 0) UpdateLinks(linkCanUpgrades, upgradeLinksToRemove);
    }

    private void UpdateLinks(Dictionary<UIFightTetromino, LineRenderer?> table, List<UIFightTetromino> stale)
    {
        stale.Clear();
        var from = LinkPoint(this);
        foreach (var (other, line) in table)
        {
            if (!other.IsAlive || other.heroImage is not { IsAlive: true } || line is not { IsAlive: true })
            {
                stale.Add(other);
                continue;
            }
            line.SetPosition(0, from);
            line.SetPosition(1, LinkPoint(other));
        }
        foreach (var other in stale) Unlink(table, other);
    }

    private static Vector3 LinkPoint(UIFightTetromino piece)
    {
        var p = (piece.heroImage?.Transform ?? piece.Transform).Position;
        return new Vector3(p.X, p.Y, 0);
    }

    // --- sorting and the unlock overlay -----------------------------------------------------------

    /// <summary>A lifted piece draws over the board's pieces and their links; put down, it sorts with them again.</summary>
    public void SetLifted(bool lifted)
    {
        if (canvas != null) canvas.SortingOrder = lifted ? BoardSorting.LiftedPiece : BoardSorting.Piece;
    }

    /// <summary>
    /// The unlock overlay's cells: a clone of "b0" over each given cell, in the cell's place; cells under
    /// placed pieces stay clear. The overlay then counts as a white piece.
    /// </summary>
    public void SpawnBlockItem(List<UIFightBaseBlockItem> aimList)
    {
        var template = Node.Find("b0");
        if (template == null) return;
        foreach (var cell in aimList)
        {
            var clone = Templates.Instantiate(template, Transform, keepWorldPosition: false);
            clone.SetActive(true);
            var rect = (UIRect)clone.Transform;
            rect.Position = cell.transform.Position;
            rects.Add(rect);
            var image = clone.GetComponent<UIImage>()!;
            blocks.Add(image);
            if (cell.model is { status: BlockState.HasBlockUsed }) image.Color = new Engine.Rendering.Color(1, 1, 1, 0);
        }
        model = new FightHeroBlockModel { tetroId = 1 };
    }
}

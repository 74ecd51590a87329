namespace Blockbound.Game.Board;

/// <summary>
/// The board's sizes in the panel's own space. The panel's root is 720 by 1280 units drawn at 1.5 on
/// the 1080 by 1920 canvas, so a cell is 100 panel units, 150 canvas pixels and, at the formation
/// camera's 6.88, 1.075 world units. Distances the board compares in world units are kept here in
/// panel units at that ratio.
/// </summary>
public static class BoardGeometry
{
    public const float PanelWidth = 720;
    public const float PanelHeight = 1280;
    public const float PanelScale = 1.5f;

    /// <summary>One cell, in panel units (the cells touch, so a piece's pitch is the board's).</summary>
    public const float Cell = 100;

    /// <summary>How far a piece rises when its drag starts.</summary>
    public const float Lift = 150;

    /// <summary>A piece cell targets a board cell whose centre is nearer than this.</summary>
    public const float TargetRadius = 60;

    /// <summary>World units per cell at the formation camera size.</summary>
    public const float WorldPerCell = 1.075f;

    /// <summary>A board piece is under a piece cell within 1.0 world unit: the cell under it only.</summary>
    public const float NearPieceDistance = 1.0f / WorldPerCell * Cell;

    /// <summary>A fit test's cell matches within a squared world distance of 0.01 (0.1 world units).</summary>
    public const float FitTolerance = 0.1f / WorldPerCell * Cell;

    /// <summary>The tray's slot area width.</summary>
    public const float SlotAreaWidth = 600;

    public const float BoardWidth = Cell * GameConfigs.MAP_TER_COLUME;
    public const float BoardHeight = Cell * GameConfigs.MAP_TER_ROW;

    /// <summary>Pieces in the tray are drawn smaller (70 pixels a cell) so every shape fits a well; a drag takes them to full size.</summary>
    public const float TrayScale = 0.7f;

    /// <summary>Seconds a piece takes to slide into its slot or back.</summary>
    public const float SlideSeconds = 0.17f;
}

/// <summary>
/// Draw order over the board (layer "UI"): the board's screen at 0, each piece's own canvas above it,
/// the merge link lines above the pieces, the lifted piece above the lines. Views shown over the board
/// sort above the lifted piece.
/// </summary>
public static class BoardSorting
{
    public const int Piece = 5;
    public const int MergeLine = 10;
    public const int LiftedPiece = 120;
}

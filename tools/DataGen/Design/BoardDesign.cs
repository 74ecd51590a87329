/*
 * Fills the tables for the block board: piece shapes, the weighted pools that pieces are dealt
 * from, the slot machine and the fixed deals of the first chapter. Build runs four steps that
 * write to separate tables and read nothing back, so what ties the rows together is the ids. White
 * shapes are numbered from their place in WhiteShapes, and hero shapes, quality rows and wave ids
 * come from Catalog. Changing the order of those lists therefore renumbers rows that other tables
 * point to.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>Piece shapes, the deal pools, the slot machine, and the scripted deals of the first chapter.</summary>
public static class BoardDesign
{
    /// <summary>
    /// The white unlock shapes 1 to 10. A layout lists the occupied cells as row x 5 + column,
    /// the shape's top-left cell being 0 (the board's own numbering, 5 columns).
    /// </summary>
    public static readonly int[][] WhiteShapes =
    {
        new[] { 0, 1 },
        new[] { 0, 5 },
        new[] { 0, 1, 2 },
        new[] { 0, 1, 5, 6 },
        new[] { 0, 5, 6 },
        new[] { 0, 5, 10, 15 },
        new[] { 0, 5, 10, 11 },
        new[] { 0, 1, 2, 6 },
        new[] { 1, 2, 5, 6 },
        new[] { 0, 1, 6, 7 },
    };

    /// <summary>The white piece of the tutorial's unlock step: a 2 x 2 square that fits the locked cells below the open centre.</summary>
    public const int TutorialWhiteShape = 4;

    public static void Build(DataSet d)
    {
        BuildShapes(d);
        BuildPools(d);
        BuildSlots(d);
        BuildTutorialDeals(d);
    }

    /// <summary>
    /// White shapes take ids 1 to 10, one above their array index, and hero shapes follow from 11
    /// through Catalog.HeroShape. An eleventh white shape would take id 11, which belongs to hero
    /// 101, so the offset there must grow with this list.
    /// </summary>
    private static void BuildShapes(DataSet d)
    {
        for (int i = 0; i < WhiteShapes.Length; i++)
            d.Add(new TetrominoData { id = i + 1, layout = WhiteShapes[i], showIcon = "ui_icon_tetro_" + (i + 1), isWihte = true, count = WhiteShapes[i].Length });
        foreach (var h in Catalog.Heroes)
        {
            int id = Catalog.HeroShape(h.Id);
            d.Add(new TetrominoData { id = id, layout = h.Shape, showIcon = "ui_icon_tetro_" + id, isWihte = false, count = h.Shape.Length });
        }
    }

    /// <summary>
    /// The job is tested before the rarity, so the totem gets 5 although its rarity of 2 would give
    /// 9. Rarity 4 falls to the last arm, as super heroes are filtered out by the caller.
    /// </summary>
    private static int HeroPieceWeight(HeroDef h) => h.Job == Job.Prop ? 5 : h.Rarity switch { 1 => 10, 2 => 9, 3 => 8, _ => 6 };

    private static void BuildPools(DataSet d)
    {
        // The four group weights add up to 100, and so do the four quality weights below, so each
        // weight reads as a percentage of its set. The item rows further down name their group by
        // the plain numbers 1 to 4, which have to agree with these enum values.
        d.Add(new BlockItemGroupData { id = (int)BlockItemPoolType.HeroPool, weight = 70, maxShowTime = 3 });
        d.Add(new BlockItemGroupData { id = (int)BlockItemPoolType.WhiteBlockPool, weight = 18, maxShowTime = 1 });
        d.Add(new BlockItemGroupData { id = (int)BlockItemPoolType.ADHeroPool, weight = 8, maxShowTime = 1 });
        d.Add(new BlockItemGroupData { id = (int)BlockItemPoolType.ADWiteBlockPool, weight = 4, maxShowTime = 1 });
        d.Add(new BlockItemQualityData { id = (int)BlockQualityType.GreenType, weight = 55 });
        d.Add(new BlockItemQualityData { id = (int)BlockQualityType.BlueType, weight = 30 });
        d.Add(new BlockItemQualityData { id = (int)BlockQualityType.PurpleType, weight = 12 });
        d.Add(new BlockItemQualityData { id = (int)BlockQualityType.GoldType, weight = 3 });

        // One counter numbers both loops. The 15 heroes that are not super take six rows apiece,
        // ids 1 to 90, and the white pieces start at 91, so a new hero shifts the ids of the rows
        // after it.
        int id = 1;
        foreach (var h in Catalog.Heroes.Where(h => !h.IsSuper))
        {
            // The hero pool deals qualities 1 to 3; the advertisement pool 2 to 4.
            for (int q = 1; q <= 3; q++)
                d.Add(new BlockItemData { id = id++, BlockItemGroupId = 1, BlockItemQualityID = q, HeroQualityID = Catalog.QualityRow(h.Id, q), weight = HeroPieceWeight(h) });
            for (int q = 2; q <= 4; q++)
                d.Add(new BlockItemData { id = id++, BlockItemGroupId = 3, BlockItemQualityID = q, isAd = true, HeroQualityID = Catalog.QualityRow(h.Id, q), weight = HeroPieceWeight(h) });
        }
        for (int shape = 1; shape <= WhiteShapes.Length; shape++)
        {
            int size = WhiteShapes[shape - 1].Length;
            // Small white pieces come often; the advertisement pool offers the big ones.
            d.Add(new BlockItemData { id = id++, BlockItemGroupId = 2, BlockItemQualityID = 1, isWhiteBlock = true, TetrominoDataID = shape, weight = size switch { 2 => 12, 3 => 10, _ => 6 } });
            // Two-cell shapes get no row in group 4. The four-cell shapes weigh 10 here against 6
            // in group 2, and the three-cell ones 5 against 10.
            if (size >= 3)
                d.Add(new BlockItemData { id = id++, BlockItemGroupId = 4, BlockItemQualityID = 1, isAd = true, isWhiteBlock = true, TetrominoDataID = shape, weight = size == 4 ? 10 : 5 });
        }
    }

    /// <summary>
    /// The three levels differ in a single setting, noEmptyBlockIncreaseOrMerage, which climbs from
    /// 0.3 through 0.35 to 0.4. The reward table is shared by the levels and holds 12 rows: three
    /// symbols with 3 to 6 equal ones.
    /// </summary>
    private static void BuildSlots(DataSet d)
    {
        for (int level = 1; level <= 3; level++)
        {
            d.Add(new SlotsData
            {
                id = level,
                level = level,
                weight3 = 40,
                weight4 = 25,
                weight5 = 10,
                weight6 = 5,
                weight33 = 20,
                weightHero = 30,
                weightCard = 30,
                weightCoin = 40,
                refreshCount = 3,
                noEmptyCount = new[] { 3, 2 },
                noEmptyCountWeight = new[] { 70, 30 },
                noEmptyADPercent = new[] { 0.1f, 0.2f },
                noEmptyBlockIncreaseOrMerage = 0.3f + 0.05f * (level - 1),
                hasEmptyCount = new[] { 3, 2 },
                hasEmptyCountWeight = new[] { 80, 20 },
                hasEmptyADPercent = new[] { 0.1f, 0.15f },
                hasEmptyBlockIncreaseOrMerage = 0.5f,
                hasEmptyIsAdBlockPercent = 0.2f,
            });
        }
        int id = 1;
        foreach (var symbol in new[] { "Coin", "Block", "Hero" })
        {
            for (int same = 3; same <= 6; same++)
            {
                // Coins pay ten per matching symbol, so four give 40. The other two symbols count
                // up from 1, so five give 3.
                int param = symbol switch
                {
                    "Coin" => same * 10,
                    "Block" => same - 2,
                    _ => same - 2,
                };
                d.Add(new SlotsReward { id = id++, sameCount = same, slotType = symbol, param = param });
            }
        }
    }

    /// <summary>
    /// The first chapter's deals, wave by wave; a refresh plays the wave's next row. Wave 1 repeats
    /// wave 0 so every piece the player placed has a twin to merge with; wave 3 opens with the white
    /// piece of the unlock lesson.
    /// </summary>
    public static readonly (bool white, int id)[][][] TutorialDeals =
    {
        new[] { new[] { H(101), H(102), H(103) } },
        new[] { new[] { H(101), H(102), H(103) } },
        new[] { new[] { H(104), H(101), H(102) }, new[] { H(105), H(103), H(104) } },
        new[] { new[] { W(TutorialWhiteShape), H(104), H(101) }, new[] { H(102), H(103), H(105) } },
        new[] { new[] { H(105), H(103), H(104) }, new[] { H(101), H(102), H(103) } },
    };

    /// <summary>
    /// A hero piece at quality 1, held as its quality row: H(101) gives 1011.
    /// </summary>
    private static (bool, int) H(int heroId) => (false, Catalog.QualityRow(heroId, 1));

    /// <summary>
    /// A white piece, held as its 1-based shape id.
    /// </summary>
    private static (bool, int) W(int shape) => (true, shape);

    /// <summary>
    /// Writes one row per deal, its id being the wave id with the 1-based order as last digit: the
    /// second deal of wave index 2 is 101032. The three arrays run parallel, and a slot fills
    /// either the shape or the hero array and leaves 0 in the other. Wave index 3 opens with shapes
    /// 4, 0, 0 and heroes 0, 1041, 1011.
    /// </summary>
    private static void BuildTutorialDeals(DataSet d)
    {
        for (int wave = 0; wave < TutorialDeals.Length; wave++)
        {
            int waveId = Catalog.WaveId(Catalog.FirstChapter, wave);
            for (int order = 0; order < TutorialDeals[wave].Length; order++)
            {
                var slots = TutorialDeals[wave][order];
                d.Add(new FirstWaveRandom
                {
                    id = waveId * 10 + order + 1,
                    waveID = waveId,
                    isWhiteBlock = slots.Select(s => s.white).ToArray(),
                    tetrominoDataID = slots.Select(s => s.white ? s.id : 0).ToArray(),
                    heroQualityData = slots.Select(s => s.white ? 0 : s.id).ToArray(),
                    order = order + 1,
                });
            }
        }
    }
}

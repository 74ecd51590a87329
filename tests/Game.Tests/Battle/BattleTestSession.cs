using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>The real game headless at chapter 101 with the board open; the messages a test counts are at hand.</summary>
internal static class BattleTestSession
{
    public static BattleSession Open(int chapter = 101, int seed = 1, CardChoicePolicy cards = CardChoicePolicy.NoCard)
    {
        var s = BattleSession.Start(new BattleOptions { Seed = seed, Cards = cards });
        s.EnterChapter(chapter);
        s.OpenLevel();
        s.Step();
        // the dealt pieces go onto the board as a player would put them
        s.Hand.PlaceTray();
        return s;
    }

    /// <summary>Every message of one kind with its int argument, from now on.</summary>
    public static List<int> Record(EventCenterMessage message)
    {
        var list = new List<int>();
        EventCenter.AddListener<int>(message, v => list.Add(v));
        return list;
    }

    /// <summary>A piece of the hero placed on the given cells (cells freed first).</summary>
    public static FightHeroBlockModel Place(FightModel fm, int heroId, int level, params int[] cells)
    {
        var piece = new FightHeroBlockModel(heroId, level);
        var list = cells.Select(i => fm.blocks[i]).ToList();
        foreach (var c in list) if (c.status == BlockState.LockedState) c.status = BlockState.BlockIsEmpty;
        fm.placeTetro(piece, list, null);
        return piece;
    }

    /// <summary>Clears the board of the dealt pieces.</summary>
    public static void ClearBoard(FightModel fm)
    {
        foreach (var p in fm.heroBlocks.ToList()) fm.removeHeroBlock(p);
    }
}

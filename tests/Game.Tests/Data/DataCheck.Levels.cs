/*
 * Checks chapters, waves, scripted deals, difficulty and battle levels against the rules the level
 * flow depends on. CheckLevels is the entry: it goes through chapters and waves, then calls
 * CheckScriptedChapters and CheckDifficulty, and ends with the experience table. Links are
 * followed by id from a chapter to its waves, from a wave's enemies to MonsterWaveData and from
 * there to the monster, and ids that do not resolve are skipped in sums and searches because Refs
 * tests them separately. FitsOnNewBoardLocks is pure geometry and serves the check on white
 * pieces.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public sealed partial class DataCheck
{
    /// <summary>
    /// Start of the required chapter range, and also the limit CheckConstants uses for starting
    /// heroes and default icons.
    /// </summary>
    private const int FirstChapter = 101;

    private void CheckLevels()
    {
        var chapters = d.chapterDatas.Rows;
        // The range gives ten ids, 101 to 110.
        RequireIds(d.chapterDatas, Enumerable.Range(FirstChapter, 10), "id");
        // Compares neighbours in row order, so this tests how the table is sorted, not just which
        // ids it holds. An equal id fails as well.
        for (int i = 1; i < chapters.Count; i++)
            if (chapters[i].id <= chapters[i - 1].id)
                Fail("ChapterData", chapters[i].id, "id", "chapters must follow in ascending order");

        foreach (var c in chapters)
        {
            NotEmpty("ChapterData", c.id, "chapterName", c.chapterName);
            NotEmpty("ChapterData", c.id, "mapResources", c.mapResources);
            Ref("ChapterData", c.id, "firstPassRewardId", d.rewardDatas, c.firstPassRewardId);
            Ref("ChapterData", c.id, "waveRewardId", d.rewardDatas, c.waveRewardId);
            Refs("ChapterData", c.id, "rewardID", d.rewardDatas, c.rewardID);
            // A null list gives a null length, which differs from 3, so it fails too.
            if (c.rewardID?.Length != 3) Fail("ChapterData", c.id, "rewardID", "a chapter has three chests");
            SameLength("ChapterData", c.id, "rewardID", c.rewardID, "rewardWaveID", c.rewardWaveID);
            var waves = c.WaveList;
            // A chapter without waves gets this one failure; the checks below that compare its
            // waves are skipped.
            if (waves.Count == 0)
            {
                Fail("ChapterData", c.id, "id", "the chapter has no waves");
                continue;
            }
            // Each chest must open on a wave of its own chapter, so a wave id that exists
            // elsewhere is still wrong here.
            foreach (var (waveId, i) in (c.rewardWaveID ?? Array.Empty<int>()).Select((w, i) => (w, i)))
                if (!waves.Exists(w => w.id == waveId)) Fail("ChapterData", c.id, $"rewardWaveID[{i}]", $"names {waveId}, which is not a wave of this chapter");
            for (int i = 1; i < waves.Count; i++)
                if (waves[i].id <= waves[i - 1].id) Fail("WaveData", waves[i].id, "id", "wave ids must grow within a chapter (the chests compare them)");
        }

        foreach (var w in d.waveDatas.Rows)
        {
            Ref("WaveData", w.id, "chapterId", d.chapterDatas, w.chapterId);
            Refs("WaveData", w.id, "enemies", d.monsterWaveDatas, w.enemies);
            SameLength("WaveData", w.id, "enemies", w.enemies, "slots", w.slots);
            if (w.enemies is { Length: 0 }) Fail("WaveData", w.id, "enemies", "a wave needs monsters");
            // Keeps the position beside the value, so the failure can name the exact entry, such
            // as slots[2].
            foreach (var (slot, i) in (w.slots ?? Array.Empty<int>()).Select((s, i) => (s, i)))
                if (slot < 1 || slot > 150) Fail("WaveData", w.id, $"slots[{i}]", $"slot {slot} is outside 1 to 150");
            // A repeated slot makes the distinct count smaller: slots 3, 3, 5 give 2 against 3. A
            // null list gives 0 on both sides and passes.
            if ((w.slots ?? Array.Empty<int>()).Distinct().Count() != (w.slots?.Length ?? 0)) Fail("WaveData", w.id, "slots", "two monsters share a slot");
            SameLength("WaveData", w.id, "FixedCardDataIdGroup", w.FixedCardDataIdGroup, "FixedCardGroupIdGroup", w.FixedCardGroupIdGroup);
            // Entry i of the card list belongs to entry i of the group list, and the card must
            // appear in that group's chain. The null-forgiving access relies on UsesFixedCards
            // being true only when the card list exists.
            if (w.UsesFixedCards)
            {
                for (int i = 0; i < w.FixedCardDataIdGroup!.Length; i++)
                {
                    int card = w.FixedCardDataIdGroup[i];
                    if (!Ref("WaveData", w.id, $"FixedCardDataIdGroup[{i}]", d.cardDatas, card)) continue;
                    // Without a partner in the group list there is nothing to compare. The lengths
                    // themselves are compared by SameLength above.
                    if (w.FixedCardGroupIdGroup is not { } groups || i >= groups.Length) continue;
                    if (Ref("WaveData", w.id, $"FixedCardGroupIdGroup[{i}]", d.cardGroupDatas, groups[i])
                        && !(d.cardGroupDatas[groups[i]].cardGroup ?? Array.Empty<int>()).Contains(card))
                        Fail("WaveData", w.id, $"FixedCardGroupIdGroup[{i}]", $"card {card} is not in group {groups[i]}'s chain");
                }
            }
            if (w.againRetryHealthMultiplier < 0 || w.againRetryPowerMultiplier < 0) Fail("WaveData", w.id, "againRetryHealthMultiplier", "replay factors are never negative");
        }

        CheckScriptedChapters();
        CheckDifficulty();

        var levels = d.battleLevelDatas.Rows;
        Contiguous("BattleLevelData", "all", "level", levels.Select(l => l.level), 1);
        foreach (var l in levels)
        {
            if (l.exp <= 0) Fail("BattleLevelData", l.level, "exp", "must be above 0");
            if (l.weight1 < 0 || l.weight2 < 0 || l.weight3 < 0 || l.weight4 < 0) Fail("BattleLevelData", l.level, "weight1", "weights are never negative");
            // Runs beside the sign check above: weights of 0, 0, 0, 0 are not negative but still
            // fail, because a draw over them could pick nothing.
            if (l.weight1 + l.weight2 + l.weight3 + l.weight4 <= 0) Fail("BattleLevelData", l.level, "weight1", "the rarity weights add up to nothing");
        }
        if (levels.Count > 0)
        {
            // Picks the row with the highest level, whatever its position in the table.
            var last = levels.MaxBy(l => l.level)!;
            // The most experience any chapter can give: for each chapter, the exp of every monster
            // in every wave is added, and the largest total is kept. If the richest chapter gives
            // 5000, the last row must ask for at least 500000. Raising monster exp or adding waves
            // can therefore break this check without touching BattleLevelData.
            long mostExp = d.chapterDatas.Rows.Max(c => c.WaveList.Sum(w => (long)(w.enemies ?? Array.Empty<int>()).Sum(e => d.monsterWaveDatas.TryGetValue(e, out var m) ? m.exp : 0)));
            // Even with every experience bonus a level cannot earn it: the battle never asks for a row past the last.
            if (last.exp < 100 * mostExp) Fail("BattleLevelData", last.level, "exp", $"the last row's experience ({last.exp}) could be reached");
        }
    }

    private void CheckScriptedChapters()
    {
        // every wave that deals fixed pieces needs its scripted rows, in any chapter
        foreach (var wave in d.waveDatas.Rows)
            if (wave.isUseFixed && d.GetFirstWaveRandoms(wave.id).Count == 0)
                Fail("FirstWaveRandom", "none", "waveID", $"wave {wave.id} deals fixed pieces but has no scripted deal");
        if (!d.chapterDatas.TryGetValue(FirstChapter, out var first)) return;
        var waves = first.WaveList;
        // Runs parallel to waves: entry i holds the deals of waves[i], and the checks below index
        // both lists with the same i.
        var dealsByWave = waves.Select(w => d.GetFirstWaveRandoms(w.id)).ToList();
        for (int i = 0; i < waves.Count; i++)
        {
            if (!waves[i].isUseFixed) Fail("WaveData", waves[i].id, "isUseFixed", "every wave of the first chapter deals fixed pieces");
            if (dealsByWave[i].Count == 0) Fail("FirstWaveRandom", "none", "waveID", $"wave {waves[i].id} of the first chapter has no fixed deal");
        }
        if (waves.Count >= 2)
        {
            // Only the first deal of the second wave counts as the source of twins. If there is
            // none, the list is empty and every non-white piece of the first wave is reported.
            var second = dealsByWave[1].FirstOrDefault()?.heroQualityData ?? Array.Empty<int>();
            foreach (var deal in dealsByWave[0])
                foreach (var (q, i) in (deal.heroQualityData ?? Array.Empty<int>()).Select((q, i) => (q, i)))
                    if (deal.isWhiteBlock?[i] == false && !second.Contains(q))
                        Fail("FirstWaveRandom", deal.id, $"heroQualityData[{i}]", $"piece {q} of the first wave has no twin in the second wave's deal to merge with");
        }
        if (waves.Count >= 4)
        {
            // Looks through all deals of wave indexes 0 to 3 for one white piece whose shape fits
            // the locked cells; a single one is enough. The position in isWhiteBlock also indexes
            // tetrominoDataID, so the two arrays must stay parallel.
            bool fits = dealsByWave.Take(4).SelectMany(x => x).Any(deal =>
                (deal.isWhiteBlock ?? Array.Empty<bool>()).Select((white, i) => (white, i))
                .Any(s => s.white && d.tetrominoDatas.TryGetValue(deal.tetrominoDataID![s.i], out var t) && FitsOnNewBoardLocks(t.layout)));
            if (!fits) Fail("FirstWaveRandom", "waves 0-3", "tetrominoDataID", "no white piece that fits the locked cells is dealt by wave index 3");
            // Adds the coins of the first four waves; 4, 4, 4 and 3 just reach the 15 needed.
            int coins = waves.Take(4).Sum(w => w.slotCoin);
            if (coins < 15) Fail("WaveData", waves[3].id, "slotCoin", $"the first chapter gives {coins} slot coins by wave index 3; its refresh lesson needs 15");
        }

        if (d.chapterDatas.TryGetValue(102, out var second102))
        {
            var w = second102.WaveList;
            if (w.Count != 20) Fail("ChapterData", 102, "id", $"chapter 102 has {w.Count} waves; the test controls reach wave index 19");
            if (w.Count > 1 && (w[1].enemies?.Length ?? 0) < 5) Fail("WaveData", w[1].id, "enemies", "the super-hero scene needs several monsters at wave index 1");
        }
        if (d.chapterDatas.TryGetValue(103, out var c103) && c103.WaveList.Count < 6)
            Fail("ChapterData", 103, "id", "chapter 103 needs at least 6 waves");
        foreach (var c in d.chapterDatas.Rows.Where(c => c.id > 103))
            if (c.WaveList.Count < 10) Fail("ChapterData", c.id, "id", "later chapters have 10 waves or more");
        foreach (var c in d.chapterDatas.Rows.Where(c => c.id > FirstChapter))
        {
            var last = c.WaveList.LastOrDefault();
            // Follows each enemy through two tables, MonsterWaveData and then MonsterData, to
            // reach isBoss. An id that breaks off on the way counts as no boss, and one boss among
            // the enemies is enough.
            if (last != null && !(last.enemies ?? Array.Empty<int>()).Any(e => d.monsterWaveDatas.TryGetValue(e, out var m) && d.monsterDatas.TryGetValue(m.monsterId, out var k) && k.isBoss))
                Fail("WaveData", last.id, "enemies", "a chapter's last wave brings a boss");
        }
    }

    /// <summary>Whether a shape fits somewhere on the cells a new board keeps locked (all but 11-13, 16-18, 21-23).</summary>
    public static bool FitsOnNewBoardLocks(int[]? layout)
    {
        // A null or empty shape does not fit. Without this test All would be true for an empty
        // layout and the method would answer yes.
        if (layout is not { Length: > 0 }) return false;
        for (int row = 0; row < GameConfigs.MAP_TER_ROW; row++)
        {
            for (int col = 0; col < GameConfigs.MAP_TER_COLUME; col++)
            {
                // Tries the shape with its origin at this row and column; every cell must land on
                // the board and on a locked cell. Layout cells are numbered on a grid five wide,
                // so cell 7 is one row down and two columns right. From row 0, column 1 it lands
                // on row 1, column 3, index 8, which is locked; from row 1, column 1 it lands on
                // index 13, which is open, and the position is rejected.
                bool ok = layout.All(cell =>
                {
                    int r = row + cell / 5, c = col + cell % 5;
                    if (r >= GameConfigs.MAP_TER_ROW || c >= GameConfigs.MAP_TER_COLUME) return false;
                    int index = r * 5 + c;
                    bool open = index >= 10 && index <= 24 && index % 5 is 1 or 2 or 3;
                    return !open;
                });
                if (ok) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Adds the FightPower of a wave's enemies as long. Unknown enemies count as 0, so a broken
    /// reference also lowers the power that CheckDifficulty compares.
    /// </summary>
    private long WavePower(WaveData w) => (w.enemies ?? Array.Empty<int>()).Sum(e => d.monsterWaveDatas.TryGetValue(e, out var m) ? (long)m.FightPower : 0);

    private void CheckDifficulty()
    {
        // Chapters without waves are dropped first, since the first and last wave are read by
        // index below. Neighbours are then compared within the filtered list, so an empty chapter
        // is stepped over.
        var chapters = d.chapterDatas.Rows.Where(c => c.WaveList.Count > 0).ToList();
        for (int i = 1; i < chapters.Count; i++)
        {
            long before = WavePower(chapters[i - 1].WaveList[0]), now = WavePower(chapters[i].WaveList[0]);
            // Equal power is allowed between the opening waves of neighbouring chapters; only a
            // drop fails.
            if (now < before) Fail("WaveData", chapters[i].WaveList[0].id, "enemies", $"the first wave ({now}) is weaker than the previous chapter's ({before})");
        }
        foreach (var c in chapters)
            if (WavePower(c.WaveList[^1]) <= WavePower(c.WaveList[0]))
                Fail("WaveData", c.WaveList[^1].id, "enemies", "a chapter's last wave is stronger than its first");
    }
}

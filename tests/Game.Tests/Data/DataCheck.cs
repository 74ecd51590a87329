/*
 * Collects the faults of the loaded game tables instead of stopping at the first one. Run builds a
 * checker that lives for one call, lets each Check method go over its tables in turn, and returns
 * the shared problems list; an empty list means nothing was found. The small helpers compare ids,
 * array lengths, texts and level sequences, and all of them report through Fail, so every fault
 * has the same form of table, row, column and message.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

/// <summary>One fault of the tables: where it is and what is wrong.</summary>
public sealed record Problem(string Table, string Row, string Column, string Message)
{
    public override string ToString() => $"{Table} row {Row} column {Column}: {Message}";
}

/// <summary>
/// The check of the game's tables: every id a row names resolves, parallel arrays match, level rows
/// are contiguous, every skill has its behaviour row, every actor a normal attack, and the rows the
/// game assumes exist. Each fault names table, row and column.
/// </summary>
public sealed partial class DataCheck
{
    /// <summary>Every screen class of the game; each needs its settings row.</summary>
    public static readonly string[] ScreenClasses =
    {
        "UIHomePanel", "TopBarPanel", "MainMenuPanel", "LevelBattlePanel", "CardChoicePanel", "FightSettlementPanel",
        "MercenaryPanel", "UnlockHeroPanel", "GachaPanel", "TacticsPanel", "UICollectionsPanel", "UIGPPanel",
        "ShopPanel", "PatrolPanel", "DailyCheckPanel", "QuestPanel", "PathToGloryPanel",
    };

    public static readonly string[] JobNames = { "melee", "range", "caster", "support", "prop" };

    private readonly DataSystem d;
    private readonly GameConfigs configs;
    private readonly List<Problem> problems = new();

    private DataCheck(DataSystem data, GameConfigs configs)
    {
        d = data;
        this.configs = configs;
    }

    public static List<Problem> Run(DataSystem data, GameConfigs configs)
    {
        var check = new DataCheck(data, configs);
        check.CheckLevels();
        check.CheckBoard();
        check.CheckCards();
        check.CheckHeroes();
        check.CheckSkills();
        check.CheckMonsters();
        check.CheckItemsAndRewards();
        check.CheckShop();
        check.CheckMeta();
        check.CheckConstants();
        check.CheckBattleGrids();
        return check.problems;
    }

    /// <summary>
    /// Takes the row as an object so that numeric ids, string keys and labels such as "hero 101"
    /// can all serve as the row name.
    /// </summary>
    private void Fail(string table, object row, string column, string message) =>
        problems.Add(new Problem(table, row.ToString() ?? "", column, message));

    /// <summary>
    /// Reports an id without a row and also returns false, which lets a caller avoid following a
    /// reference that leads nowhere.
    /// </summary>
    private bool Ref<T>(string table, object row, string column, DataTable<int, T> target, int id)
    {
        if (target.ContainsKey(id)) return true;
        Fail(table, row, column, $"names {id}, which is not in {target.Name}");
        return false;
    }

    /// <summary>
    /// Reports each bad element under its zero-based position, such as cardGroup[0]. A null array
    /// is a fault only when required is true; an id of 0 gets no exemption and is looked up like
    /// the others.
    /// </summary>
    private void Refs<T>(string table, object row, string column, DataTable<int, T> target, int[]? ids, bool required = true)
    {
        if (ids == null)
        {
            if (required) Fail(table, row, column, "is missing");
            return;
        }
        for (int i = 0; i < ids.Length; i++) Ref(table, row, $"{column}[{i}]", target, ids[i]);
    }

    /// <summary>
    /// Null counts as length 0, so a missing column matches an empty one. The fault is filed under
    /// b, the second column.
    /// </summary>
    private void SameLength(string table, object row, string a, Array? first, string b, Array? second)
    {
        if ((first?.Length ?? 0) != (second?.Length ?? 0))
            Fail(table, row, b, $"has {second?.Length ?? 0} entries for the {first?.Length ?? 0} of {a}");
    }

    private void NotEmpty(string table, object row, string column, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) Fail(table, row, column, "is empty");
    }

    /// <summary>
    /// Sorts first, so file order does not matter. With from 1, levels 1, 2, 4 report "expected 3,
    /// found 4", and 1, 2, 2 report "expected 3, found 2", so duplicates are caught too. Only the
    /// first mismatch is reported, since one gap shifts the levels after it. An empty sequence
    /// passes.
    /// </summary>
    private void Contiguous(string table, string owner, string column, IEnumerable<int> levels, int from)
    {
        var sorted = levels.OrderBy(l => l).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            if (sorted[i] == from + i) continue;
            Fail(table, owner, column, $"levels are not contiguous from {from}: expected {from + i}, found {sorted[i]}");
            return;
        }
    }

    private void RequireIds<T>(DataTable<int, T> table, IEnumerable<int> ids, string keyColumn)
    {
        foreach (var id in ids)
            if (!table.ContainsKey(id)) Fail(table.Name, id, keyColumn, "this row is required by the game and missing");
    }
}

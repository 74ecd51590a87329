/*
 * Builds table stores for tests and holds simple player and fight state for the table rules. Load
 * begins with an empty table per record type and lets the test overwrite some, while
 * LoadGameTables reads the committed JSON files. FakePlayer has to be attached to a store with
 * BindTo before rules that ask for progress, heroes or the wallet can see it.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

/// <summary>Tables in memory: every table empty unless a test gives it rows.</summary>
public static class TableFixture
{
    /// <summary>
    /// A table is keyed by the name of its record type, so a test that sets "ItemData" replaces the
    /// empty entry made here.
    /// </summary>
    public static MemoryTableSource Empty()
    {
        var source = new MemoryTableSource();
        foreach (var type in DataSystemBase.RecordTypes) source.Set(type.Name, "[]");
        return source;
    }

    public static DataSystem Load(Action<MemoryTableSource> fill)
    {
        var source = Empty();
        // The test's rows must go in after the empty tables, or they would be overwritten, and
        // before LoadAll reads the source.
        fill(source);
        var store = new DataSystem();
        store.LoadAll(source);
        return store;
    }

    /// <summary>The committed tables of the game.</summary>
    public static string ConfigFolder => Path.Combine(RepositoryRoot, "content", "ResourcesPkg", "Config");

    public static string RepositoryRoot
    {
        get
        {
            // Climbs from the folder of the test binaries to the nearest one holding the solution
            // file; Parent is null at the top, which ends the search.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Blockbound.slnx"))) return dir.FullName;
            throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>Adds every committed table the content does not hold yet, so that a packed test package can start the game.</summary>
    public static Assets.PackedContent WithGameTables(this Assets.PackedContent content)
    {
        foreach (var file in Directory.GetFiles(ConfigFolder, "*.json"))
        {
            var path = "Config/" + Path.GetFileName(file);
            // A file the test added itself wins, so call this after adding the test's own tables
            // and before packing.
            if (!File.Exists(Path.Combine(content.ContentDirectory, Packer.ContentPacker.SourceFolder, path)))
                content.Asset(path, File.ReadAllText(file));
        }
        return content;
    }

    public static DataSystem LoadGameTables()
    {
        var store = new DataSystem();
        store.LoadAll(new DirectoryTableSource(ConfigFolder));
        return store;
    }
}

/// <summary>A player for the table rules: currencies, locked heroes, chapter progress and the saves of the root model.</summary>
public sealed class FakePlayer : IPlayerProgress, IHeroRoster, IPlayerWallet
{
    public int chapterId { get; set; } = 101;
    public int chapterIDMax { get; set; } = 101;
    public int gold { get; set; }
    public int diamond { get; set; }
    public HashSet<int> Locked { get; } = new();
    public int Saves { get; private set; }

    public bool CheckIsUnlock(int heroId) => !Locked.Contains(heroId);

    public void SaveEntity() => Saves++;

    /// <summary>
    /// One object fills all three roles, so a change made after binding is seen through each of
    /// them.
    /// </summary>
    public void BindTo(DataSystem store)
    {
        store.Players.Progress = this;
        store.Players.Heroes = this;
        store.Players.Wallet = this;
    }
}

/// <summary>The running level as the card draw sees it.</summary>
public sealed class FakeFight : ICardDrawState
{
    public int showCardPanelTimes { get; set; } = 1;
    public HashSet<int> HeroesOnBoard { get; } = new();
    public Dictionary<int, (int chosen, bool overflow)> Chosen { get; } = new();
    public Dictionary<int, int> TakenCards { get; } = new();

    public bool TryGetChosenCards(int cardGroupId, out int hasChooseCount, out bool isOverflow)
    {
        if (Chosen.TryGetValue(cardGroupId, out var c))
        {
            (hasChooseCount, isOverflow) = c;
            return true;
        }
        hasChooseCount = 0;
        isOverflow = false;
        return false;
    }

    /// <summary>
    /// Hero id 0 stands for no required hero and passes whatever is on the board.
    /// </summary>
    public bool CheckHasAimHero(int heroId) => heroId == 0 || HeroesOnBoard.Contains(heroId);

    /// <summary>
    /// A maxCount of 0 means no limit. Otherwise the taken count must be below it: with a limit of
    /// 3, two taken passes and three does not. A card without an entry counts as taken zero times.
    /// </summary>
    public bool CheckAimCardCanUse(int cardId, int maxCount) => maxCount == 0 || TakenCards.GetValueOrDefault(cardId) < maxCount;
}

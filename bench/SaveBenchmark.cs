/*
 * Times saveAll and UserInit on a player filled with a fixed amount of data. Run sets up a
 * headless engine with a file log in a temporary folder, points the data system at the authored
 * tables, builds the game root and fills its player. Each round then saves and loads straight
 * back, so a load reads what the save just before it wrote. The engine and the log are released
 * before the folder is deleted.
 */
using System.Diagnostics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Rendering;
using Blockbound.Game.Framework;
using Blockbound.Game.Data;
using Blockbound.Game.Model;

namespace Blockbound.Bench;

/// <summary>
/// A full save (all 16 files, with the log lines each save writes to a log file) and a full load of
/// the player's state, on a fresh data folder; prints the median of many rounds.
/// </summary>
public static class SaveBenchmark
{
    public static string Run(int rounds = 200)
    {
        // The process id keeps two benchmarks running at once out of each other's folder.
        var dir = Path.Combine(Path.GetTempPath(), "bb-bench-save-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            using var log = new FileLogSink(Path.Combine(dir, "game.log"), maxBytes: 8 * 1024 * 1024);
            using var engine = new GameEngine(new EngineOptions
            {
                Backend = new HeadlessBackend(),
                DataDirectory = dir,
                Seed = 1,
                LogSinks = { log },
            });
            engine.MakeCurrent(threadOnly: true);
            // Set before BuildRoot, so the tables are in reach when the root is initialised.
            DataSystemBase.TableSource = new DirectoryTableSource(FindTables());
            var main = BuildRoot();
            var player = main.context!.Player;
            Fill(player);

            // Twenty untimed rounds first, so that compiling and first use don't weigh on the
            // samples.
            for (int i = 0; i < 20; i++)
            {
                player.saveAll();
                player.UserInit();
            }

            var save = new double[rounds];
            var load = new double[rounds];
            for (int i = 0; i < rounds; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                player.saveAll();
                // One reading ends the save and starts the load, so nothing falls between the two.
                long t1 = Stopwatch.GetTimestamp();
                player.UserInit();
                long t2 = Stopwatch.GetTimestamp();
                save[i] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                load[i] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
            }
            GameEngine.ClearCurrent();
            return string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "save: {0:F2} ms save, {1:F2} ms load", Median(save), Median(load));
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    // The authored tables, found from the working directory or the benchmark's own folder upwards.
    private static string FindTables()
    {
        // From /a/b the search tries /a/b, /a and / before it turns to the program's own folder.
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var tables = Path.Combine(dir.FullName, "content", "ResourcesPkg", "Config");
                if (Directory.Exists(tables)) return tables;
            }
        throw new DirectoryNotFoundException("content/ResourcesPkg/Config not found above " + Environment.CurrentDirectory);
    }

    private static Main BuildRoot()
    {
        var main = GameScene.BuildRoot(GameEngine.Current).Main;
        main.InitRoot();
        return main;
    }

    // A player some weeks in: a full bag, a fight snapshot of a running level, records of many chapters.
    private static void Fill(UserModel p)
    {
        p.heroInfo.InitHeroList();
        for (int i = 0; i < 40; i++) p.itemInfo.AddItem(1000 + i, 10 + i);
        for (int c = 101; c < 130; c++)
        {
            p.passedChapterIds!.Add(c);
            p.chapterPlayerRecordModel.GetChapterRecordInfo(c);
            p.collectionsModel.GetCollectionState(c);
        }
        var fight = p.gameFightData!;
        for (int i = 0; i < GameConfigs.BlockCount; i++)
            fight._saveBlocks!.Add(new SavedFightBlock(i, 2, Guid.NewGuid().ToString("D")));
        // Twelve heroes with ids 100 to 111; i = 3 gives hero 103 an additiveLife of about 0.3 and
        // cells 3 and 8.
        for (int i = 0; i < 12; i++)
        {
            fight._heroAdditive!.Add(new ArttributeAdditiveModel { id = 100 + i, additiveLife = 0.1f * i });
            fight._saveHeroBlocksInside!.Add(new SavedHeroBlock { _id = 100 + i, _guid = Guid.NewGuid().ToString("D"), hasBlockIndexs = new List<int> { i, i + 5 } });
            fight.currentHeroSkillIDGroups![100 + i] = new List<int> { 1, 2, 3 };
        }
        // The second argument runs 1 to 9 in a cycle: achievement 8 gets 9 and achievement 9 gets
        // 1.
        for (int i = 1; i <= 30; i++) p.achievementModel.GetAchievementState(i, i % 9 + 1);
        for (int i = 1; i <= 7; i++) p.weeklyQuestModel.GetQuestState(i);
    }

    /// <summary>
    /// Sorts a copy, so the samples keep their order. With an even count it takes the upper of the
    /// middle two: of 200 values, the 101st. An empty array would throw, so rounds must be at least
    /// 1.
    /// </summary>
    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

/*
 * Checks the JSON-file preference store: typed values, saving, and recovery from files it can't
 * use. Setters change memory and Save writes the disk, so most tests open a second store on the
 * same path to see what really got there. Bad files are moved aside with a warning and failed
 * saves only warn. The last tests cover the engine's choice between file and memory, and the
 * refusal of NaN.
 */
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Tests;

public class PreferenceStoreTests
{
    [Fact]
    public void ValuesSurviveARestart_EachKeyKeepingItsKind()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, JsonFilePreferenceStore.FileName);
        var store = new JsonFilePreferenceStore(path);
        store.SetInt("IMP", 3);
        store.SetFloat("ratio", 0.25f);
        store.SetString("cached_ad_id", "abc");
        store.SetString("swapped", "text");
        // Setting a key as another kind replaces the old value, so after loading it is an int and
        // asking for a string yields the fallback.
        store.SetInt("swapped", 7);
        store.Save();

        // A second store on the same path plays the restart: it knows only what Save wrote.
        var again = new JsonFilePreferenceStore(path);
        Assert.Equal(3, again.GetInt("IMP"));
        Assert.Equal(0.25f, again.GetFloat("ratio"));
        Assert.Equal("abc", again.GetString("cached_ad_id"));
        Assert.Equal((7, "fallback"), (again.GetInt("swapped"), again.GetString("swapped", "fallback")));
        // A value of another kind counts as missing: the default comes back, with no conversion
        // and no exception.
        Assert.Equal(0, again.GetInt("cached_ad_id"));
        Assert.Equal(-1, again.GetInt("missing", -1));
        Assert.True(again.HasKey("ratio"));

        // Deleting changes memory like a setter does, so it needs a Save as well to reach the
        // file.
        again.DeleteKey("IMP");
        again.Save();
        Assert.False(new JsonFilePreferenceStore(path).HasKey("IMP"));
    }

    [Fact]
    public void NothingReachesTheDiskBeforeSave()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, JsonFilePreferenceStore.FileName);
        var store = new JsonFilePreferenceStore(path);
        store.SetInt("RVCount", 1);
        Assert.False(File.Exists(path));
        Assert.False(new JsonFilePreferenceStore(path).HasKey("RVCount"));
    }

    [Fact]
    public void SaveReplacesTheFileWhole_AReaderOfTheOldFileNeverSeesAHalfWrittenOne()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, JsonFilePreferenceStore.FileName);
        var store = new JsonFilePreferenceStore(path);
        store.SetString("k", "old");
        store.Save();
        var oldText = File.ReadAllText(path);

        // Sharing for delete lets the file be replaced on Windows while this handle is open. The
        // handle must be opened before the second save to hold the old file.
        using (var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            store.SetString("k", new string('n', 10_000));
            store.Save();
            // A write in place would change what this open handle reads; a rename leaves the old file whole.
            Assert.Equal(oldText, new StreamReader(reader).ReadToEnd());
        }
        Assert.Equal(new string('n', 10_000), new JsonFilePreferenceStore(path).GetString("k"));
        // The store's file is the only one left, so the save cleans up any temporary file it used.
        Assert.Equal(new[] { path }, Directory.GetFiles(dir.Path));
    }

    /// <summary>
    /// The rows go wrong at different depths: no JSON at all, an array as root, a string for an
    /// int, an array for a section, and a null value. Each must set the whole file aside and not
    /// just skip the bad part.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "int": { "IMP": "three" } }""")]
    [InlineData("""{ "string": [] }""")]
    [InlineData("""{ "int": { "IMP": null } }""")]
    public void ACorruptFile_IsKeptAsideWithAWarning_AndTheStoreStartsEmpty(string corrupt)
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, JsonFilePreferenceStore.FileName);
        File.WriteAllText(path, corrupt);
        // Loading happens in the constructor, so the file is already moved aside and the warning
        // logged when this returns.
        var store = new JsonFilePreferenceStore(path, t.Engine.Log);

        Assert.False(store.HasKey("IMP"));
        var aside = Directory.GetFiles(dir.Path, JsonFilePreferenceStore.FileName + ".corrupt-*");
        Assert.Single(aside);
        Assert.Equal(corrupt, File.ReadAllText(aside[0]));
        Assert.Single(t.Log.Messages(LogLevel.Warning), m => m.Contains(aside[0]));

        // The store stays usable and writes a fresh file under the old name, leaving the copy set
        // aside as it was.
        store.SetInt("IMP", 1);
        store.Save();
        Assert.Equal(1, new JsonFilePreferenceStore(path).GetInt("IMP"));
        Assert.Equal(corrupt, File.ReadAllText(aside[0]));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    public void APathThatCannotBeRead_IsKeptAsideAsItIs_AndNothingThrows(string kind)
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, JsonFilePreferenceStore.FileName);
        // Creating a file below the store's file name turns that name into a folder. The other row
        // makes a link whose target does not exist.
        if (kind == "folder") dir.File(JsonFilePreferenceStore.FileName + "/inside.txt", "kept");
        else File.CreateSymbolicLink(path, Path.Combine(dir.Path, "nowhere"));
        var store = new JsonFilePreferenceStore(path, t.Engine.Log);

        Assert.False(store.HasKey("IMP"));
        // Lists entries of every sort, since what was set aside may be a folder, which GetFiles
        // would leave out.
        var aside = Assert.Single(Directory.GetFileSystemEntries(dir.Path, JsonFilePreferenceStore.FileName + ".corrupt-*"));
        if (kind == "folder") Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        else Assert.NotNull(new FileInfo(aside).LinkTarget);
        Assert.Single(t.Log.Messages(LogLevel.Warning), m => m.Contains("could not be read"));

        store.SetInt("IMP", 2);
        store.Save();
        Assert.Equal(2, new JsonFilePreferenceStore(path).GetInt("IMP"));
    }

    [Fact]
    public void ASaveThatCannotWrite_WarnsAndDoesNotThrow()
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        var blocked = dir.File("blocked", "a file where the folder should be");
        // The parent of the path is a plain file, so no folder or file can be made there. The
        // failed save must leave the value in memory readable.
        var store = new JsonFilePreferenceStore(Path.Combine(blocked, JsonFilePreferenceStore.FileName), t.Engine.Log);
        store.SetInt("IMP", 1);
        store.Save();
        Assert.Equal(1, store.GetInt("IMP"));
        Assert.Contains(t.Log.Messages(LogLevel.Warning), m => m.Contains("could not be saved"));
    }

    [Fact]
    public void TheEngineKeepsPreferencesInItsDataDirectory_OrInMemoryWithoutOne()
    {
        using var dir = new TempDir();
        // The block disposes the first engine before the second opens the same folder, so the
        // value can only arrive through the saved file.
        using (var withData = new TestEngine(dataDirectory: dir.Path))
        {
            withData.Engine.Preferences.SetInt("TutorialIndex", 4);
            withData.Engine.Preferences.Save();
        }
        using (var again = new TestEngine(dataDirectory: dir.Path))
            Assert.Equal(4, again.Engine.Preferences.GetInt("TutorialIndex"));

        using var memory = new TestEngine();
        var store = Assert.IsType<MemoryPreferenceStore>(memory.Engine.Preferences);
        store.SetInt("a", 1);
        store.Save();
        // The memory store writes nothing; it counts the Save calls, so a test can tell that
        // saving was asked for.
        Assert.Equal(1, store.SaveCount);
    }

    [Fact]
    public void ANumberThatJsonCannotHold_IsRefused()
    {
        var store = new MemoryPreferenceStore();
        // JSON has no literal for NaN. Refusing it in the setter, even for the memory store,
        // brings the error up at the faulty call and not at a later Save, and the key stays unset.
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("x", float.NaN));
        Assert.False(store.HasKey("x"));
    }
}

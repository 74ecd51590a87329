/*
 * Pins the JSON form of saved models and what loading does with extra, missing or broken content.
 * SaveFormatFixture is written by its own SaveEntity and read back by LoadEntity, and Golden is
 * the exact text that a Filled fixture must produce. Changing the fixture's saved members, their
 * order or the values in Filled therefore means changing Golden too.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>
/// Holds one member for each form the format has to handle. The two without the Saved attribute,
/// notSaved and Derived, must not reach the file, and the initial values are what a missing key
/// leaves in place.
/// </summary>
public sealed class SaveFormatFixture : ModelEntityBase
{
    [Saved] public int count = 7;
    [Saved] public bool flag;
    [Saved] public float ratio;
    [Saved] public string? name;
    /// <summary>
    /// Stays at the default DateTime, which is written without a zone offset, unlike stamp.
    /// </summary>
    [Saved] public DateTime unset;
    [Saved] public DateTime stamp;
    [Saved] public List<int>? none;
    [Saved] public List<int> empty = new();
    [Saved] public Dictionary<int, QuestState> states = new();
    [Saved] public List<HeroModel> heroes = new();
    [Saved] public ArttributeAdditiveModel? bonus;
    public int notSaved = 5;
    public int Derived => count * 2;
}

public class SaveJsonTests
{
    /// <summary>
    /// The raw string drops the indentation of its closing quotes, so the root brace starts in the
    /// first column and no newline follows the last one. Enum values are written as numbers and
    /// dictionary keys as strings: QuestState.Finish under -3 becomes "-3": 2.
    /// </summary>
    private const string Golden = """
        {
          "count": 7,
          "flag": true,
          "ratio": 0.2,
          "name": "小明",
          "unset": "0001-01-01T00:00:00",
          "stamp": "2025-03-05T10:00:00.25+02:00",
          "none": null,
          "empty": [],
          "states": {
            "101": 1,
            "-3": 2
          },
          "heroes": [
            {
              "_id": 104,
              "_level": 3
            }
          ],
          "bonus": {
            "_id": 104,
            "_additiveLife": 0.5,
            "_additiveAttack": 0,
            "_additiveAttackSpeed": 0,
            "_additiveCritical": 0,
            "_damageArea": 1.5,
            "id": 104,
            "additiveLife": 0.5,
            "additiveAttack": 0,
            "additiveAttackSpeed": 0,
            "additiveCritical": 0,
            "damageArea": 1.5
          }
        }
        """;

    /// <summary>
    /// Needs a started harness, because stamp is read from PlayerClock: its 10:00:00 plus 250
    /// milliseconds gives the 10:00:00.25 in Golden.
    /// </summary>
    private static SaveFormatFixture Filled() => new()
    {
        flag = true,
        ratio = 0.2f,
        name = "小明",
        stamp = PlayerClock.Now.AddMilliseconds(250),
        states = { [101] = QuestState.WaitClaim, [-3] = QuestState.Finish },
        heroes = { new HeroModel(104, 3) },
        bonus = new ArttributeAdditiveModel { id = 104, additiveLife = 0.5f, damageArea = 1.5f },
    };

    [Fact]
    public void WritesSavedMembersInOrderWithTheirExactForms()
    {
        using var h = GameHarness.Start();
        var model = Filled();
        Assert.True(model.SaveEntity());
        Assert.Equal(Golden, File.ReadAllText(model.SaveFilePath));
        Assert.EndsWith("__SaveFormatFixture.json", model.SaveFilePath);
    }

    [Fact]
    public void ReadsBackIntoTheSameState()
    {
        using var h = GameHarness.Start();
        Filled().SaveEntity();
        // Starts from values unlike the saved ones, so the 7 and the empty list checked below must
        // come from the file and not from the initializers.
        var back = new SaveFormatFixture { count = 0, empty = null! };
        Assert.Equal(LoadOutcome.Loaded, back.LoadEntity());
        Assert.Equal(7, back.count);
        Assert.Equal(0.2f, back.ratio);
        Assert.Equal("小明", back.name);
        Assert.Equal(DateTime.MinValue, back.unset);
        Assert.Equal(h.Clock.LocalNow.AddMilliseconds(250), back.stamp);
        // DateTime equality ignores Kind, so the line above would pass for an unspecified or UTC
        // value too.
        Assert.Equal(DateTimeKind.Local, back.stamp.Kind);
        Assert.Null(back.none);
        Assert.Empty(back.empty);
        Assert.Equal(QuestState.Finish, back.states[-3]);
        Assert.Equal((104, 3), (back.heroes[0].id, back.heroes[0].level));
        Assert.Equal((104, 0.5f, 1.5f), (back.bonus!.id, back.bonus.additiveLife, back.bonus.damageArea));
        // A second write of the loaded state is byte for byte the first.
        back.SaveEntity();
        Assert.Equal(Golden, File.ReadAllText(back.SaveFilePath));
    }

    /// <summary>
    /// The rows name one instant: 05:00 at -03:00 is 08:00 UTC, which is 10:00 at the player's
    /// +02:00.
    /// </summary>
    [Theory]
    [InlineData("2025-03-05T08:00:00Z", 10)]         // UTC becomes the player's local time
    [InlineData("2025-03-05T10:00:00+02:00", 10)]
    [InlineData("2025-03-05T05:00:00-03:00", 10)]    // another zone: the same instant, local
    public void TimestampsReadAsTheSameInstantInLocalTime(string text, int localHour)
    {
        using var h = GameHarness.Start();
        var t = SaveTimestamp.Parse(text);
        Assert.Equal(new DateTime(2025, 3, 5, localHour, 0, 0), t);
        Assert.Equal(DateTimeKind.Local, t.Kind);
        Assert.Equal("2025-03-05T10:00:00+02:00", SaveTimestamp.Format(t));
    }

    [Fact]
    public void ExtraKeysAreIgnoredAndMissingKeysKeepTheConstructedValue()
    {
        using var h = GameHarness.Start();
        var path = new SaveFormatFixture().SaveFilePath;
        // File.WriteAllText does not create missing folders, and no save of this model has run
        // yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, """{ "flag": true, "somethingNew": { "deep": [1, 2] }, "notSaved": 99 }""");
        var model = new SaveFormatFixture();
        Assert.Equal(LoadOutcome.Loaded, model.LoadEntity());
        Assert.True(model.flag);
        // The file has no count, so the initial 7 stays. It does offer 99 for notSaved, which is
        // ignored because that field is not marked as saved.
        Assert.Equal(7, model.count);
        Assert.Equal(5, model.notSaved);
    }

    /// <summary>
    /// The rows cover blank text, a bare null, truncated text, values and keys of the wrong type,
    /// an array as root and content after the first object. In the last row a reader that stopped
    /// after the first object would wrongly accept count 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("null")]
    [InlineData("{ \"count\": ")]
    [InlineData("{ \"count\": \"seven\" }")]
    [InlineData("{ \"stamp\": \"yesterday\" }")]
    [InlineData("{ \"states\": { \"x\": 1 } }")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"count\": 1 } { }")]
    public void AnUnusableFileIsKeptAsideAndNothingIsTakenOver(string text)
    {
        using var h = GameHarness.Start();
        var path = new SaveFormatFixture().SaveFilePath;
        File.WriteAllText(path, text);
        // The 3 differs from the initial 7 and from the 1 in the last row, so a partial load or a
        // reset would show.
        var model = new SaveFormatFixture { count = 3 };
        Assert.Equal(LoadOutcome.Unusable, model.LoadEntity());
        Assert.Equal(3, model.count);
        // The file is moved, not copied: its path is free again and the text survives unchanged
        // under the corrupt name.
        Assert.False(File.Exists(path));
        var aside = Assert.Single(Directory.GetFiles(h.SaveDir, "__SaveFormatFixture.json.corrupt-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(h.Log.Messages(LogLevel.Error), m => m.StartsWith("Load from file failed: ") && m.Contains("__SaveFormatFixture.json"));
    }
}

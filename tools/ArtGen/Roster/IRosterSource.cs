using System.Text.Json;

namespace ArtGen.Roster;

/// <summary>
/// Where the roster comes from. Today: tools/ArtGen/roster.json. Once the game's configuration tables exist, a
/// source that reads them (HeroData, MonsterData, ItemData, SkillData, CardData, IconData, ChapterData,
/// TetrominoData) and fills the same <see cref="RosterData"/> replaces this one; nothing else changes.
/// </summary>
public interface IRosterSource
{
    RosterData Load();
}

public sealed class JsonRosterSource : IRosterSource
{
    readonly string path;
    public JsonRosterSource(string path) => this.path = path;

    public RosterData Load()
    {
        var opts = new JsonSerializerOptions { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var r = JsonSerializer.Deserialize<RosterData>(File.ReadAllText(path), opts) ?? throw new InvalidDataException("empty roster " + path);
        foreach (var h in r.Heroes) if (h.Icon == "") h.Icon = "hero_" + h.Id;
        foreach (var m in r.Monsters) if (m.Icon == "") m.Icon = "monster_" + m.Id;
        return r;
    }
}

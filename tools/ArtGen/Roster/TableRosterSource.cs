/*
 * Builds the roster from the configuration tables, laid over the one from another source. Load
 * first takes the wrapped source's roster, then replaces its lists one by one, looking up the old
 * entries by id or icon name to keep their looks. Heroes has to run before the items and avatars,
 * because both read r.Heroes. Rows reads a table by name and gives no rows when its file is
 * missing, and the small readers at the end turn an absent or wrongly typed field into 0, false,
 * an empty string or an empty array.
 */
using System.Text.Json;

namespace ArtGen.Roster;

/// <summary>
/// The roster as the game's configuration tables define it: which heroes, qualities, monsters, items, skills,
/// cards, avatars, chapters and piece shapes exist and under which icon names. The looks the tables do not
/// hold (a hero's gear and colours, a monster's kind, projectiles, chests) come from the JSON roster by id;
/// a row without one gets a plain look for its job. So a new row gets its art by rerunning the generator.
/// </summary>
public sealed class TableRosterSource : IRosterSource
{
    readonly IRosterSource looks;
    readonly string configDir;

    public TableRosterSource(IRosterSource looks, string configDir)
    {
        this.looks = looks;
        this.configDir = configDir;
    }

    /// <summary>
    /// HeroData.json stands for the whole set of tables. Once it exists, any other table that is
    /// missing empties its list instead of falling back to the JSON roster.
    /// </summary>
    public bool HasTables => File.Exists(Path.Combine(configDir, "HeroData.json"));

    public RosterData Load()
    {
        var r = looks.Load();
        if (!HasTables) return r;
        Heroes(r);
        Monsters(r);
        // ToList finishes before the assignment, so Item can still search the JSON entries in
        // r.Items while the new list is being built.
        r.Items = Rows("ItemData").Select(i => Item(r, i)).ToList();
        r.Skills = Rows("SkillData").Select(Skill).ToList();
        r.Cards = Cards(r);
        Icons(r);
        // The theme is the first part of the map path: "grass/map_1" gives "grass", and a path
        // without a slash is used whole.
        r.Chapters = Rows("ChapterData").Select(c => new ChapterDef
        {
            Id = Int(c, "id"), Name = Str(c, "chapterName"), Map = Str(c, "mapResources"),
            Theme = Str(c, "mapResources").Split('/')[0],
        }).ToList();
        // Cell number 7 becomes column 7 % 5 = 2 and row 7 / 5 = 1. The key "isWihte" has to match
        // the table letter for letter, as an unknown key reads as false.
        r.Tetrominoes = Rows("TetrominoData").Select(t => new TetrominoDef
        {
            Id = Int(t, "id"), Name = Str(t, "showIcon"), White = Bool(t, "isWihte"),
            // The table numbers cells row x 5 + column from the shape's top-left cell.
            Cells = Ints(t, "layout").Select(n => new[] { n % 5, n / 5 }).ToList(),
        }).ToList();
        return r;
    }

    void Heroes(RosterData r)
    {
        // Ids must be unique in the JSON roster, since ToDictionary throws on a duplicate.
        var byId = r.Heroes.ToDictionary(h => h.Id);
        // Collects each hero's quality rows in ascending order, so rows 3, 1, 2 become 1, 2, 3.
        var qualities = Rows("HeroQualityData").GroupBy(q => Int(q, "heroId")).ToDictionary(g => g.Key, g => g.Select(q => Int(q, "quality")).Order().ToList());
        r.Heroes = Rows("HeroData").Select(row =>
        {
            int id = Int(row, "id");
            // A known hero keeps its JSON object, and with it the look, colour, title, job and
            // bullet; the lines below overwrite the rest from the row, even with an empty value.
            // JSON heroes without a row drop out.
            var h = byId.GetValueOrDefault(id) ?? new HeroDef { Id = id, Job = Job(Str(row, "jobName")) };
            h.Name = Str(row, "name");
            h.Icon = Str(row, "iconName");
            h.Rarity = Int(row, "rarity");
            h.Tetromino = Int(row, "blockId");
            // A hero without quality rows keeps its JSON qualities, or the default 1 to 4 when it
            // is new.
            if (qualities.TryGetValue(id, out var q)) h.Qualities = q;
            return h;
        }).ToList();
    }

    /// <summary>
    /// Only "range" differs between the table's job names and the roster's; other values pass
    /// through unchanged.
    /// </summary>
    static string Job(string jobName) => jobName == "range" ? "ranged" : jobName;

    void Monsters(RosterData r)
    {
        var byId = r.Monsters.ToDictionary(m => m.Id);
        r.Monsters = Rows("MonsterData").Select(row =>
        {
            int id = Int(row, "id");
            // The id decides only for monsters missing from the JSON roster: 299 is an ordinary
            // one, 300 a boss.
            var m = byId.GetValueOrDefault(id) ?? new MonsterDef { Id = id, Boss = id >= 300 };
            m.Name = Str(row, "name");
            m.Icon = Str(row, "iconName");
            return m;
        }).ToList();
    }

    static ItemDef Item(RosterData r, JsonElement row)
    {
        var icon = Str(row, "iconName");
        // Matched by icon name and not by id, so rows that share an icon also share kind and
        // rarity.
        var known = r.Items.FirstOrDefault(i => i.Icon == icon);
        int hero = Int(row, "heroID");
        // A known icon decides kind and rarity. Otherwise a row with heroID 12 becomes a shard
        // with hero 12's rarity, or 1 if there is no such hero, and a row without a hero becomes
        // gold of rarity 1.
        return new ItemDef
        {
            Id = Int(row, "id"), Name = Str(row, "name"), Icon = icon, HeroId = hero,
            Kind = known?.Kind ?? (hero > 0 ? "shard" : "gold"),
            Rarity = known?.Rarity ?? (hero > 0 ? r.Heroes.FirstOrDefault(h => h.Id == hero)?.Rarity ?? 1 : 1),
        };
    }

    /// <summary>A skill's picture follows its element, which the skill rows name in their sounds ("skill_{kind}_start").</summary>
    SkillDef Skill(JsonElement row)
    {
        int id = Int(row, "id");
        // Two lookups, each with its own fallback: a skill without a fitting sound counts as
        // "buff", and a kind that KindLooks does not list gets the star. "skill_fire_start" leads
        // to "fire" and so to the fireball.
        var kind = SkillKinds.GetValueOrDefault(id, "buff");
        var (motif, colour) = KindLooks.GetValueOrDefault(kind, ("star", "#FFC533"));
        return new SkillDef { Id = id, Name = Str(row, "Name"), Icon = Str(row, "icon"), Motif = motif, Color = colour };
    }

    static readonly Dictionary<string, (string Motif, string Colour)> KindLooks = new()
    {
        ["slash"] = ("slash", "#9FC4FF"), ["arrow"] = ("arrow", "#C98A4B"), ["fire"] = ("fireball", "#FF7A2E"),
        ["ice"] = ("ice", "#5CE1FF"), ["lightning"] = ("lightning", "#FFE14D"), ["heal"] = ("heal", "#7CFF6B"),
        ["buff"] = ("warcry", "#FFB23F"), ["shield"] = ("shield", "#3FA9F5"), ["bomb"] = ("meteor", "#FF6B3F"),
        ["poison"] = ("poison", "#8CE04A"), ["holy"] = ("holy", "#FFE066"), ["shadow"] = ("skull", "#A66CFF"),
        ["punch"] = ("rage", "#FF6A4A"), ["magic"] = ("mana", "#7A8CFF"), ["gun"] = ("target", "#C9D2DE"),
    };

    /// <summary>
    /// Filled on first use and then kept, so the three skill tables are read once and not again for
    /// each skill row.
    /// </summary>
    Dictionary<int, string>? skillKinds;

    /// <summary>
    /// Cuts the kind out from between "skill_" and "_start". When an id occurs more than once, the
    /// first fitting row wins, with melee before ranged before buff.
    /// </summary>
    Dictionary<int, string> SkillKinds => skillKinds ??= Rows("MeleeAttackData").Concat(Rows("RangedAttackData")).Concat(Rows("BuffSkillData"))
        .Select(row => (Id: Int(row, "id"), Sound: Str(row, "StartSound")))
        .Where(x => x.Sound.StartsWith("skill_", StringComparison.Ordinal) && x.Sound.EndsWith("_start", StringComparison.Ordinal))
        .GroupBy(x => x.Id)
        .ToDictionary(g => g.Key, g => g.First().Sound["skill_".Length..^"_start".Length]);

    /// <summary>One icon per card icon name, its picture chosen from what the cards of that icon do.</summary>
    List<CardDef> Cards(RosterData r) => Rows("CardData")
        .GroupBy(c => Str(c, "cardIcon"))
        .Select(g =>
        {
            // The first card in table order supplies id, name, rarity and motif for all cards with
            // this icon. Its text is lowered because the words in CardWords are lower case and the
            // search respects case.
            var first = g.First();
            var text = (Str(first, "name") + " " + Str(first, "desc")).ToLowerInvariant();
            return new CardDef { Id = Int(first, "id"), Name = Str(first, "name"), Icon = g.Key, Rarity = Int(first, "rarity"), Motif = CardMotif(text) };
        })
        .OrderBy(c => c.Id)
        .ToList();

    /// <summary>
    /// Order decides, as the first word found wins: "less damage" has to stand before "damage", or
    /// such a card would get the attack picture. Words are also found inside longer ones.
    /// </summary>
    static readonly (string Word, string Motif)[] CardWords =
    {
        ("awaken", "crown"), ("learns", "crown"), ("chest", "chest"), ("treasure", "chest"), ("berserk", "rage"),
        ("less damage", "shield"), ("aegis", "shield"), ("iron", "shield"), ("life", "heart"), ("vigor", "heart"),
        ("interest", "gold"), ("coin", "coins"), ("bounty", "coins"), ("experience", "book"), ("farther", "range"),
        ("wider", "whirlwind"), ("damage", "attack"),
    };

    /// <summary>
    /// Without a match FirstOrDefault returns an empty pair whose Motif is null, which becomes the
    /// star.
    /// </summary>
    static string CardMotif(string text) => CardWords.FirstOrDefault(w => text.Contains(w.Word)).Motif ?? "star";

    /// <summary>Avatars (type 1) and avatar frames (type 2) by their resource names; their looks come from the roster by name.</summary>
    void Icons(RosterData r)
    {
        var avatars = r.Avatars.ToDictionary(a => a.Icon);
        var frames = r.Frames.ToDictionary(f => f.Icon);
        var rows = Rows("IconData").ToList();
        // An avatar unknown to the roster gets a hero by its id, the same one on each run while
        // the hero list stays as it is: id 23 among 20 heroes takes index 3. This needs at least
        // one hero.
        r.Avatars = rows.Where(i => Int(i, "Type") == 1).Select(i =>
            avatars.GetValueOrDefault(Str(i, "resPath")) ?? new AvatarDef { Id = Int(i, "id"), Icon = Str(i, "resPath"), HeroId = r.Heroes[Int(i, "id") % r.Heroes.Count].Id }).ToList();
        // Here n is the position among the frame rows, known frames included, so unknown frames
        // get rarity 1 to 5 by position and stay at 5 from the fifth on.
        r.Frames = rows.Where(i => Int(i, "Type") == 2).Select((i, n) =>
            frames.GetValueOrDefault(Str(i, "resPath")) ?? new FrameDef { Id = Int(i, "id"), Icon = Str(i, "resPath"), Rarity = Math.Clamp(n + 1, 1, 5) }).ToList();
    }

    IEnumerable<JsonElement> Rows(string table)
    {
        var file = Path.Combine(configDir, table + ".json");
        if (!File.Exists(file)) return Array.Empty<JsonElement>();
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        // Elements point into the document's memory, which is released on return. Clone detaches
        // them, and ToList makes that happen before the document is disposed.
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>
    /// Only a JSON number counts; "5" in quotes gives 0. GetInt32 still throws on a fraction or a
    /// value outside the int range.
    /// </summary>
    static int Int(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetInt32() : 0;
    static bool Bool(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.True;
    static string Str(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
    static int[] Ints(JsonElement e, string p) =>
        e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.Array ? v.EnumerateArray().Where(x => x.ValueKind == JsonValueKind.Number).Select(x => x.GetInt32()).ToArray() : Array.Empty<int>();
}

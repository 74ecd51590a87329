using System.Text.Json;

namespace Blockbound.Tools.RigGen;

/// <summary>How a skill's animation moves and which events it carries.</summary>
public enum MoveKind
{
    /// <summary>Wind up and strike; "atk" on the hit (and an earlier "damage" hit when the row asks for one).</summary>
    Melee,
    /// <summary>Two strikes: "atk" then "atk2".</summary>
    DoubleMelee,
    /// <summary>Vanish with "hide"; the name + "End" clip reappears and strikes with "atk".</summary>
    Flash,
    /// <summary>Draw and release at the start delay; no event.</summary>
    Ranged,
    /// <summary>Arms up, a glow; no event.</summary>
    Buff,
}

/// <summary>One animation a skill plays: its name, kind and the moments the rows fix (seconds; 0 for the default).</summary>
public sealed record SkillMove(string AnimName, MoveKind Kind, float HitTime = 0, float PreHitTime = 0);

/// <summary>
/// The skill animations each hero and monster needs, read from the configuration tables (heroes'
/// level rows, monster wave rows, the cards that teach skills, the card attributes that swap skills, the skill, melee and ranged
/// rows). Without the tables it falls back to <see cref="DefaultMoves"/>.
/// </summary>
public sealed class SkillBook
{
    private readonly Dictionary<int, List<SkillMove>> _heroOwn = new();
    private readonly Dictionary<int, List<SkillMove>> _monsterOwn = new();
    private readonly List<SkillMove> _heroAll = new();
    private readonly List<SkillMove> _monsterAll = new();

    /// <summary>The set used when the tables are missing: one move of each kind under a plain name.</summary>
    public static readonly IReadOnlyList<SkillMove> DefaultMoves = new[]
    {
        new SkillMove("atk", MoveKind.Melee),
        new SkillMove("skill", MoveKind.Melee),
        new SkillMove("skill_double", MoveKind.DoubleMelee),
        new SkillMove("skill_flash", MoveKind.Flash),
        new SkillMove("shoot", MoveKind.Ranged),
        new SkillMove("cast", MoveKind.Ranged),
        new SkillMove("buff", MoveKind.Buff),
    };

    public bool FromTables { get; private init; }

    public static SkillBook Defaults()
    {
        var book = new SkillBook();
        book._heroAll.AddRange(DefaultMoves);
        book._monsterAll.AddRange(DefaultMoves);
        return book;
    }

    /// <summary>Reads the tables under a "Config" folder; the defaults when the skill table is not there.</summary>
    public static SkillBook Load(string configDir)
    {
        var skillFile = Path.Combine(configDir, "SkillData.json");
        if (!File.Exists(skillFile)) return Defaults();

        var melee = Rows(configDir, "MeleeAttackData").ToDictionary(r => Int(r, "id"));
        var ranged = Rows(configDir, "RangedAttackData").ToDictionary(r => Int(r, "id"));
        var moves = new Dictionary<int, SkillMove>();
        foreach (var s in Rows(configDir, "SkillData"))
        {
            var anim = Str(s, "AnimName");
            if (string.IsNullOrEmpty(anim) || anim == "none") continue;
            int id = Int(s, "id");
            moves[id] = Int(s, "Type") switch
            {
                0 when melee.TryGetValue(id, out var m) => MeleeMove(anim, m),
                0 => new SkillMove(anim, MoveKind.Melee),
                1 => new SkillMove(anim, MoveKind.Ranged, ranged.TryGetValue(id, out var r) ? Float(r, "StartTime") : 0),
                _ => new SkillMove(anim, MoveKind.Buff),
            };
        }

        var book = new SkillBook { FromTables = true };
        foreach (var row in Rows(configDir, "HeroLevelData"))
            book.AddOwned(book._heroOwn, Int(row, "heroId"), Ints(row, "SkillId"), moves);
        var monsterOf = Rows(configDir, "MonsterWaveData").Select(r => (Int(r, "monsterId"), Ints(r, "SkillId")));
        foreach (var (monster, skills) in monsterOf) book.AddOwned(book._monsterOwn, monster, skills, moves);
        // Cards swap in skills for heroes: the target of every change goes to every hero.
        var cardSkills = Rows(configDir, "AttributeData").Select(r => Ints(r, "changeSkill")).Where(c => c.Length > 1).Select(c => c[1]);
        // Cards also teach skills: a hero card teaches its hero, a team card any hero.
        foreach (var card in Rows(configDir, "CardData"))
        {
            var taught = Ints(card, "aimSkillIdGroup");
            if (taught.Length == 0) continue;
            int hero = Int(card, "heroID");
            if (hero > 0) book.AddOwned(book._heroOwn, hero, taught, moves);
            else Merge(book._heroAll, taught.Where(moves.ContainsKey).Select(id => moves[id]));
        }
        foreach (var list in book._heroOwn.Values) Merge(book._heroAll, list);
        Merge(book._heroAll, cardSkills.Where(moves.ContainsKey).Select(id => moves[id]));
        foreach (var list in book._monsterOwn.Values) Merge(book._monsterAll, list);
        return book;
    }

    /// <summary>A hero's own moves first, then every other hero move its skills could be swapped to.</summary>
    public IReadOnlyList<SkillMove> ForHero(int heroId) => Combine(_heroOwn.GetValueOrDefault(heroId), _heroAll);

    public IReadOnlyList<SkillMove> ForMonster(int monsterId) => Combine(_monsterOwn.GetValueOrDefault(monsterId), _monsterAll);

    /// <summary>The owner's own form of a name wins; the rest only add names it lacks.</summary>
    private static List<SkillMove> Combine(List<SkillMove>? own, List<SkillMove> all)
    {
        var result = own == null ? new List<SkillMove>() : new List<SkillMove>(own);
        foreach (var m in all)
            if (!result.Exists(x => x.AnimName == m.AnimName)) result.Add(m);
        return result;
    }

    /// <summary>Adds moves whose names are new; a name shared by a melee and another kind keeps the melee form, whose events the melee skills need.</summary>
    private static void Merge(List<SkillMove> into, IEnumerable<SkillMove> moves)
    {
        foreach (var m in moves)
        {
            int i = into.FindIndex(x => x.AnimName == m.AnimName);
            if (i < 0) into.Add(m);
            else if (Rank(m.Kind) < Rank(into[i].Kind)) into[i] = m;
        }
    }

    private static int Rank(MoveKind k) => k switch
    {
        MoveKind.Flash => 0,
        MoveKind.DoubleMelee => 1,
        MoveKind.Melee => 2,
        MoveKind.Ranged => 3,
        _ => 4,
    };

    private void AddOwned(Dictionary<int, List<SkillMove>> owners, int owner, int[] skills, Dictionary<int, SkillMove> moves)
    {
        if (!owners.TryGetValue(owner, out var list)) owners[owner] = list = new List<SkillMove>();
        Merge(list, skills.Where(moves.ContainsKey).Select(id => moves[id]));
    }

    private static SkillMove MeleeMove(string anim, JsonElement m)
    {
        if (Int(m, "MoveType") == 3) return new SkillMove(anim, MoveKind.Flash);
        if (Bool(m, "UseDoubleAtk")) return new SkillMove(anim, MoveKind.DoubleMelee);
        // A plain swing whose row sets a damage time gets a first hit then: a two-beat strike.
        float pre = Int(m, "MoveType") == 0 ? Float(m, "DamageStartTime") : 0;
        return new SkillMove(anim, MoveKind.Melee, PreHitTime: pre);
    }

    private static IEnumerable<JsonElement> Rows(string dir, string table)
    {
        var file = Path.Combine(dir, table + ".json");
        if (!File.Exists(file)) return Array.Empty<JsonElement>();
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }

    private static int Int(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetInt32() : 0;
    private static float Float(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : 0;
    private static bool Bool(JsonElement e, string p) => e.TryGetProperty(p, out var v) && (v.ValueKind == JsonValueKind.True || v.ValueKind == JsonValueKind.Number && v.GetInt32() != 0);
    private static string Str(JsonElement e, string p) => e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
    private static int[] Ints(JsonElement e, string p) =>
        e.TryGetProperty(p, out var v) && v.ValueKind == JsonValueKind.Array ? v.EnumerateArray().Where(x => x.ValueKind == JsonValueKind.Number).Select(x => x.GetInt32()).ToArray() : Array.Empty<int>();
}

/*
 * Holds the roster data that passes from the roster sources to the picture generators. The classes
 * carry no logic: a source fills them from JSON or from table rows, and a property that a JSON
 * entry leaves out keeps the default given here. Items and avatars point to heroes by id, and
 * nothing in these classes checks that such a hero exists, so readers have to cope with an id that
 * matches none.
 */
namespace ArtGen.Roster;

/// <summary>What the art is made for: heroes, monsters, items, skills, cards, avatars, chapters, piece shapes, bullets.</summary>
public sealed class RosterData
{
    /// <summary>
    /// The lists start empty so that a roster file may leave out a section and the loaders can
    /// still loop over it. An explicit null in the JSON would replace the empty list.
    /// </summary>
    public List<HeroDef> Heroes { get; set; } = new();
    public List<MonsterDef> Monsters { get; set; } = new();
    public List<ItemDef> Items { get; set; } = new();
    public List<SkillDef> Skills { get; set; } = new();
    public List<CardDef> Cards { get; set; } = new();
    public List<AvatarDef> Avatars { get; set; } = new();
    public List<FrameDef> Frames { get; set; } = new();
    public List<ChapterDef> Chapters { get; set; } = new();
    public List<TetrominoDef> Tetrominoes { get; set; } = new();
    /// <summary>
    /// The table source leaves bullets and chests alone, so both lists come from the JSON roster
    /// even when tables are used.
    /// </summary>
    public List<BulletDef> Bullets { get; set; } = new();
    public List<ChestDef> Chests { get; set; } = new();
}

public sealed class HeroDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Title { get; set; } = "";
    /// <summary>melee, ranged, caster, support or prop.</summary>
    public string Job { get; set; } = "melee";
    public int Rarity { get; set; } = 1;
    public string Color { get; set; } = "#3FA9F5";
    /// <summary>
    /// Empty means not set: the JSON loader then fills in "hero_" and the id, such as "hero_7".
    /// With tables, the row's iconName replaces either value.
    /// </summary>
    public string Icon { get; set; } = "";
    public int Tetromino { get; set; } = 1;
    public string? Bullet { get; set; }
    /// <summary>Qualities with a figure; 1..4 for dealt pieces, 5 for a super hero.</summary>
    public List<int> Qualities { get; set; } = new() { 1, 2, 3, 4 };
    /// <summary>
    /// The tables hold no looks, so a hero known only from a table row is drawn with the defaults
    /// of HeroLook.
    /// </summary>
    public HeroLook Look { get; set; } = new();
}

public sealed class HeroLook
{
    public string Head { get; set; } = "hair";
    public string Weapon { get; set; } = "sword";
    public string Offhand { get; set; } = "none";
    public string Body { get; set; } = "tunic";
    public string Hair { get; set; } = "#8A4B2A";
    public string Skin { get; set; } = "#FFD9B8";
    public string Eyes { get; set; } = "#3F7FF0";
    public string Second { get; set; } = "#6B4A35";
    public string Metal { get; set; } = "#C9D2DE";
    public bool Wings { get; set; }
}

public sealed class MonsterDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Kind { get; set; } = "slime";
    public string Color { get; set; } = "#3FC7B8";
    /// <summary>
    /// Taken from the JSON entry where there is one; for other monsters the table source derives it
    /// from the id.
    /// </summary>
    public bool Boss { get; set; }
    /// <summary>
    /// The JSON loader turns an empty name into "monster_" and the id.
    /// </summary>
    public string Icon { get; set; } = "";
    public string? Bullet { get; set; }
}

public sealed class ItemDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    /// <summary>gold, diamond, energy, exp, spin, shard.</summary>
    public string Kind { get; set; } = "gold";
    public string Icon { get; set; } = "";
    public int Rarity { get; set; } = 1;
    /// <summary>
    /// 0 means that no hero belongs to the item. Above 0, the table source treats an item with an
    /// unknown icon as a shard and gives it that hero's rarity.
    /// </summary>
    public int HeroId { get; set; }
}

public sealed class SkillDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public string Motif { get; set; } = "fireball";
    public string Color { get; set; } = "#FF7A2E";
}

public sealed class CardDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    /// <summary>
    /// For cards from the tables this is picked by searching the card's name and description for
    /// known words.
    /// </summary>
    public string Motif { get; set; } = "attack";
    public int Rarity { get; set; } = 1;
}

public sealed class AvatarDef
{
    public int Id { get; set; }
    /// <summary>
    /// Serves as the key when table rows are matched to roster avatars, so two avatars with the
    /// same icon make the table source throw. The same holds for the icons of frames.
    /// </summary>
    public string Icon { get; set; } = "";
    public int HeroId { get; set; }
    public string Background { get; set; } = "#3FA9F5";
}

public sealed class FrameDef
{
    public int Id { get; set; }
    public string Icon { get; set; } = "";
    public int Rarity { get; set; } = 1;
    public string Style { get; set; } = "plain";
}

public sealed class ChapterDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    /// <summary>
    /// With tables in use this is the part of Map before the first slash.
    /// </summary>
    public string Theme { get; set; } = "grass";
    /// <summary>ChapterData::mapResources: the sprite loads from "Map/" + this.</summary>
    public string Map { get; set; } = "";
}

public sealed class TetrominoDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    /// <summary>Occupied cells as [column, row], row 0 on top.</summary>
    public List<int[]> Cells { get; set; } = new();
    public bool White { get; set; }
}

public sealed class BulletDef
{
    public string Name { get; set; } = "";
    public string Motif { get; set; } = "arrow";
    public string Color { get; set; } = "#FFFFFF";
    /// <summary>Also make "{name}_lv{rarity}" variants for heroes of rarity 1..5.</summary>
    public bool Rarities { get; set; }
}

public sealed class ChestDef
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public int Rarity { get; set; } = 1;
}

/*
 * Builds the input that the RigGen tests feed to the tool: parts descriptors under
 * Resources/Skeleton and JSON tables under Config, both in a temporary folder that Dispose
 * deletes. Knight and Wolf are fixed figures passed to Figure, and SkillTables writes a linked set
 * of tables through Table. A test calls these first, runs the tool on Content and Tables, then
 * finds the result with RigFile.
 */
using System.Text.Json;

namespace Blockbound.Tools.RigGen.Tests;

/// <summary>
/// A content folder in a temporary directory with parts descriptors shaped like the art generator's:
/// a knight (right-facing, two legs, arms, weapon) and a wolf (painted facing left, four legs in two
/// parts, head and tail), plus optional skill tables.
/// </summary>
internal sealed class SampleContent : IDisposable
{
    /// <summary>
    /// Creates the root folder only. Resources and Config appear with the first figure or table, so
    /// a test that writes no table runs without a Config folder.
    /// </summary>
    public SampleContent()
    {
        Root = Directory.CreateTempSubdirectory("riggen-").FullName;
        Content = Path.Combine(Root, "Resources");
        Tables = Path.Combine(Root, "Config");
    }

    public string Root { get; }
    public string Content { get; }
    public string Tables { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>
    /// Joints are in pixels with y growing downward and the ground at 0, so a joint above the
    /// ground has a negative y.
    /// </summary>
    public sealed record Part(string Name, float JointX, float JointY, string Parent = "root", int W = 40, int H = 60, string Blend = "normal");

    public void Figure(string name, string facing, params Part[] parts)
    {
        // Regions are written sorted by name, while the order field and drawOrder keep the order
        // of the arguments, back to front.
        var regions = new SortedDictionary<string, object>(StringComparer.Ordinal);
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            // Pictures sit 50 pixels apart in the sheet, which leaves 10 between parts of the
            // default width. The pivot is 10 below the top edge: a joint at y -50 on a part 60
            // high covers -60 to -10.
            regions[p.Name] = new
            {
                x = i * 50, y = 0, w = p.W, h = p.H,
                pivotX = p.W / 2f, pivotY = 10f,
                jointX = p.JointX, jointY = p.JointY,
                parent = p.Parent, order = i, blend = p.Blend,
            };
        }
        var desc = new { image = name + ".png", width = 1024, height = 256, facing, scale = 1, drawOrder = parts.Select(p => p.Name).ToArray(), regions };
        var dir = Path.Combine(Content, "Skeleton", name);
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, name + ".json"), JsonSerializer.Serialize(desc));
    }

    /// <summary>
    /// The list runs from back to front, so a part may come before its parent, as back_arm does
    /// before body.
    /// </summary>
    public void Knight(string name = "hero_101_q1") => Figure(name, "right",
        new Part("back_arm", -14, -104, "body"),
        new Part("leg_back", -10, -46),
        new Part("leg_front", 10, -46),
        new Part("body", 0, -50),
        new Part("front_arm", 16, -104, "body"),
        new Part("weapon", 30, -60, "front_arm"),
        new Part("head", 0, -120, "body"),
        new Part("hat", 0, -120, "head"),
        new Part("weapon_glow", 30, -60, "weapon", Blend: "additive"));

    public void Wolf(string name = "monster_207") => Figure(name, "left",
        new Part("tail", 64, -92, "body"),
        new Part("legs_far", 0, -60),
        new Part("body", 0, -80),
        new Part("legs_near", 0, -60),
        new Part("head", -60, -110, "body"));

    public void Table(string table, string json)
    {
        Directory.CreateDirectory(Tables);
        File.WriteAllText(Path.Combine(Tables, table + ".json"), json);
    }

    /// <summary>Skills of hero 101 (a swing, a double strike, a flash, a card's twin strike) and monster 207 (a bite, a spit).</summary>
    public void SkillTables()
    {
        Table("SkillData", """
        [
          { "id": 1, "Type": 0, "AnimName": "atk" },
          { "id": 2, "Type": 0, "AnimName": "skill_cross" },
          { "id": 3, "Type": 0, "AnimName": "skill_shadow" },
          { "id": 4, "Type": 2, "AnimName": "skill_roar" },
          { "id": 5, "Type": 1, "AnimName": "spit" },
          { "id": 6, "Type": 0, "AnimName": "skill_smash" },
          { "id": 7, "Type": 0, "AnimName": "" },
          { "id": 8, "Type": 0, "AnimName": "skill_twin" }
        ]
        """);
        // Rows share their id with SkillData. Skills 4 and 5 have no melee row; 5 is described in
        // RangedAttackData instead.
        Table("MeleeAttackData", """
        [
          { "id": 1, "MoveType": 0 },
          { "id": 2, "MoveType": 0, "UseDoubleAtk": true },
          { "id": 3, "MoveType": 3 },
          { "id": 6, "MoveType": 0, "DamageStartTime": 0.2 },
          { "id": 8, "MoveType": 0, "UseDoubleAtk": true }
        ]
        """);
        Table("RangedAttackData", """[ { "id": 5, "StartTime": 0.5 } ]""");
        Table("HeroLevelData", """[ { "heroId": 101, "SkillId": [1, 2, 3] }, { "heroId": 102, "SkillId": [4, 7] } ]""");
        // Skill 6 belongs to monster 208 only, so finding it on monster 207 shows that skills are
        // gathered across monsters.
        Table("MonsterWaveData", """[ { "monsterId": 207, "SkillId": [1, 5] }, { "monsterId": 208, "SkillId": [6] } ]""");
        Table("AttributeData", """[ { "changeSkill": [1, 6] } ]""");
        Table("CardData", """[ { "heroID": 101, "aimSkillIdGroup": [8] }, { "heroID": 0, "aimSkillIdGroup": [] } ]""");
    }

    /// <summary>
    /// Only builds the path; the file exists once the tool has written that rig.
    /// </summary>
    public string RigFile(string name) => Path.Combine(Content, "Skeleton", name, name + ".rig.json");
}

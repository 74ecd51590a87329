using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Clips.Skills;

/// <summary>
/// Every skill kind has a start sound (cast, swing, launch) and a hit sound (impact on the target),
/// named "skill_&lt;kind&gt;_start" and "skill_&lt;kind&gt;_hit" for the skill tables to refer to.
/// </summary>
public static class SkillSounds
{
    public static readonly string[] Kinds =
    [
        "slash", "arrow", "fire", "ice", "lightning", "heal", "buff", "shield",
        "bomb", "poison", "holy", "shadow", "punch", "magic", "gun",
    ];

    public static string StartName(string kind) => $"skill_{kind}_start";

    public static string HitName(string kind) => $"skill_{kind}_hit";

    public static IEnumerable<Clip> All
    {
        get
        {
            var sounds = new Dictionary<string, Func<Rng, Sound>>();
            foreach (var group in new[] { WeaponSkillSounds.ByName, ElementSkillSounds.ByName, SpellSkillSounds.ByName })
                foreach (var (name, render) in group) sounds.Add(name, render);

            foreach (string kind in Kinds)
                foreach (string name in new[] { StartName(kind), HitName(kind) })
                {
                    if (!sounds.Remove(name, out var render)) throw new InvalidOperationException($"No sound for {name}.");
                    yield return Clip.Effect(name, render);
                }
            if (sounds.Count > 0) throw new InvalidOperationException($"Skill sounds of unknown kinds: {string.Join(", ", sounds.Keys)}.");
        }
    }
}

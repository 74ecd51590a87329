using Blockbound.Tools.SoundGen.Clips.Skills;
using Blockbound.Tools.SoundGen.Music;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>Every clip the game plays, by the name the game asks for.</summary>
public static class ClipCatalog
{
    public static IReadOnlyList<Clip> All()
    {
        var clips = new List<Clip>();
        clips.AddRange(InterfaceSounds.All);
        clips.AddRange(BoardSounds.All);
        clips.AddRange(ResultSounds.All);
        clips.AddRange(MetaSounds.All);
        clips.AddRange(BattleSounds.All);
        clips.AddRange(SkillSounds.All);
        clips.Add(BackgroundMusic.Clip);

        var duplicates = clips.GroupBy(c => c.Name, StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        // Names differing only in case would collide on case-insensitive file systems.
        if (duplicates.Count > 0) throw new InvalidOperationException($"Clip names used twice: {string.Join(", ", duplicates)}.");
        return clips;
    }
}

using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Music;

/// <summary>A note of a written line, timed in eighth notes from the start of the line; no pitch is a rest.</summary>
public readonly record struct NoteEvent(int StartEighth, int LengthEighths, int? Midi);

/// <summary>
/// Reads melodies written as "E5/2 G5/2 C6/3 G5/1 | B5/2 ...": a note name (or "-" for a rest), a
/// slash and its length in eighth notes, with "|" between bars. Every bar must add up exactly, so a
/// typo in the score fails loudly instead of shifting the rest of the tune.
/// </summary>
public static class NoteLine
{
    public static List<NoteEvent> Parse(string line, int eighthsPerBar)
    {
        var notes = new List<NoteEvent>();
        int position = 0;
        string[] bars = line.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            int barStart = position;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split('/');
                if (parts.Length != 2 || !int.TryParse(parts[1], out int length) || length <= 0)
                    throw new FormatException($"Bar {bar + 1}: '{token}' is not note/length.");
                int? midi = parts[0] == "-" ? null : Pitch.Midi(parts[0]);
                notes.Add(new NoteEvent(position, length, midi));
                position += length;
            }
            if (position - barStart != eighthsPerBar)
                throw new FormatException($"Bar {bar + 1} holds {position - barStart} eighths, not {eighthsPerBar}: '{bars[bar].Trim()}'.");
        }
        return notes;
    }
}

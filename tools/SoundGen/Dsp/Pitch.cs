/*
 * Turns note text into a MIDI number and that into an equal-tempered frequency, so both overloads
 * of Hz share one tuning formula.
 */
namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>Note names ("C4", "F#5", "Bb3") and MIDI numbers to frequencies; A4 is 440 Hz.</summary>
public static class Pitch
{
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string note) => Hz(Midi(note));

    public static int Midi(string note)
    {
        if (note.Length < 2) throw new FormatException($"Not a note: '{note}'.");
        int pitchClass = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"Not a note: '{note}'."),
        };
        int index = 1;
        if (note[index] == '#') { pitchClass++; index++; }
        else if (note[index] == 'b') { pitchClass--; index++; }
        if (!int.TryParse(note.AsSpan(index), out int octave)) throw new FormatException($"Not a note: '{note}'.");
        // The pitch class may be -1 or 12 here and simply carries into the neighbouring octave:
        // "C4" gives 60, "Cb4" 59 and "B#3" 60.
        return (octave + 1) * 12 + pitchClass;
    }
}

namespace Blockbound.Tools.SoundGen.Music;

/// <summary>A major or minor triad named like "C", "Am" or "F#m".</summary>
public readonly record struct Chord(int RootPitchClass, bool Minor)
{
    public static Chord Parse(string symbol)
    {
        bool minor = symbol.EndsWith('m');
        string root = minor ? symbol[..^1] : symbol;
        // Borrow the note parser by giving the root an octave.
        int pitchClass = Dsp.Pitch.Midi(root + "4") % 12;
        return new Chord(pitchClass, minor);
    }

    public static Chord[] ParseBars(string symbols) =>
        symbols.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToArray();

    /// <summary>The three chord tones in close position, the lowest one from A3 upwards: one tidy middle register.</summary>
    public int[] Voicing()
    {
        int third = Minor ? 3 : 4;
        int[] pitchClasses = [RootPitchClass, (RootPitchClass + third) % 12, (RootPitchClass + 7) % 12];
        const int lowest = 57; // A3
        return pitchClasses
            .Select(pc => lowest + ((pc - lowest % 12) % 12 + 12) % 12)
            .Order()
            .ToArray();
    }

    /// <summary>The bass root, from E2 upwards, so every chord's bass lies within one octave.</summary>
    public int BassRoot()
    {
        const int lowest = 40; // E2
        return lowest + ((RootPitchClass - lowest % 12) % 12 + 12) % 12;
    }
}

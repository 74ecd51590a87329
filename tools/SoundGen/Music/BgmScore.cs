namespace Blockbound.Tools.SoundGen.Music;

/// <summary>One part of the tune: eight bars of melody over eight chords.</summary>
public sealed record Section(string Name, string Melody, string Chords, bool Pad, bool Shaker, bool Bells);

/// <summary>
/// The home-screen tune in C major at 120 beats per minute: A, B and a varied A, 24 bars or 48 s.
/// The last bar turns back to the first chord, so the loop closes like the end of a phrase.
/// </summary>
public static class BgmScore
{
    public const double BeatsPerMinute = 120;
    public const int EighthsPerBar = 8;
    public const double EighthSeconds = 30 / BeatsPerMinute;
    public const double BarSeconds = EighthsPerBar * EighthSeconds;

    private const string MelodyOpening =
        "E5/2 G5/2 C6/3 G5/1 | B5/2 A5/1 G5/1 D5/4 | C6/2 B5/1 A5/1 E5/2 A5/2 | G5/3 F5/1 A5/2 C6/2 | " +
        "E5/2 G5/2 C6/2 E6/2 | D6/3 C6/1 B5/2 G5/2 | ";

    private const string ChordsA = "C G Am F C G F G";

    public static readonly Section[] Sections =
    [
        new("A", MelodyOpening + "A5/2 C6/2 F5/2 A5/1 G5/1 | G5/6 -/2", ChordsA, Pad: false, Shaker: false, Bells: false),
        new("B",
            "A5/1 A5/1 C6/2 A5/2 F5/2 | B5/1 B5/1 D6/2 B5/2 G5/2 | G5/1 G5/1 B5/2 E6/3 D6/1 | C6/4 -/2 E5/1 G5/1 | " +
            "A5/2 F5/1 A5/1 C6/2 D6/2 | D6/2 B5/1 D6/1 G6/3 F6/1 | E6/2 D6/1 C6/1 G5/2 E5/2 | D5/2 E5/1 F5/1 G5/2 B5/2",
            "F G Em Am F G C G", Pad: true, Shaker: true, Bells: false),
        new("A2", MelodyOpening + "A5/2 C6/2 F6/2 E6/1 D6/1 | D6/2 B5/2 G5/2 -/2", ChordsA, Pad: false, Shaker: true, Bells: true),
    ];

    public static int BarCount => Sections.Length * 8;

    public static double LoopSeconds => BarCount * BarSeconds;
}

/*
 * Renders the looping tune from the score. Render walks the sections and their eight bars, placing
 * each sound at its absolute time: the lead goes to a buffer of its own, while chords, bass and
 * drums go straight into the dry mix, some of them also into a reverb send. After the last bar the
 * lead, its echoes and the reverb of the send join the dry mix, and each channel is folded to the
 * loop length. The Add helpers return nothing; they add to the buffers they are given.
 */
using Blockbound.Tools.SoundGen.Clips;
using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Music;

/// <summary>Arranges <see cref="BgmScore"/> for lead, mallet chords, bass, pad and a light kit, and renders the loop.</summary>
public static class BackgroundMusic
{
    /// <summary>Long enough for the reverb and echoes of the last bar to die away before folding.</summary>
    private const double OverhangSeconds = 5;

    /// <summary>
    /// Every read calls Clip.Music again. The length passed is the loop plus one millisecond,
    /// 48.001 s for 24 bars of 2 s.
    /// </summary>
    public static Clip Clip => Clip.Music("bgm", BgmScore.LoopSeconds + 0.001, Render);

    private static StereoSound Render(Rng rng)
    {
        double loopSeconds = BgmScore.LoopSeconds;
        var dry = new StereoSound(loopSeconds + OverhangSeconds);
        var send = new StereoSound(loopSeconds + OverhangSeconds);
        // Kept apart so that the finished melody can feed the dry mix, both echoes and the reverb
        // send.
        var lead = Sound.Silence(loopSeconds + OverhangSeconds);

        for (int s = 0; s < BgmScore.Sections.Length; s++)
        {
            Section section = BgmScore.Sections[s];
            double sectionStart = s * 8 * BgmScore.BarSeconds;
            Chord[] chords = Chord.ParseBars(section.Chords);
            // Without this check a short chord line would run past the array in the bar loop, and
            // a long one would lose its extra chords.
            if (chords.Length != 8) throw new FormatException($"Section {section.Name} needs 8 chords.");

            foreach (NoteEvent note in NoteLine.Parse(section.Melody, BgmScore.EighthsPerBar))
            {
                // A rest adds no sound, but NoteLine has already counted its length, so the next
                // note still starts on time.
                if (note.Midi is not int midi) continue;
                double at = sectionStart + note.StartEighth * BgmScore.EighthSeconds;
                lead.Mix(BandInstruments.Lead(Pitch.Hz(midi), note.LengthEighths * BgmScore.EighthSeconds), at);
                if (section.Bells) dry.Mix(BandInstruments.Glocken(Pitch.Hz(midi + 12)), at, 0.07, 0.4);
            }

            for (int bar = 0; bar < 8; bar++)
            {
                double barStart = sectionStart + bar * BgmScore.BarSeconds;
                int barIndex = s * 8 + bar;
                AddChords(dry, send, chords[bar], barStart, section.Pad);
                AddBass(dry, chords[bar], barStart);
                AddDrums(dry, send, rng, barIndex, barStart, section.Shaker);
            }
        }

        // Lead in the centre with two darker echoes, one to each side.
        dry.Mix(lead, 0, 0.32);
        // The filter gets a copy because the send below still needs the lead at full brightness.
        var echo = lead.Copy().LowPass(2500);
        // With eighths of 0.25 s the echoes follow the note by 0.375 s and 0.75 s.
        dry.Mix(echo, 3 * BgmScore.EighthSeconds / 2, 0.07, -0.7);
        dry.Mix(echo, 3 * BgmScore.EighthSeconds, 0.045, 0.7);
        send.Mix(lead, 0, 0.28);

        var wetLeft = new Sound(new Reverb(0.7, 0.5, 0).Process(send.Left.Samples));
        var wetRight = new Sound(new Reverb(0.7, 0.5, 23).Process(send.Right.Samples));
        dry.Left.Mix(wetLeft, 0, 0.22);
        dry.Right.Mix(wetRight, 0, 0.22);

        int loopSamples = Sound.ToSamples(loopSeconds);
        // Starts at zero length and relies on Mix extending it to hold the folded channel.
        var result = new StereoSound(0);
        foreach (var (channel, target) in new[] { (dry.Left, result.Left), (dry.Right, result.Right) })
        {
            Loudness.RemoveDc(channel.Samples);
            target.Mix(new Sound(SeamlessLoop.Fold(channel.Samples, loopSamples)));
        }
        return result;
    }

    /// <summary>Mallet stabs on every off-beat; the middle section adds a sustained pad.</summary>
    private static void AddChords(StereoSound dry, StereoSound send, Chord chord, double barStart, bool pad)
    {
        int[] voicing = chord.Voicing();
        for (int eighth = 1; eighth < BgmScore.EighthsPerBar; eighth += 2)
        {
            double at = barStart + eighth * BgmScore.EighthSeconds;
            foreach (int midi in voicing)
            {
                var stab = BandInstruments.Stab(Pitch.Hz(midi));
                dry.Mix(stab, at, 0.085, -0.35);
                send.Mix(stab, at, 0.06, -0.35);
            }
        }
        if (!pad) return;
        // One pan for each of the three notes from Voicing, which are sorted, so the lowest sits
        // on the left.
        double[] pans = [-0.6, 0, 0.6];
        for (int i = 0; i < voicing.Length; i++)
            dry.Mix(BandInstruments.Pad(Pitch.Hz(voicing[i]), BgmScore.BarSeconds), barStart, 0.045, pans[i]);
    }

    /// <summary>Root, root, fifth, octave, fifth: a bouncing figure that follows the chords.</summary>
    private static void AddBass(StereoSound dry, Chord chord, double barStart)
    {
        // For a C chord the root is 48 and the figure plays 48, 48, 55, 60, 55. Its lengths, 3 + 1
        // + 2 + 1 + 1, fill the eight eighths of the bar.
        int root = chord.BassRoot();
        (int Eighth, int Length, int Interval)[] figure = [(0, 3, 0), (3, 1, 0), (4, 2, 7), (6, 1, 12), (7, 1, 7)];
        foreach (var (eighth, length, interval) in figure)
        {
            var note = BandInstruments.Bass(Pitch.Hz(root + interval), length * BgmScore.EighthSeconds);
            dry.Mix(note, barStart + eighth * BgmScore.EighthSeconds, 0.3);
        }
    }

    /// <summary>
    /// barIndex counts through the whole loop, not the section, so its remainders by 4 and 8 find
    /// the phrase and section ends.
    /// </summary>
    private static void AddDrums(StereoSound dry, StereoSound send, Rng rng, int barIndex, double barStart, bool shaker)
    {
        double eighth = BgmScore.EighthSeconds;
        bool lastOfSection = barIndex % 8 == 7;
        bool lastOfLoop = barIndex == BgmScore.BarCount - 1;

        dry.Mix(Drums.Kick(), barStart, 0.5);
        dry.Mix(Drums.Kick(), barStart + 4 * eighth, 0.5);
        if (barIndex % 4 == 3) dry.Mix(Drums.Kick(), barStart + 7 * eighth, 0.35);

        foreach (int beat in new[] { 2, 6 })
        {
            // In the final bar the second clap gives way to the snare run, which starts at eighth
            // 4.
            if (lastOfLoop && beat == 6) break;
            var clap = Drums.Clap(rng);
            dry.Mix(clap, barStart + beat * eighth, 0.2, 0.1);
            send.Mix(clap, barStart + beat * eighth, 0.12, 0.1);
        }

        for (int i = 0; i < BgmScore.EighthsPerBar; i++)
        {
            double gain = i % 2 == 1 ? 0.07 : 0.045;
            dry.Mix(Drums.HiHat(rng), barStart + i * eighth, gain, 0.3);
        }
        if (shaker)
            for (int i = 0; i < 2 * BgmScore.EighthsPerBar; i++)
                dry.Mix(Drums.Shaker(rng), barStart + i * eighth / 2, i % 2 == 1 ? 0.035 : 0.02, -0.45);

        if (barIndex % 8 == 0) dry.Mix(Drums.Crash(rng), barStart, 0.09, -0.2);

        // Bar 23 is also the last of its section, so this test must come first, or the short fill
        // would replace the run.
        if (lastOfLoop)
        {
            // A snare run over the last two beats leads back to the top.
            for (int i = 0; i < 8; i++)
                dry.Mix(Drums.Snare(rng), barStart + (4 + i * 0.5) * eighth, 0.07 + 0.02 * i, 0.05);
        }
        else if (lastOfSection)
        {
            dry.Mix(Drums.Snare(rng), barStart + 7 * eighth, 0.12, 0.05);
            dry.Mix(Drums.Snare(rng), barStart + 7.5 * eighth, 0.16, 0.05);
        }
    }
}

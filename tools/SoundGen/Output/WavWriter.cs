/*
 * Builds a whole WAV file in memory: a 44-byte header, then the samples interleaved frame by
 * frame, clamped and rounded to 16 bits.
 */
using System.Buffers.Binary;

namespace Blockbound.Tools.SoundGen.Output;

/// <summary>16-bit PCM WAV, the input format every encoder and audio editor reads.</summary>
public static class WavWriter
{
    public static byte[] Encode(float[][] channels, int sampleRate)
    {
        // The first channel sets the length, so at least one is needed; zero frames give just the
        // header.
        int frames = channels[0].Length;
        if (channels.Any(c => c.Length != frames)) throw new ArgumentException("All channels must be equally long.");
        int channelCount = channels.Length;
        int dataBytes = frames * channelCount * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();

        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: two channels of 3 frames make 12 data
        // bytes, so 48 is written here and the array holds 56.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channelCount);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channelCount * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channelCount * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);

        int offset = 44;
        for (int frame = 0; frame < frames; frame++)
            foreach (float[] channel in channels)
            {
                // Scaling by 32767 after the clamp keeps both ends within a short: 1 and 1.5 both
                // give 32767, and -1 gives -32767.
                double value = Math.Clamp(channel[frame], -1f, 1f) * 32767.0;
                BinaryPrimitives.WriteInt16LittleEndian(span[offset..], (short)Math.Round(value));
                offset += 2;
            }
        return bytes;
    }
}

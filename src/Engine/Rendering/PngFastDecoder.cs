using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Decodes the PNGs our generators write (8-bit RGB or RGBA, not interlaced) through the platform's
/// zlib, several times faster than the general decoder; anything else, or anything it cannot read,
/// it leaves to the general decoder by returning null. The pixels are the same either way.
/// </summary>
public static class PngFastDecoder
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>RGBA8, top row first, or null to fall back.</summary>
    public static byte[]? TryDecode(byte[] bytes, out int width, out int height) => TryDecode(bytes, out width, out height, checkOnly: false);

    /// <summary>
    /// True when the file is of the kind <see cref="TryDecode(byte[], out int, out int)"/> reads, from its
    /// chunks alone: nothing is inflated, so a damaged stream shows only when the pixels are made (content
    /// bundles are checksummed before this).
    /// </summary>
    public static bool CanDecode(byte[] bytes, out int width, out int height) => TryDecode(bytes, out width, out height, checkOnly: true) != null;

    private static byte[]? TryDecode(byte[] bytes, out int width, out int height, bool checkOnly)
    {
        width = height = 0;
        try { return Decode(bytes, out width, out height, checkOnly); }
        catch (InvalidDataException) { return null; }
        catch (ArgumentException) { return null; }
        catch (IndexOutOfRangeException) { return null; }
    }

    private static byte[]? Decode(byte[] bytes, out int width, out int height, bool checkOnly)
    {
        width = height = 0;
        var span = bytes.AsSpan();
        if (span.Length < 33 || !span[..8].SequenceEqual(Signature)) return null;
        int channels = 0;
        int pos = 8;
        int idatBytes = 0, idatChunks = 0, firstIdat = -1;
        bool ended = false;
        while (pos + 12 <= span.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(span[pos..]);
            if (length < 0 || pos + 12L + length > span.Length) return null;
            var type = span.Slice(pos + 4, 4);
            var data = span.Slice(pos + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length != 13) return null;
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                byte depth = data[8], colour = data[9];
                if (depth != 8 || data[10] != 0 || data[11] != 0 || data[12] != 0) return null;
                channels = colour switch { 6 => 4, 2 => 3, _ => 0 };
                if (channels == 0 || width <= 0 || height <= 0 || (long)width * height > 1 << 24) return null;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                if (idatChunks++ == 0) firstIdat = pos;
                idatBytes += length;
            }
            else if (type.SequenceEqual("tRNS"u8) || type.SequenceEqual("CgBI"u8)) return null; // keyed transparency: the general decoder
            else if (type.SequenceEqual("IEND"u8))
            {
                ended = true;
                break;
            }
            pos += 12 + length;
        }
        if (channels == 0 || idatChunks == 0 || !ended) return null;
        if (checkOnly) return Array.Empty<byte>();

        // One compressed stream: the IDAT payloads joined.
        Stream compressed;
        if (idatChunks == 1)
            compressed = new MemoryStream(bytes, firstIdat + 8, idatBytes, writable: false);
        else
        {
            var joined = new byte[idatBytes];
            int w = 0;
            for (int p = firstIdat; p + 12 <= span.Length;)
            {
                int length = BinaryPrimitives.ReadInt32BigEndian(span[p..]);
                if (span.Slice(p + 4, 4).SequenceEqual("IDAT"u8))
                {
                    span.Slice(p + 8, length).CopyTo(joined.AsSpan(w));
                    w += length;
                }
                else if (span.Slice(p + 4, 4).SequenceEqual("IEND"u8)) break;
                p += 12 + length;
            }
            compressed = new MemoryStream(joined);
        }

        int stride = width * channels;
        int rawLength = (stride + 1) * height;
        var raw = ArrayPool<byte>.Shared.Rent(rawLength);
        try
        {
            using (var z = new ZLibStream(compressed, CompressionMode.Decompress))
            {
                int read = 0;
                while (read < rawLength)
                {
                    int n = z.Read(raw, read, rawLength - read);
                    if (n == 0) return null;
                    read += n;
                }
            }
            return Unfilter(raw, width, height, channels);
        }
        finally { ArrayPool<byte>.Shared.Return(raw); }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a few calls a picture: too few to wait for the tiers
    private static byte[]? Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;

        // Rows are unfiltered in place, each against the one above it, then widened to RGBA.
        var rgba = new byte[width * height * 4];
        var zero = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            var row = raw.AsSpan(y * (stride + 1) + 1, stride);
            var prior = y == 0 ? zero : raw.AsSpan((y - 1) * (stride + 1) + 1, stride);
            if (!Unfilter(raw[y * (stride + 1)], row, prior, channels)) return null;
            var dst = rgba.AsSpan(y * width * 4, width * 4);
            if (channels == 4) row.CopyTo(dst);
            else
            {
                for (int x = 0, s = 0, d = 0; x < width; x++, s += 3, d += 4)
                {
                    dst[d] = row[s];
                    dst[d + 1] = row[s + 1];
                    dst[d + 2] = row[s + 2];
                    dst[d + 3] = 255;
                }
            }
        }
        return rgba;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a few calls a picture: too few to wait for the tiers
    private static bool Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        int n = row.Length;
        ref byte r = ref MemoryMarshal.GetReference(row);
        ref byte p = ref MemoryMarshal.GetReference(prior);
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (int i = bpp; i < n; i++) Unsafe.Add(ref r, i) += Unsafe.Add(ref r, i - bpp);
                return true;
            case 2:
            {
                int i = 0;
                if (Vector128.IsHardwareAccelerated)
                    for (; i + 16 <= n; i += 16)
                        (Vector128.LoadUnsafe(ref r, (nuint)i) + Vector128.LoadUnsafe(ref p, (nuint)i)).StoreUnsafe(ref r, (nuint)i);
                for (; i < n; i++) Unsafe.Add(ref r, i) += Unsafe.Add(ref p, i);
                return true;
            }
            case 3:
                for (int i = 0; i < bpp; i++) Unsafe.Add(ref r, i) += (byte)(Unsafe.Add(ref p, i) >> 1);
                for (int i = bpp; i < n; i++)
                    Unsafe.Add(ref r, i) += (byte)((Unsafe.Add(ref r, i - bpp) + Unsafe.Add(ref p, i)) >> 1);
                return true;
            case 4:
                for (int i = 0; i < bpp; i++) Unsafe.Add(ref r, i) += Unsafe.Add(ref p, i);
                for (int i = bpp; i < n; i++)
                    Unsafe.Add(ref r, i) += Paeth(Unsafe.Add(ref r, i - bpp), Unsafe.Add(ref p, i), Unsafe.Add(ref p, i - bpp));
                return true;
            default:
                return false;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Paeth(int a, int b, int c)
    {
        int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }
}

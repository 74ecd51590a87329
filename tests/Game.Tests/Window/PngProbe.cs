/*
 * Decodes a PNG into RGBA bytes and a count of its distinct colours, so tests can judge a picture
 * without an image library. Read walks the chunks, joins and inflates the image data, then undoes
 * the row filters from top to bottom, since a row can depend on the one above. The result is an
 * Info, which tests sample through Pixel. Other bit depths, interlacing and other colour types
 * throw InvalidDataException; checksums are not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Blockbound.Game.Tests.Window;

/// <summary>Reads an 8-bit RGB or RGBA PNG (as the window backend writes them) far enough to judge its content.</summary>
internal static class PngProbe
{
    /// <summary>
    /// Rgba has four bytes per pixel, row by row from the top, even for an RGB file.
    /// DistinctColours leaves alpha out.
    /// </summary>
    public sealed record Info(int Width, int Height, int DistinctColours, byte[] Rgba)
    {
        public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
        {
            // At width 540, pixel (4, 4) starts at (4 x 540 + 4) x 4 = 8656. Keep x below Width: a
            // larger one reads from the next row.
            int i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    public static Info Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The first 8 bytes are the PNG signature.
        int pos = 8, width = 0, height = 0, colourType = 0;
        using var idat = new MemoryStream();
        while (pos < bytes.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit non-interlaced PNGs");
                colourType = data[9];
            }
            else if (type == "IDAT") idat.Write(data);
            // A chunk is its data plus 12 bytes: length, type and checksum, 4 each.
            pos += 12 + len;
        }
        int channels = colourType switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {colourType}") };
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        int stride = width * channels;
        // The row above the first counts as zeros, which a new array already holds.
        var prev = new byte[stride];
        var cur = new byte[stride];
        var rgba = new byte[width * height * 4];
        var colours = new HashSet<int>();
        for (int y = 0; y < height; y++)
        {
            // Each row is led by one filter byte, hence stride + 1.
            int filter = src[y * (stride + 1)];
            Array.Copy(src, y * (stride + 1) + 1, cur, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Here a is the byte one pixel to the left, already decoded, b the one above and c
                // the one above left. The sum wraps at 256: 200 + 100 gives 44.
                int a = i >= channels ? cur[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                cur[i] = (byte)(cur[i] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4, s = x * channels;
                rgba[o] = cur[s];
                rgba[o + 1] = cur[s + 1];
                rgba[o + 2] = cur[s + 2];
                rgba[o + 3] = channels == 4 ? cur[s + 3] : (byte)255;
                colours.Add(cur[s] << 16 | cur[s + 1] << 8 | cur[s + 2]);
            }
            (prev, cur) = (cur, prev);
        }
        return new Info(width, height, colours.Count, rgba);
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b. With a = 10, b = 20, c = 15, p is 15 and the distances are 5, 5
        // and 0, so c is taken.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

/*
 * Compares the fast PNG decoder with StbImageSharp and checks the CRC that bundles use. Encode
 * builds PNG files in memory with a chosen filter per row, so the tests can reach each filter,
 * split data and damaged rows. PngFastDecoder answers null for what it does not read, and
 * ImageDecoder then turns to the general decoder. Deferred textures know their size at once and
 * decode when their pixels are first read.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Resources.Packages;
using StbImageSharp;

namespace Blockbound.Engine.Tests.Drawing;

/// <summary>The fast PNG path gives the general decoder's pixels, and leaves it what it does not read.</summary>
public class PngDecodeTests
{
    /// <summary>A PNG with the given colour type (2 RGB, 6 RGBA), each row under its own filter, its data split in IDAT chunks.</summary>
    private static byte[] Encode(int width, int height, int colour, Func<int, int> filterOfRow, int idatChunks = 1, int depth = 8, bool transparencyKey = false)
    {
        int channels = colour == 6 ? 4 : 3;
        // The seed follows from the size and colour type, so the same arguments give the same
        // picture on each run.
        var rnd = new Random(width * 31 + height + colour);
        var pixels = new byte[width * height * channels];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i % 7 == 0 ? rnd.Next(256) : (i / channels) % 251);
        int stride = width * channels;
        // Each row is stored with one filter byte in front: an RGBA row 37 pixels wide takes 149
        // bytes.
        var raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int f = filterOfRow(y);
            raw[y * (stride + 1)] = (byte)f;
            for (int x = 0; x < stride; x++)
            {
                // a is the byte one pixel to the left, b the one above and c the one above left.
                // Neighbours outside the picture count as 0, as the PNG format demands.
                int a = x >= channels ? pixels[y * stride + x - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                // Case 4 is the Paeth predictor, which picks the neighbour closest to a + b - c,
                // with ties going to a, then b. With a = 10, b = 20, c = 12 the distances are 8, 2
                // and 6, so b is taken. An unknown filter such as 7 predicts 0 but keeps its
                // number in the row.
                int predicted = f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Math.Abs(b - c) <= Math.Abs(a - c) && Math.Abs(b - c) <= Math.Abs(a + b - 2 * c) ? a : Math.Abs(a - c) <= Math.Abs(a + b - 2 * c) ? b : c,
                    _ => 0,
                };
                // The difference wraps around at 256: pixel 5 with prediction 10 is stored as 251.
                raw[y * (stride + 1) + 1 + x] = (byte)(pixels[y * stride + x] - predicted);
            }
        }
        using var z = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because that writes the end
        // of the stream.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(raw);
        var data = z.ToArray();

        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colour;
        Chunk(png, "IHDR", header);
        // The transparency chunk has to stand before the image data. Six bytes fit RGB, two for
        // each channel.
        if (transparencyKey) Chunk(png, "tRNS", new byte[6]);
        // Rounds up so that no data is left over: 100 bytes in 3 chunks gives 34, 34 and 32.
        int part = (data.Length + idatChunks - 1) / idatChunks;
        for (int o = 0; o < data.Length; o += part) Chunk(png, "IDAT", data.AsSpan(o, Math.Min(part, data.Length - o)).ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(head, 4);
        s.Write(head);
        s.Write(data);
        // The CRC covers the type and the data but not the length, so the first four bytes are
        // skipped.
        var crcInput = head.AsSpan(4).ToArray().Concat(data).ToArray();
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32.Compute(crcInput));
        s.Write(crc);
    }

    private static byte[] Stb(byte[] png) => ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha).Data;

    [Theory]
    [InlineData(6, 0)]
    [InlineData(6, 1)]
    [InlineData(6, 2)]
    [InlineData(6, 3)]
    [InlineData(6, 4)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    public void EachFilterGivesTheGeneralDecodersPixels(int colour, int filter)
    {
        // Even rows use the filter under test and odd rows go through the others, so filters also
        // meet rows of another kind above them. For filter 4 the rows start 4, 0, 4, 2.
        var png = Encode(37, 19, colour, y => y % 2 == 0 ? filter : (filter + y) % 5, idatChunks: 3);
        // Without this check the comparison could pass through the general decoder and say nothing
        // about the fast one.
        Assert.NotNull(PngFastDecoder.TryDecode(png, out _, out _));
        var texture = ImageDecoder.DecodePng(png);
        Assert.Equal((37, 19), (texture.Width, texture.Height));
        Assert.Equal(Stb(png), texture.Pixels);
    }

    [Fact]
    public void ADeferredTextureMakesTheSamePixelsWhenFirstWanted()
    {
        var png = Encode(21, 13, 6, y => y % 5);
        var deferred = ImageDecoder.DecodePngDeferred(png, "late");
        // HasPixels is already true before anything has been decoded: it says that the pixels can
        // be had.
        Assert.Equal((21, 13, true), (deferred.Width, deferred.Height, deferred.HasPixels));
        Assert.Equal(Stb(png), deferred.Pixels);
        Assert.Same(deferred.Pixels, deferred.Pixels);

        // what the fast path does not read is decoded at once, as before
        var keyed = Encode(8, 8, 2, _ => 0, transparencyKey: true);
        Assert.Equal(Stb(keyed), ImageDecoder.DecodePngDeferred(keyed).Pixels);
    }

    [Fact]
    public void OtherKindsAndDamagedFilesGoToTheGeneralDecoder()
    {
        Assert.Null(PngFastDecoder.TryDecode(Encode(8, 8, 2, _ => 0, transparencyKey: true), out _, out _));
        var good = Encode(16, 16, 6, y => y % 5);
        Assert.Null(PngFastDecoder.TryDecode(good[..(good.Length / 2)], out _, out _));
        var badFilter = Encode(16, 16, 6, y => y == 3 ? 7 : 0);
        Assert.Null(PngFastDecoder.TryDecode(badFilter, out _, out _));
        Assert.True(PngFastDecoder.CanDecode(good, out int w, out int h) && (w, h) == (16, 16));
        Assert.False(PngFastDecoder.CanDecode(good[..(good.Length / 2)], out _, out _));
        // the check reads chunks only: a damaged stream is found when the pixels are first wanted
        var late = ImageDecoder.DecodePngDeferred(badFilter, "damaged");
        Assert.Equal((16, 16), (late.Width, late.Height));
        Assert.ThrowsAny<Exception>(() => late.Pixels);
        // Forty zero bytes lack the PNG signature; the answer must be null and not an exception.
        Assert.Null(PngFastDecoder.TryDecode(new byte[40], out _, out _));
    }

    [Fact]
    public void TheBundleChecksumIsTheCommonCrc32()
    {
        // This is the published check value of CRC-32 for these nine digits.
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
        // 1003 is not a multiple of 8, so code that works in larger steps must also get the last
        // three bytes right. The loop below computes the same sum bit by bit as a reference.
        var data = new byte[1003];
        new Random(5).NextBytes(data);
        uint crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        Assert.Equal(~crc, Crc32.Compute(data));
    }
}

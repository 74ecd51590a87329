/*
 * Packs addressed byte arrays into one bundle and reads its table back. Write and Read must handle
 * the same fields in the same order, so a layout change touches both and needs a new Version, the
 * one value Read accepts. Read copies no entry bytes; it returns where they lie, and reports the
 * damage it detects as InvalidDataException.
 */
using System.Text;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// The layout of a decrypted bundle: "BBND", format version, the bundle's name, the entry table
/// (address, offset, length) and then the entries' bytes one after another. Little-endian throughout.
/// </summary>
public static class BundleFormat
{
    private static readonly byte[] Magic = "BBND"u8.ToArray();
    public const ushort Version = 1;

    public static byte[] Write(string bundleName, IReadOnlyList<KeyValuePair<string, byte[]>> entries)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(Version);
            w.Write(bundleName);
            w.Write(entries.Count);
            // Offsets count from the first data byte, so the table can be written before its own
            // size is known: entries of 3 and 5 bytes get offsets 0 and 3.
            long offset = 0;
            foreach (var (address, bytes) in entries)
            {
                w.Write(address);
                w.Write(offset);
                w.Write(bytes.Length);
                offset += bytes.Length;
            }
            // Same order as the table, or the offsets would point at other entries' bytes.
            foreach (var (_, bytes) in entries) w.Write(bytes);
        }
        return stream.ToArray();
    }

    internal readonly record struct Entry(long Offset, int Length);

    /// <summary>The bundle's name and entry table; the entries' offsets are from <paramref name="dataStart"/>.</summary>
    internal static (string Name, Dictionary<string, Entry> Entries) Read(byte[] data, out long dataStart)
    {
        try
        {
            using var r = new BinaryReader(new MemoryStream(data, writable: false), Encoding.UTF8);
            // ReadBytes returns fewer bytes at the end of the data, so a file under four bytes
            // fails here as a wrong signature.
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("it is not a bundle (wrong signature)");
            var version = r.ReadUInt16();
            if (version != Version) throw new InvalidDataException($"bundle format {version} is not supported (expected {Version})");
            var name = r.ReadString();
            int count = r.ReadInt32();
            // Each entry takes more than one byte, so a larger count is impossible; checked before
            // it sizes the dictionary.
            if (count < 0 || count > data.Length) throw new InvalidDataException("the entry table is damaged");
            var entries = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                var address = r.ReadString();
                var entry = new Entry(r.ReadInt64(), r.ReadInt32());
                if (!entries.TryAdd(address, entry)) throw new InvalidDataException($"the address \"{address}\" appears twice");
            }
            dataStart = r.BaseStream.Position;
            // Ranges can be checked only now, as dataStart is known once the whole table is read.
            foreach (var (address, e) in entries)
                if (e.Offset < 0 || e.Length < 0 || dataStart + e.Offset + e.Length > data.Length)
                    throw new InvalidDataException($"the entry \"{address}\" lies outside the bundle");
            return (name, entries);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("the bundle ends too early");
        }
    }
}

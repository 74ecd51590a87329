using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// A bundle loaded from its decrypted bytes: a set of assets' raw bytes by address. Loading checks the
/// CRC first, so a damaged file or a wrong key is refused before anything is read from it.
/// </summary>
public sealed class Bundle
{
    private byte[]? _data;
    private readonly long _dataStart;
    private readonly Dictionary<string, BundleFormat.Entry> _entries;

    private Bundle(byte[] data)
    {
        (Name, _entries) = BundleFormat.Read(data, out _dataStart);
        _data = data;
    }

    public string Name { get; }

    public IReadOnlyCollection<string> Addresses => _entries.Keys;

    public long Size => _data?.Length ?? 0;

    public bool IsLoaded => _data != null;

    public bool Contains(string address) => _entries.ContainsKey(address);

    /// <summary>A copy of the asset's bytes, or null when the bundle lacks it or was unloaded.</summary>
    public byte[]? LoadBytes(string address)
    {
        if (_data == null || !_entries.TryGetValue(address, out var e)) return null;
        return _data.AsSpan((int)(_dataStart + e.Offset), e.Length).ToArray();
    }

    /// <summary>Lets go of the bundle's bytes; assets already made from it live on.</summary>
    public void Unload() => _data = null;

    /// <summary>Reads a bundle from decrypted bytes; a <paramref name="crc"/> of 0 skips the check.</summary>
    public static Bundle FromBytes(byte[] data, uint crc)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (crc != 0)
        {
            var actual = Crc32.Compute(data);
            if (actual != crc)
                throw new InvalidDataException($"CRC mismatch (expected {crc:X8}, got {actual:X8}): the file is damaged or was not decrypted with the right key");
        }
        return new Bundle(data);
    }

    /// <summary>The same as <see cref="FromBytes"/>, finished on a later frame.</summary>
    public static BundleRequest FromBytesAsync(byte[] data, uint crc) => new(() => FromBytes(data, crc));
}

/// <summary>A bundle being read; it finishes the first time it is asked whether it is done, which a task or the package does on a later frame.</summary>
public sealed class BundleRequest : IAsyncOperation
{
    private Func<Bundle>? _load;

    internal BundleRequest(Func<Bundle> load) => _load = load;

    public Bundle? Result { get; private set; }

    /// <summary>Why the bundle could not be read, or null.</summary>
    public string? Error { get; private set; }

    public bool IsDone
    {
        get
        {
            if (_load == null) return true;
            var load = _load;
            _load = null;
            try
            {
                Result = load();
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException)
            {
                Error = ex.Message;
            }
            return true;
        }
    }
}

namespace Blockbound.Engine.Resources.Packages;

/// <summary>Which bundle file a package wants read, and the CRC its decrypted bytes must have.</summary>
public readonly record struct DecryptFileInfo(string BundleName, string FileLoadPath, uint FileLoadCRC);

/// <summary>
/// The package's hook that turns a stored bundle file into a loaded bundle: read the file, decrypt it,
/// and hand the plain bytes to <see cref="AssetBundle.LoadFromMemory"/> with the CRC.
/// </summary>
public interface IDecryptionServices
{
    AssetBundle LoadAssetBundle(DecryptFileInfo fileInfo, out Stream? managedStream);

    AssetBundleCreateRequest LoadAssetBundleAsync(DecryptFileInfo fileInfo, out Stream? managedStream);
}

/// <summary>How a package opens without a server: every bundle is in its local folder.</summary>
public sealed class OfflinePlayModeParameters
{
    /// <summary>Decrypts the bundles; none reads them as plain files.</summary>
    public IDecryptionServices? DecryptionServices { get; set; }
}

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// The package's hook that turns a stored bundle file into a loaded bundle: read the file, decrypt it,
/// and hand the plain bytes to <see cref="Bundle.FromBytes"/> with the CRC.
/// </summary>
public interface IBundleDecryption
{
    Bundle LoadAssetBundle(BundleFileInfo fileInfo, out Stream? managedStream);

    BundleRequest LoadAssetBundleAsync(BundleFileInfo fileInfo, out Stream? managedStream);
}

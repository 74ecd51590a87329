namespace Blockbound.Engine.Resources.Packages;

/// <summary>How a package opens: every bundle is in its local folder (nothing is downloaded), read through the decryption hook.</summary>
public sealed class PackageOpenOptions
{
    /// <summary>Decrypts the bundles; none reads them as plain files.</summary>
    public IBundleDecryption? BundleDecryption { get; set; }
}

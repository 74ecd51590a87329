namespace Blockbound.Shared;

/// <summary>
/// What the packer writes and the game reads, in one place: compiled into both so they cannot drift.
/// </summary>
internal static class BuildConstants
{
    /// <summary>The application identifier: the asset package's key is derived from it, and the store link names it.</summary>
    public const string ApplicationId = "com.blockbound.heroes";

    public const string PackageName = "DefaultPackage";

    /// <summary>Package addresses of content files start with this folder.</summary>
    public const string PackageRoot = "Assets/ResourcesPkg/";

    /// <summary>The key file of the configuration cipher inside the package.</summary>
    public const string KeyFileAddress = "Assets/ASE/KEY.txt";

    /// <summary>The built-in text resource holding the encrypted app configuration.</summary>
    public const string ReleaseConfigPath = "StartUp/releaseConfig";
}

namespace Blockbound.Engine.Resources.Packages;

/// <summary>Which bundle file a package wants read, and the CRC its decrypted bytes must have.</summary>
public readonly record struct BundleFileInfo(string BundleName, string FilePath, uint Crc);

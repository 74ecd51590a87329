namespace Blockbound.Engine.Resources.Packages;

/// <summary>The common CRC-32 (reflected polynomial 0xEDB88320), the check sum of a decrypted bundle.</summary>
public static class Crc32
{
    // The platform's vectorised CRC: bundles are megabytes, checked as they load.
    public static uint Compute(ReadOnlySpan<byte> data) => System.IO.Hashing.Crc32.HashToUInt32(data);
}

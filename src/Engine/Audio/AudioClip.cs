namespace Blockbound.Engine.Audio;

/// <summary>
/// An encoded sound (OGG, or WAV for fixtures) as loaded from the resources. The audio device decodes
/// it when a source first plays it; the clip itself is plain bytes, so loading one needs no sound device.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, string format, byte[] bytes)
    {
        Name = name;
        Format = format.StartsWith('.') ? format.ToLowerInvariant() : "." + format.ToLowerInvariant();
        Bytes = bytes;
    }

    public string Name { get; }

    /// <summary>The encoding as a file extension: ".ogg" or ".wav".</summary>
    public string Format { get; }

    public byte[] Bytes { get; }

    public override string ToString() => $"{Name}{Format} ({Bytes.Length} bytes)";
}

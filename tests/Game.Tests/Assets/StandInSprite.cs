using System.Buffers.Binary;
using Blockbound.Engine.Resources;

namespace Blockbound.Game.Tests.Assets;

/// <summary>
/// Stands in for the sprite type in these tests: registered for ".png" like the real one, it reads only
/// the image size from the PNG header and the world settings from the companion file.
/// </summary>
public sealed record StandInSprite(string Name, int Width, int Height, SpriteMeta Meta)
{
    public static void Register(ResourceRegistry resources) =>
        resources.Loaders.Register<StandInSprite>(new[] { ".png" }, d =>
        {
            if (d.Bytes.Length < 24 || d.Bytes[1] != (byte)'P') throw new InvalidDataException($"{d.Location} is not a PNG");
            return new StandInSprite(d.Name,
                BinaryPrimitives.ReadInt32BigEndian(d.Bytes.AsSpan(16)),
                BinaryPrimitives.ReadInt32BigEndian(d.Bytes.AsSpan(20)),
                SpriteMeta.For(d));
        });
}

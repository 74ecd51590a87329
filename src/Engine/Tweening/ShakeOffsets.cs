using System.Numerics;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// The points a shake passes through: offsets from the rest value, each roughly opposite the last
/// (turned by up to <c>randomness</c> degrees), shrinking to nothing when fading out. Only the axes
/// with a strength move: one axis swings back and forth, two make a shake in their plane, three in space.
/// </summary>
internal static class ShakeOffsets
{
    public static void Build(List<Vector3> into, Vector3 strength, int vibrato, float randomness, bool fadeOut, double duration, RandomSource random)
    {
        into.Clear();
        int count = Math.Max(2, (int)Math.Round(Math.Max(1, vibrato) * duration));
        randomness = Math.Clamp(randomness, 0f, 180f);
        Span<int> axes = stackalloc int[3];
        int dims = 0;
        for (int i = 0; i < 3; i++)
            if (Component(strength, i) != 0f) axes[dims++] = i;

        into.Add(Vector3.Zero);
        Vector3 dir = FirstDirection(dims, random);
        for (int i = 1; i < count; i++)
        {
            if (i > 1) dir = NextDirection(dir, dims, randomness, random);
            float envelope = fadeOut ? 1f - (float)i / count : 1f;
            var offset = Vector3.Zero;
            for (int a = 0; a < dims; a++) offset = With(offset, axes[a], Component(dir, a) * Component(strength, axes[a]) * envelope);
            into.Add(offset);
        }
        into.Add(Vector3.Zero);
    }

    // Directions live in the space of the moving axes: component a belongs to the a-th moving axis.
    private static Vector3 FirstDirection(int dims, RandomSource random)
    {
        switch (dims)
        {
            case 0: return Vector3.Zero;
            case 1: return new Vector3(random.Value < 0.5f ? -1f : 1f, 0, 0);
            case 2:
            {
                float a = random.Range(0f, MathF.PI * 2f);
                return new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            }
            default:
            {
                float z = random.Range(-1f, 1f);
                float a = random.Range(0f, MathF.PI * 2f);
                float r = MathF.Sqrt(Math.Max(0f, 1f - z * z));
                return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
            }
        }
    }

    private static Vector3 NextDirection(Vector3 previous, int dims, float randomness, RandomSource random)
    {
        float turn = random.Range(-randomness, randomness) * (MathF.PI / 180f);
        switch (dims)
        {
            case 0: return Vector3.Zero;
            case 1: return -previous;
            case 2:
            {
                float a = MathF.Atan2(previous.Y, previous.X) + MathF.PI + turn;
                return new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            }
            default:
            {
                var back = -previous;
                var other = FirstDirection(3, random);
                var axis = Vector3.Cross(back, other);
                if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(back, Vector3.UnitX);
                if (axis.LengthSquared() < 1e-6f) axis = Vector3.UnitY;
                return Vector3.Normalize(Vector3.Transform(back, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), turn)));
            }
        }
    }

    private static float Component(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 With(Vector3 v, int i, float value) => i switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}

/*
 * Folds values into a running 64-bit hash, a long at a time as eight bytes, lowest first, so the
 * order of Add calls changes the result.
 */
namespace Blockbound.Tools.BattleHarness;

/// <summary>A 64-bit FNV-1a hash fed with integers and floats (by their bits).</summary>
public struct Digest
{
    private const ulong Offset = 14695981039346656037UL, Prime = 1099511628211UL;
    private ulong _h;
    /// <summary>
    /// Lets a default Digest, whose _h is zero, begin from Offset.
    /// </summary>
    private bool _started;

    public readonly ulong Value => _started ? _h : Offset;

    public void Add(long v)
    {
        if (!_started) { _h = Offset; _started = true; }
        for (int i = 0; i < 8; i++)
        {
            _h ^= (byte)(v >> (i * 8));
            _h *= Prime;
        }
    }

    public void Add(float v) => Add(BitConverter.SingleToInt32Bits(v));

    public readonly string Hex => Value.ToString("x16");
}

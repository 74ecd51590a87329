namespace Blockbound.Game.Framework.UI;

/// <summary>Axis tweens of a transform (moves, rotations, scales).</summary>
[Serializable]
public abstract class TransformTween<TValue> : AxisTween<Transform, TValue> where TValue : struct
{
    public Transform? m_Transfrom;

    protected override Transform? Target { get => m_Transfrom; set => m_Transfrom = value; }
}

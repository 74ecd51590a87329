using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// One value on one target from a start to an end: a transform property, a camera size, a colour,
/// a fill, a getter and setter, a jump, a path or a shake. The start is read when the tween begins
/// (after its delay) unless one was given.
/// </summary>
internal sealed partial class Tweener : TweenCore
{
    internal TweenProperty Property;
    internal ValueKind ValueKind;
    internal Axis Axes;
    internal RotateMode RotateMode;
    internal bool Relative;
    internal bool HasStart;
    internal Vector4 StartValue;
    internal Vector4 From;
    internal Vector4 To;
    internal Vector4 Change;
    internal Quaternion FromRotation;

    internal Delegate? Getter;
    internal Delegate? Setter;
    internal Delegate? GetThunk;
    internal Delegate? SetThunk;

    internal float JumpPower;
    internal int JumpCount;
    internal Vector3 ShakeStrength;
    internal int Vibrato;
    internal float Randomness;
    internal bool FadeOut;

    private List<Vector3>? _points;
    private List<float>? _lengths;

    /// <summary>Path points (the start first once begun), or a shake's offsets.</summary>
    internal List<Vector3> Points => _points ??= new List<Vector3>();

    private List<float> Lengths => _lengths ??= new List<float>();

    protected override void PrepareKind()
    {
        Property = TweenProperty.None;
        ValueKind = ValueKind.Float;
        Axes = Axis.XYZ;
        RotateMode = RotateMode.Shortest;
        Relative = false;
        HasStart = false;
        StartValue = From = To = Change = Vector4.Zero;
        FromRotation = Quaternion.Identity;
        Getter = Setter = GetThunk = SetThunk = null;
        JumpPower = 0;
        JumpCount = 1;
        ShakeStrength = Vector3.Zero;
        Vibrato = 10;
        Randomness = 90;
        FadeOut = true;
        _points?.Clear();
        _lengths?.Clear();
    }

    internal override void Clear()
    {
        base.Clear();
        Getter = Setter = GetThunk = SetThunk = null;
        _points?.Clear();
        _lengths?.Clear();
    }

    private bool IsAddRotation =>
        Property is TweenProperty.Rotation or TweenProperty.LocalRotation && RotateMode >= RotateMode.AddWorldAxes;

    private bool IsShake => Property is TweenProperty.ShakePosition or TweenProperty.ShakeRotation or TweenProperty.ShakeScale;

    private bool IsPath => Property is TweenProperty.Path or TweenProperty.LocalPath;

    private bool IsJump => Property is TweenProperty.Jump or TweenProperty.LocalJump;

    protected override void BeginValues()
    {
        if (Property == TweenProperty.None) return;
        if (IsShake)
        {
            From = ReadCurrent();
            ShakeOffsets.Build(Points, ShakeStrength, Vibrato, Randomness, FadeOut, Duration, Runner.Engine.Random);
            return;
        }
        var current = Property == TweenProperty.Value ? StartValue : ReadCurrent();
        From = HasStart ? StartValue : current;
        if (IsAddRotation)
        {
            if (HasStart) Write(StartValue);
            FromRotation = ReadRotation();
            Change = Masked(To);
        }
        else
        {
            var end = Relative ? From + To : To;
            Change = end - From;
            if (RotateMode == RotateMode.Shortest && Property is TweenProperty.Rotation or TweenProperty.LocalRotation)
                Change = new Vector4(WrapDegrees(Change.X), WrapDegrees(Change.Y), WrapDegrees(Change.Z), 0);
            Change = Masked(Change);
        }
        if (IsPath) BuildPath();
        if (SpeedBased)
        {
            double distance = Distance();
            Duration = Duration > 0 ? distance / Duration : 0;
        }
    }

    protected override void ApplyEased(int loop, float eased)
    {
        switch (Property)
        {
            case TweenProperty.None:
                return;
            case TweenProperty.Jump or TweenProperty.LocalJump:
                ApplyJump(loop, eased);
                return;
            case TweenProperty.Path or TweenProperty.LocalPath:
                ApplyPath(loop, eased);
                return;
            case TweenProperty.ShakePosition or TweenProperty.ShakeRotation or TweenProperty.ShakeScale:
                ApplyShake(eased);
                return;
        }
        float k = LoopType == LoopType.Incremental ? loop + eased : eased;
        if (IsAddRotation) ApplyAddedRotation(k);
        else Write(From + Change * k);
    }

    private void ApplyAddedRotation(float k)
    {
        var delta = MathUtil.FromEulerDegrees(new Vector3(Change.X, Change.Y, Change.Z) * k);
        var rotation = RotateMode == RotateMode.AddLocalAxes
            ? Quaternion.Concatenate(delta, FromRotation)  // about its own axes: the turn comes first
            : Quaternion.Concatenate(FromRotation, delta); // about the world axes: the turn comes last
        WriteRotation(rotation);
    }

    private Vector4 Masked(Vector4 v)
    {
        if (ValueKind is ValueKind.Float or ValueKind.Color || Axes == Axis.XYZ) return v;
        return new Vector4((Axes & Axis.X) != 0 ? v.X : 0, (Axes & Axis.Y) != 0 ? v.Y : 0, (Axes & Axis.Z) != 0 ? v.Z : 0, 0);
    }

    private static float WrapDegrees(float d)
    {
        d %= 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }

    private double Distance()
    {
        if (IsPath) return Lengths.Count == 0 ? 0 : Lengths[^1];
        return ValueKind switch
        {
            ValueKind.Float => Math.Abs(Change.X),
            ValueKind.Vector2 => new Vector2(Change.X, Change.Y).Length(),
            ValueKind.Vector3 => new Vector3(Change.X, Change.Y, Change.Z).Length(),
            _ => Change.Length(),
        };
    }
}

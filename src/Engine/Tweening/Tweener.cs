/*
 * Holds the state of a single-value tween and turns eased progress into writes on its target.
 * PrepareKind sets the defaults, BeginValues fixes From and Change once the start is known, and
 * ApplyEased then computes each step from those two, so BeginValues must come first. Jumps, paths,
 * shakes and added rotations branch off to their own methods; the rest is From + Change * k.
 * Objects are reused through the runner's pool, so state left over from one tween must be reset
 * before the next.
 */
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
    // What every step reads; what only some kinds or only the start read is in the companion below.
    internal Delegate? Setter;
    /// <summary>
    /// Typed bridges for accessor tweens: they call Setter or Getter with the target passed as
    /// object.
    /// </summary>
    internal Delegate? SetThunk;
    internal Delegate? GetThunk;
    internal Vector4 From;
    internal Vector4 Change;
    internal TweenProperty Property;
    internal ValueKind ValueKind;
    internal Axis Axes;
    internal RotateMode RotateMode;
    /// <summary>
    /// Created with the tweener and kept for its whole life, so reuse from the pool allocates no
    /// new companion.
    /// </summary>
    private readonly Rare _rare = new();

    private sealed class Rare
    {
        public Delegate? Getter;
        public Vector4 StartValue, To;
        public Quaternion FromRotation;
        public Vector3 ShakeStrength;
        public float JumpPower, Randomness;
        public int JumpCount, Vibrato;
        public bool Relative, HasStart, FadeOut;
        /// <summary>
        /// Both lists stay null until first used, so a tween that is neither a path nor a shake
        /// need not hold them.
        /// </summary>
        public List<Vector3>? Points;
        public List<float>? Lengths;
    }

    internal Delegate? Getter { get => _rare.Getter; set => _rare.Getter = value; }
    internal Vector4 StartValue { get => _rare.StartValue; set => _rare.StartValue = value; }
    internal Vector4 To { get => _rare.To; set => _rare.To = value; }
    internal Quaternion FromRotation { get => _rare.FromRotation; set => _rare.FromRotation = value; }
    internal Vector3 ShakeStrength { get => _rare.ShakeStrength; set => _rare.ShakeStrength = value; }
    internal float JumpPower { get => _rare.JumpPower; set => _rare.JumpPower = value; }
    internal float Randomness { get => _rare.Randomness; set => _rare.Randomness = value; }
    internal int JumpCount { get => _rare.JumpCount; set => _rare.JumpCount = value; }
    internal int Vibrato { get => _rare.Vibrato; set => _rare.Vibrato = value; }
    internal bool Relative { get => _rare.Relative; set => _rare.Relative = value; }
    internal bool HasStart { get => _rare.HasStart; set => _rare.HasStart = value; }
    internal bool FadeOut { get => _rare.FadeOut; set => _rare.FadeOut = value; }

    /// <summary>Path points (the start first once begun), or a shake's offsets.</summary>
    internal List<Vector3> Points => _rare.Points ??= new List<Vector3>();

    private List<float> Lengths => _rare.Lengths ??= new List<float>();

    /// <summary>
    /// A field added to this class needs its default here too, or a pooled tweener could carry the
    /// last tween's value into the next one.
    /// </summary>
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
        // Clearing instead of dropping the lists keeps their capacity for the next path or shake.
        _rare.Points?.Clear();
        _rare.Lengths?.Clear();
    }

    /// <summary>
    /// Runs on release to the pool. Dropping the delegates stops an idle tweener from keeping their
    /// captured objects alive.
    /// </summary>
    internal override void Clear()
    {
        base.Clear();
        Getter = Setter = GetThunk = SetThunk = null;
        _rare.Points?.Clear();
        _rare.Lengths?.Clear();
    }

    /// <summary>
    /// The pattern's "or" binds before &amp;&amp;, so the mode test covers both properties. It
    /// relies on the order of RotateMode: modes from AddWorldAxes on count as adding.
    /// </summary>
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
            // A shake swings around the value found now; a given StartValue is not used.
            From = ReadCurrent();
            ShakeOffsets.Build(Points, ShakeStrength, Vibrato, Randomness, FadeOut, Duration, Runner.Engine.EffectsRandom);
            return;
        }
        var current = Property == TweenProperty.Value ? StartValue : ReadCurrent();
        From = HasStart ? StartValue : current;
        if (IsAddRotation)
        {
            // The start goes through the transform first, so that FromRotation is read back as a
            // quaternion of that pose.
            if (HasStart) Write(StartValue);
            FromRotation = ReadRotation();
            Change = Masked(To);
        }
        else
        {
            // A relative To is an offset: From 5 and To 3 end at 8.
            var end = Relative ? From + To : To;
            Change = end - From;
            // Takes the short way round: from 350 to 10 degrees the change is -340, which becomes
            // 20.
            if (RotateMode == RotateMode.Shortest && Property is TweenProperty.Rotation or TweenProperty.LocalRotation)
                Change = new Vector4(WrapDegrees(Change.X), WrapDegrees(Change.Y), WrapDegrees(Change.Z), 0);
            Change = Masked(Change);
        }
        if (IsPath) BuildPath();
        // Until here Duration holds a speed in units per second: 10 units at 5 become 2 seconds.
        // It comes last because Distance needs the wrapped, masked Change or the built path
        // lengths.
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
        // Incremental loops carry on from the last end: From 1, Change 4, loop 2 and eased 0.5
        // give k = 2.5 and the value 11.
        float k = LoopType == LoopType.Incremental ? loop + eased : eased;
        if (IsAddRotation) ApplyAddedRotation(k);
        else Write(From + Change * k);
    }

    private void ApplyAddedRotation(float k)
    {
        // Scaling the degrees before making the quaternion keeps full turns: half of 720 is one
        // whole turn, which blending two end rotations would lose.
        var delta = MathUtil.FromEulerDegrees(new Vector3(Change.X, Change.Y, Change.Z) * k);
        var rotation = RotateMode == RotateMode.AddLocalAxes
            ? Quaternion.Concatenate(delta, FromRotation)  // about its own axes: the turn comes first
            : Quaternion.Concatenate(FromRotation, delta); // about the world axes: the turn comes last
        WriteRotation(rotation);
    }

    private Vector4 Masked(Vector4 v)
    {
        // Floats and colours pass unmasked, since their components are not axes; a float lives in
        // X and would vanish under Axes = Y.
        if (ValueKind is ValueKind.Float or ValueKind.Color || Axes == Axis.XYZ) return v;
        return new Vector4((Axes & Axis.X) != 0 ? v.X : 0, (Axes & Axis.Y) != 0 ? v.Y : 0, (Axes & Axis.Z) != 0 ? v.Z : 0, 0);
    }

    /// <summary>
    /// Brings an angle into -180 to 180, both ends included. The remainder keeps the sign of d,
    /// hence the two branches: 540 gives 180 and -190 gives 170.
    /// </summary>
    private static float WrapDegrees(float d)
    {
        d %= 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>
    /// Length used for speed-based tweens. A jump counts its straight line without the arcs, and a
    /// colour counts all four channels.
    /// </summary>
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

namespace Blockbound.Engine.Tweening;

/// <summary>How a rotation tween reads its end angles. Numbered as templates store them.</summary>
public enum RotateMode
{
    /// <summary>Absolute end angles, each axis turning the short way (never more than 180°).</summary>
    Shortest = 0,
    /// <summary>Absolute end angles taken literally: from 0 to 720 turns twice.</summary>
    Beyond360 = 1,
    /// <summary>The angles are added to the current rotation about the world axes.</summary>
    AddWorldAxes = 2,
    /// <summary>The angles are added to the current rotation about the object's own axes.</summary>
    AddLocalAxes = 3,
}

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Eases by number. The numbers are fixed: templates store them, so never renumber or reorder.
/// <list type="table">
/// <item><term>0</term><description><see cref="Unset"/>: plays <see cref="Eases.Default"/>.</description></item>
/// <item><term>1</term><description><see cref="Linear"/>.</description></item>
/// <item><term>2-31</term><description>In, Out and InOut of sine, quad, cubic, quart, quint, expo, circ, elastic, back, bounce, in that order.</description></item>
/// <item><term>32-35</term><description>Flash, InFlash, OutFlash, InOutFlash: the value hops between start and end a number of times.</description></item>
/// <item><term>36</term><description><see cref="Zero"/>: the end at once.</description></item>
/// <item><term>37</term><description><see cref="Custom"/>: a keyframe curve (<see cref="EaseCurve"/>).</description></item>
/// </list>
/// Every ease gives 0 at 0 and 1 at 1, except <see cref="Zero"/> (1 everywhere), the flash eases
/// (0 at 0; 1 at 1 for an odd number of flashes, 0 for an even one) and a custom curve, which gives
/// whatever its keys say.
/// </summary>
public enum Ease
{
    Unset = 0,
    Linear = 1,
    InSine = 2, OutSine = 3, InOutSine = 4,
    InQuad = 5, OutQuad = 6, InOutQuad = 7,
    InCubic = 8, OutCubic = 9, InOutCubic = 10,
    InQuart = 11, OutQuart = 12, InOutQuart = 13,
    InQuint = 14, OutQuint = 15, InOutQuint = 16,
    InExpo = 17, OutExpo = 18, InOutExpo = 19,
    InCirc = 20, OutCirc = 21, InOutCirc = 22,
    InElastic = 23, OutElastic = 24, InOutElastic = 25,
    InBack = 26, OutBack = 27, InOutBack = 28,
    InBounce = 29, OutBounce = 30, InOutBounce = 31,
    Flash = 32, InFlash = 33, OutFlash = 34, InOutFlash = 35,
    Zero = 36,
    Custom = 37,
}

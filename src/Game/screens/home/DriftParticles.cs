using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// Background particles on the canvas: each child picture drifts left and sways, fading in and
/// out over its life, then starts again at the right edge. Nothing is allocated per frame.
/// </summary>
public sealed class DriftParticles : Component
{
    public float width = 1080;
    public float height = 900;
    public float speedMin = 40, speedMax = 110;
    public float sway = 30;
    public float spin;

    [NoClone] private float[] _phase = Array.Empty<float>();
    [NoClone] private float[] _speed = Array.Empty<float>();
    [NoClone] private float[] _baseY = Array.Empty<float>();

    protected override void OnWake()
    {
        int n = Transform.Children.Count;
        _phase = new float[n];
        _speed = new float[n];
        _baseY = new float[n];
        // Its own source: the look of the background never moves the game's random stream.
        var rng = new Random(1000 + n);
        for (int i = 0; i < n; i++)
        {
            _phase[i] = (float)rng.NextDouble() * 6.28f;
            _speed[i] = speedMin + (speedMax - speedMin) * (float)rng.NextDouble();
            _baseY[i] = height * ((float)rng.NextDouble() - 0.5f);
            if (Transform.Children[i] is UIRect r) r.AnchoredPosition = new Vector2(width * ((float)rng.NextDouble() - 0.5f), _baseY[i]);
        }
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        var children = Transform.Children;
        for (int i = 0; i < children.Count && i < _speed.Length; i++)
        {
            if (children[i] is not UIRect r) continue;
            _phase[i] += dt;
            float px = r.AnchoredPosition.X - _speed[i] * dt;
            if (px < -width / 2 - 60) px = width / 2 + 60;
            r.AnchoredPosition = new Vector2(px, _baseY[i] + MathF.Sin(_phase[i] * 1.3f) * sway);
            if (spin != 0) r.LocalEulerAngles = new Vector3(0, 0, _phase[i] * spin);
            if (r.Node.GetComponent<UIImage>() is { } img)
                img.Color = img.Color with { A = 0.55f + 0.45f * MathF.Sin(_phase[i] * 0.7f) };
        }
    }
}

using System.Numerics;

namespace Blockbound.Game.Services;

/// <summary>
/// The advertisement loading overlay ("AD/Loading"): while open it holds game time at 0, blocks every
/// pointer under it and spins its logo on unscaled time.
/// </summary>
public sealed class ADILoadingPanel : Component
{
    public Transform? loadingLogo;

    /// <summary>Degrees per second; the template may set its own.</summary>
    public float rotateSpeed = 10;

    /// <summary>The time scale was already 0 when the overlay opened.</summary>
    public bool isTimePause;

    // Only a close that follows an open touches the time scale: closing a fresh overlay must not
    // start a game that was paused behind it.
    [NoClone] private bool _opened;

    public bool IsOpen => Node.ActiveSelf;

    public void OpenLoading()
    {
        var time = Engine.Time;
        isTimePause = time.TimeScale == 0;
        _opened = true;
        time.TimeScale = 0;
        Node.SetActive(true);
    }

    public void CloseLoading()
    {
        if (_opened && !isTimePause) Engine.Time.TimeScale = 1;
        _opened = false;
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (loadingLogo == null) return;
        var e = loadingLogo.LocalEulerAngles;
        // Clockwise, as a loading wheel turns.
        loadingLogo.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z - rotateSpeed * Engine.Time.UnscaledDeltaTime);
    }
}

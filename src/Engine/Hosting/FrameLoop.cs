using Blockbound.Engine.Core;

namespace Blockbound.Engine.Hosting;

/// <summary>
/// Drives an engine frame by frame: from the backend's clock (a window) or by a fixed step
/// (headless runs, tests, tools). Handles focus, minimise and close as application events.
/// </summary>
public sealed class FrameLoop
{
    private readonly GameEngine _engine;

    public FrameLoop(GameEngine engine) => _engine = engine;

    /// <summary>Quit after this many frames; 0 or less runs until closed.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Fixed seconds per frame; 0 or less uses real time.</summary>
    public double FixedStep { get; init; }

    /// <summary>Where to write a PNG of the last frame; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Whether the screenshot was asked of the backend (headless backends draw nothing).</summary>
    public bool ScreenshotRequested { get; private set; }

    public int FramesRun { get; private set; }

    public void Run()
    {
        var backend = _engine.Backend;
        double last = backend.Now();
        while (true)
        {
            if (backend.CloseRequested || _engine.QuitRequested) break;
            if (MaxFrames > 0 && FramesRun >= MaxFrames) break;

            _engine.SetFocus(backend.IsFocused);
            _engine.SetPaused(!backend.IsFocused || backend.IsMinimized);

            if (backend.IsMinimized && !_engine.Time.RunInBackground)
            {
                // Sleep while minimised; the stalled time never reaches the game.
                backend.Sleep(0.05);
                backend.PollInput();
                last = backend.Now();
                continue;
            }

            bool lastFrame = MaxFrames > 0 && FramesRun == MaxFrames - 1;
            if (lastFrame && ScreenshotPath != null) ScreenshotRequested = backend.RequestScreenshot(ScreenshotPath);

            double now = backend.Now();
            double dt = FixedStep > 0 ? FixedStep : now - last;
            last = now;
            _engine.Step(dt);
            backend.Present();
            FramesRun++;
            Throttle(now);
        }
        if (ScreenshotPath != null && !ScreenshotRequested && backend.RequestScreenshot(ScreenshotPath))
        {
            // Closed before the frame limit: draw one more frame to capture it.
            ScreenshotRequested = true;
            _engine.Step(0);
            backend.Present();
        }
        _engine.Quit();
    }

    private void Throttle(double frameStart)
    {
        int target = _engine.Time.TargetFrameRate;
        if (target <= 0 || !_engine.Backend.HasWindow || FixedStep > 0) return;
        double budget = 1.0 / target;
        double spent = _engine.Backend.Now() - frameStart;
        if (spent < budget) _engine.Backend.Sleep(budget - spent);
    }
}

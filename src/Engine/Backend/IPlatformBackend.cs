namespace Blockbound.Engine.Backend;

/// <summary>The window, input, drawing and timing of one platform: a real window or headless.</summary>
public interface IPlatformBackend : IDisposable
{
    bool HasWindow { get; }

    InputState Input { get; }

    IRenderer Renderer { get; }

    bool IsMinimized { get; }

    bool IsFocused { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Reads the window's events into <see cref="Input"/> for the new frame.</summary>
    void PollInput();

    /// <summary>Shows the drawn frame.</summary>
    void Present();

    /// <summary>Monotonic seconds.</summary>
    double Now();

    void Sleep(double seconds);

    /// <summary>Writes the last drawn frame as a PNG; false when there is nothing to capture.</summary>
    bool SaveScreenshot(string path);
}

namespace Blockbound.Engine.Backend;

/// <summary>The window, input, drawing, sound and timing of one platform: a real window or headless.</summary>
public interface IPlatformBackend : IDisposable
{
    bool HasWindow { get; }

    InputState Input { get; }

    IRenderer Renderer { get; }

    /// <summary>The sound output; silent when the backend has none or it could not be opened.</summary>
    IAudioDevice Audio { get; }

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

    /// <summary>Asks for the next drawn frame to be written as a PNG; false when this backend draws nothing.</summary>
    bool RequestScreenshot(string path);
}

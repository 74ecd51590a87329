using System.Diagnostics;
using System.Numerics;
using Blockbound.Engine.Backend;
using Raylib_cs;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>A resizable desktop window with sound through raylib; the mouse acts as the touch pointer.</summary>
public sealed class RaylibBackend : IPlatformBackend, IPointerInjection
{
    private readonly RaylibRenderer _renderer = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private Vector2 _lastMouse = new(float.NaN);
    private bool _open;
    private IAudioDevice? _audio;

    /// <summary>Whether a display server is reachable; raylib aborts inside window creation without one.</summary>
    public static bool DisplayAvailable() =>
        !OperatingSystem.IsLinux() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public RaylibBackend(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be created");
        Raylib.SetWindowMinSize(270, 480);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to closing
        _open = true;
    }

    public bool HasWindow => true;
    public InputState Input { get; } = new();
    public IRenderer Renderer => _renderer;

    /// <summary>raylib's sound device, opened on first use; silent when the machine has none.</summary>
    public IAudioDevice Audio => _audio ??= RaylibAudioDevice.Open();
    public bool IsMinimized => _open && Raylib.IsWindowMinimized();
    public bool IsFocused => _open && Raylib.IsWindowFocused();
    public bool CloseRequested => _open && Raylib.WindowShouldClose();

    public void PollInput()
    {
        // raylib gathers events when a frame is presented; here we turn that state into this frame's input.
        Input.BeginFrame();
        _injected.AddTo(Input, _readMouse ??= ReadMouse);
        _lastMouse = Raylib.GetMousePosition();
        Input.ScrollDelta = Raylib.GetMouseWheelMove();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) Input.AddKeyPress(key);
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed()) Input.AddText(char.ConvertFromUtf32(ch));
    }

    private void ReadMouse(InputState input)
    {
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.AddPointer(PointerEventKind.Down, mouse);
        else if (mouse != _lastMouse) input.AddPointer(PointerEventKind.Move, mouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.AddPointer(PointerEventKind.Up, mouse);
    }

    private readonly InjectedPointerQueue _injected = new();
    private Action<InputState>? _readMouse;

    /// <summary>Pointer events for the next frame, as if the mouse made them (tools and window tests); that frame ignores the mouse.</summary>
    public void InjectPointerDown(Vector2 screen) => _injected.InjectPointerDown(screen);
    public void InjectPointerMove(Vector2 screen) => _injected.InjectPointerMove(screen);
    public void InjectPointerUp(Vector2 screen) => _injected.InjectPointerUp(screen);

    public void Present() { } // the renderer's EndFrame swaps buffers

    public double Now() => _watch.Elapsed.TotalSeconds;

    public void Sleep(double seconds)
    {
        if (seconds > 0) Thread.Sleep(TimeSpan.FromSeconds(seconds));
        if (Raylib.IsWindowMinimized()) Raylib.PollInputEvents();
    }

    /// <summary>Captures the next frame drawn (the back buffer before the swap).</summary>
    public bool RequestScreenshot(string path)
    {
        _renderer.RequestScreenshot(path);
        return true;
    }

    public bool LastScreenshotOk => _renderer.LastScreenshotOk;

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        _audio?.Dispose();
        Raylib.CloseWindow();
    }
}

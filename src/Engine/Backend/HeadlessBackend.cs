/*
 * Queues injected input as actions and replays them, in call order, onto the one InputState when
 * PollInput runs, so an injection stays unseen until the next poll. Drawing goes to a nested
 * renderer that keeps only a size and a texture counter. Time comes from a real stopwatch started
 * with the object, not from the number of frames stepped.
 */
using System.Diagnostics;
using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Backend;

/// <summary>
/// No window: draws nothing and takes its input from the test or tool that drives it, exactly as a
/// mouse would give it (down, moves, up in screen pixels).
/// </summary>
public sealed class HeadlessBackend : IPlatformBackend, IPointerInjection
{
    private readonly Queue<Action<InputState>> _pending = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public HeadlessBackend(int width = 540, int height = 960, IAudioDevice? audio = null)
    {
        Renderer = new NullRenderer(new Vector2(width, height));
        Audio = audio ?? new SilentAudioDevice();
    }

    public bool HasWindow => false;
    public InputState Input { get; } = new();
    public IRenderer Renderer { get; }
    public IAudioDevice Audio { get; }
    public bool IsMinimized { get; set; }
    public bool IsFocused { get; set; } = true;
    public bool CloseRequested { get; set; }

    /// <summary>
    /// The cast holds because only the constructor sets Renderer, and it sets a NullRenderer.
    /// </summary>
    public void Resize(int width, int height) => ((NullRenderer)Renderer).Size = new Vector2(width, height);

    public void InjectPointerDown(Vector2 screen) => _pending.Enqueue(i => i.AddPointer(PointerEventKind.Down, screen));
    public void InjectPointerMove(Vector2 screen) => _pending.Enqueue(i => i.AddPointer(PointerEventKind.Move, screen));
    public void InjectPointerUp(Vector2 screen) => _pending.Enqueue(i => i.AddPointer(PointerEventKind.Up, screen));
    public void InjectKey(int key) => _pending.Enqueue(i => i.AddKeyPress(key));
    /// <summary>
    /// Adds rather than assigns, so injecting 1 and then 2 before one poll gives a ScrollDelta of
    /// 3.
    /// </summary>
    public void InjectScroll(float delta) => _pending.Enqueue(i => i.ScrollDelta += delta);
    public void InjectText(string text) => _pending.Enqueue(i => i.AddText(text));

    public void PollInput()
    {
        // Must come before the queue is drained: the other way round it would wipe the events just
        // injected.
        Input.BeginFrame();
        while (_pending.Count > 0) _pending.Dequeue()(Input);
    }

    public void Present() { }

    public double Now() => _watch.Elapsed.TotalSeconds;

    /// <summary>
    /// Returns at once, so a loop that paces itself with this runs unthrottled.
    /// </summary>
    public void Sleep(double seconds) { }

    public bool RequestScreenshot(string path) => false;

    public void Dispose() { }

    private sealed class NullRenderer(Vector2 size) : IRenderer
    {
        private int _nextTexture;

        public Vector2 Size { get; set; } = size;
        public Vector2 ScreenSize => Size;
        public void BeginFrame(Color clear) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawDebugText(string text, Vector2 position, float size, Color color) { }
        /// <summary>
        /// Counts up before returning, so the first handle is 1 and 0 stays free to mean plain
        /// colour in DrawQuad.
        /// </summary>
        public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth) => ++_nextTexture;
        public void UpdateTexture(int handle, ReadOnlySpan<byte> rgba) { }
        public void UnloadTexture(int handle) { }
        public void DrawQuad(in Quad quad, int texture, Material? material) { }
        public void SetClip(RectF? rect) { }
        public void EndFrame() { }
    }
}

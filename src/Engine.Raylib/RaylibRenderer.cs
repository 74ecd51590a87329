using System.Numerics;
using Blockbound.Engine.Backend;
using Raylib_cs;
using EColor = Blockbound.Engine.Rendering.Color;
using RectF = Blockbound.Engine.Rendering.RectF;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>Draws through raylib into the window's back buffer.</summary>
internal sealed class RaylibRenderer : IRenderer
{
    private string? _screenshotPath;

    public bool LastScreenshotOk { get; private set; }

    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void BeginFrame(EColor clear)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(clear));
    }

    public void FillRect(RectF rect, EColor color) =>
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), ToRaylib(color));

    public void DrawDebugText(string text, Vector2 position, float size, EColor color) =>
        Raylib.DrawText(text, (int)position.X, (int)position.Y, Math.Max(1, (int)size), ToRaylib(color));

    public void EndFrame()
    {
        if (_screenshotPath != null)
        {
            // The back buffer is only defined before the swap, so capture here.
            Rlgl.DrawRenderBatchActive(); // flush batched draws before reading pixels
            var image = Raylib.LoadImageFromScreen();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_screenshotPath))!);
            LastScreenshotOk = Raylib.ExportImage(image, _screenshotPath);
            Raylib.UnloadImage(image);
            _screenshotPath = null;
        }
        Raylib.EndDrawing();
    }

    internal static Color ToRaylib(EColor c) => new(c.R8, c.G8, c.B8, c.A8);
}

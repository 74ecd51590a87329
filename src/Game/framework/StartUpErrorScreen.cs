/*
 * Puts the failed start-up step and its error message on screen. StartUpSystem calls Show when a
 * step fails, which adds a layer to the engine's RenderSystem; each Draw then wraps and places the
 * text anew, with sizes given in design units.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Framework;

/// <summary>Draws a start-up failure over everything, so the player sees it and can close the window.</summary>
public sealed class StartUpErrorScreen : IDrawLayer
{
    private readonly StartUpFailure _failure;
    private readonly Vector2 _design;

    private StartUpErrorScreen(StartUpFailure failure, Vector2 design)
    {
        _failure = failure;
        _design = design;
    }

    public int DrawOrder => int.MaxValue;

    public static void Show(GameEngine engine, StartUpFailure failure) =>
        RenderSystem.For(engine).Add(new StartUpErrorScreen(failure, engine.Options.DesignResolution));

    public void Draw(IRenderer renderer)
    {
        var view = Viewport.Fit(renderer.ScreenSize, _design);
        renderer.FillRect(view, new Color(0.12f, 0.05f, 0.07f, 0.92f));
        // A view half as wide as the design gives 0.5, so the margin of 60 becomes 30 and the
        // heading size 64 becomes 32.
        float scale = view.Width / _design.X;
        float x = view.X + 60 * scale, y = view.Y + 700 * scale;
        renderer.DrawDebugText("The game could not start", new Vector2(x, y), 64 * scale, Color.White);
        y += 110 * scale;
        foreach (var line in Wrap(_failure.Describe(), 44))
        {
            renderer.DrawDebugText(line, new Vector2(x, y), 36 * scale, new Color(1f, 0.8f, 0.8f));
            y += 52 * scale;
        }
        y += 40 * scale;
        renderer.DrawDebugText("See game.log for details. Close the window to quit.", new Vector2(x, y), 30 * scale, new Color(0.8f, 0.85f, 0.95f));
    }

    private static IEnumerable<string> Wrap(string text, int width)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            // The 1 is the joining space: at width 44, a 40-character line takes a 3-letter word
            // (44) but not a 4-letter one (45). The second test keeps a word longer than the width
            // from yielding an empty line first; it stays whole on its own line.
            if (line.Length + word.Length + 1 > width && line.Length > 0)
            {
                yield return line;
                line = "";
            }
            line = line.Length == 0 ? word : line + " " + word;
        }
        if (line.Length > 0) yield return line;
    }
}

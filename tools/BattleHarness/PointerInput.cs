/*
 * Turns a backend's three pointer injection methods into one delegate, testing for support once,
 * when the delegate is made.
 */
using System.Numerics;
using Blockbound.Engine.Backend;

namespace Blockbound.Tools.BattleHarness;

/// <summary>Injected pointer events on any backend that takes them (headless or window).</summary>
public static class PointerInput
{
    public static Action<PointerEventKind, Vector2> For(IPlatformBackend backend)
    {
        var target = backend as IPointerInjection
            ?? throw new InvalidOperationException("The backend takes no injected pointer events");
        // A kind that is neither Down nor Move goes out as an up event.
        return (kind, at) =>
        {
            if (kind == PointerEventKind.Down) target.InjectPointerDown(at);
            else if (kind == PointerEventKind.Move) target.InjectPointerMove(at);
            else target.InjectPointerUp(at);
        };
    }
}

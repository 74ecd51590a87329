using System.Numerics;
using Blockbound.Engine.Backend;

namespace Blockbound.Tools.BattleHarness;

/// <summary>Injected pointer events on the headless backend, or on a window backend that takes them.</summary>
public static class PointerInput
{
    public static Action<PointerEventKind, Vector2> For(IPlatformBackend backend) => backend switch
    {
        HeadlessBackend h => (kind, at) =>
        {
            if (kind == PointerEventKind.Down) h.InjectPointerDown(at);
            else if (kind == PointerEventKind.Move) h.InjectPointerMove(at);
            else h.InjectPointerUp(at);
        },
        var b when b.GetType().GetMethod("InjectPointer") is { } m => (kind, at) => m.Invoke(b, new object[] { kind, at }),
        _ => throw new InvalidOperationException("The backend takes no injected pointer events"),
    };
}

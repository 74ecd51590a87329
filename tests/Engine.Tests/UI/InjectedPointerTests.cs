/*
 * Checks that injected pointer events replace the real pointer for one frame and are then used up.
 * The first test drives the queue directly, with MouseDown playing the real pointer, and the
 * second goes through HeadlessBackend, whose PollInput delivers what was injected. In both, a
 * further frame shows that nothing is delivered twice.
 */
using System.Numerics;
using Blockbound.Engine.Backend;

namespace Blockbound.Engine.Tests.UI;

public class InjectedPointerTests
{
    private static readonly Vector2 Mouse = new(5, 5);

    /// <summary>
    /// Passed to AddTo as the source of real input, which is consulted only when the queue holds
    /// nothing; its event showing up therefore proves the fallback ran.
    /// </summary>
    private static void MouseDown(InputState input) => input.AddPointer(PointerEventKind.Down, Mouse);

    [Fact]
    public void AFrameWithInjectedEventsIgnoresTheRealPointerAndTheNextFrameHasItBack()
    {
        var queue = new InjectedPointerQueue();
        var input = new InputState();
        queue.InjectPointerDown(new Vector2(10, 20));
        queue.InjectPointerMove(new Vector2(10, 40));
        queue.InjectPointerUp(new Vector2(12, 40));

        input.BeginFrame();
        queue.AddTo(input, MouseDown);
        Assert.Equal(new[]
        {
            new PointerEvent(PointerEventKind.Down, new Vector2(10, 20)),
            new PointerEvent(PointerEventKind.Move, new Vector2(10, 40)),
            new PointerEvent(PointerEventKind.Up, new Vector2(12, 40)),
        }, input.PointerEvents);
        // The last of the three events was an up, so the pointer ends the frame released.
        Assert.False(input.PointerDown);
        Assert.Equal(0, queue.Count);

        input.BeginFrame();
        queue.AddTo(input, MouseDown);
        Assert.Equal(new[] { new PointerEvent(PointerEventKind.Down, Mouse) }, input.PointerEvents);
    }

    [Fact]
    public void TheHeadlessBackendTakesInjectedEventsThroughTheSameInterface()
    {
        IPointerInjection backend = new HeadlessBackend();
        backend.InjectPointerDown(new Vector2(1, 2));
        backend.InjectPointerUp(new Vector2(1, 2));
        var headless = (HeadlessBackend)backend;
        headless.PollInput();
        Assert.Equal(2, headless.Input.PointerEvents.Count);
        headless.PollInput();
        Assert.Empty(headless.Input.PointerEvents);
    }
}

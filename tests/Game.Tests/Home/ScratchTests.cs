/*
 * Prints the layout of three background layers of the home to the test output; it asserts nothing,
 * so it fails only if something throws, such as a missing node.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Home;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        using var f = new RewardsFixture().MetaPlayer();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        f.Frames(30);
        foreach (var name in new[] { "sky", "mountine", "ground" })
        {
            var n = home.gameObject.Find("contianer/obj/Animation/Normal/" + name)!;
            var r = (UIRect)n.Transform;
            var p0 = n.Find("P0")!.GetComponent<UIImage>()!;
            // The null-conditional reads leave the picture size blank when P0 has no sprite or
            // texture.
            output.WriteLine($"{name} pos {r.AnchoredPosition} size {r.SizeDelta} rect {r.Rect} p0 {((UIRect)p0.Transform).Rect} sprite {p0.Sprite?.Texture?.Width}x{p0.Sprite?.Texture?.Height} color {p0.Color} active {p0.Node.ActiveInHierarchy}");
        }
    }
}

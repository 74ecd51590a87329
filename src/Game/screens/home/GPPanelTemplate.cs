/*
 * Builds the rating prompt's node tree and registers it as a panel under the name of UIGPPanel.
 * Build lays out a dimmed full-screen backdrop, the panel art and its content, with both answer
 * buttons and the star highlights switched off. It holds no rating logic: what appears after a tap
 * depends on code that activates those nodes.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>The review prompt: five stars with their "HighLight", the support, thanks and close buttons.</summary>
public static class GPPanelTemplate
{
    public static void Register()
    {
        // The key is the class name, so renaming UIGPPanel changes the key as well.
        UIDataSource.Register(nameof(UIGPPanel), isSingleInstance: true, isDestroyOnClose: true);
        UIScreens.Panel<UIGPPanel>(UIKeySet.None, Build);
    }

    public static void Build(UIBuilder root) => root.Stretch().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.78f))
        .Child("bk", bk => bk.Anchor(0.5f, 0.5f).Size(900, 820).Image(Get(PanelArt), Color.White)
            .Child("BLOCK", blk => blk.Stretch()
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 30).Size(640, 150).Image(Get(RibbonGold))
                    .Child("Title", t => t.Stretch(0, 28, 0, 0).Label("Enjoying the game?", 52, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("Text", t => t.Anchor(0.5f, 1).Pos(0, -220).Size(800, 100).Label("Tap a star to rate us!", 42, Subtitle))
                .Child("Block", s =>
                {
                    s.Anchor(0.5f, 0.5f).Pos(0, 20).Size(800, 160);
                    for (int i = 1; i <= 5; i++)
                    {
                        // Centres the row on the third star: i = 1 gives -300, 3 gives 0 and 5
                        // gives 300, leaving 20 units between stars 130 wide.
                        float x = (i - 3) * 150;
                        s.Child("Star" + i, st => st.Anchor(0.5f, 0.5f).Pos(x, 0).Size(130, 130).Image(Get(StarOff))
                            .Child("HighLight", h => h.Stretch().Image(Get(StarOn)).With<UIImage>(img => img.RaycastTarget = false).Inactive()));
                    }
                })
                .Child("HighScoreGoBtn", b => Button(b, "Rate us", ButtonGreen))
                .Child("LowScoreGoBtn", b => Button(b, "Thanks", ButtonPrimary))
                .Child("CloseBtn", x => x.Anchor(1, 1).Pos(-20, -20).Size(100, 100).Image(Get(Close)).Button())));

    /// <summary>
    /// Both answer buttons get the same place and start inactive, so neither covers the other until
    /// one is activated.
    /// </summary>
    private static void Button(UIBuilder b, string label, string art) => b.Anchor(0.5f, 0).Pos(0, 110).Size(420, 140).Image(Get(art)).Button().Inactive()
        .Child("Text", t => t.Stretch().Label(label, 52, Color.White, Alignment.Center, bold: true).Outline(Outline, 3));
}

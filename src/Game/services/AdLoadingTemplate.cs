using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Services;

/// <summary>The loading overlay "AD/Loading": a full-window dim that takes every pointer, and on a panel plate the spinning logo and "Loading...".</summary>
public static class AdLoadingTemplate
{
    public const int SortingOrder = 9000;

    /// <summary>The overlay's logo turns fast enough to read as busy; the component's own default is slower.</summary>
    public const float LogoDegreesPerSecond = 240;

    public static void Register(GameEngine engine) =>
        engine.Resources.Register(GamePath.adPath, () => Build(engine));

    private static Node Build(GameEngine engine)
    {
        Transform? logo = null;
        return UIBuilder.Template("AD_Loading", root => root
            .Stretch()
            .Canvas(SortingOrder)
            .Image(null, Color.FromHex("#0B1220").WithAlpha(0.72f))
            .Child("Plate", p => p.Anchor(0.5f, 0.5f).Pos(0, 0).Size(440, 440).Sprite(UISkin.Panel))
            .Child("loadingLogo", l =>
            {
                l.Anchor(0.5f, 0.5f).Pos(0, 70).Size(220, 220).Image(engine.Resources.Load<Sprite>(AdArt.Spinner));
                ((UIImage)l.Node.GetComponent<UIImage>()!).RaycastTarget = false;
                logo = l.Node.Transform;
            })
            .Child("m_Text_Loading", t => t.Anchor(0.5f, 0.5f).Pos(0, -110).Size(700, 90)
                .Label("Loading...", 48, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 4))
            .With<ADILoadingPanel>(p =>
            {
                p.loadingLogo = logo;
                p.rotateSpeed = LogoDegreesPerSecond;
            }));
    }
}

using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// A screen the home opens whose own feature is not built yet: its title over the screen
/// background and a close button at the top left.
/// </summary>
public abstract class LeastScreen : UIPanelBase
{
    public const string CloseButtonPath = "CloseBtn";

    public override void OnPanelCreate() =>
        gameObject.Find(CloseButtonPath)?.GetComponent<UIButton>()?.Clicked.Add(OnCloseClick);

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen);
    }

    protected virtual void OnCloseClick()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }

    /// <summary>Registers screen T with its row (single, hidden on close) and its least template.</summary>
    public static void Register<T>(string title) where T : LeastScreen
    {
        UIDataSource.Register(typeof(T).Name, isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<T>(UIKeySet.None, root => root
            .Stretch().Image(null, UISkin.ScreenTop, gradientBottom: UISkin.ScreenBottom)
            .Child("Title", t => t.Anchor(0.5f, 1).Pos(0, -300).Size(900, 120)
                .Label(title, 76, Color.White, Alignment.Center, bold: true).Outline(UISkin.TextOutline, 5))
            .Child("Soon", t => t.Anchor(0.5f, 0.5f).Pos(0, 0).Size(900, 80).Label("Coming soon", 44, Color.FromHex("#B7C6DE")))
            .Child(CloseButtonPath, b => b.Anchor(0, 1).Pivot(0, 1).Pos(40, -190).Size(120, 120)
                .Image(ResLoader.Load<Sprite>("UI/UIElement/ui_button_back")).Button()));
    }
}

public sealed class QuestPanel : LeastScreen;

public sealed class PathToGloryPanel : LeastScreen;

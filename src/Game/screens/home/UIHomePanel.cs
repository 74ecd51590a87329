using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The home screen. This first form shows the title and a loading line drawn straight through the
/// backend, waits for start-up to finish, then counts as really shown.
/// </summary>
public sealed class UIHomePanel : UIPanelBase, IDrawLayer
{
    private float _loading;

    public int DrawOrder => 100;

    public bool RealShown { get; private set; }

    protected internal override void OnPanelShow(object? data)
    {
        XTimer.ContinueAll();
        RenderSystem.For(Engine).Add(this);
    }

    protected override void OnFrame()
    {
        if (RealShown) return;
        _loading = Math.Min(1f, _loading + Engine.Time.UnscaledDeltaTime * 2f);
        if (StartUpSystem.isFinishLoading && _loading >= 1f) RealShow();
    }

    private void RealShow()
    {
        RealShown = true;
        if (Main.Instance != null) Main.Instance.isRealEnterPlayGame = true;
    }

    protected override void OnDestroyed() => RenderSystem.For(Engine).Remove(this);

    public void Draw(IRenderer renderer)
    {
        if (!Node.ActiveInHierarchy) return;
        var view = Viewport.Fit(renderer.ScreenSize);
        float s = view.Width / Viewport.ReferenceWidth;
        renderer.FillRect(view, Color.FromHex("#1E2F4F"));
        renderer.FillRect(new RectF(view.X, view.Y, view.Width, view.Height * 0.55f), Color.FromHex("#3B5B8C"));
        renderer.DrawDebugText(GameInfo.Title, new Vector2(view.X + 120 * s, view.Y + 620 * s), 96 * s, Color.FromHex("#FFC533"));
        var line = RealShown ? "Drop, merge and fight!" : "Loading...";
        renderer.DrawDebugText(line, new Vector2(view.X + 120 * s, view.Y + 760 * s), 48 * s, Color.White);
        var bar = new RectF(view.X + 120 * s, view.Y + 1500 * s, 840 * s, 40 * s);
        renderer.FillRect(bar, Color.FromHex("#22304A"));
        renderer.FillRect(bar with { Width = bar.Width * _loading }, Color.FromHex("#7CFF6B"));
    }
}

/*
 * Shows short floating messages. The text overload of Show packs its arguments into a model and
 * picks a font; the model overload takes a node from the pool, puts this component and a canvas of
 * its own on it, and calls setData. That places and styles the label and schedules _doRun, which
 * fades the text, moves it up and destroys the node when the rise ends. The default font and the
 * pool are shared by the tips through State.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// The floating tip for short messages ("Not enough tokens!"): it shows at once over every screen,
/// waits <c>delay</c> seconds of game time, then rises and fades on real time and is destroyed.
/// </summary>
public sealed class GRunningTip : Component
{
    private sealed class State
    {
        public Font? DefaultFont;
        public ObjectPool<TipObject>? TipPool;
    }

    /// <summary>A fresh empty object for a tip.</summary>
    public sealed class TipObject
    {
        public readonly Node node = new("GameObject", new UIRect());
    }

    [NoClone] private GRunningTipModel? _model;
    [NoClone] private UIRect? _rectTransform;

    private static State S => GameStatics.Get<State>();

    public static Font? DefaultFont => S.DefaultFont;

    public GRunningTipModel? Model => _model;

    private static ObjectPool<TipObject> Pool => S.TipPool ??= new ObjectPool<TipObject>(null,
        t => t.node.SetActive(false), t => t.node.Destroy(), 3);

    /// <summary>
    /// pos counts only when useDefaultPos is false; it is then converted from world space to the
    /// tip root's space.
    /// </summary>
    public static void Show(string text, bool useDefaultPos = true, Vector2 pos = default, string color = "#FFFFF",
        float offset = 500, float delay = 0.75f, float duration = 1, Ease easeType = Ease.InQuint, Font? mFont = null,
        int fontSize = 48, bool multyLine = true)
    {
        var model = new GRunningTipModel
        {
            text = text,
            useDefaultPos = useDefaultPos,
            pos = new Vector3(pos, 0),
            color = color,
            offset = offset,
            delay = delay,
            duration = duration,
            easeType = easeType,
            fontSize = fontSize,
            multyLine = multyLine,
        };
        var s = S;
        // A font passed in wins and isn't cached. The default is loaded the first time it is
        // needed, so the DefaultFont property is null until then.
        model.font = mFont ?? (s.DefaultFont ??= ResLoader.Load<Font>(GamePath.UIDefaultFont, ResLoadMode.Resources));
        Show(model);
    }

    public static void Show(GRunningTipModel? model)
    {
        // Null or empty text shows nothing and takes no node from the pool.
        if (model == null || string.IsNullOrEmpty(model.text)) return;
        var obj = Pool.get().node;
        obj.Name = "_running_text";
        obj.Layer = ObjectLayers.UI;
        var tip = obj.GetComponent<GRunningTip>() ?? obj.AddComponent<GRunningTip>();
        // setData uses _rectTransform, which OnWake fills, so the component must have woken by
        // now.
        tip.setData(model);
        // The canvas has its own sorting order, so the tip's place in the draw order doesn't
        // depend on its siblings under the tip root.
        if (obj.GetComponent<UICanvas>() == null)
        {
            var canvas = obj.AddComponent<UICanvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = 8000;
            canvas.SortingLayerName = SortingLayers.UI;
        }
    }

    protected override void OnWake()
    {
        _rectTransform = Transform as UIRect ?? Node.ReplaceTransform<UIRect>();
        var root = GRunningTipModel.TipRoot;
        // Without a tip root the node stays unparented. Otherwise it keeps its local values, and
        // setData then places it within the root.
        if (root != null) _rectTransform.SetParent(root, keepWorldPosition: false);
    }

    public void setData(GRunningTipModel model)
    {
        _model = model;
        if (!Node.ActiveSelf) Node.SetActive(true);
        var rect = _rectTransform!;
        var start = model.GetStartPos();
        rect.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(start.X, start.Y), rect.SizeDelta);
        var label = Node.GetComponent<UILabel>() ?? Node.AddComponent<UILabel>();
        // Keeps the tip from catching taps meant for the controls under it.
        label.RaycastTarget = false;
        if (model.font != null) label.Font = model.font;
        label.FontSize = model.fontSize;
        label.Alignment = Alignment.Center;
        label.Text = model.GetHtmlText();
        var outline = Node.AddComponent<UIOutline>();
        outline.EffectColor = Color.FromHex("#573F0D").WithAlpha(0.6f);
        outline.Distance = new Vector2(3, 3);
        var fitter = Node.GetComponent<UIFitToContent>() ?? Node.AddComponent<UIFitToContent>();
        fitter.HorizontalFit = UIFitMode.PreferredSize;
        // Width follows the text either way; height follows it only for multi-line tips.
        fitter.VerticalFit = model.multyLine ? UIFitMode.PreferredSize : UIFitMode.Unconstrained;
        Schedule(_doRun, model.delay);
    }

    private void _doRun()
    {
        var model = _model!;
        var label = Node.GetComponent<UILabel>();
        // The fade takes 70% of the rise, so the text is gone before the move ends. With the
        // defaults it is invisible after 0.7 s, when InQuint has covered 0.7^5, about 0.17, of the
        // way: some 84 of 500 units.
        label?.CrossFadeColor(label.Color.WithAlpha(0), 0.7f * model.duration, ignoreTimeScale: true);
        var rect = _rectTransform!;
        // The end is relative to the current height: from the default start at Y 150 with an
        // offset of 500, the tip rises to 650. Unscaled time lets it finish even if the game is
        // paused after the delay.
        rect.AnchorPosYTo(rect.AnchoredPosition.Y + model.offset, model.duration)
            .SetEase(model.easeType)
            .SetUnscaled()
            .OnComplete(() => Node.Destroy());
    }
}

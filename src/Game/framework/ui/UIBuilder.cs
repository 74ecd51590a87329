using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Declares a template in code: a hierarchy of named UI objects with their rectangles, widgets
/// and the named references of a <see cref="UIDescriptor"/>. Keys go to the nearest enclosing
/// object that has a descriptor (the template root, or an item template inside it).
/// Keys come from the screen's key class (<see cref="UIKey"/>), so they are written once.
/// <code>
/// UIScreens.Panel&lt;UIHomePanel&gt;(UIHomePanel.Keys.All, root => root
///     .Stretch().Image(null, UISkin.ScreenTop)
///     .Child("Start", b => b.Anchor(0.5f, 0).Pos(0, 300).Size(520, 150)
///         .Sprite(UISkin.ButtonPrimary).Button().Key(UIHomePanel.Keys.m_Button_AddPower)));
/// </code>
/// </summary>
public sealed class UIBuilder
{
    private readonly UIDescriptor? _scope;

    private UIBuilder(Node node, UIDescriptor? scope)
    {
        Node = node;
        _scope = scope;
    }

    public Node Node { get; }

    public UIRect Rect => (UIRect)Node.Transform;

    /// <summary>
    /// A template root (outside the scene) with a descriptor, built by <paramref name="build"/>;
    /// <paramref name="keys"/> are the keys its code binds. Screens register theirs with <see cref="UIScreens.Panel{T}"/>.
    /// </summary>
    public static Node Template(string name, Action<UIBuilder> build, UIKeySet? keys = null, bool withCanvas = false)
    {
        var node = Node.CreateTemplate(name, new UIRect());
        var scope = node.AddComponent<UIDescriptor>();
        scope.BoundKeys = keys ?? UIKeySet.None;
        if (withCanvas) node.AddComponent<UICanvas>();
        build(new UIBuilder(node, scope));
        return node;
    }

    // --- hierarchy --------------------------------------------------------------------------------

    /// <summary>Adds a child object and builds it; returns this builder, for more siblings.</summary>
    public UIBuilder Child(string name, Action<UIBuilder>? build = null)
    {
        var child = Node.CreateTemplate(name, new UIRect());
        child.Transform.SetParent(Node.Transform, keepWorldPosition: false);
        build?.Invoke(new UIBuilder(child, _scope));
        return this;
    }

    /// <summary>Makes this object an item template with its own descriptor; keys below it go there.</summary>
    public UIBuilder Item(Action<UIBuilder> build) => Item(UIKeySet.None, build);

    /// <summary>An item template whose item class binds <paramref name="keys"/> (its key class's set).</summary>
    public UIBuilder Item(UIKeySet keys, Action<UIBuilder> build)
    {
        var d = Node.GetComponent<UIDescriptor>() ?? Node.AddComponent<UIDescriptor>();
        d.BoundKeys = keys;
        build(new UIBuilder(Node, d));
        return this;
    }

    public UIBuilder Inactive()
    {
        Node.SetActive(false);
        return this;
    }

    // --- rectangle ----------------------------------------------------------------------------------

    /// <summary>Anchors both corners at one point of the parent (0..1) and puts the pivot there too.</summary>
    public UIBuilder Anchor(float x, float y)
    {
        Rect.Set(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y), Rect.AnchoredPosition, Rect.SizeDelta);
        return this;
    }

    public UIBuilder Anchors(Vector2 min, Vector2 max)
    {
        Rect.Set(min, max, Rect.Pivot, Rect.AnchoredPosition, Rect.SizeDelta);
        return this;
    }

    public UIBuilder Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public UIBuilder Pos(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UIBuilder Size(float w, float h)
    {
        Rect.SizeDelta = new Vector2(w, h);
        return this;
    }

    /// <summary>Fills the parent, inset by margins.</summary>
    public UIBuilder Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Rect.Stretch(left, bottom, right, top);
        return this;
    }

    /// <summary>Spans the parent's width at a height, anchored at a vertical place (0 bottom, 1 top).</summary>
    public UIBuilder Row(float anchorY, float y, float height, float margin = 0)
    {
        Rect.Set(new Vector2(0, anchorY), new Vector2(1, anchorY), new Vector2(0.5f, anchorY), new Vector2(0, y), new Vector2(-2 * margin, height));
        return this;
    }

    // --- widgets ------------------------------------------------------------------------------------

    public UIBuilder Image(Sprite? sprite, Color? color = null, UIImageType? type = null, Color? gradientBottom = null)
    {
        var img = Node.GetComponent<UIImage>() ?? Node.AddComponent<UIImage>();
        img.Sprite = sprite;
        if (color != null) img.Color = color.Value;
        img.Type = type ?? (sprite is { HasBorder: true } ? UIImageType.Sliced : UIImageType.Simple);
        img.GradientBottom = gradientBottom;
        return this;
    }

    /// <summary>An image of a skin picture ("UI/Skin/panel").</summary>
    public UIBuilder Sprite(string skinPath, Color? color = null) => Image(UISkin.Get(skinPath), color);

    public UIBuilder Label(string text, float size, Color? color = null, Alignment align = Alignment.Center, bool bold = false) =>
        Text<UILabel>(text, size, color, align, bold);

    public UIBuilder RichLabel(string text, float size, Color? color = null, Alignment align = Alignment.Center, bool bold = false) =>
        Text<UIRichLabel>(text, size, color, align, bold);

    private UIBuilder Text<T>(string text, float size, Color? color, Alignment align, bool bold) where T : UITextGraphic, new()
    {
        var label = Node.GetComponent<T>() ?? Node.AddComponent<T>();
        var fonts = FontLibrary.For(Node.Engine);
        label.Font = bold ? fonts.Bold : fonts.Regular;
        label.FontSize = size;
        label.Alignment = align;
        label.RaycastTarget = false;
        if (color != null) label.Color = color.Value;
        label.Text = text;
        return this;
    }

    /// <summary>An outline in 8 directions (titles, numbers, buttons) or 4.</summary>
    public UIBuilder Outline(Color color, float distance, int directions = 8)
    {
        var o = Node.AddComponent<UIOutline>();
        o.EffectColor = color;
        o.Distance = new Vector2(distance, distance);
        o.Directions = directions;
        return this;
    }

    public UIBuilder Button(Action<UIButton>? configure = null) => With(configure);

    public UIBuilder Canvas(int sortingOrder, bool overrideSorting = true, string layer = SortingLayers.UI)
    {
        var c = Node.GetComponent<UICanvas>() ?? Node.AddComponent<UICanvas>();
        c.OverrideSorting = overrideSorting;
        c.SortingOrder = sortingOrder;
        c.SortingLayerName = layer;
        return this;
    }

    public UIBuilder Group(float alpha = 1, bool interactable = true, bool blocksRaycasts = true)
    {
        var g = Node.GetComponent<UIGroup>() ?? Node.AddComponent<UIGroup>();
        g.Alpha = alpha;
        g.Interactable = interactable;
        g.BlocksRaycasts = blocksRaycasts;
        return this;
    }

    public UIBuilder Mask(bool showGraphic = true)
    {
        (Node.GetComponent<UIClipMask>() ?? Node.AddComponent<UIClipMask>()).ShowGraphic = showGraphic;
        return this;
    }

    public UIBuilder Fit(UIFitMode horizontal, UIFitMode vertical)
    {
        var f = Node.GetComponent<UIFitToContent>() ?? Node.AddComponent<UIFitToContent>();
        f.HorizontalFit = horizontal;
        f.VerticalFit = vertical;
        return this;
    }

    /// <summary>Adds (or takes) a component of type T and configures it.</summary>
    public UIBuilder With<T>(Action<T>? configure = null) where T : Component, new()
    {
        var c = Node.GetComponent<T>() ?? Node.AddComponent<T>();
        configure?.Invoke(c);
        return this;
    }

    // --- named references ---------------------------------------------------------------------------

    /// <summary>
    /// Names this object under a key of its screen's key class: a <see cref="Node"/> key names the
    /// object itself, another kind a component (or the transform) of it; a descriptor kind names
    /// this object's own descriptor, in the descriptor above it.
    /// </summary>
    public UIBuilder Key<T>(UIKey<T> key) where T : class
    {
        if (typeof(T) == typeof(Node))
        {
            Scope(key.Name).Add(key.Name, Node);
            return this;
        }
        return Component<T>(key.Name);
    }

    private UIBuilder Component<T>(string key) where T : class
    {
        var scope = Scope(key);
        object? value = Node.GetComponent<T>();
        if (typeof(T) == typeof(UIDescriptor) && value == scope && scope.Node == Node)
            value = Node.GetComponent<UIDescriptor>();
        if (value == null) throw new InvalidOperationException($"Template key {key}: {Node.Name} has no {typeof(T).Name}");
        // An item template names itself in the descriptor above it, not in its own.
        var target = typeof(T) == typeof(UIDescriptor) && scope.Node == Node ? OuterScope() : scope;
        target.Add(key, value);
        return this;
    }

    private UIDescriptor Scope(string key) => _scope ?? throw new InvalidOperationException($"Template key {key} outside any descriptor");

    private UIDescriptor OuterScope()
    {
        for (var n = Node.Parent; n != null; n = n.Parent)
        {
            var d = n.GetComponent<UIDescriptor>();
            if (d != null) return d;
        }
        throw new InvalidOperationException($"{Node.Name} has no descriptor above it");
    }
}

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Declares an object's <see cref="TweenGroup"/> in a template. A tween added without a target
/// takes the matching component of this object (its transform or rectangle, graphic, canvas group
/// or sprite), or of the object at a path below it; add the components before the tweens.
/// <code>
/// .Child("Title", t => t.Size(1000, 340).Group()
///     .Tweens(g => g.AutoPlay(onAwake: true, onStart: false)
///         .Add(new TweenCanvasGroup { m_From = 0, m_To = 1, m_Duration = 0.3f })
///         .Add(new TweenLocalScale { m_From = new(0.8f, 0.8f, 1), m_To = Vector3.One, m_Duration = 0.5f, m_Curve = Ease.OutBack })))
/// </code>
/// </summary>
public sealed class TweenGroupBuilder
{
    private readonly Node _node;

    internal TweenGroupBuilder(Node node, TweenGroup group)
    {
        _node = node;
        Group = group;
    }

    public TweenGroup Group { get; }

    /// <summary>Adds a tween; an empty target is found on this object, or on the one at <paramref name="on"/> below it.</summary>
    public TweenGroupBuilder Add(BaseTween tween, string? on = null)
    {
        ArgumentNullException.ThrowIfNull(tween);
        var node = on == null ? _node : _node.Find(on) ?? throw new InvalidOperationException($"Template tweens of {_node.Name}: no object at {on}");
        if (!tween.TargetIfEmpty(node))
            throw new InvalidOperationException($"Template tweens of {_node.Name}: {node.Name} has nothing a {tween.GetType().Name} can drive");
        Group.AddTween(tween);
        return this;
    }

    /// <summary>When the group plays by itself, and whether it snaps its tweens to their start values first.</summary>
    public TweenGroupBuilder AutoPlay(bool onAwake = false, bool onStart = true, bool resetFirst = true)
    {
        Group.m_PlayOnAwake = onAwake;
        Group.m_PlayOnStart = onStart;
        Group.m_ResetBeforeAutoPlay = resetFirst;
        return this;
    }

    /// <summary>A label for the group and the engine id its tweens carry.</summary>
    public TweenGroupBuilder Ids(string label, TweenIdEnum subTweenId = TweenIdEnum.None)
    {
        Group.m_GroupId = label;
        Group.m_SubTweenId = subTweenId;
        return this;
    }
}

public static class UIBuilderTweens
{
    /// <summary>Gives this object a tween group (or takes its own) and fills it.</summary>
    public static UIBuilder Tweens(this UIBuilder builder, Action<TweenGroupBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var group = builder.Node.GetOrAddComponent<TweenGroup>();
        build(new TweenGroupBuilder(builder.Node, group));
        return builder;
    }
}

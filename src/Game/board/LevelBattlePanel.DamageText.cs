/*
 * Floats a number above an actor for each reported hit. ListenForHits subscribes ShowDamage, which
 * takes a label from freeTexts or builds one, starts its rise and fade, and gets it back through
 * the label's release callback. ListenForHits must follow BindBars, since the label template sits
 * inside the bar template.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>Each hit's amount rises and fades above the actor it hurt; only while frames are drawn.</summary>
public sealed partial class LevelBattlePanel
{
    private sealed class DamageText
    {
        public Node node = null!;
        public UIRect rect = null!;
        public UILabel label = null!;
        public Action release = null!;
    }

    private readonly Stack<DamageText> freeTexts = new();
    private Action<GameActorEntity?, GameActorEntity, int>? onHit;
    private Node? damageTemplate;

    private const float TextRise = 0.7f;
    private const float TextSeconds = 0.55f;

    /// <summary>
    /// Each call adds a subscription, so it needs one StopListeningForHits, or hits would show
    /// twice.
    /// </summary>
    private void ListenForHits()
    {
        damageTemplate = barTemplate?.Find("Damage");
        onHit ??= ShowDamage;
        BattleRecord.OnHit += onHit;
    }

    private void StopListeningForHits()
    {
        if (onHit != null) BattleRecord.OnHit -= onHit;
    }

    private void ShowDamage(GameActorEntity? attacker, GameActorEntity target, int amount)
    {
        if (!gameObject.Engine.DrawingEnabled || hudRoot == null || damageTemplate == null || target.transform == null) return;
        var text = freeTexts.Count > 0 ? freeTexts.Pop() : NewDamageText();
        var cam = context.Camera;
        float scale = 1920f / (2 * cam.OrthographicSize);
        var p = target.transform.Position - cam.Transform.Position;
        // Starts a quarter of a world unit above the bar's height, so the number clears the bar.
        var from = new Vector2(p.X * scale, (p.Y + BarHeight + 0.25f) * scale);
        text.rect.AnchoredPosition = from;
        text.label.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Setting the colour also restores the alpha, which the previous fade left at 0 on a
        // reused label.
        text.label.Color = target.isActorEnemy ? Blockbound.Engine.Rendering.Color.White : new Blockbound.Engine.Rendering.Color(1f, 0.45f, 0.4f);
        text.node.SetActive(true);
        // The rise returns the label to the pool, so the fade must not outlast it: a reused label
        // would still be fading. Both share TextSeconds.
        text.rect.AnchorPosTo(from + new Vector2(0, TextRise * scale), TextSeconds).SetEase(Ease.OutQuad).OnComplete(text.release);
        text.label.FadeTo(0, TextSeconds).SetEase(Ease.InQuad);
    }

    private DamageText NewDamageText()
    {
        var node = Templates.Instantiate(damageTemplate!, hudRoot!.Transform, keepWorldPosition: false);
        var text = new DamageText { node = node, rect = (UIRect)node.Transform, label = node.GetComponent<UILabel>()! };
        // Positions are measured from the view's centre, so the anchors must be central whatever
        // the template has.
        text.rect.AnchorMin = text.rect.AnchorMax = new Vector2(0.5f, 0.5f);
        // Made once per label and kept, so later hits reuse the same callback.
        text.release = () =>
        {
            text.node.SetActive(false);
            freeTexts.Push(text);
        };
        return text;
    }
}

using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// One actor's bar over a clone of the board's HUD template: a life bar (green for a hero, red for a
/// monster), a shield bar and the damage numbers, which rise and pop from a pool of their own.
/// </summary>
public sealed class UIFightHUD : UIPanelEntityBase
{
    private static readonly Color SkillColor = Color.FromHex("#ff8e81");

    public UIImage? m_Image_Progress;
    public UIImage? m_image_sheildProgress;
    public Node? m_Text_Damge;
    public GameActorEntity? m_Target;
    private UIImage? green, red;
    private float _progress = -1, _sheildProgress = -1;
    private Vector2 _shownAt = new(float.NaN);

    private sealed class DamageNumber
    {
        public Node node = null!;
        public UIRect rect = null!;
        public UILabel label = null!;
        public Action release = null!;
    }

    private readonly Stack<DamageNumber> freeNumbers = new();

    /// <summary>Damage numbers made so far (shown or pooled).</summary>
    public int DamageNumbersMade { get; private set; }

    public int DamageNumbersFree => freeNumbers.Count;

    public Node? Element => eleGameObject;

    public float progress
    {
        get => _progress;
        set
        {
            if (value == _progress) return;
            _progress = value;
            if (m_Image_Progress != null) m_Image_Progress.FillAmount = value;
        }
    }

    public float sheildProgress
    {
        get => _sheildProgress;
        set
        {
            if (value == _sheildProgress) return;
            _sheildProgress = value;
            if (m_image_sheildProgress != null) m_image_sheildProgress.FillAmount = value;
        }
    }

    public override void OnPanelCreate()
    {
        green = gameObject.Find("m_Image_Green")?.GetComponent<UIImage>();
        red = gameObject.Find("m_Image_Red")?.GetComponent<UIImage>();
        m_image_sheildProgress = gameObject.Find("m_Image_White")?.GetComponent<UIImage>();
        m_Text_Damge = gameObject.Find("m_Text_Damage");
        m_Text_Damge?.SetActive(false);
    }

    public override void OnPanelShow()
    {
        m_Target = data as GameActorEntity;
        bool hero = m_Target is { isActorEnemy: false };
        m_Image_Progress = hero ? green : red;
        green?.Node.SetActive(hero);
        red?.Node.SetActive(!hero);
        _progress = _sheildProgress = -1;
        _shownAt = new Vector2(float.NaN);
        if (m_Target == null) return;
        progress = m_Target.lifeProgress;
        sheildProgress = m_Target.SheildProgress;
    }

    /// <summary>Follows the target: its world position through the camera into the parent's space, 80 above.</summary>
    public void updatePos()
    {
        if (m_Target?.transform is not { } t || rectTransform is not { } rect || rect.Parent is not UIRect parent) return;
        var cam = context.Camera;
        var screen = UICoords.WorldToScreen(cam, t.Position);
        if (!UICoords.ScreenPointToLocalPointInRectangle(parent, screen, cam, out var local)) return;
        var at = local + new Vector2(0, 80);
        // a bar relays out only when it moved
        if (at == _shownAt) return;
        _shownAt = at;
        rect.AnchoredPosition = at;
    }

    /// <summary>A hit's number rises 100 and pops in and out; skill damage is tinted.</summary>
    public void damage(int value, ActorDmgType damageType)
    {
        if (m_Text_Damge == null) return;
        var n = freeNumbers.Count > 0 ? freeNumbers.Pop() : NewNumber();
        n.node.SetActive(true);
        n.node.Transform.SetAsLastSibling();
        n.label.Text = NumberText.Of(value);
        var start = ((UIRect)m_Text_Damge.Transform).AnchoredPosition + new Vector2(0, 5);
        n.rect.AnchoredPosition = start;
        n.label.Color = damageType == ActorDmgType.Skill ? SkillColor : Color.White;
        n.rect.LocalScale = Vector3.Zero;
        n.rect.AnchorPosYTo(start.Y + 100, 0.85f).OnComplete(n.release);
        Tweens.Sequence()
            .Append(n.rect.ScaleTo(1.17f, 0.13f).SetEase(Ease.OutBack))
            .AppendInterval(0.2f)
            .Append(n.rect.ScaleTo(0f, 0.5f));
    }

    private DamageNumber NewNumber()
    {
        var node = Templates.Instantiate(m_Text_Damge!, gameObject.Transform, keepWorldPosition: false);
        var n = new DamageNumber { node = node, rect = (UIRect)node.Transform, label = node.GetComponent<UILabel>()! };
        n.release = () =>
        {
            n.node.SetActive(false);
            freeNumbers.Push(n);
        };
        DamageNumbersMade++;
        return n;
    }
}

/// <summary>Decimal texts of small numbers, made once: a hit's number builds no string.</summary>
public static class NumberText
{
    private const int Cached = 100_000;
    private static readonly string?[] cache = new string?[Cached];

    public static string Of(int value)
    {
        if (value < 0 || value >= Cached) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return cache[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

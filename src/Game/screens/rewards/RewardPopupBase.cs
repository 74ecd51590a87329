using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// What the reward popups share: a row of item icons made from a template, the intro (the dim fades
/// in, then "Content" opens sideways) during which the popup cannot be closed, and the "spin" sound.
/// </summary>
public abstract class RewardPopupBase : Component
{
    public const float DimAlpha = 0.8f;
    public const float DimFadeSeconds = 0.34f;
    public const float ContentOpenSeconds = 0.27f;

    /// <summary>The template of one icon: an image with a text among its children.</summary>
    public Transform? itemIcon;

    /// <summary>Where the icons are made.</summary>
    public Transform? group;

    /// <summary>The icons shown now; destroyed by the next show.</summary>
    [NoClone] public List<Transform> rewardItemsGroup = new();

    /// <summary>True while the intro runs; the popup cannot be closed then.</summary>
    [NoClone] public bool isAnimation;

    [NoClone] private Sequence _intro;

    protected static VorqContext Context =>
        Main.Instance?.context ?? throw new InvalidOperationException("The game's context does not exist yet");

    /// <summary>Switches the popup on (the intro and sound start when it was off) and clears the last icons.</summary>
    protected void BeginShow()
    {
        Node.SetActive(true);
        if (rewardItemsGroup.Count == 0) return;
        foreach (var icon in rewardItemsGroup) icon.Node.Destroy();
        rewardItemsGroup.Clear();
        if (group != null) group.LocalScale = Vector3.One;
        ResLoader.UnloadUnusedAssets();
    }

    /// <summary>One icon: a copy of the template under the group, its image (child "Icon" when there is one) the item's icon, its first text the count.</summary>
    protected void AddIcon(int itemId, int count)
    {
        if (itemIcon == null || group == null) return;
        var row = Context.DataSystem.GetItemDataById(itemId);
        var copy = Templates.Instantiate(itemIcon.Node, group, keepWorldPosition: false);
        copy.SetActive(true);
        var icon = copy.Find("Icon")?.GetComponent<UIImage>() ?? copy.GetComponent<UIImage>();
        if (icon != null) icon.Sprite = ResLoader.Load<Sprite>(row.IconPath);
        if (copy.GetComponentInChildren<UILabel>(includeInactive: true) is { } text) text.Text = count.ToString();
        if (copy.Find("Name")?.GetComponent<UILabel>() is { } name) name.Text = row.name;
        rewardItemsGroup.Add(copy.Transform);
        FitRow();
    }

    [NoClone] private float _rowWidth;

    // A long row widens to hold its cards and shrinks as a whole to stay inside the panel.
    private void FitRow()
    {
        if (group is not UIRect row || itemIcon is not UIRect card) return;
        if (_rowWidth <= 0) _rowWidth = row.SizeDelta.X;
        float spacing = row.Node.GetComponent<UILinearLayout>()?.Spacing ?? 0;
        int n = rewardItemsGroup.Count;
        float needed = n * card.Size.X + (n - 1) * spacing;
        float width = Math.Max(_rowWidth, needed);
        row.SizeDelta = row.SizeDelta with { X = width };
        float scale = _rowWidth / width;
        row.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>Name of the claim button inside "Content"; it closes like a tap anywhere on the dim.</summary>
    public const string ClaimButtonPath = "Content/ClaimBtn";

    protected override void OnWake()
    {
        Node.GetComponent<UIButton>()?.Clicked.Add(Close);
        Node.Find(ClaimButtonPath)?.GetComponent<UIButton>()?.Clicked.Add(Close);
    }

    protected override void OnEnabled()
    {
        PlayBeginAnimation();
        Context.GameAudioSystem.PlayAudio("spin", false);
    }

    protected override void OnDisabled() => _intro.Kill();

    /// <summary>The intro: the popup's own dim from alpha 0 to 0.8, then "Content" from (0, 1, 1) to full scale.</summary>
    public void PlayBeginAnimation()
    {
        _intro.Kill();
        var content = Node.Find("Content")?.Transform;
        isAnimation = true;
        if (content != null) content.LocalScale = new Vector3(0, 1, 1);
        var runner = TweenRunner.For(Engine);
        var seq = runner.Sequence();
        if (Node.GetComponent<UIImage>() is { } dim)
        {
            dim.Color = dim.Color with { A = 0 };
            seq.Append(dim.FadeTo(DimAlpha, DimFadeSeconds));
        }
        else seq.AppendInterval(DimFadeSeconds);
        if (content != null) seq.Append(content.ScaleTo(Vector3.One, ContentOpenSeconds));
        else seq.AppendInterval(ContentOpenSeconds);
        seq.OnComplete(() => isAnimation = false);
        _intro = seq;
    }

    /// <summary>Closes the popup unless its intro runs.</summary>
    public void Close()
    {
        if (isAnimation) return;
        Node.SetActive(false);
    }
}

using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// What the daily, weekly and achievement rows share: name, "{0}/{1}" progress, the three state
/// widgets (grey unfinished button, claim button, claimed mark), the reward icon or shard card with
/// "×{0}", and two grey material copies: one always grey, one grey only once the row is claimed.
/// </summary>
public abstract class QuestRowBase : Component
{
    public const string GrayAmount = "_GrayAmount";

    public UILabel? questNameText;
    public UILabel? countText;
    public UILabel? iconCountText;
    public UIButton? claimBtn;
    public UIButton? unFinishBtn;
    public UIImage? iconImage;
    public UIImage? finishLogoImage;
    public UIImage? bkImage;
    public UIImage? cardElement;

    [NoClone] public Material? grayMaterial;
    [NoClone] public Material? constGrayMaterial;
    [NoClone] public VorqContext? content;

    protected override void OnWake() => claimBtn?.Clicked.Add(ClaimButtonMethod);

    protected override void OnDestroyed()
    {
        claimBtn?.Clicked.Remove(ClaimButtonMethod);
        grayMaterial = null;
        constGrayMaterial = null;
    }

    public abstract void ClaimButtonMethod();

    /// <summary>Once per row: two copies of the grey-scale material, the second fully grey.</summary>
    public void LoadMaterial()
    {
        if (grayMaterial != null) return;
        var shared = ResLoader.Load<Material>(GamePath.GraryScaleWhiteShader, ResLoadMode.Resources);
        grayMaterial = shared != null ? new Material(shared) : new Material(GamePath.GraryScaleWhiteShader);
        constGrayMaterial = new Material(grayMaterial);
        constGrayMaterial.SetFloat(GrayAmount, 1);
    }

    /// <summary>The row's drawing from its name, progress, target, state and reward.</summary>
    protected void Draw(string name, int done, int target, QuestState state, bool currencyIcon, int iconItemId, int rewardCount)
    {
        LoadMaterial();
        SetMaterial(unFinishBtn?.Node.GetComponent<UIImage>(), constGrayMaterial);
        SetMaterial(finishLogoImage, constGrayMaterial);
        SetMaterial(bkImage, grayMaterial);
        SetMaterial(cardElement, grayMaterial);
        SetMaterial(iconImage, grayMaterial);
        if (questNameText != null) questNameText.Text = name;
        if (countText != null) countText.Text = string.Format("{0}/{1}", done, target);
        unFinishBtn?.Node.SetActive(false);
        finishLogoImage?.Node.SetActive(false);
        claimBtn?.Node.SetActive(false);
        switch (state)
        {
            case QuestState.UnFinished: unFinishBtn?.Node.SetActive(true); break;
            case QuestState.WaitClaim: claimBtn?.Node.SetActive(true); break;
            case QuestState.Finish: finishLogoImage?.Node.SetActive(true); break;
        }
        grayMaterial!.SetFloat(GrayAmount, state == QuestState.Finish ? 1 : 0);
        if (currencyIcon)
        {
            if (iconImage != null)
            {
                iconImage.Enabled = true;
                iconImage.Sprite = ResLoader.Load<Sprite>(content!.DataSystem.GetItemDataById(iconItemId).IconPath);
            }
            cardElement?.Node.SetActive(false);
        }
        else
        {
            if (iconImage != null) iconImage.Enabled = false;
            cardElement?.Node.SetActive(true);
        }
        if (iconCountText != null) iconCountText.Text = string.Format("×{0}", rewardCount);
    }

    private static void SetMaterial(UIImage? image, Material? material)
    {
        if (image != null) image.Material = material;
    }

    /// <summary>The open quest screen, when there is one.</summary>
    protected QuestPanel? OpenPanel => content?.GameUISystem.GetAimUI<QuestPanel>();
}

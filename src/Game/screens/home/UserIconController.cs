/*
 * Shows one avatar or frame and reports taps on it. OnWake makes the cell's own material, then
 * InitCurrentInfo fills the cell and picks UnlockState or LockState. That order matters: without
 * the material the grey change is silently skipped.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>One avatar or frame cell of the avatar view; it greys out alone through its own material copy.</summary>
public sealed class UserIconController : Component
{
    public UIButton? currentBtn;
    public UIImage? image;
    public Node? highlight;
    public Node? lockIcon;
    [NoClone] public IconData? currentIconData;
    [NoClone] public Material? currentMaterial;
    [NoClone] public IconSettingController? iconSettingController;
    [NoClone] public bool isUnlock;

    protected override void OnWake()
    {
        if (image != null)
        {
            // Falls back to the grey-scale material when the image has none; if that is missing
            // too, only the lock icon marks a locked cell.
            var shared = image.Material ?? ResLoader.Load<Material>(GamePath.GraryScaleWhiteShader, ResLoadMode.Resources);
            if (shared != null)
            {
                currentMaterial = new Material(shared);
                image.Material = currentMaterial;
            }
        }
        currentBtn?.Clicked.Add(OnClick);
    }

    protected override void OnDestroyed() => currentBtn?.Clicked.Remove(OnClick);

    public void InitCurrentInfo(IconData currentIconData, IconSettingController iconSettingController)
    {
        this.currentIconData = currentIconData;
        this.iconSettingController = iconSettingController;
        if (image != null) image.Sprite = HomeIcons.Sprite(currentIconData);
        bool inUse = iconSettingController.IsInUse(currentIconData.id);
        highlight?.SetActive(inUse);
        var model = Main.Instance!.context!.Player.userIconModel;
        // An icon in use counts as unlocked even if the model says otherwise, so the current
        // choice is never greyed out.
        if (model.CheckIconHasUnlock(currentIconData.id) || inUse) UnlockState();
        else LockState();
    }

    public void UnlockState()
    {
        currentMaterial?.SetFloat("_GrayAmount", 0);
        lockIcon?.SetActive(false);
        isUnlock = true;
    }

    public void LockState()
    {
        currentMaterial?.SetFloat("_GrayAmount", 1);
        lockIcon?.SetActive(true);
        isUnlock = false;
    }

    /// <summary>
    /// Before InitCurrentInfo there is no controller, so a tap does nothing.
    /// </summary>
    private void OnClick() => iconSettingController?.SetThisIconSetting(this);
}

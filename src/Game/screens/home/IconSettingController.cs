/*
 * Runs the profile view, where the player picks an avatar or a frame and edits the nickname.
 * ShowPanel activates the node, resets both tabs and goes through SwitchTab, which rebuilds the
 * grid from the rows of the chosen type and selects the cell in use. The selected cell decides
 * between the use button and the hint, and UserIconButtonMethod writes its id to the player's
 * model. Nickname edits go to the same model on each change. The fields must be wired before
 * OnWake, because the handlers are subscribed there.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The avatar and nickname view over the home: two tabs (avatars, frames), a grid of cells, the preview and the nickname.</summary>
public sealed class IconSettingController : Component
{
    public const string AvatorContent = "avator";
    public const string AvatorFrameContent = "avatorFrame";
    public const string UsingText = "Using...";
    /// <summary>The longest nickname kept.</summary>
    public const int NicknameLimit = 16;

    public UIButton? closeBtn;
    public UILabel? currentChapter;
    public UITextInput? nameChapter;
    public UILabel? unlockChapterTmp;
    public UIButton? useIconButton;
    public UIImage? iconImage, iconFrameImage;
    public UIRect? startPoint, endPoint;
    public UIButton? avatorBtn, avatorFrameBtn;
    public Sprite? normalBtnSpr, activeBtnSpr;
    public Transform? spawnParent;
    public UserIconController? userIconController;
    public UIButton? changeBtn;

    /// <summary>
    /// Empty means no tab is chosen yet, which matches neither content name.
    /// </summary>
    [NoClone] public string currentShowContent = "";
    [NoClone] public readonly List<UserIconController> spawnButtons = new();
    [NoClone] public UserIconController? currentSelectBtn;
    /// <summary>
    /// Kept so that a quick second switch can kill the running moves; otherwise two tweens would
    /// drive the same Y.
    /// </summary>
    [NoClone] private Tween _tabMove, _otherTabMove;

    private VorqContext Ctx => Main.Instance!.context!;
    private UserIconModel Model => Ctx.Player.userIconModel;

    protected override void OnWake()
    {
        closeBtn?.Clicked.Add(ClosePanel);
        avatorBtn?.Clicked.Add(AvatorBtnMethod);
        avatorFrameBtn?.Clicked.Add(AvatorFrameBtnMethod);
        useIconButton?.Clicked.Add(UserIconButtonMethod);
        changeBtn?.Clicked.Add(ChangeUserNameMethod);
        if (nameChapter != null)
        {
            // The limit is applied after dropping control characters (see CleanNickname), not by the input.
            nameChapter.CharacterLimit = 0;
            nameChapter.Changed.Add(OnChangerUserNickname);
            nameChapter.Submitted.Add(NameFinishEdit);
            nameChapter.Deselected.Add(NameFinishEdit);
        }
        // This cell is only the pattern that RebuildCells copies, so it stays hidden and each copy
        // is activated by itself.
        userIconController?.Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        closeBtn?.Clicked.Remove(ClosePanel);
        avatorBtn?.Clicked.Remove(AvatorBtnMethod);
        avatorFrameBtn?.Clicked.Remove(AvatorFrameBtnMethod);
        useIconButton?.Clicked.Remove(UserIconButtonMethod);
        changeBtn?.Clicked.Remove(ChangeUserNameMethod);
        if (nameChapter != null)
        {
            nameChapter.Changed.Remove(OnChangerUserNickname);
            nameChapter.Submitted.Remove(NameFinishEdit);
            nameChapter.Deselected.Remove(NameFinishEdit);
        }
    }

    public void ShowPanel()
    {
        // Without this reset, reopening on the avatar tab would hit the early return in SwitchTab
        // and keep the old cells.
        currentShowContent = "";
        Node.SetActive(true);
        SetTabY(avatorBtn, startPoint);
        SetTabY(avatorFrameBtn, startPoint);
        AvatorBtnMethod();
        RefreshPreview();
        var model = Model;
        // An emptied nickname stays empty in the model until the view is next opened, when the
        // default replaces it here.
        if (string.IsNullOrEmpty(model.currentUserName)) model.currentUserName = Ctx.GameConfigs.defalutPlayerInfoName;
        if (nameChapter != null)
        {
            // Set without notifying, so filling the field does not run the edit handler. The field
            // then stays locked until the pencil is tapped.
            nameChapter.SetTextWithoutNotify(model.currentUserName);
            nameChapter.Interactable = false;
        }
        if (currentChapter != null) currentChapter.Text = Ctx.Player.chapterData.chapterName;
    }

    public void ClosePanel()
    {
        nameChapter?.Deselect();
        Node.SetActive(false);
        Ctx.GameUISystem.GetAimUI<TopBarPanel>()?.ShowNickName();
    }

    public void AvatorBtnMethod() => SwitchTab(AvatorContent, avatorBtn, avatorFrameBtn);

    public void AvatorFrameBtnMethod() => SwitchTab(AvatorFrameContent, avatorFrameBtn, avatorBtn);

    /// <summary>
    /// Does nothing if the tab is already shown. Otherwise the chosen tab snaps to the start Y and
    /// moves to the end Y in 0.23 s, while the other returns to the start in 0.17 s. With the
    /// template's points, that is -470 to -490 for the chosen tab.
    /// </summary>
    private void SwitchTab(string content, UIButton? tab, UIButton? other)
    {
        if (currentShowContent == content) return;
        currentShowContent = content;
        _tabMove.Kill();
        _otherTabMove.Kill();
        SetTabY(tab, startPoint);
        if (tab?.Node.Transform is UIRect t && endPoint != null) _tabMove = t.AnchorPosYTo(endPoint.AnchoredPosition.Y, 0.23f);
        if (other?.Node.Transform is UIRect o && startPoint != null) _otherTabMove = o.AnchorPosYTo(startPoint.AnchoredPosition.Y, 0.17f);
        if (tab?.Node.GetComponent<UIImage>() is { } ti) ti.Sprite = activeBtnSpr;
        if (other?.Node.GetComponent<UIImage>() is { } oi) oi.Sprite = normalBtnSpr;
        RebuildCells();
    }

    private static void SetTabY(UIButton? tab, UIRect? point)
    {
        // Only Y is replaced; each tab keeps its own X.
        if (tab?.Node.Transform is UIRect r && point != null) r.AnchoredPosition = r.AnchoredPosition with { Y = point.AnchoredPosition.Y };
    }

    /// <summary>
    /// Destroys the old copies and makes one per row of the current type. The selection is cleared
    /// first because it points at a destroyed cell.
    /// </summary>
    private void RebuildCells()
    {
        foreach (var cell in spawnButtons) cell.Node.Destroy();
        spawnButtons.Clear();
        currentSelectBtn = null;
        if (userIconController == null || spawnParent == null) return;
        var type = currentShowContent == AvatorFrameContent ? IconType.IconFrame : IconType.Icon;
        var model = Model;
        UserIconController? toSelect = null;
        foreach (var row in Ctx.DataSystem.GetIconDataOfType(type))
        {
            var copy = Templates.Instantiate(userIconController.Node, spawnParent, keepWorldPosition: false);
            copy.SetActive(true);
            var cell = copy.GetComponent<UserIconController>()!;
            cell.InitCurrentInfo(row, this);
            spawnButtons.Add(cell);
            // Compared with both ids in use, whichever tab is shown. If several rows match, the
            // last one is selected, and only after the loop, when all cells exist.
            if (row.id == model.currentUserIconId || row.id == model.currentUserFrameIconID) toSelect = cell;
        }
        if (toSelect != null) SetThisIconSetting(toSelect);
    }

    public bool IsInUse(int id) => id == Model.currentUserIconId || id == Model.currentUserFrameIconID;

    /// <summary>
    /// Moves the highlight to this cell and picks one of three states: in use shows the "Using..."
    /// hint, unlocked shows the use button, locked shows the chapter that unlocks it. Button and
    /// hint are never both turned on here.
    /// </summary>
    public void SetThisIconSetting(UserIconController cell)
    {
        foreach (var c in spawnButtons) c.highlight?.SetActive(false);
        cell.highlight?.SetActive(true);
        currentSelectBtn = cell;
        int id = cell.currentIconData?.id ?? 0;
        if (IsInUse(id))
        {
            useIconButton?.Node.SetActive(false);
            ShowHint(UsingText);
        }
        else if (cell.isUnlock)
        {
            useIconButton?.Node.SetActive(true);
            unlockChapterTmp?.Node.SetActive(false);
        }
        else
        {
            useIconButton?.Node.SetActive(false);
            var chapters = Ctx.DataSystem.chapterDatas;
            int unlockAt = cell.currentIconData?.UnlockChapterID ?? 0;
            // A chapter id missing from the table leaves just "Unlock " with no name.
            ShowHint("Unlock " + (chapters.TryGetValue(unlockAt, out var ch) ? ch.chapterName : ""));
        }
    }

    private void ShowHint(string text)
    {
        if (unlockChapterTmp == null) return;
        unlockChapterTmp.Node.SetActive(true);
        unlockChapterTmp.Text = text;
    }

    /// <summary>
    /// The open tab decides which id is written. The button and hint are then set directly to the
    /// in-use state, as the selection itself has not changed.
    /// </summary>
    public void UserIconButtonMethod()
    {
        var cell = currentSelectBtn;
        if (cell == null || !cell.isUnlock || cell.currentIconData == null) return;
        var model = Model;
        if (currentShowContent == AvatorFrameContent) model.currentUserFrameIconID = cell.currentIconData.id;
        else model.currentUserIconId = cell.currentIconData.id;
        RefreshPreview();
        Ctx.GameUISystem.GetAimUI<UIHomePanel>()?.RefreshCurrentIcon();
        useIconButton?.Node.SetActive(false);
        ShowHint(UsingText);
    }

    private void RefreshPreview()
    {
        var (avatar, frame) = HomeIcons.CurrentRows(Ctx);
        if (iconImage != null) iconImage.Sprite = HomeIcons.Sprite(avatar);
        if (iconFrameImage != null) iconFrameImage.Sprite = HomeIcons.Sprite(frame);
    }

    public void ChangeUserNameMethod()
    {
        if (nameChapter == null) return;
        nameChapter.Interactable = true;
        nameChapter.Focus();
    }

    public void OnChangerUserNickname(string name)
    {
        var clean = CleanNickname(name);
        // Writing back without notifying keeps this handler from calling itself.
        if (clean != name) nameChapter?.SetTextWithoutNotify(clean);
        Model.currentUserName = clean;
        Ctx.GameUISystem.GetAimUI<TopBarPanel>()?.ShowNickName();
    }

    /// <summary>A nickname as kept: no control characters or line breaks, at most <see cref="NicknameLimit"/> characters.</summary>
    public static string CleanNickname(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var sb = new System.Text.StringBuilder(name.Length);
        foreach (var ch in name)
        {
            // The line and paragraph separators are tested by hand because char.IsControl returns
            // false for them.
            if (char.IsControl(ch) || ch == '\u2028' || ch == '\u2029') continue;
            // Counts kept characters only: 18 characters with two line breaks among them still
            // give 16.
            if (sb.Length >= NicknameLimit) break;
            sb.Append(ch);
        }
        return sb.ToString();
    }

    public void NameFinishEdit(string _) => StartTask(EndEditing());

    /// <summary>
    /// Waits one step so the input is not locked from inside its own event. Submit and deselect may
    /// both start this; the second run only sets false again.
    /// </summary>
    private System.Collections.IEnumerator EndEditing()
    {
        yield return null;
        if (nameChapter != null) nameChapter.Interactable = false;
    }
}

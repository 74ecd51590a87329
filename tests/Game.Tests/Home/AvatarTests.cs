/*
 * Tests the avatar settings view, reached by tapping the head on the home screen: picking an icon,
 * switching to frames and typing a nickname. Open returns the fixture with the view that home
 * owns, and the tests tap its cells and buttons. Results are read from the view and from the
 * player's userIconModel, and the top bar has to follow a changed icon or name.
 */
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.Home;

public class AvatarTests
{
    private static (HomeFixture H, IconSettingController View) Open(Action<UserModel>? prepare = null)
    {
        var h = new HomeFixture(prepare);
        h.TapHome(UIHomePanel.HeadPath);
        var view = h.Home.iconSetting!;
        Assert.True(view.Node.ActiveSelf);
        return (h, view);
    }

    /// <summary>
    /// Searches only the cells of the tab now shown. Single fails if the id is missing or appears
    /// twice.
    /// </summary>
    private static UserIconController Cell(IconSettingController view, int id) => view.spawnButtons.Single(c => c.currentIconData!.id == id);

    [Fact]
    public void ALockedIconCanBeSelectedButNotUsedAndTheIconInUseShowsUnlocked()
    {
        // Avatar 10 unlocks after chapter 107; avatar 9 (after 105) is the one in use.
        var (h, view) = Open(p => p.userIconModel.currentUserIconId = 9);
        using var _ = h;
        var inUse = Cell(view, 9);
        Assert.True(inUse.isUnlock);
        Assert.True(inUse.highlight!.ActiveSelf);
        Assert.Equal(0f, inUse.currentMaterial!.GetFloat("_GrayAmount"));
        // The selected icon is the one in use, so there is nothing to apply: the button is hidden
        // and the text says it is in use.
        Assert.False(view.useIconButton!.Node.ActiveSelf);
        Assert.Equal(IconSettingController.UsingText, view.unlockChapterTmp!.Text);

        var locked = Cell(view, 10);
        Assert.False(locked.isUnlock);
        Assert.Equal(1f, locked.currentMaterial!.GetFloat("_GrayAmount"));
        // Each cell needs its own material, as a shared one would carry a single _GrayAmount and
        // grey both icons or neither.
        Assert.NotSame(inUse.currentMaterial, locked.currentMaterial);
        h.Tap(locked.Node);
        Assert.Same(locked, view.currentSelectBtn);
        Assert.True(locked.highlight!.ActiveSelf);
        Assert.False(inUse.highlight.ActiveSelf);
        Assert.Equal("Unlock " + h.F.Context.DataSystem.chapterDatas[107].chapterName, view.unlockChapterTmp.Text);
        // Calls the handler without going through the button, so the refusal has to come from the
        // handler itself and avatar 9 stays in use.
        view.UserIconButtonMethod();
        Assert.Equal(9, h.Player.userIconModel.currentUserIconId);

        var open = Cell(view, 2);
        h.Tap(open.Node);
        Assert.True(view.useIconButton.Node.ActiveSelf);
        h.Tap(view.useIconButton.Node);
        Assert.Equal(2, h.Player.userIconModel.currentUserIconId);
        Assert.Equal(IconSettingController.UsingText, view.unlockChapterTmp.Text);
        Assert.Same(view.iconImage!.Sprite, h.TopBar.gameObject.Find("bk/head/Icon")!.GetComponent<UIImage>()!.Sprite);
    }

    [Fact]
    public void TheActiveTabDoesNotRebuildAndTheFrameTabUsesFrames()
    {
        var (h, view) = Open();
        using var _ = h;
        // A copy, because the live list compared with itself would be equal even after a rebuild.
        var first = view.spawnButtons.ToList();
        h.Tap(view.avatorBtn!.Node);
        Assert.Equal(first, view.spawnButtons);
        h.Tap(view.avatorFrameBtn!.Node);
        Assert.Equal(IconSettingController.AvatorFrameContent, view.currentShowContent);
        Assert.All(view.spawnButtons, c => Assert.Equal(IconType.IconFrame, c.currentIconData!.GetIconType));
        Assert.Same(view.activeBtnSpr, view.avatorFrameBtn.Node.GetComponent<UIImage>()!.Sprite);
        // Skips locked frames and the one in use, since using either would leave nothing to
        // observe in the model.
        var frame = view.spawnButtons.First(c => c.isUnlock && !view.IsInUse(c.currentIconData!.id));
        h.Tap(frame.Node);
        view.UserIconButtonMethod();
        Assert.Equal(frame.currentIconData!.id, h.Player.userIconModel.currentUserFrameIconID);
    }

    [Fact]
    public void TheNicknameIsKeptAsTypedWithinItsLimitAndAnEmptyOneBecomesTheDefault()
    {
        var (h, view) = Open();
        using var _ = h;
        var input = view.nameChapter!;
        var label = h.TopBar.gameObject.Find("bk/Nickname/Name")!.GetComponent<UIRichLabel>()!;
        Assert.False(input.Interactable);
        h.Tap(view.changeBtn!.Node);
        Assert.True(input.Interactable && input.IsFocused);

        input.Text = "<b>Bold</b> me";
        Assert.Equal("<b>Bold</b> me", h.Player.userIconModel.currentUserName);
        // The model keeps the raw text while the rich label gets it escaped, so typed tags show as
        // characters and don't format the name.
        Assert.Equal(RichText.Escape("<b>Bold</b> me"), label.Text);

        // The line break and the tab are dropped first, leaving ABC, and the rest is cut to 16
        // characters: 3 letters plus 13 of the 30 x.
        input.Text = "A\nB\tC" + new string('x', 30);
        Assert.Equal("ABC" + new string('x', 13), h.Player.userIconModel.currentUserName);

        // The model and the label take the default name at once, with no need to leave the field.
        input.Text = "";
        Assert.Equal(h.F.Context.GameConfigs.defalutPlayerInfoName, h.Player.userIconModel.currentUserName);
        Assert.Equal(h.F.Context.GameConfigs.defalutPlayerInfoName, label.Text);

        // Losing focus locks the field again, so the change button has to be tapped for another
        // edit.
        input.Deselect();
        h.F.Frames(2);
        Assert.False(input.Interactable);
        view.ClosePanel();
        Assert.False(view.Node.ActiveSelf);
    }
}

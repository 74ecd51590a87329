/*
 * Drives the chest row for the chapter being viewed: it hands each chest its state and reward,
 * pays out a pressed chest, and moves between chapters. UpdateGroupState pushes the data down to
 * the buttons, and a pressed button calls back into TriggerButton. The arrows change the chapter
 * on the player model first and then have the home panel redraw from it, so the model stays the
 * source for what is shown.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The chapter's chest row on the home, with the arrows that browse the chapters.</summary>
public sealed class ChestGroupController : Component
{
    public UIButton? previousBtn;
    public UIButton? nextBtn;
    public Node? logo;
    /// <summary>
    /// Order matters: position in this list is the index into the chapter's states, rewards and
    /// waves, and is what gets recorded when a chest is taken.
    /// </summary>
    public List<ChapterChestButton> chapterChestButtons = new();

    private VorqContext Ctx => Main.Instance!.context!;
    private UserModel Player => Ctx.Player;

    protected override void OnWake()
    {
        previousBtn?.Clicked.Add(PreviousButtonMethod);
        nextBtn?.Clicked.Add(NextButtonMethod);
    }

    protected override void OnDestroyed()
    {
        previousBtn?.Clicked.Remove(PreviousButtonMethod);
        nextBtn?.Clicked.Remove(NextButtonMethod);
    }

    public void UpdateGroupState(ChapterRecordInfo data)
    {
        var p = Player;
        // Asks about the chapter id one below the one shown: viewing 105 checks 104.
        logo?.SetActive(p.chapterPlayerRecordModel.CheckHasChestNotGet(data.chapterId - 1));
        var chapter = p.chapterData;
        for (int i = 0; i < chapterChestButtons.Count; i++)
        {
            // The lists may be null or shorter than the row. With two states for three chests, the
            // third shows as not reached; a missing reward or wave becomes id 0.
            var state = data.chapterState != null && i < data.chapterState.Count ? data.chapterState[i] : HomeChestState.UnActiveChest;
            int reward = chapter.rewardID != null && i < chapter.rewardID.Length ? chapter.rewardID[i] : 0;
            int wave = chapter.rewardWaveID != null && i < chapter.rewardWaveID.Length ? chapter.rewardWaveID[i] : 0;
            chapterChestButtons[i].InitThisButton(this, state, reward, wave, data.chapterId, i);
        }
        UpdateArrows();
    }

    private void UpdateArrows()
    {
        var p = Player;
        // Forward browsing is offered only from a chapter already passed; with no list of passed
        // chapters the arrow stays hidden.
        nextBtn?.Node.SetActive(p.passedChapterIds?.Contains(p.chapterId) ?? false);
        // 102 is the lowest chapter the row browses to. PreviousButtonMethod stops at the same
        // number, so change both together.
        previousBtn?.Node.SetActive(p.chapterId != 102);
    }

    public void TriggerButton(ChapterChestButton chapterChestButton)
    {
        var p = Player;
        var home = Ctx.GameUISystem.GetAimUI<UIHomePanel>();
        // The opened chest and its items are written together, at once: a crash cannot leave the chest to take again.
        using (ClaimScope.Open())
        {
            p.chapterPlayerRecordModel.GetThisChest(chapterChestButton.recordID, chapterChestButton.index);
            home?.rewardController?.ShowReward(chapterChestButton.rewardId);
            p.SaveAfterGrant(p.chapterPlayerRecordModel);
        }
        // Runs after the scope has closed, so the counters are refreshed with the reward already
        // granted.
        home?.UpdateGoldAndDiamond();
        int left = 0, produced = 0;
        foreach (var b in chapterChestButtons)
        {
            // A ready chest counts in both numbers, an opened one only in produced, and one not
            // reached in neither.
            if (b.State == HomeChestState.ActiveChest) left++;
            if (b.State is HomeChestState.ActiveChest or HomeChestState.OpenChest) produced++;
        }
        AnalyticsManager.Instance?.BIChapterReward(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold,
            chapterChestButton.waveData?.chapterWaveName ?? "", produced, left);
    }

    public void NextButtonMethod()
    {
        var p = Player;
        // Guards the step itself, since the method is public and can be called without the arrow
        // being visible.
        if (p.CheckIsLastChapter(p.chapterId)) return;
        p.GoToNextCharpter(false);
        Ctx.GameUISystem.GetAimUI<UIHomePanel>()?.UpdateChapterInfo();
        UpdateArrows();
    }

    public void PreviousButtonMethod()
    {
        var p = Player;
        if (p.chapterId == 102) return;
        p.GoToPreviousCharpter(false);
        // Follows the chapter change, because the panel and the arrows both read the player's new
        // chapterId.
        Ctx.GameUISystem.GetAimUI<UIHomePanel>()?.UpdateChapterInfo();
        UpdateArrows();
    }
}

/*
 * Shows one chest in the look its State asks for and passes a press on a ready chest to the row's
 * controller. ChestGroupController calls InitThisButton for each chest whenever it refreshes the
 * row, which replaces the state, ids and wave name. The controller does the granting and saving;
 * this component changes only its own look and plays the click sound.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>One chapter chest: three looks (not reached, ready, opened) and the wave that unlocks it.</summary>
public sealed class ChapterChestButton : Component
{
    public Node? unActiveObj, activeObj, openObj;
    public UILabel? text;
    [NoClone] public UIButton? currentButton;
    [NoClone] public HomeChestState State;
    [NoClone] public ChestGroupController? controller;
    [NoClone] public int rewardId;
    [NoClone] public int recordID;
    [NoClone] public int index;
    [NoClone] public WaveData? waveData;

    protected override void OnWake()
    {
        currentButton = Node.GetComponent<UIButton>();
        currentButton?.Clicked.Add(OnClick);
    }

    protected override void OnDestroyed() => currentButton?.Clicked.Remove(OnClick);

    public void InitThisButton(ChestGroupController chestController, HomeChestState state, int rewardId, int waveDataId, int recordID, int index)
    {
        controller = chestController;
        State = state;
        this.rewardId = rewardId;
        this.recordID = recordID;
        this.index = index;
        var data = Main.Instance!.context!.DataSystem;
        // An id missing from the table leaves waveData null and the label empty, instead of
        // throwing.
        waveData = data.waveDatas.TryGetValue(waveDataId, out var wave) ? wave : null;
        if (text != null) text.Text = waveData?.chapterWaveName ?? "";
        UpdateChestState();
    }

    public void UpdateChestState()
    {
        // Any other state value leaves the three looks untouched, so the chest never ends up with
        // no look at all through this method.
        if (State is not (HomeChestState.UnActiveChest or HomeChestState.ActiveChest or HomeChestState.OpenChest)) return;
        unActiveObj?.SetActive(State == HomeChestState.UnActiveChest);
        activeObj?.SetActive(State == HomeChestState.ActiveChest);
        openObj?.SetActive(State == HomeChestState.OpenChest);
    }

    private void OnClick()
    {
        // Not reached and opened chests ignore the press, so a second press after opening grants
        // nothing.
        if (State != HomeChestState.ActiveChest) return;
        controller?.TriggerButton(this);
        // Set only after TriggerButton has returned: if the claim throws, the chest keeps its
        // ready state.
        State = HomeChestState.OpenChest;
        UpdateChestState();
        Main.Instance!.context!.GameAudioSystem.PlayAudio("click", false);
    }
}

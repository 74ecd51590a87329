namespace Blockbound.Game.Model;

/// <summary>The player's avatar, frame and nickname, and the avatar and frame ids usable so far.</summary>
public sealed class UserIconModel : ModelEntityBase
{
    [Saved] public List<int>? unlockIconIdGroup = new();
    [Saved] public int currentUserIconId;
    [Saved] public int currentUserFrameIconID;
    [Saved] public string? currentUserName;

    public bool CheckIconHasUnlock(int id) => unlockIconIdGroup != null && unlockIconIdGroup.Contains(id);
}

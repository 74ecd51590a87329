namespace Blockbound.Game.Model;

/// <summary>The player's avatar, frame and nickname, and the avatar and frame ids usable so far.</summary>
public sealed class UserIconModel : ModelEntityBase
{
    [Saved] public List<int>? unlockIconIdGroup = new();
    [Saved] public int currentUserIconId;
    [Saved] public int currentUserFrameIconID;
    [Saved] public string? currentUserName;

    public override void ApplyNewPlayerState() => InitNewUserInfo();

    /// <summary>A new player's default avatar, frame and nickname.</summary>
    public void InitNewUserInfo()
    {
        var configs = context.GameConfigs;
        currentUserIconId = configs.defalutIconId;
        currentUserFrameIconID = configs.defalutIconFrameID;
        unlockIconIdGroup ??= new List<int>();
        unlockIconIdGroup.Add(currentUserIconId);
        unlockIconIdGroup.Add(currentUserFrameIconID);
        currentUserName = configs.defalutPlayerInfoName;
    }

    /// <summary>Rebuilds the usable ids: every avatar and frame whose unlock chapter lies below the current chapter.</summary>
    public void InitCurrentHasUnlockState()
    {
        unlockIconIdGroup ??= new List<int>();
        unlockIconIdGroup.Clear();
        int chapter = Player.chapterId;
        foreach (var row in Data.iconDatas.Rows)
            if (row.UnlockChapterID < chapter) unlockIconIdGroup.Add(row.id);
    }

    public override void OnEntityLoad() => unlockIconIdGroup ??= new List<int>();

    public bool CheckIconHasUnlock(int id) => unlockIconIdGroup != null && unlockIconIdGroup.Contains(id);
}

namespace Blockbound.Game.Model;

/// <summary>
/// Owns the player's state: at start-up loads the save or makes a new player, and writes the whole
/// state when the application quits or pauses while the screens allow it.
/// </summary>
public sealed class AccountSystem : VorqSystem
{
    private GameEngine? _engine;

    /// <summary>Account number; nothing assigns it, so the folder is always "GameData0".</summary>
    public int uid { get; }

    public UserModel user { get; } = new();

    /// <summary>The save folder under the engine's data directory.</summary>
    public string gameDataDir => Path.Combine(GameEngine.Current.DataDirectory, string.Format("GameData{0}", uid));

    /// <summary>How often the quit save was asked for (by the pause hook and the quit event).</summary>
    public int QuitSaveRequests { get; private set; }

    /// <summary>The screens the models open or redraw (new-hero popup, pity bar, tips, check-in).</summary>
    public PlayerScreens screens { get; } = new();

    /// <summary>The running fight's bonus records that heroes multiply their life and attack by; none outside a fight.</summary>
    public IHeroAdditiveSource? heroAdditives { get; set; }

    /// <summary>The running level that the fight snapshot copies at each full save; none outside a level.</summary>
    public IFightSnapshotSource? fightSnapshot { get; set; }

    /// <summary>Where the quit save looks for its screens; none until the screens register theirs.</summary>
    public IQuitSaveScreenProbe? quitSaveScreens { get; set; }

    /// <summary>Lets the quit save read the battle board, settlement and bottom menu screens of these types.</summary>
    public void UseQuitSaveScreens<TBoard, TSettlement, TMenu>()
        where TBoard : UIPanelBase, IBattleBoardSaveGate
        where TSettlement : UIPanelBase
        where TMenu : UIPanelBase
        => quitSaveScreens = new UIQuitSaveScreenProbe<TBoard, TSettlement, TMenu>(context!.GameUISystem);

    protected override void OnSystemInit()
    {
        var dir = gameDataDir;
        try
        {
            OpenSaveFolder(dir);
            // Only an absent root makes a new player: a folder or a damaged file there is kept aside
            // and only the root starts over, so the player's other files stay.
            if (SaveTransaction.FileSystem.Probe(user.SaveFilePath) == SavePathKind.Absent)
            {
                SaveTransaction.FileSystem.CreateDirectory(dir);
                user.initNewUser();
                GameLog.Info("初始化新存档");
            }
            else
            {
                user.UserInit();
                GameLog.Info("加载老存档");
            }
        }
        catch (Exception ex)
        {
            // Whatever stopped the load, nothing of this half-loaded state may be written over the files.
            SaveTransaction.StopSaving(ex.Message);
            throw;
        }
        _engine = GameEngine.Current;
        _engine.Quitting += _appQuitting;
    }

    // Before anything loads: an unfinished save set is finished, then the temporary files of a save
    // that never committed are removed. A folder that cannot be listed is an error, never a new player.
    private static void OpenSaveFolder(string dir)
    {
        var fs = SaveTransaction.FileSystem;
        if (fs.Probe(dir) == SavePathKind.File)
            throw SaveFolderException.Folder(dir, "is a file, not a folder");
        if (!fs.DirectoryExists(dir)) return;
        try
        {
            fs.List(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw SaveFolderException.Folder(dir, "cannot be read: " + ex.Message, ex);
        }
        SaveTransaction.Replay(dir);
        SaveTransaction.RemoveUnfinishedWrites(dir);
    }

    protected override void OnSystemDispose()
    {
        if (_engine != null) _engine.Quitting -= _appQuitting;
        _engine = null;
        base.OnSystemDispose();
    }

    /// <summary>The quit save: writes the whole state when the board, the settlement or the bottom menu shows.</summary>
    public void _appQuitting()
    {
        QuitSaveRequests++;
        var screens = quitSaveScreens?.Read() ?? default;
        if (!screens.AllowSave) return;
        GameLog.Info("退出保存");
        user.saveAll();
    }
}

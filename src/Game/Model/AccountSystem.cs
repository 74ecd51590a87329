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
        RemoveUnfinishedWrites(dir);
        if (File.Exists(user.SaveFilePath))
        {
            user.UserInit();
            GameLog.Info("加载老存档");
        }
        else
        {
            // Only a missing root file makes a new player; an existing folder alone does not.
            Directory.CreateDirectory(dir);
            user.initNewUser();
            GameLog.Info("初始化新存档");
        }
        _engine = GameEngine.Current;
        _engine.Quitting += _appQuitting;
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

    // A crash during an atomic write can leave its temporary file behind; the real file is intact.
    private static void RemoveUnfinishedWrites(string dir)
    {
        if (!Directory.Exists(dir)) return;
        try
        {
            foreach (var temp in Directory.EnumerateFiles(dir, ".__*.tmp")) File.Delete(temp);
        }
        catch (IOException ex)
        {
            GameLog.Warning("Could not remove an unfinished save write: " + ex.Message);
        }
        catch (UnauthorizedAccessException ex)
        {
            GameLog.Warning("Could not remove an unfinished save write: " + ex.Message);
        }
    }
}

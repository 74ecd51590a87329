using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The home stand-in's row of reward screen buttons and its energy popup, until the real home
/// screen brings its own buttons and menu. It also binds the check-in's opening hook.
/// </summary>
public sealed class HomeMetaRow
{
    private readonly Node _home;
    private readonly Node? _row;
    public UIGetPowerPanel? getPowerPanel { get; }

    public HomeMetaRow(Node home)
    {
        _home = home;
        _row = home.Find(HomeMetaRowTemplate.RowName);
        getPowerPanel = home.Find(HomeMetaRowTemplate.PowerPanelName)?.GetComponent<UIGetPowerPanel>();
        Bind("ShopBtn", OpenShop);
        Bind("PatrolBtn", OpenPatrol);
        Bind("CheckInBtn", OpenCheckIn);
        Bind("EnergyBtn", OpenEnergy);
        Ctx.PlayerSystem.screens.openDailyCheck = () => Ctx.GameUISystem.OpenUI<DailyCheckPanel>(null);
    }

    private static VorqContext Ctx => Main.Instance!.context!;

    private void Bind(string button, Action action) =>
        _row?.Find(button + "/Plate")?.GetComponent<UIButton>()?.Clicked.Add(action);

    /// <summary>The home shows: the energy popup closes; once home has really shown, the row appears.</summary>
    public void OnHomeShow(bool realShown)
    {
        getPowerPanel?.Close();
        if (realShown) Show();
    }

    public void Show()
    {
        _row?.SetActive(true);
        var p = Ctx.Player;
        SetInteractable("PatrolBtn", p.CheckUnlockPatrol());
        SetInteractable("CheckInBtn", p.dailyCheckModel.CheckIsUnlock());
    }

    private void SetInteractable(string button, bool on)
    {
        if (_row?.Find(button + "/Plate")?.GetComponent<UIButton>() is { } b) b.Interactable = on;
    }

    private static void Click() => Ctx.GameAudioSystem.PlayAudio("click", false);

    private void OpenShop()
    {
        Click();
        Ctx.GameUISystem.OpenUI<ShopPanel>(null);
    }

    private void OpenPatrol()
    {
        Click();
        var p = Ctx.Player;
        p.patrolModel.CheckIsUnlock();
        Ctx.GameUISystem.OpenUI<PatrolPanel>(null);
    }

    private void OpenCheckIn()
    {
        Click();
        var p = Ctx.Player;
        p.dailyCheckModel.CheckDailyCheckState();
        Ctx.GameUISystem.OpenUI<DailyCheckPanel>(null);
    }

    private void OpenEnergy()
    {
        Click();
        getPowerPanel?.Open();
    }
}

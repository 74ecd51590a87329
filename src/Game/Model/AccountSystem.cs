namespace Blockbound.Game.Model;

/// <summary>Owns the player's state; loading and saving arrive with the save files.</summary>
public sealed class AccountSystem : VorqSystem
{
    public UserModel user { get; private set; } = new();

    /// <summary>How many times the quit save ran (the save files decide what it writes).</summary>
    public int QuitSaveRequests { get; private set; }

    protected override void OnSystemInit() { }

    public void _appQuitting() => QuitSaveRequests++;
}

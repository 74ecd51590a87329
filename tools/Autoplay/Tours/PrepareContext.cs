using Blockbound.Game.Model;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>The new player being dressed for the tours, on the tours' clock.</summary>
public sealed class PrepareContext(BattleSession session)
{
    public BattleSession S { get; } = session;
    public UserModel Player => S.Player;
    public Blockbound.Game.Data.DataSystem Data => S.Context.DataSystem;
    public DateTime Now => PlayerClock.Now;

    /// <summary>Runs an action with the new-hero popup unhooked, so heroes unlocked here present nothing later.</summary>
    public void Quietly(Action action)
    {
        var screens = S.Context.PlayerSystem.screens;
        var popup = screens.showUnlockedHero;
        screens.showUnlockedHero = null;
        try { action(); }
        finally { screens.showUnlockedHero = popup; }
    }
}

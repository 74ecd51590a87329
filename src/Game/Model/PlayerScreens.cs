namespace Blockbound.Game.Model;

/// <summary>
/// The screens the player models drive, bound by the screens when they exist; an unbound hook does
/// nothing, so the models work before (and without) their screens. The running tip needs no screen
/// and is bound from the start.
/// </summary>
public sealed class PlayerScreens
{
    /// <summary>
    /// The new-hero popup: shows the hero now with the on-close action, or, when the popup already
    /// shows, queues the hero behind the one showing (the action is then not passed on).
    /// </summary>
    public Action<int, Action?>? showUnlockedHero;

    /// <summary>Redraws the pity bar of the open recruitment screen, animated or at once.</summary>
    public Action<bool>? updateGachaPitySlider;

    /// <summary>Shows a short running tip such as "Insufficient heroes available!".</summary>
    public Action<string>? showRunningTip = static text => GRunningTip.Show(text);

    /// <summary>Opens the 7-day check-in screen.</summary>
    public Action? openDailyCheck;
}

namespace Blockbound.Game.Services.Sdk;

/// <summary>
/// The game's mediation on the desktop: nothing is fetched. A load is ready after half a second of
/// unscaled time; a show opens a plainly fake advertisement over every screen with a countdown, a
/// "Close" and a "Watch to the end" button. Headless the card is not drawn and runs to its end.
/// </summary>
public sealed class SimulatedAdMediation : AdMediationBase
{
    public const string Network = "Simulated";
    public const double LoadSeconds = 0.5;
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;
    public const double RewardedRevenue = 0.012;
    public const double InterstitialRevenue = 0.004;

    private SimulatedAdView? _view;

    /// <summary>The advertisement on screen, or none.</summary>
    public SimulatedAdView? View => _view is { IsAlive: true } ? _view : null;

    protected override void StartLoad(AdFormat format, string unitId) =>
        Enqueue(LoadSeconds, () => LoadSucceeded(format, unitId));

    protected override void StartShow(AdFormat format, string unitId, string placement)
    {
        bool rewarded = format == AdFormat.Rewarded;
        var info = new AdInfo(Network, placement, rewarded ? RewardedRevenue : InterstitialRevenue);
        var view = SimulatedAdView.Open(format, placement, rewarded ? RewardedSeconds : InterstitialSeconds);
        if (view == null)
        {
            Enqueue(0, () => DeliverDisplayFailed(format, unitId, new AdError("The advertisement view cannot be made", "", "ViewMissing"), info));
            return;
        }
        _view = view;
        Enqueue(0, () => DeliverDisplayed(format, unitId, info));
        Enqueue(0, () => DeliverRevenue(format, unitId, info));
        view.Clicked = () => Enqueue(0, () => DeliverClicked(format, unitId, info));
        view.Finished = watched =>
        {
            _view = null;
            if (watched && rewarded) Enqueue(0, () => DeliverReward(format, unitId, info));
            Enqueue(0, () => DeliverHidden(format, unitId, info));
        };
    }
}

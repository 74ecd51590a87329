namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>
/// One tour: a screen opened from the home through the real UI, its picture, its claim (when it has
/// one) and back to the home. <see cref="Claims"/> says whether a missing claim fails the run.
/// </summary>
public sealed record Tour(string Name, string Screen, bool Claims, Action<TourRun> Play);

/// <summary>
/// A group of tours in its own file: its tours, and what the prepared player gets so they can run.
/// Every class of this assembly implementing it is found by <see cref="TourRegistry"/>.
/// </summary>
public interface ITourGroup
{
    /// <summary>Order among groups when preparing (lower first).</summary>
    int Order { get; }

    IEnumerable<Tour> Tours { get; }

    /// <summary>Dresses the prepared player (its start-up has run; the caller saves everything after).</summary>
    void Prepare(PrepareContext prepare);
}

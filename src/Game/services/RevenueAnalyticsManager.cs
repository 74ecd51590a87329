using System.Collections;

namespace Blockbound.Game.Services;

/// <summary>A service start-up step; this build has no such SDK, so the step ends at once.</summary>
public sealed class RevenueAnalyticsManager : SceneService<RevenueAnalyticsManager>, IInitializable
{
    public IEnumerator InitializeAsync()
    {
        yield break;
    }
}

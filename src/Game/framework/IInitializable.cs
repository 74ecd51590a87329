using System.Collections;

namespace Blockbound.Game.Framework;

/// <summary>A start-up step: one resumable task, run to its end before the next step starts.</summary>
public interface IInitializable
{
    IEnumerator InitializeAsync();
}

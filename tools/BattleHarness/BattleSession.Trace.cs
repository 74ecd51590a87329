namespace Blockbound.Tools.BattleHarness;

public sealed partial class BattleSession
{
    private Digest _digest;

    private void BeginTrace() => _digest = new Digest();

    /// <summary>The wave's digest: its hits in order, then every actor's end state.</summary>
    private string EndTrace() => _digest.Hex;
}

namespace Blockbound.Game.Model;

/// <summary>
/// Makes one claim one write. While a scope is open, every model save (the currency setters', the
/// payment's, the claim's own) is only noted; closing the outermost scope writes the bag and each
/// noted model once, together, through <see cref="UserModel.SaveAfterGrant"/>.
/// So a crash leaves either the whole claim on disk or none of it, never a price or a flag without
/// its grant. Scopes nest: an inner one joins the outer.
/// <code>using (ClaimScope.Open()) { grant; set the flag; Player.SaveAfterGrant(model); }</code>
/// </summary>
public sealed class ClaimScope : IDisposable
{
    private sealed class State
    {
        public int depth;
        public readonly List<ModelEntityBase> pending = new(8);
    }

    private static State S => GameStatics.Get<State>();

    private bool _closed;

    private ClaimScope() { }

    public static ClaimScope Open()
    {
        S.depth++;
        return new ClaimScope();
    }

    /// <summary>Whether a claim is being collected now.</summary>
    public static bool IsOpen => GameEngine.CurrentOrNull != null && S.depth > 0;

    /// <summary>Notes the model when a scope is open (it is written at the close); false when none is, so the caller writes.</summary>
    public static bool Defer(ModelEntityBase model)
    {
        if (GameEngine.CurrentOrNull == null) return false;
        var s = S;
        if (s.depth == 0) return false;
        foreach (var m in s.pending)
            if (ReferenceEquals(m, model)) return true;
        s.pending.Add(model);
        return true;
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        var s = S;
        if (--s.depth > 0) return;
        s.depth = 0;
        if (s.pending.Count == 0) return;
        var models = s.pending.ToArray();
        s.pending.Clear();
        var player = models[0].Player;
        player.SaveAfterGrant(null, models);
    }
}

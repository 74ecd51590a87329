namespace Blockbound.Engine.Tweening;

/// <summary>What a tween does at the end of each loop. Numbered as templates store them.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart = 0,
    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo = 1,
    /// <summary>Play again from where the last loop ended, adding the same change (a sequence restarts).</summary>
    Incremental = 2,
}

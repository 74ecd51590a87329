namespace Blockbound.Game.Model;

/// <summary>What reading a model's file came to.</summary>
public enum LoadOutcome
{
    /// <summary>The file was read onto the model.</summary>
    Loaded,
    /// <summary>There is no file; the model keeps its constructed state.</summary>
    Missing,
    /// <summary>The file was empty or could not be read; it was kept aside and nothing was taken over.</summary>
    Unusable,
}

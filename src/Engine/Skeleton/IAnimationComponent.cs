using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// What the game's animation wrapper drives, whether the object shows a skeleton or a frame sequence:
/// the clip player (track 0 for the main clip), clip lookup by name, a tint and the white fill flash.
/// </summary>
public interface IAnimationComponent
{
    /// <summary>The player; null while no data is set.</summary>
    AnimationPlayer? Player { get; }

    bool HasClip(string name);

    Color Tint { get; set; }

    /// <summary>The "_FillPhase" shader value: 0 as painted, 1 white.</summary>
    float FillPhase { get; set; }

    /// <summary>Draw order among world drawables; higher is drawn later.</summary>
    int SortingOrder { get; set; }
}

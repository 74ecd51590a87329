/*
 * Supplies the rig that the skeleton and drawing tests parse with SkeletonJson, kept small enough
 * to work out poses by hand. Expected numbers in those tests follow from its values, so a change
 * here means recomputing them.
 */
namespace Blockbound.Engine.Tests.Animation;

/// <summary>
/// A two-bone arm in the rig format: "arm" at (10, 0) under the root, "hand" 10 px further along it;
/// the hand shows a 20 x 10 region pivoted at its left middle. Ten pixels per unit.
/// </summary>
internal static class TinyRig
{
    /// <summary>
    /// The glow slot shows nothing by itself and gets its spark only from 0.75 in "wave", so most
    /// poses draw two quads. "still" has a length but no keys, which exposes the set-up pose. The
    /// "step" on the first move key holds the hand unlifted until 0.5 instead of easing it to 5 px.
    /// </summary>
    public const string Json = """
    {
      "name": "tiny",
      "texture": "Skeleton/tiny/tiny",
      "textureSize": [64, 32],
      "pixelsPerUnit": 10,
      "bones": [
        { "name": "root" },
        { "name": "arm", "parent": "root", "at": [10, 0] },
        { "name": "hand", "parent": "arm", "at": [10, 0] }
      ],
      "slots": [
        { "name": "arm", "bone": "arm", "show": "arm" },
        { "name": "hand", "bone": "hand", "show": "hand", "tint": "#FF000080" },
        { "name": "glow", "bone": "hand", "blend": "additive" }
      ],
      "attachments": {
        "arm": { "arm": { "rect": [0, 0, 10, 4], "pivot": [0, 2] } },
        "hand": {
          "hand": { "rect": [10, 0, 20, 10], "pivot": [0, 5] },
          "fist": { "rect": [30, 0, 8, 8], "pivot": [0, 4] }
        },
        "glow": { "spark": { "rect": [40, 0, 4, 4] } }
      },
      "skins": {
        "gold": { "hand": { "hand": { "rect": [0, 16, 20, 10], "pivot": [0, 5] } } }
      },
      "clips": {
        "wave": {
          "length": 1,
          "bones": {
            "arm": { "turn": [[0, 0], [1, 90]] },
            "hand": { "move": [[0, 0, 0, "step"], [0.5, 0, 5]], "size": [[0, 1, 1], [1, 2, 3]] }
          },
          "slots": {
            "hand": { "tint": [[0, "#FFFFFFFF"], [1, "#00000000"]], "show": [[0, "hand"], [0.5, "fist"]] },
            "glow": { "show": [[0, null], [0.75, "spark"]] }
          },
          "order": [[0, ["arm", "hand", "glow"]], [0.5, ["hand", "glow", "arm"]]],
          "events": [[0.5, "atk"]]
        },
        "still": { "length": 2 }
      }
    }
    """;
}

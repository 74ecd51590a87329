using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// Clips everything below its object to the object's rectangle (its window bounding box), for
/// drawing and for the pointer alike. The object's own graphic draws unless <see cref="ShowGraphic"/> is off.
/// </summary>
public sealed class UIClipMask : Component
{
    public bool ShowGraphic { get; set; } = true;

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }
}

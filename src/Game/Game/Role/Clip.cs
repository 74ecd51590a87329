/*
 * Steps through a list of sprites one call at a time: nextFrame returns the sprite at the current
 * index and moves the index on, while reset rewinds it. The caller sets the pace, since nothing
 * here keeps time.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>A small frame-list sprite animation set on a template.</summary>
[Serializable]
public sealed class Clip
{
    public string AnimName = "";
    public List<Sprite>? Sprites;
    public List<int>? KeyFrames;
    [NoClone] public Action<Clip>? OnKeyFrame;
    [NoClone] public Action<Clip>? OnAnimEnd;

    public int currentFrameIndex { get; private set; }

    public Sprite? currentFrame { get; private set; }

    public int frameCount => Sprites?.Count ?? 0;

    public Sprite? nextFrame()
    {
        if (Sprites == null || Sprites.Count == 0) return null;
        currentFrame = Sprites[currentFrameIndex];
        if (KeyFrames != null && KeyFrames.Contains(currentFrameIndex)) OnKeyFrame?.Invoke(this);
        // With 3 sprites the index runs 0, 1, 2, 0. It is rewound before OnAnimEnd fires, so a
        // handler that reads currentFrameIndex sees 0.
        if (currentFrameIndex >= Sprites.Count - 1)
        {
            currentFrameIndex = 0;
            OnAnimEnd?.Invoke(this);
        }
        else currentFrameIndex++;
        return currentFrame;
    }

    public Sprite? getFrame(int index) =>
        Sprites == null || index < 0 || index >= Sprites.Count ? null : Sprites[index];

    public void reset()
    {
        currentFrameIndex = 0;
        currentFrame = getFrame(0);
    }

    public bool isLastFrame => currentFrame != null && Sprites != null && ReferenceEquals(currentFrame, Sprites[^1]);
}

using Blockbound.Engine.Core;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.Gallery;

/// <summary>
/// Plays every clip of a skeleton or frame animation in turn, each once (the loops twice), so a page shows
/// all of a figure's motions. Reports the clip it switches to.
/// </summary>
public sealed class ClipCycler : Component
{
    private IAnimationComponent? _target;
    private string[] _clips = Array.Empty<string>();
    private int _next;
    private int _passes;
    private Action<PlayingClip>? _onComplete;

    /// <summary>Called with the clip name as each clip starts.</summary>
    public Action<string>? Started { get; set; }

    /// <summary>How many clips it has started.</summary>
    public int Played { get; private set; }

    /// <summary>Where in the list to begin (pages start neighbours at different clips).</summary>
    public int Offset { get; set; }

    public void Bind(IAnimationComponent target, IEnumerable<string> clips)
    {
        _target = target;
        // The walk and the idle first, then the rest in name order.
        _clips = clips.OrderBy(c => c switch { "idle" => 0, "run" => 1, _ => 2 }).ThenBy(c => c, StringComparer.Ordinal).ToArray();
        _next = _clips.Length == 0 ? 0 : Offset % _clips.Length;
    }

    protected override void OnStart() => PlayNext();

    private void PlayNext()
    {
        var player = _target?.Player;
        if (player == null || _clips.Length == 0) return;
        var name = _clips[_next];
        _next = (_next + 1) % _clips.Length;
        _passes = name is "idle" or "run" or "jump" ? 2 : 1;
        var entry = player.Play(0, name, loop: _passes > 1);
        if (!entry.IsValid) return;
        _onComplete ??= OnComplete;
        entry.Completed += _onComplete;
        Played++;
        Started?.Invoke(name);
    }

    private void OnComplete(PlayingClip entry)
    {
        if (--_passes > 0) return;
        entry.Completed -= _onComplete;
        PlayNext();
    }
}

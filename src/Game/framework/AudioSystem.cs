namespace Blockbound.Game.Framework;

/// <summary>Plays sounds and music by clip name; the playback itself joins with the audio backend.</summary>
public sealed class AudioSystem : VorqSystem
{
    private Node? audioRoot;

    public Node? AudioRoot => audioRoot;

    protected override void OnSystemInit()
    {
        audioRoot = new Node("[AudioSystem]") { Persistent = true };
    }

    public void PlayAudio(string? audioName, bool isLoop = false) { }
}

using Blockbound.Engine.Audio;

namespace Blockbound.Game.Framework;

/// <summary>
/// Plays sounds and music by clip name. Each name gets one source under "[AudioSystem]", made on first
/// play and reused, so playing a name again restarts it. Names containing "bgm" follow the player's
/// music switch, all others the sound switch.
/// </summary>
public sealed class AudioSystem : VorqSystem
{
    private Node? audioRoot;
    private readonly Dictionary<string, AudioSource> audioSources = new(StringComparer.Ordinal);

    public Node? AudioRoot => audioRoot;

    protected override void OnSystemInit()
    {
        audioRoot = new Node("[AudioSystem]") { Persistent = true };
        // Open the sound device now, so its one warning (when there is none) comes at start-up, not at the first click.
        _ = AudioPlayback.For(audioRoot.Engine).Device;
    }

    public void PlayAudio(string? audioName, bool isLoop = false)
    {
        if (string.IsNullOrEmpty(audioName) || audioName == "0") return;
        var source = GetOrCreate(audioName);
        if (source == null) return;
        source.Loop = isLoop;
        source.Play();
    }

    public void StopAudio(string? audioName)
    {
        if (string.IsNullOrEmpty(audioName)) return;
        Find(audioName)?.Stop();
    }

    public void PauseAudio(string? audioName)
    {
        if (string.IsNullOrEmpty(audioName)) return;
        Find(audioName)?.Pause();
    }

    public void ResumeAudio(string? audioName)
    {
        if (string.IsNullOrEmpty(audioName)) return;
        Find(audioName)?.Resume();
    }

    public void SetAudioVolume(string? audioName, float volume)
    {
        if (string.IsNullOrEmpty(audioName)) return;
        var source = Find(audioName);
        if (source != null) source.Volume = Math.Clamp(volume, 0f, 1f);
    }

    /// <summary>Sets the mute of every existing source from the player's switches, without restarting any.</summary>
    public void RefreshAllAudioState()
    {
        foreach (var (name, source) in audioSources)
            if (source.IsAlive) source.Mute = IsMuted(name);
    }

    /// <summary>The source of a name, or none when the name was never played or its clip was missing.</summary>
    public AudioSource? Find(string audioName) =>
        audioSources.TryGetValue(audioName, out var s) && s.IsAlive ? s : null;

    private AudioSource? GetOrCreate(string audioName)
    {
        var existing = Find(audioName);
        if (existing != null) return existing;
        var clip = ResLoader.Load<AudioClip>(GamePath.AudioSystemLoadPath(audioName));
        if (clip == null)
        {
            GameLog.Error("Audio clip not found: " + audioName);
            return null;
        }
        audioRoot ??= new Node("[AudioSystem]") { Persistent = true };
        var node = new Node(audioName);
        node.Transform.SetParent(audioRoot.Transform, keepWorldPosition: false);
        var source = node.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Mute = IsMuted(audioName);
        audioSources[audioName] = source;
        return source;
    }

    private bool IsMuted(string audioName)
    {
        var player = context?.Player;
        if (player == null) return false;
        return audioName.Contains("bgm", StringComparison.Ordinal) ? player.isMuteMusic : player.isMuteAudio;
    }
}

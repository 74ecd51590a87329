/*
 * Lets the player mute music and sound effects. A tap flips a flag on the player, and AfterFlip
 * then saves it, redraws both buttons and applies it to the audio system. The button and sprite
 * fields must be set before OnWake, which skips missing buttons when it adds the click handlers.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The sound settings view (music and sound effects), on the home and in the board's pause view.</summary>
public sealed class UISettings : Component
{
    public UIButton? closeBtn, musicBtn, audioBtn;
    public Sprite? unMuteMusicSpr, muteMusicSpr, unMuteAudioSpr, muteAudioSpr;

    private VorqContext Ctx => Main.Instance!.context!;

    protected override void OnWake()
    {
        closeBtn?.Clicked.Add(OnCloseClick);
        musicBtn?.Clicked.Add(MusicMethod);
        audioBtn?.Clicked.Add(AudioMethod);
    }

    protected override void OnDestroyed()
    {
        closeBtn?.Clicked.Remove(OnCloseClick);
        musicBtn?.Clicked.Remove(MusicMethod);
        audioBtn?.Clicked.Remove(AudioMethod);
    }

    /// <summary>
    /// Redraws on each enable, as the flags may have changed through the other view while this one
    /// was hidden.
    /// </summary>
    protected override void OnEnabled() => RefreshButtonState();

    public void Open()
    {
        Node.SetActive(true);
        Ctx.GameAudioSystem.PlayAudio("click", false);
    }

    /// <summary>Hides the view without a sound; the flag changes nothing.</summary>
    public void Close(bool flag) => Node.SetActive(false);

    /// <summary>
    /// Unlike Close, this plays the click, because here the player tapped.
    /// </summary>
    private void OnCloseClick()
    {
        Node.SetActive(false);
        Ctx.GameAudioSystem.PlayAudio("click", false);
    }

    public void MusicMethod()
    {
        var p = Ctx.Player;
        p.isMuteMusic = !p.isMuteMusic;
        AfterFlip();
    }

    public void AudioMethod()
    {
        var p = Ctx.Player;
        p.isMuteAudio = !p.isMuteAudio;
        AfterFlip();
    }

    private void AfterFlip()
    {
        Ctx.Player.SaveEntity();
        RefreshButtonState();
        Ctx.GameAudioSystem.RefreshAllAudioState();
        // After the refresh, so the click follows the new switch.
        Ctx.GameAudioSystem.PlayAudio("click", false);
    }

    public void RefreshButtonState()
    {
        // Unlike Ctx, this accepts a missing game context, so enabling the view early does not
        // throw.
        var p = Main.Instance?.context?.Player;
        if (p == null) return;
        if (musicBtn?.Node.GetComponent<UIImage>() is { } m) m.Sprite = p.isMuteMusic ? muteMusicSpr : unMuteMusicSpr;
        if (audioBtn?.Node.GetComponent<UIImage>() is { } a) a.Sprite = p.isMuteAudio ? muteAudioSpr : unMuteAudioSpr;
    }
}

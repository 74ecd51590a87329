/*
 * Builds the sound settings view and wires its close, music and sound buttons to a UISettings
 * component. The root starts inactive, so something else has to show it. Children are found again
 * by path after the layout, so names and paths must change together.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using static Blockbound.Game.Screens.Home.HomeArt;

namespace Blockbound.Game.Screens.Home;

/// <summary>The sound settings view: a dim, a panel with the music and the sound switch and its close button.</summary>
public static class SettingsTemplate
{
    public static void Build(UIBuilder b)
    {
        b.Stretch().Image(null, new Color(0.04f, 0.07f, 0.13f, 0.75f)).Inactive()
            .Child("Content", c => c.Anchor(0.5f, 0.5f).Size(820, 640).Image(Get(PanelArt), Color.White)
                .Child("Ribbon", r => r.Anchor(0.5f, 1).Pos(0, 30).Size(600, 140).Image(Get(RibbonGold))
                    .Child("Title", t => t.Stretch(0, 26, 0, 0).Label("Settings", 60, Color.White, Alignment.Center, bold: true).Outline(Color.FromHex("#8A4A00"), 4)))
                .Child("CloseBtn", x => x.Anchor(1, 1).Pos(-20, -20).Size(100, 100).Image(Get(Close)).Button())
                .Child("Music", m => Switch(m, 150, "Music", MusicOn))
                .Child("Audio", m => Switch(m, -150, "Sound", SoundOn)));
        var view = b.Node.AddComponent<UISettings>();
        view.closeBtn = b.Node.Find("Content/CloseBtn")!.GetComponent<UIButton>();
        view.musicBtn = b.Node.Find("Content/Music/Button")!.GetComponent<UIButton>();
        view.audioBtn = b.Node.Find("Content/Audio/Button")!.GetComponent<UIButton>();
        // Both looks of each button are handed over, because the layout itself only places the
        // "on" sprites.
        view.unMuteMusicSpr = Get(MusicOn);
        view.muteMusicSpr = Get(MusicOff);
        view.unMuteAudioSpr = Get(SoundOn);
        view.muteAudioSpr = Get(SoundOff);
    }

    /// <summary>
    /// Each switch is a button with its label below. At x 150 and -150 with width 260, the two
    /// leave a gap of 40. The child must stay named "Button" for the lookups in Build.
    /// </summary>
    private static void Switch(UIBuilder b, float x, string label, string icon) => b.Anchor(0.5f, 0.5f).Pos(x, -40).Size(260, 320)
        .Child("Button", s => s.Anchor(0.5f, 1).Pivot(0.5f, 1).Pos(0, 0).Size(220, 220).Image(Get(icon)).Button())
        .Child("Label", t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Pos(0, 10).Size(260, 60).Label(label, 42, Color.White, Alignment.Center, bold: true).Outline(Outline, 3));
}

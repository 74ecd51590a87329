/*
 * Opens one hero screen per theory case in a real window and checks that its main part is painted.
 * The shared setup waits for the home, gives the player progress and builds the hero list; the
 * switch then opens the screen and sets probe to the rectangle where art must appear. After 1.5
 * seconds PaintedArtCheck takes the picture and counts the colours inside that rectangle.
 */
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Game.Tests.Heroes;
using Blockbound.Game.Tests.Home;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Window;

/// <summary>The hero screens drawn in a real window: the new-hero popup, the hero tab in adjust mode, the draw and the tactics.</summary>
[Collection(WindowCollection.Name)]
public class HeroScreensWindowTests
{
    /// <summary>
    /// Each name selects a case in the switch and also names the picture file.
    /// </summary>
    public static TheoryData<string> Screens => new() { "UnlockHeroPanel", "MercenaryPanelAdjust", "MercenaryPanelInfo", "GachaPanel", "TacticsPanel" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenShowsItsArt(string screen)
    {
        DisplayRequirement.Ensure();
        var dir = Environment.GetEnvironmentVariable("BLOCKBOUND_SHOTS") ?? AppProcess.TempDir();
        var shot = Path.Combine(dir, screen + ".png");
        var backend = new RaylibBackend(540, 960, "hero screens");
        using var f = new RewardsFixture(window: backend).MetaPlayer();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        f.Frames(30);
        var p = f.Player;
        HomeFixture.Meta(p);
        var screens = f.Context.PlayerSystem.screens;
        var popupHook = screens.showUnlockedHero;
        // The popup hook is off while the hero list is built, so no popup can come from it there.
        // It must be back before the switch, whose first case expects a popup.
        screens.showUnlockedHero = null;
        p.heroInfo.InitHeroList();
        screens.showUnlockedHero = popupHook;
        var menu = f.UI.GetAimUI<MainMenuPanel>()!;
        UIRect probe;
        switch (screen)
        {
            case "UnlockHeroPanel":
            {
                // Heroes with the job "prop" are passed over; First throws if no other hero is
                // locked.
                var hero = p.heroInfo.lockedHeroes.First(h => h.heroData.jobName != "prop");
                p.heroInfo.UnlockHero(hero.id, null);
                // The panel is fetched, not opened, so it has to be there as a result of the
                // unlock above.
                probe = (UIRect)f.UI.GetAimUI<UnlockHeroPanel>()!.gameObject.Find("BK")!.Transform;
                break;
            }
            case "MercenaryPanelAdjust":
            {
                menu.ShowContent(MainMenuPanel.Mercenary);
                var s = f.UI.GetAimUI<MercenaryPanel>()!;
                f.Frames(5);
                s.ToggleAdjustMode();
                probe = (UIRect)s.gameObject.Find("contianer/Scroll")!.Transform;
                break;
            }
            case "MercenaryPanelInfo":
            {
                menu.ShowContent(MainMenuPanel.Mercenary);
                var s = f.UI.GetAimUI<MercenaryPanel>()!;
                // The items are used only after a few frames on the tab. Index 1 needs at least
                // two deployed heroes.
                f.Frames(5);
                HeroSteps.AffordNextLevel(p, s.deployedItems[1].Hero!.id);
                s.OnItemClick(s.deployedItems[1]);
                probe = (UIRect)s.gameObject.Find("HeroInfo/skin")!.Transform;
                break;
            }
            case "GachaPanel":
            {
                p.userGachaModel.CheckIsLock();
                var s = f.UI.OpenUI<GachaPanel>(null);
                probe = (UIRect)s.gameObject.Find("contianer/Center")!.Transform;
                break;
            }
            // TacticsPanel runs here. A name added to Screens without a case of its own would open
            // the tactics too, and be checked under the wrong name.
            default:
            {
                p.userTacticsModel.isHomeUnlocked = true;
                p.userTacticsModel.healthLevel = 2;
                var s = f.UI.OpenUI<TacticsPanel>(null);
                probe = (UIRect)s.gameObject.Find("contianer/ThreeCard")!.Transform;
                break;
            }
        }
        f.Seconds(1.5f);
        PaintedArtCheck.Assert(backend, f, shot, probe, screen);
    }
}

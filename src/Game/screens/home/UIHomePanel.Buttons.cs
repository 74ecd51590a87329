/*
 * Handles the clicks of the home screen, most of them by playing the sound and opening a panel.
 * OnStrikeClick does more: it checks tutorial, deployed heroes and power in that order, then
 * closes the home, takes the power and starts the level. Closed features return silently, without
 * a sound. TopBarPanel calls the settings, avatar and power handlers, and RealShow calls
 * OnStrikeClick for a new player.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

public sealed partial class UIHomePanel
{
    public void OnStrikeClick()
    {
        var p = Player;
        var tutorial = Tutorial;
        if (p.isFirstShowTutorial)
        {
            var stage = tutorial.CurrentStage();
            // At this stage the tutorial wants the mercenary button pressed, so a strike is
            // ignored.
            if (stage == TutorialStage.ClickUIMercenary) return;
            if (stage == TutorialStage.ClickHomeStrikeFightButton) tutorial.FinishTutorial(TutorialStage.ClickHomeStrikeFightButton);
        }
        Click();
        if (!p.heroInfo.CheckDeployedValid()) return;
        var item = p.itemInfo;
        // Chapters up to 102 cost nothing, so the same limit guards this check and the deduction
        // below; change them together. From 103 on, power equal to the cost is enough and leaves
        // 0.
        if (item.power < Global.levelCostPower && p.chapterId > 102)
        {
            getPowerPanel?.Open();
            AnalyticsManager.Instance?.BIStaminaPop(Main.Instance?.RecordGameTime ?? 0, p.chapterId, item.gold, 2);
            return;
        }
        var ui = Ctx.GameUISystem;
        ClosePanel();
        if (ui.GetAimUI<MainMenuPanel>() != null) ui.CloseAimUI<MainMenuPanel>();
        if (p.chapterId > 102) item.power -= Global.levelCostPower;
        Ctx.GWorld.ResetLevel();
        p.heroInfo.InitHeroList();
        ui.OpenUI<LevelBattlePanel>(null);
        AttributionManager.Instance?.SendGameChapterStart(p.chapterId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OpenPowerAddPanel()
    {
        var p = Player;
        if (p.itemInfo.power >= Global.powerMax) return;
        getPowerPanel?.Open();
        Click();
        AnalyticsManager.Instance?.BIStaminaPop(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold, 1);
    }

    public void OpenIconChangePanel() => iconSetting?.ShowPanel();

    public void SettingsBtnMethod()
    {
        settings?.Open();
        Click();
    }

    private void Click() => Ctx.GameAudioSystem.PlayAudio("click", false);

    private void OnCollectionsClick()
    {
        if (Player.isFirstShowTutorial) return;
        Click();
        Ctx.GameUISystem.OpenUI<UICollectionsPanel>(null);
    }

    private void OnHomesteadClick()
    {
        // Tests chapterIDMax, not the chapterId that OnStrikeClick uses. The homestead opens from
        // 103, the same limit by which RealShow greys its button, and the gacha from 102.
        if (Player.isFirstShowTutorial || Player.chapterIDMax <= 102) return;
        Click();
        Ctx.GameUISystem.OpenUI<TacticsPanel>(null);
    }

    private void OnGachaClick()
    {
        if (Player.chapterIDMax <= 101 || Player.isFirstShowTutorial) return;
        Click();
        Ctx.GameUISystem.OpenUI<GachaPanel>(null);
    }

    private void OnPatrolClick()
    {
        Click();
        Ctx.GameUISystem.OpenUI<PatrolPanel>(null);
    }

    private void OnDailyQuestClick()
    {
        Click();
        Ctx.GameUISystem.OpenUI<QuestPanel>(null);
    }

    private void OnDailyCheckClick()
    {
        Click();
        Ctx.GameUISystem.OpenUI<DailyCheckPanel>(null);
    }

    private void OnPathToGloryClick()
    {
        Click();
        Ctx.GameUISystem.OpenUI<PathToGloryPanel>(null);
    }
}

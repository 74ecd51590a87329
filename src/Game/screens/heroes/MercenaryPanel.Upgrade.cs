/*
 * Levels up the selected hero and pays for it. UpgradeSelectedHero holds the button, checks the
 * tokens, writes the change inside one ClaimScope, and only then redraws the screen, plays the
 * effect and reports the upgrade. The button is freed by a timed task on _host, which
 * OnPanelCreate sets, so the panel has to be created before the first level-up.
 */
using System.Collections;
using System.Globalization;
using Blockbound.Engine.Tasks;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

// The level-up of the selected hero.
public sealed partial class MercenaryPanel
{
    public const float UpgradeLockSeconds = 0.5f;

    /// <summary>The hero id, the level reached and the gold paid of the last level-up (for tests and reports).</summary>
    public (int HeroId, int Level, int Gold)? LastUpgrade { get; private set; }

    public override void UpgradeSelectedHero()
    {
        if (TutorialRunning)
        {
            // During the tutorial a press outside the level-up step is dropped before the button
            // locks or a sound plays.
            if (Tutorial.CurrentStage() != TutorialStage.ClickHeroUpgradeBtn) return;
            UpgradeTutorialPass();
        }
        if (m_Button_Upgrade != null)
        {
            // Locked ahead of the checks, so a press refused for lack of tokens also holds the
            // button for half a second.
            m_Button_Upgrade.Interactable = false;
            _host?.StartTask(UnlockUpgradeButton());
        }
        context.GameAudioSystem.PlayAudio("click", false);
        if (selectedHeroItem?.Hero is not { } tileHero) return;
        // The tile only supplies the id; the hero is looked up among the unlocked ones, and one
        // not found there has no level data and stops here.
        var hero = UserHeroModel.Find(Heroes.unlockedHeroes, tileHero.id);
        if (hero?.lvData is not { } level) return;
        var item = Player.itemInfo;
        // Both balances must cover their cost and an equal amount is enough: 100 gold pays a cost
        // of 100, while 99 shows the tip.
        if (item.gold < level.upgradeCost || item.diamond < level.upgradeDiamandCost)
        {
            Tip("Not enough tokens!");
            return;
        }
        // An item id of 0 means that this level asks for no item, so the count is not checked.
        if (level.needItemID != 0 && item.GetItemCount(level.needItemID) < level.upgradeNeedItemCount)
        {
            string name = context.DataSystem.itemDatas.TryGetValue(level.needItemID, out var need) ? need.name : "";
            Tip("Not enough " + name + "!");
            return;
        }
        // Taken from the level data fetched before the upgrade, so the reports carry the cost that
        // was checked and not the next level's.
        int price = level.upgradeCost;
        bool paid;
        // The price, the level and the quest counts of one level-up are written together.
        using (ClaimScope.Open())
        {
            paid = Player.UpgradeHero(hero.id);
            if (paid)
            {
                Player.dailyQuestModel.FinishDailyQuest(3);
                Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.UpgradeSoldier, 1);
                Player.SaveAfterGrant(Heroes, Player.dailyQuestModel, Player.achievementModel);
            }
        }
        // The model refused (a top level, a cost it reads otherwise): nothing was paid, so nothing follows.
        if (!paid) return;
        OnPanelShow();
        UpdateHeroInfo();
        int reached = hero.level;
        context.GameSDK.onUpgradeEvent(hero.id, reached);
        PlayLevelUp();
        AnalyticsManager.Instance?.BIEventUpgrade(Main.Instance?.RecordGameTime ?? 0, Player.chapterId, item.gold, hero.id, reached, price);
        UpdateGoldInfo();
        SpawnCardInfo();
        AttributionManager.Instance?.SendHeroLevelUp(hero.id.ToString(CultureInfo.InvariantCulture), reached.ToString(CultureInfo.InvariantCulture), Player.AFGetMaxLevelAndWave());
        LastUpgrade = (hero.id, reached, price);
    }

    private IEnumerator UnlockUpgradeButton()
    {
        yield return Wait.Seconds(UpgradeLockSeconds);
        if (m_Button_Upgrade != null) m_Button_Upgrade.Interactable = true;
    }

    private void PlayLevelUp()
    {
        var levelUp = LevelUpObject;
        if (levelUp == null) return;
        levelUp.SetActive(true);
        var skeleton = levelUp.GetComponentInChildren<UISkeletonGraphic>(true);
        var clip = skeleton?.SetAnimation(0, "animation", false);
        // The effect hides itself when its clip ends. Without a valid clip there is no end to wait
        // for, so it is hidden at once.
        if (clip is { IsValid: true } c) c.Completed += _ => levelUp.SetActive(false);
        else levelUp.SetActive(false);
    }

    private void Tip(string text) => context.PlayerSystem.screens.showRunningTip?.Invoke(text);
}

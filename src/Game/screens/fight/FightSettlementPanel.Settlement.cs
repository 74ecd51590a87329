namespace Blockbound.Game.Screens.Fight;

public sealed partial class FightSettlementPanel
{
    /// <summary>Fills the screen and grants the level's rewards; the game world calls it right after opening the screen.</summary>
    public void Settlement(bool winWave, bool chapterPass)
    {
        var p = Player;
        var chapter = p.chapterData;
        p.playTimes++;
        if (m_Text_Wave != null) m_Text_Wave.Text = ((winWave ? 1 : 0) + p.waveIndex).ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_Image_TitleImageWin?.Node.SetActive(winWave);
        titleWin?.SetActive(winWave);
        m_Image_TitleImageLos?.Node.SetActive(!winWave);
        titleLose?.SetActive(!winWave);
        tipObject?.SetActive(!winWave);
        GameLog.Info("当前胜利index:{0} ; {1}", p.waveIndex, p.winWaveIndex);

        var rewards = RollRewards(p, chapter, winWave, chapterPass, out bool passedBefore);
        if (winWave || chapterPass)
            AttributionManager.Instance?.SendGameChapterComplete(chapter.id.ToString(System.Globalization.CultureInfo.InvariantCulture), (!passedBefore).ToString());

        // An empty roll still settles the level: no lines, no grant, but the offer, the sounds and the counts.
        ShowRewards(rewards);
        oldGold = p.itemInfo.gold;
        foreach (var r in rewards)
            if (r.count > 0) p.itemInfo.AddItem(r.itemData.id, r.count);
        context.GameSDK.onGameFinished(chapterPass, p.waveData.id, 0);

        if (winWave)
        {
            ShowFailContent();
            context.GameAudioSystem.PlayAudio("win", false);
            if (!passedBefore)
            {
                AttributionManager.Instance?.SendItStageWin();
                AttributionManager.Instance?.PassLevel();
            }
            p.dailyQuestModel.FinishDailyQuest(5);
            p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Chapter, 1);
        }
        else
        {
            if (!world.CurrentFightModel.hasUseRetry)
            {
                uiResurrectionPanel?.Open();
                contianer?.Node.SetActive(false);
            }
            else contianer?.Node.SetActive(true);
            context.GameAudioSystem.PlayAudio("lose", false);
        }

        p.adGetHerosRecordPreviousChapterID = chapter.id;
        isWin = winWave;
        p.RecordPlayLevel(chapter.id);
        // The level is settled: a quit from here must not offer to continue it.
        p.isInGaming = false;
        world.Board?.ClearSaveBlock();
        // The grant and the level's end are one write, so a crash cannot keep the one without the other.
        p.SaveAfterGrant(p, p.dailyQuestModel, p.achievementModel);
    }

    /// <summary>The wave reward times the waves (all of them on a win, those won before a loss), with the first-clear reward merged in.</summary>
    private static List<RandomRewardResultInfo> RollRewards(UserModel p, ChapterData chapter, bool winWave, bool chapterPass, out bool passedBefore)
    {
        var rewards = chapter.WaveReward.GetRandomRewardResult();
        int waves = winWave ? chapter.WaveList.Count : p.waveIndex;
        foreach (var r in rewards) r.count *= waves;
        passedBefore = p.hasPassed;
        if (!chapterPass || passedBefore) return rewards;
        foreach (var extra in chapter.FirstPassReward.GetRandomRewardResult())
        {
            var same = rewards.Find(r => r.itemData.id == extra.itemData.id);
            if (same != null) same.count += extra.count;
            else rewards.Add(extra);
        }
        return rewards;
    }

    private void ShowRewards(List<RandomRewardResultInfo> rewards)
    {
        foreach (var item in _rewardItems) item.DestroyUIElement();
        _rewardItems.Clear();
        if (m_UISettlementRewardItem_RewardItem == null) return;
        for (int i = 0; i < rewards.Count; i++)
        {
            if (rewards[i].count <= 0) continue;
            var item = UIItemEnity.CreateUIEnity<UISettlementRewardItem>(m_UISettlementRewardItem_RewardItem, i, null, null);
            item.ShowUIElement(rewards[i]);
            _rewardItems.Add(item);
        }
    }
}

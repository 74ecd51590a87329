namespace Blockbound.Game.Model;

// Chapter and wave progress.
public sealed partial class UserModel
{
    /// <summary>The chapter table's row of the current chapter.</summary>
    public ChapterData chapterData => Data.GetChapterDataById(chapterId);

    /// <summary>The current wave's row.</summary>
    public WaveData waveData => chapterData.WaveList[waveIndex];

    /// <summary>The next wave's row, or none after the chapter's last wave.</summary>
    public WaveData? nextWaveData
    {
        get
        {
            var waves = chapterData.WaveList;
            return waveIndex + 1 < waves.Count ? waves[waveIndex + 1] : null;
        }
    }

    /// <summary>
    /// After a won wave: records it, then moves to the next wave, or after the chapter's last wave to
    /// the next chapter (saving the root). The table's last chapter is marked passed as well, so its
    /// first-clear reward is not paid again, and <see cref="EventCenterMessage.AllChapterComplete"/> is sent.
    /// </summary>
    public void ApplyWonWave()
    {
        if (winWaveIndex < 0 || winWaveIndex != waveIndex) return;
        chapterPlayerRecordModel.RecordCurrentInfo(chapterId, waveIndex, waveData.id);
        if (waveIndex + 1 < chapterData.WaveList.Count)
        {
            waveIndex++;
        }
        else
        {
            var chapters = Data.chapterDatas.Rows;
            int at = IndexOfChapter(chapterId);
            if (at < 0)
            {
                GameLog.Error("没找到章节数据");
                return;
            }
            AddPassed(chapterId);
            if (at + 1 < chapters.Count)
            {
                waveIndex = 0;
                chapterId = chapters[at + 1].id;
                chapterIDMax = Math.Max(chapterIDMax, chapterId);
            }
            else EventCenter.SendMessage(EventCenterMessage.AllChapterComplete);
            SaveEntity();
        }
        winWaveIndex = -1;
    }

    /// <summary>The home screen's switch to the next chapter of the table (with isTest, also marked passed).</summary>
    public void GoToNextCharpter(bool isTest)
    {
        var chapters = Data.chapterDatas.Rows;
        int at = IndexOfChapter(chapterId);
        if (at < 0)
        {
            GameLog.Error("没找到章节数据");
            return;
        }
        if (at + 1 < chapters.Count)
        {
            waveIndex = 0;
            chapterId = chapters[at + 1].id;
            if (isTest) AddPassed(chapterId);
        }
        else EventCenter.SendMessage(EventCenterMessage.AllChapterComplete);
        chapterIDMax = Math.Max(chapterIDMax, chapterId);
        SaveEntity();
        winWaveIndex = -1;
    }

    /// <summary>The home screen's switch to the previous chapter; nothing before the first.</summary>
    public void GoToPreviousCharpter(bool isTest)
    {
        var chapters = Data.chapterDatas.Rows;
        int at = IndexOfChapter(chapterId);
        if (at <= 0)
        {
            GameLog.Error("没找到章节数据");
            return;
        }
        waveIndex = 0;
        chapterId = chapters[at - 1].id;
        if (isTest) AddPassed(chapterId);
        chapterIDMax = Math.Max(chapterIDMax, chapterId);
        SaveEntity();
        winWaveIndex = -1;
    }

    /// <summary>The board's debug jump: to a chapter and wave, then the won-wave step.</summary>
    public void GoToAimChapterAndLevel(int chapterID, int levelIndex)
    {
        if (!Data.chapterDatas.TryGetValue(chapterID, out var chapter) || levelIndex < 0 || levelIndex >= chapter.WaveList.Count)
        {
            GameLog.Error("没找到章节数据");
            return;
        }
        chapterId = chapterID;
        waveIndex = levelIndex;
        ApplyWonWave();
    }

    public bool CheckIsLastChapter(int aimChapter)
    {
        var chapters = Data.chapterDatas.Rows;
        return chapters.Count > 0 && chapters[^1].id == aimChapter;
    }

    private int IndexOfChapter(int id)
    {
        var chapters = Data.chapterDatas.Rows;
        for (int i = 0; i < chapters.Count; i++)
            if (chapters[i].id == id) return i;
        return -1;
    }

    private void AddPassed(int id)
    {
        passedChapterIds ??= new List<int>();
        if (!passedChapterIds.Contains(id)) passedChapterIds.Add(id);
    }

    /// <summary>
    /// Checks the progress read from the file: a chapter the tables lack falls back to the highest
    /// chapter reached if the tables have it, else to the first; the highest chapter is a table chapter
    /// not below the current one; the saved wave stays within the chapter.
    /// </summary>
    public override void OnEntityLoad()
    {
        var chapters = Data.chapterDatas;
        if (!chapters.ContainsKey(chapterId))
        {
            int fallback = chapters.ContainsKey(chapterIDMax) ? chapterIDMax : FirstChapterId;
            GameLog.Error("存档章节{0}不存在，改为{1}", chapterId, fallback);
            chapterId = fallback;
        }
        if (!chapters.ContainsKey(chapterIDMax) || chapterIDMax < chapterId)
        {
            // The highest table chapter up to the saved one, and never below the current chapter.
            int fitted = chapterId;
            foreach (var row in chapters.Rows)
                if (row.id <= chapterIDMax && row.id > fitted) fitted = row.id;
            GameLog.Error("存档最高章节{0}无效，改为{1}", chapterIDMax, fitted);
            chapterIDMax = fitted;
        }
        if (!chapters.ContainsKey(previousChapterId)) previousChapterId = chapterId;
        int waves = chapters.TryGetValue(chapterId, out var chapter) ? chapter.WaveList.Count : 0;
        int clamped = Math.Clamp(chapterWaveIndexSave, 0, Math.Max(0, waves - 1));
        if (clamped != chapterWaveIndexSave)
        {
            GameLog.Error("存档波次{0}超出章节{1}，改为{2}", chapterWaveIndexSave, chapterId, clamped);
            chapterWaveIndexSave = clamped;
        }
        adGetHerosRecordTriggerList ??= new List<int>();
        adGetPowerCount = LoadedValues.AtLeastZero(this, nameof(adGetPowerCount), adGetPowerCount);
        buyGetPowerCount = LoadedValues.AtLeastZero(this, nameof(buyGetPowerCount), buyGetPowerCount);
        playTimes = LoadedValues.AtLeastZero(this, nameof(playTimes), playTimes);
        gameDuration = LoadedValues.AtLeastZero(this, nameof(gameDuration), gameDuration);
        currentPassCount = LoadedValues.AtLeastZero(this, nameof(currentPassCount), currentPassCount);
    }
}

using System.Diagnostics;

namespace Blockbound.Tools.BattleHarness;

public sealed partial class BattleSession
{
    private bool? _fightEnd;
    private readonly Stopwatch _wall = new();

    /// <summary>Puts the fresh player at a chapter (unlocked up to it).</summary>
    public void EnterChapter(int chapter)
    {
        var p = Player;
        if (!Context.DataSystem.chapterDatas.TryGetValue(chapter, out _))
            throw new ArgumentException($"There is no chapter {chapter}", nameof(chapter));
        p.chapterId = chapter;
        p.chapterIDMax = Math.Max(p.chapterIDMax, chapter);
        p.waveIndex = 0;
    }

    /// <summary>The home screen's Start: a fresh level and the board.</summary>
    public LevelBattlePanel OpenLevel()
    {
        var ui = Context.GameUISystem;
        World.ResetLevel();
        var board = ui.OpenUI<LevelBattlePanel>(null);
        ui.GetAimUI<UIHomePanel>()?.ClosePanel();
        return board;
    }

    private HomeStrike? _strike;

    /// <summary>The home's strike, pressed through the pointer.</summary>
    public HomeStrike Strike => _strike ??= new HomeStrike(this);

    private UiHand? _ui;

    /// <summary>The player's hand on the screens: taps through injected pointer events.</summary>
    public UiHand Ui => _ui ??= new UiHand(this);

    public LevelBattlePanel? Board => Context.GameUISystem.GetAimUI<LevelBattlePanel>();

    /// <summary>Set by a listener to end the chapter being played (result "stopped").</summary>
    public bool StopRequested { get; set; }

    private BoardHand? _hand;

    /// <summary>The player's hand on the board: drags through injected pointer events.</summary>
    public BoardHand Hand => _hand ??= new BoardHand(this);

    /// <summary>Places what the tray allows through the pointer, then steps until the Fight button may be pressed.</summary>
    public bool ReadyToFight(int maxFrames)
    {
        // a lost wave of the first chapter is retried after the captain's dialog: click it through
        if (!StepUntil(() => Hand.ClickDialog() && Board != null && World.GameStage == GameLevelFightStage.FormationStage, maxFrames)) return false;
        Hand.PlaceTray();
        return StepUntil(() => Board is { IsReadyToFight: true }, maxFrames);
    }


    /// <summary>Steps until the condition holds or the frames run out; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>
    /// Plays a chapter from the home screen's Start to its settlement (won or lost), to the retry cap
    /// (chapter 101) or to a wave that does not end.
    /// </summary>
    public ChapterResult PlayChapter(int chapter)
    {
        // a chapter played before ends at its settlement: confirm it, as the player would
        ConfirmSettlement();
        EnterChapter(chapter);
        long startFrames = Frames;
        long startRolls = Engine.Random.Draws;
        _wall.Reset();
        _timing = true;
        var waves = new List<WaveResult>();
        int retries = 0, won = 0, waited = 0, cardsBefore = _cardsTaken.Count;
        bool resurrected = false;
        FightModel? levelModel = null;
        string result = "stuck";
        int stuckFrames = (int)(Options.StuckSeconds / FrameStep);
        EventCenter.AddListener<bool>(EventCenterMessage.FightEnd, OnFightEndHeard);
        try
        {
            _wall.Start();
            if (Options.PressButtons) waited = Strike.Start(stuckFrames);
            else OpenLevel();
            _wall.Stop();
            while (true)
            {
                if (!ReadyToFight(stuckFrames)) break;
                int wave = Player.waveIndex;
                bool lastWave = Player.chapterData.IsLastWave(wave);
                // the level run's model: the world makes a new one when the chapter is passed
                levelModel = World.CurrentFightModel;
                _fightEnd = null;
                BeginTrace();
                long fightStart = Frames;
                Options.BeforeFight?.Invoke(this);
                if (Options.PressButtons) Hand.PressFight(Board!);
                else
                {
                    Board!.OnFightClick();
                    if (Board.BeginFightWarning is { } warning && warning.Node.ActiveSelf) warning.confirmBtn?.Press();
                }
                Options.AfterFightStart?.Invoke(this);
                if (StopRequested) break;
                if (!StepUntil(() => _fightEnd != null, stuckFrames)) break;
                bool win = _fightEnd!.Value;
                waves.Add(new WaveResult(chapter, wave, Options.Seed, win ? "win" : "lose", (int)(Frames - fightStart), EndTrace()));
                if (win)
                {
                    won++;
                    if (!lastWave) continue;
                    result = SettlementSettles(stuckFrames) ? "win" : "stuck";
                    break;
                }
                if (chapter == 101)
                {
                    if (retries >= Options.RetryCap) { result = "lose"; break; }
                    retries++;
                    continue;
                }
                result = SettlementSettles(stuckFrames) ? "lose" : "stuck";
                if (result == "lose" && AnswerResurrection(stuckFrames))
                {
                    resurrected = true;
                    continue;
                }
                break;
            }
        }
        finally
        {
            EventCenter.RemoveListener<bool>(EventCenterMessage.FightEnd, OnFightEndHeard);
            _wall.Stop();
            _timing = false;
        }
        if (StopRequested) result = "stopped";
        long frames = Frames - startFrames;
        return new ChapterResult(chapter, Options.Seed, result, won, retries, Engine.Random.Draws - startRolls, frames,
            frames * FrameStep, Errors, _wall.Elapsed.TotalMilliseconds, waves)
        {
            WaitedMinutes = waited,
            Resurrected = resurrected,
            LevelUps = levelModel?.showCardPanelTimes ?? 0,
            Cards = _cardsTaken.Skip(cardsBefore).ToList(),
        };
    }

    /// <summary>Confirms a settlement that shows (declining a resurrection still offered): through the pointer when buttons are pressed.</summary>
    public void ConfirmSettlement()
    {
        if (!SettlementShowing()) return;
        SettlementSettles(600);
        var settlement = Settlement;
        if (settlement == null) return;
        if (settlement.uiResurrectionPanel is { Node.ActiveSelf: true } offer)
        {
            Press(offer.noButton!, Options.PressButtons, offer.NoButtonMethod);
            StepUntil(() => settlement.contianer is { Node.ActiveInHierarchy: true }, 60);
        }
        if (Options.PressButtons && settlement.GetComponent(FightSettlementPanelBase.Keys.m_Button_Confirm) is { } confirm) Hand.TapButton(confirm);
        else settlement.OnConfirmClick();
    }

    private bool SettlementShowing() => Context.GameUISystem.IsUIShowing<FightSettlementPanel>();

    private void OnFightEndHeard(bool isWin) => _fightEnd ??= isWin;
}

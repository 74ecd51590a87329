namespace Blockbound.Tools.BattleHarness;

/// <summary>How a headless battle session starts.</summary>
public sealed record BattleOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The player's data folder; none makes a temporary one, removed at the end.</summary>
    public string? DataDir { get; init; }

    /// <summary>Draw lists and skeleton poses each frame (off by default: results never depend on them).</summary>
    public bool Drawing { get; init; }

    public CardChoicePolicy Cards { get; init; } = CardChoicePolicy.FirstCard;

    /// <summary>The card choice's claim-all and refresh advertisements are used (claim-all while allowed, a refresh of a weak draw).</summary>
    public bool CardAds { get; init; }

    /// <summary>A lost level's resurrection is taken; otherwise it is declined.</summary>
    public bool Resurrect { get; init; }

    /// <summary>Heard once, when the first card choice has popped in, before a card is taken.</summary>
    public Action<BattleSession>? AtFirstCardChoice { get; init; }

    /// <summary>Heard once, when the first settlement has scaled in.</summary>
    public Action<BattleSession>? AtFirstSettlement { get; init; }

    /// <summary>The content folder; by default the one beside the program.</summary>
    public string? ContentDir { get; init; }

    /// <summary>Lowest log level passed on to the extra sinks (errors are always counted).</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    public List<ILogSink> LogSinks { get; init; } = new();

    /// <summary>The platform; headless when none (window tests pass a window).</summary>
    public Blockbound.Engine.Backend.IPlatformBackend? Backend { get; init; }

    /// <summary>The clock the game runs on; a fixed default date when none.</summary>
    public FixedClock? Clock { get; init; }

    /// <summary>
    /// The home's strike, Fight and the settlement's confirm are pressed through the pointer rather
    /// than called (a level then costs its energy, waited for on the clock when short).
    /// </summary>
    public bool PressButtons { get; init; }

    /// <summary>Heard once a wave's board is ready, just before Fight is pressed.</summary>
    public Action<BattleSession>? BeforeFight { get; init; }

    /// <summary>Heard just after Fight was pressed and the fight began.</summary>
    public Action<BattleSession>? AfterFightStart { get; init; }

    /// <summary>Runs on the new engine before the game starts (tests install their scripted services here).</summary>
    public Action<GameEngine>? BeforeStart { get; init; }

    /// <summary>Retries allowed in chapter 101 before the run counts as lost.</summary>
    public int RetryCap { get; init; } = 10;

    /// <summary>A wave that has not ended after this many simulated seconds leaves the run stuck.</summary>
    public double StuckSeconds { get; init; } = 600;

    /// <summary>The first-time tutorial stays on (by default a session marks it finished, so a chapter plays as usual).</summary>
    public bool KeepTutorial { get; init; }
}

using Blockbound.Engine.Diagnostics;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle.Actors;

/// <summary>
/// The real game headless with an empty battlefield in the fight stage: tests put actors on slots
/// themselves and step frames; the log is kept for the texts a test looks for.
/// </summary>
internal sealed class ActorBed : IDisposable
{
    public readonly BattleSession S;
    public readonly List<(LogLevel Level, string Text)> Log;

    private ActorBed(BattleSession s, List<(LogLevel, string)> log)
    {
        S = s;
        Log = log;
    }

    public RoleManager Roles => S.World.RoleMgr;
    public FightModel Model => S.World.CurrentFightModel;
    public DataSystem Data => S.Context.DataSystem;

    public static ActorBed Open(int seed = 1)
    {
        var log = new List<(LogLevel, string)>();
        var sink = new ListSink(log);
        var s = BattleSession.Start(new BattleOptions { Seed = seed, Cards = CardChoicePolicy.NoCard, LogLevel = LogLevel.Info, LogSinks = { sink } });
        s.EnterChapter(101);
        s.OpenLevel();
        s.Step();
        BattleTestSession.ClearBoard(s.World.CurrentFightModel);
        s.World.RoleMgr.ResetActors();
        s.World.GameStage = GameLevelFightStage.FightStage;
        log.Clear();
        return new ActorBed(s, log);
    }

    /// <summary>A soldier of a starting hero at a quality on a hero slot.</summary>
    public Hero Hero(int heroId, int quality = 1, int slot = 0)
    {
        var row = Data.GetHeroQualityData(heroId, quality)!;
        int before = Roles.heroes.Count;
        Roles.AddHeroAt(heroId, slot, row, isJump: false);
        Assert.Equal(before + 1, Roles.heroes.Count);
        return (Hero)Roles.heroes[^1];
    }

    /// <summary>A monster of a monster-wave row on a monster slot.</summary>
    public Monster Monster(int rowId = 101011, int slot = 0)
    {
        int before = Roles.monsters.Count;
        Roles.AddMonster(rowId, slot);
        Assert.Equal(before + 1, Roles.monsters.Count);
        return (Monster)Roles.monsters[^1];
    }

    public SkillData Skill(int id) => Data.skillDatas[id];
    public RangedAttackData Ranged(int id) => Data.rangedAttackDatas[id];
    public MeleeAttackData Melee(int id) => Data.meleeAttackDatas[id];
    public BuffSkillData Buff(int id) => Data.buffSkillDatas[id];

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) S.Step();
    }

    /// <summary>Steps whole frames for about that much game time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public bool Logged(string text) => Log.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose() => S.Dispose();

    private sealed class ListSink : ILogSink
    {
        private readonly List<(LogLevel, string)> _log;
        public ListSink(List<(LogLevel, string)> log) => _log = log;
        public void Write(LogLevel level, string message) => _log.Add((level, message));
    }
}

namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    /// <summary>
    /// Experience within the current fight level. Reaching the level's requirement raises the level by
    /// one (the excess is dropped) only when the next level has a row; at the table's top the
    /// experience stops at the requirement.
    /// </summary>
    public int fightExp
    {
        get => _fightExp;
        set
        {
            if (value == _fightExp) return;
            int old = _fightExp;
            var row = battleLvData;
            int need = row?.exp ?? 0;
            if (row != null && value >= need && Data.battleLevelDatas.TryGetValue(fightExpLv + 1, out _))
            {
                fightExpLv++;
                _fightExp = 0;
                EventCenter.SendMessage(EventCenterMessage.GameExpChange, value - old);
                EventCenter.SendMessage(EventCenterMessage.GameExpLevelUpgrade);
                return;
            }
            _fightExp = Math.Clamp(value, 0, Math.Max(need, 0));
            EventCenter.SendMessage(EventCenterMessage.GameExpChange, _fightExp - old);
        }
    }

    /// <summary>A restored level without a row falls back to the highest level the table has.</summary>
    private void ClampRestoredLevel()
    {
        if (Data.battleLevelDatas.TryGetValue(fightExpLv, out _)) return;
        int top = 1;
        foreach (var row in Data.battleLevelDatas.Rows) top = Math.Max(top, row.level);
        int clamped = Math.Clamp(fightExpLv, 1, top);
        GameLog.Error("存档战斗等级{0}没有配置，改为{1}", fightExpLv, clamped);
        fightExpLv = clamped;
        if (Data.battleLevelDatas.TryGetValue(fightExpLv, out var r)) _fightExp = Math.Clamp(_fightExp, 0, r.exp);
    }
}

namespace Blockbound.Game.Battle;

public partial class FightModel
{
    /// <summary>
    /// Whether two pieces combine into a new hero: the first quality row (table order) with one piece's
    /// quality among its first ids and the other's among its second, whose hero is deployed, goes to
    /// <paramref name="row"/>; true when no piece of that hero is on the board or in the tray yet.
    /// </summary>
    public bool canMergeNewFightHero(FightHeroBlockModel? a, FightHeroBlockModel? b, out HeroQualityData? row)
    {
        row = null;
        if (a == null || b == null || a.isWhiteTetro || b.isWhiteTetro) return false;
        if (!Data.heroDatas.ContainsKey(a.id) || !Data.heroDatas.ContainsKey(b.id)) return false;
        var qa = a.heroQualityData;
        var qb = b.heroQualityData;
        if (qa == null || qb == null) return false;
        foreach (var r in Data.heroQualityDatas.Rows)
        {
            if (r.heroqualityid1 == null || r.heroqualityid2 == null) continue;
            bool pair = (Array.IndexOf(r.heroqualityid1, qa.id) >= 0 && Array.IndexOf(r.heroqualityid2, qb.id) >= 0)
                        || (Array.IndexOf(r.heroqualityid1, qb.id) >= 0 && Array.IndexOf(r.heroqualityid2, qa.id) >= 0);
            if (!pair || !Player.heroInfo.CheckInDeployed(r.heroId)) continue;
            row = r;
            break;
        }
        if (row == null) return false;
        return context.GameUISystem.GetAimUI<Board.LevelBattlePanel>() is not { } panel || !panel.HasBoardPiece(row.heroId);
    }
}

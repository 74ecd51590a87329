/*
 * Brings the hero soldiers on the field into line with the pieces placed on the board. SpawnHeroes
 * groups the pieces by hero and quality, sends away soldiers of heroes no longer placed, then
 * gives each remaining hero its own rows of the slot grid. Within those rows it keeps matching
 * soldiers, upgrades lower ones and adds what is missing. AddHeroAt, UpgradeHeroInSlot and JumpOut
 * carry out these changes and keep the heroes list current, which later steps of the same pass
 * search again.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public sealed partial class RoleManager
{
    /// <summary>
    /// A hero grid larger than the map's usual 150 slots gets references for all of its slots, so no
    /// soldier of a full board is refused for want of a reference.
    /// </summary>
    private void EnsureHeroSlots(SlotGroup? grid)
    {
        if (grid == null) return;
        for (int i = heroSlots.Count; i < grid.Count; i++) heroSlots.Add(new GameActorSlot(false, i));
    }

    public void AddHeroAt(int heroId, int index, HeroQualityData heroQuality, bool isJump)
    {
        var model = Player.heroInfo.GetHero(heroId);
        if (model == null) return;
        var grid = world.CurrentMap.HeroSlotGroup;
        EnsureHeroSlots(grid);
        // The index must fit both the slot references and the map's grid, since the reference list
        // can be longer than the grid.
        if (index < 0 || index >= heroSlots.Count || grid == null || index >= grid.Count) return;
        var hero = new Hero(model, heroSlots[index], heroQuality);
        heroes.Add(hero);
        var controller = hero.actorController;
        if (controller == null) return;
        if (!isJump)
        {
            // A soldier placed without a jump is already at its place, so the move is closed
            // straight away.
            controller.EndMoveOrJump();
            return;
        }
        var panel = context.GameUISystem.GetAimUI<LevelBattlePanel>();
        // Starts at the panel's spawn point and jumps to the formation place; without a panel both
        // are the same point. The end call is tied to the tween's completion.
        hero.transform!.Position = panel?.SpawnPoint ?? hero.formationPos;
        controller.BeginMoveOrJump();
        hero.transform.JumpTo(hero.formationPos, 2, 1, 0.5f).OnComplete(controller.EndMoveOrJump);
    }

    public void UpgradeHeroInSlot(GameActorEntity actor, int heroId, int index, HeroQualityData heroQuality)
    {
        SpawnUpEffect(heroSlots[index].Position);
        // The old soldier leaves the list before its replacement is added, so the two are not
        // counted together. The index is the planned slot, which need not be where the old one
        // stood.
        heroes.Remove(actor);
        actor.DestroyEntity();
        AddHeroAt(heroId, index, heroQuality, false);
    }

    public void SpawnUpEffect(Vector3 position) => BattleEffects.Spawn(GamePath.EffectUpEffect, null, position, local: false);

    private void JumpOut(GameActorEntity hero)
    {
        // Removed from the list at once, although the entity lives until the jump ends, so the
        // rest of the plan no longer counts it.
        heroes.Remove(hero);
        var controller = hero.actorController;
        if (controller == null || hero.transform == null)
        {
            hero.DestroyEntity();
            return;
        }
        var panel = context.GameUISystem.GetAimUI<LevelBattlePanel>();
        controller.BeginMoveOrJump();
        hero.transform.JumpTo(panel?.SpawnPoint ?? hero.transform.Position, 2, 1, 0.5f).OnComplete(hero.DestroyEntity);
    }

    public void SpawnHeroes()
    {
        var blocks = world.CurrentFightModel.heroBlocks;
        var infos = new List<HeroSpawnInfo>();
        for (int i = 0; i < blocks.Count; i++)
        {
            var piece = blocks[i];
            HeroSpawnInfo? info = null;
            // One entry per hero id: two pieces of the same hero share an info and differ only in
            // the quality counts.
            foreach (var x in infos) if (x.heroId == piece.id) { info = x; break; }
            if (info == null)
            {
                info = new HeroSpawnInfo { heroId = piece.id, heroOrder = piece.heroLvData?.order ?? 0 };
                infos.Add(info);
            }
            info.blockIndexes.Add(i);
            var qid = piece.heroQualityData?.id ?? 0;
            var entry = info.qualityCounts.Find(q => q.heroQualityId == qid);
            if (entry != null) entry.count++;
            else info.qualityCounts.Add(new HeroQualityCount { heroQualityId = qid, count = 1 });
        }
        // Hero order decides who gets the first rows of the grid.
        StableSort.Sort(infos, static (a, b) => a.heroOrder.CompareTo(b.heroOrder));

        // Runs backwards because JumpOut removes from this list.
        for (int i = heroes.Count - 1; i >= 0; i--)
        {
            var h = heroes[i];
            if (h.heroQuality == null || !infos.Exists(x => x.heroId == h.heroQuality.heroId)) JumpOut(h);
        }
        heroes.RemoveAll(h => h.actorController == null || !h.actorController.IsAlive);

        var grid = world.CurrentMap.HeroSlotGroup;
        if (grid == null) return;
        // The planned slot indexes are used on heroSlots directly below, so the references must
        // exist first.
        EnsureHeroSlots(grid);
        var qualities = context.DataSystem.heroQualityDatas;
        int startRow = 0;
        int shortfall = 0;
        foreach (var info in infos)
        {
            int needTotal = info.GetCurrentHeroCount(blocks);
            var rows = grid.GetAimRowsInfos(startRow, needTotal, out int rowsUsed);
            if (rows.Count < needTotal) shortfall += needTotal - rows.Count;
            // Next free place within this hero's rows, shared by its qualities. It also moves on
            // past the end, so once the rows run out the later loops stop at their first check.
            int cursor = 0;
            // Highest quality id first, so that lower soldiers are used up as upgrades before
            // their own quality is counted.
            StableSort.Sort(info.qualityCounts, static (a, b) => b.heroQualityId.CompareTo(a.heroQualityId));
            foreach (var q in info.qualityCounts)
            {
                if (!qualities.TryGetValue(q.heroQualityId, out var qrow)) continue;
                var aim = heroes.FindAll(h => h.heroQuality?.id == q.heroQualityId);
                var upgradable = heroes.FindAll(h => h.actorController != null && h.actorController.CanUpgradeTo(info.heroId, q.heroQualityId));
                // Pieces times soldiers per piece: 2 pieces of a quality with a count of 3 need 6
                // soldiers.
                int need = q.count * qrow.count;
                if (aim.Count > need)
                {
                    int extra = aim.Count - need;
                    for (int k = 0; k < extra; k++) JumpOut(aim[k]);
                    aim.RemoveRange(0, extra);
                }
                for (int k = 0; k < aim.Count; k++)
                {
                    if (cursor + k >= rows.Count) break;
                    aim[k].ChangeSlots(heroSlots[rows[cursor + k]]);
                    aim[k].actorController?.MoveToNewSlot(null);
                }
                cursor += aim.Count;
                // With 6 needed, 2 matching and 3 upgradable, 3 are upgraded and 1 is missing.
                int u = Math.Max(0, Math.Min(upgradable.Count, need - aim.Count));
                for (int k = 0; k < u; k++)
                {
                    if (cursor + k >= rows.Count) break;
                    UpgradeHeroInSlot(upgradable[k], qrow.heroId, rows[cursor + k], qrow);
                }
                cursor += u;
                // Negative when there are more upgradable soldiers than places: 6 needed, 4
                // matching and 5 upgradable give -3. The loop then does nothing, and the check
                // below keeps the cursor from moving back.
                int missing = need - aim.Count - upgradable.Count;
                for (int k = 0; k < missing; k++)
                {
                    if (cursor + k >= rows.Count) break;
                    // If this quality had upgrades, the extra soldiers appear in place with the
                    // same effect; otherwise they jump in.
                    if (u > 0)
                    {
                        SpawnUpEffect(heroSlots[rows[cursor + k]].Position);
                        AddHeroAt(info.heroId, rows[cursor + k], qrow, false);
                    }
                    else AddHeroAt(info.heroId, rows[cursor + k], qrow, true);
                }
                if (missing > 0) cursor += missing;
            }
            // Clears this hero's soldiers whose quality is no longer placed, such as lower ones
            // left over from the upgrades. They vanish without a jump.
            for (int i = heroes.Count - 1; i >= 0; i--)
            {
                var h = heroes[i];
                if (h.heroQuality == null || h.heroQuality.heroId != info.heroId) continue;
                if (info.qualityCounts.Exists(q => q.heroQualityId == h.heroQuality.id)) continue;
                heroes.RemoveAt(i);
                h.DestroyEntity();
            }
            // The next hero starts after the rows used here, so heroes do not share a row.
            startRow += rowsUsed;
        }
        // Reported once with the sum over all heroes.
        if (shortfall > 0)
            GameLog.Error("hero slot grid of {0} too small: {1} soldiers without a slot", world.CurrentMap.gameObject?.Name ?? "map", shortfall);
    }
}

/// <summary>One hero's placed pieces, grouped for the slot plan.</summary>
public sealed class HeroSpawnInfo
{
    public int heroId;
    public int heroOrder;
    public readonly List<int> blockIndexes = new();
    public readonly List<HeroQualityCount> qualityCounts = new();

    /// <summary>
    /// Sums the soldiers, not the pieces: blocks with counts 3 and 1 give 4, and a block without
    /// quality data adds 0. The list must be the one the indexes were taken from, in the same
    /// order.
    /// </summary>
    public int GetCurrentHeroCount(List<FightHeroBlockModel> blocks)
    {
        int n = 0;
        foreach (int i in blockIndexes) n += blocks[i].heroQualityData?.count ?? 0;
        return n;
    }
}

public sealed class HeroQualityCount
{
    public int heroQualityId;
    /// <summary>
    /// Number of placed pieces; the soldiers follow after multiplying by the quality row's count.
    /// </summary>
    public int count;
}

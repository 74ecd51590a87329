/*
 * Checks the hero, skill and monster tables in d against the rules the game relies on, and reports
 * each breach through Fail with table, row and column. CheckHeroes holds the rules for the hero
 * table as a whole and calls CheckHeroLevels and CheckHeroQualities once per hero, while
 * CheckSkills and CheckMonsters stand alone. The code is written to carry on after a Fail, so a
 * lookup by id comes only after Ref has returned true or through a ContainsKey or TryGetValue
 * guard. The methods only read the tables and keep their counters and sets local.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public sealed partial class DataCheck
{
    /// <summary>
    /// CheckHeroes passes these to RequireIds. The ids are not one run: 101 to 115 are followed by
    /// 151 and 152, so a single range cannot replace the list.
    /// </summary>
    private static readonly int[] RosterIds = { 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115, 151, 152 };

    /// <summary>
    /// Rules about a single hero sit in the first loop, and rules that need the whole table, such
    /// as every job having a hero, come after it. Those table-wide failures use "none" or "all" in
    /// place of a row id because no single row is to blame.
    /// </summary>
    private void CheckHeroes()
    {
        RequireIds(d.heroDatas, RosterIds, "id");
        foreach (var h in d.heroDatas.Rows)
        {
            NotEmpty("HeroData", h.id, "name", h.name);
            NotEmpty("HeroData", h.id, "resName", h.resName);
            NotEmpty("HeroData", h.id, "iconName", h.iconName);
            // Ref has to come first: the indexer after && runs only once the shape id is known to
            // exist.
            if (Ref("HeroData", h.id, "blockId", d.tetrominoDatas, h.blockId) && d.tetrominoDatas[h.blockId].isWihte)
                Fail("HeroData", h.id, "blockId", "a hero's shape is not a white piece");
            if (h.rarity is < 1 or > 5) Fail("HeroData", h.id, "rarity", "is 1 to 5");
            if (!JobNames.Contains(h.jobName)) Fail("HeroData", h.id, "jobName", $"\"{h.jobName}\" is not a job");
            // Only a positive value names a chapter. Zero and negative values are not looked up,
            // and CheckMeta treats a negative value as a hero that no chapter unlocks.
            if (h.UnlockChapter > 0) Ref("HeroData", h.id, "UnlockChapter", d.chapterDatas, h.UnlockChapter);
            if (d.GetItemDataByHeroId(h.id) == null) Fail("HeroData", h.id, "id", "the hero has no shard item");
            CheckHeroLevels(h);
            CheckHeroQualities(h);
        }
        // The loop above proves that each hero has a known job; this one proves the reverse, that
        // each known job has a hero.
        foreach (var job in JobNames)
            if (!d.heroDatas.Rows.Any(h => h.jobName == job)) Fail("HeroData", "none", "jobName", $"no hero has the job \"{job}\"");
        if (!d.heroDatas.Rows.Any(h => h.rarity == 4)) Fail("HeroData", "none", "rarity", "the pity draw needs a rarity-4 hero");
        // The pattern rejects both a null and an empty first recipe half, so at least one row of
        // super quality must name an ingredient.
        if (!d.heroQualityDatas.Rows.Any(q => q.quality == GameConfigs.superHeroRarity && q.heroqualityid1 is { Length: > 0 }))
            Fail("HeroQualityData", "none", "heroqualityid1", "no super hero has a recipe");
        // Fewer distinct shapes than rows means a shape is shared: 17 heroes with 16 different
        // blockIds fail. The report is one failure for the table and does not say which heroes
        // clash.
        if (d.heroDatas.Rows.Select(h => h.blockId).Distinct().Count() != d.heroDatas.Count)
            Fail("HeroData", "all", "blockId", "every hero has a shape of its own");

        // These last loops run over whole tables instead of going hero by hero, so rows that no
        // hero reaches are covered too.
        foreach (var b in d.heroLevelBuffDatas.Rows) Refs("HeroLevelBuff", b.Id, "paramInt1", d.buffDatas, b.paramInt1);
        foreach (var b in d.buffDatas.Rows)
            if (b.effectId is < 1 or > 6) Fail("BuffData", b.Id, "effectId", "is 1 to 6");
        // CheckHeroQualities and CheckHeroLevels pick rows by the id of an existing hero, so a row
        // with an unknown heroId would slip past both. This loop and the next one catch it.
        foreach (var q in d.heroQualityDatas.Rows) Ref("HeroQualityData", q.id, "heroId", d.heroDatas, q.heroId);
        foreach (var l in d.heroLevelDatas.Rows) Ref("HeroLevelData", l.id, "heroId", d.heroDatas, l.heroId);
    }

    /// <summary>
    /// Checks one hero's level rows together, because the cap and the number of health buffs can
    /// only be judged across all of them.
    /// </summary>
    private void CheckHeroLevels(HeroData h)
    {
        var levels = d.heroLevelDatas.Rows.Where(l => l.heroId == h.id).ToList();
        // The early return is needed because Max below throws on an empty list.
        if (levels.Count == 0)
        {
            Fail("HeroLevelData", "none", "heroId", $"hero {h.id} has no level rows");
            return;
        }
        Contiguous("HeroLevelData", "hero " + h.id, "level", levels.Select(l => l.level), 1);
        // The cap is whatever level is highest in the data, not a constant. With levels 1 to 10,
        // row 10 must have all three costs at zero and rows 1 to 9 must cost at least 1 gold, so
        // adding a level 11 means giving row 10 a price.
        int top = levels.Max(l => l.level);
        var shard = d.GetItemDataByHeroId(h.id);
        int healthBuffs = 0;
        foreach (var l in levels)
        {
            bool cap = l.level == top;
            if (cap && (l.upgradeCost != 0 || l.upgradeNeedItemCount != 0 || l.upgradeDiamandCost != 0))
                Fail("HeroLevelData", l.id, "upgradeCost", "the top level row asks no price: it is the cap");
            if (!cap && l.upgradeCost < 1) Fail("HeroLevelData", l.id, "upgradeCost", "below the cap every level costs gold");
            // Zero means the level needs no item. If the hero has no shard item, shard?.id is null
            // and differs from every number, so a needItemID that resolves is reported here as
            // well.
            if (l.needItemID != 0 && Ref("HeroLevelData", l.id, "needItemID", d.itemDatas, l.needItemID) && l.needItemID != shard?.id)
                Fail("HeroLevelData", l.id, "needItemID", "a hero levels up with its own shards");
            if (l.BuffId != 0 && Ref("HeroLevelData", l.id, "BuffId", d.heroLevelBuffDatas, l.BuffId))
            {
                var buff = d.heroLevelBuffDatas[l.BuffId];
                if (buff.Level != l.level) Fail("HeroLevelBuff", buff.Id, "Level", $"is {buff.Level} on the row of level {l.level}");
                // Ids missing from the buff table are passed over here, since CheckHeroes already
                // runs Refs over every paramInt1 list.
                foreach (var id in buff.paramInt1 ?? Array.Empty<int>())
                    if (d.buffDatas.TryGetValue(id, out var b) && b.effectId == 1)
                    {
                        // Counts each occurrence over all levels, so two health buffs on the level
                        // 1 row give 2 and fail the test after the loop, although neither breaks
                        // the level rule on the next line.
                        healthBuffs++;
                        if (l.level != 1) Fail("HeroLevelBuff", buff.Id, "paramInt1", "the health buff belongs to level 1 (the tactics bonus applies once per such buff)");
                    }
            }
            Refs("HeroLevelData", l.id, "SkillId", d.skillDatas, l.SkillId);
            Refs("HeroLevelData", l.id, "herocards", d.cardDatas, l.herocards, required: false);
            // Keeps only skills that exist, so the lookup cannot throw; unknown ids are left to
            // the Refs call above. If nothing remains, both the normal attack and the special
            // skill are reported as absent.
            var skills = (l.SkillId ?? Array.Empty<int>()).Where(d.skillDatas.ContainsKey).Select(id => d.skillDatas[id]).ToList();
            // A prop piece is measured by mp and must carry prop skills only. It is exempt from
            // the life and attack rule below, but not from needing a normal attack and a special
            // skill.
            if (h.jobName == "prop")
            {
                if (skills.Any(s => !s.isProp)) Fail("HeroLevelData", l.id, "SkillId", "a prop piece's skills are prop skills");
                if (l.mp <= 0) Fail("HeroLevelData", l.id, "mp", "the shield of a prop piece grows from this value");
            }
            if (!skills.Any(s => s.isnormalattack == 1)) Fail("HeroLevelData", l.id, "SkillId", "the hero has no normal attack");
            if (!skills.Any(s => s.isnormalattack != 1)) Fail("HeroLevelData", l.id, "SkillId", "the hero has no special skill");
            if (h.jobName != "prop" && (l.maxLife <= 0 || l.attackPower <= 0)) Fail("HeroLevelData", l.id, "maxLife", "a fighting hero needs life and attack");
        }
        // This must stay after the loop, where the count is complete. Zero fails just as two does.
        if (healthBuffs != 1) Fail("HeroLevelBuff", "hero " + h.id, "paramInt1", $"the hero has {healthBuffs} health buffs; exactly one, at level 1");
    }

    /// <summary>
    /// The hero's rarity picks the rule set: a super hero needs one super row with a two-part
    /// recipe, any other hero needs a row for each quality from 1 to 4.
    /// </summary>
    private void CheckHeroQualities(HeroData h)
    {
        var rows = d.heroQualityDatas.Rows.Where(q => q.heroId == h.id).ToList();
        foreach (var q in rows)
        {
            // The id is computed from two columns, so hero 101 at quality 3 must be row 1013.
            // Changing a heroId or quality means changing the id with it.
            if (q.id != h.id * 10 + q.quality) Fail("HeroQualityData", q.id, "id", $"is hero id x 10 + quality ({h.id * 10 + q.quality})");
            if (q.count < 1) Fail("HeroQualityData", q.id, "count", "a piece brings at least one soldier");
            if (q.maxLifemag <= 0 || q.attackPowermag <= 0) Fail("HeroQualityData", q.id, "attackPowermag", "factors are above 0");
        }
        if (h.rarity == GameConfigs.superHeroRarity)
        {
            var super = rows.FirstOrDefault(q => q.quality == GameConfigs.superHeroRarity);
            // Stops here because the recipe checks below read from this row.
            if (super == null)
            {
                Fail("HeroQualityData", "none", "quality", $"super hero {h.id} has no quality-5 row");
                return;
            }
            // Only negative values fail, so zero passes this test.
            if (h.UnlockChapter < 0) Fail("HeroData", h.id, "UnlockChapter", "a super hero must be deployable, so a chapter unlocks it");
            // Pairs each recipe half with its column name, so both go through the same checks and
            // the failure still names the right column.
            foreach (var (list, name) in new[] { (super.heroqualityid1, "heroqualityid1"), (super.heroqualityid2, "heroqualityid2") })
            {
                // The length is tested before list[0] is read, so a null or empty half is reported
                // instead of throwing. A leading 0 counts as empty too.
                if (list is not { Length: > 0 } || list[0] == 0) Fail("HeroQualityData", super.id, name, "the recipe half is empty");
                Refs("HeroQualityData", super.id, name, d.heroQualityDatas, list);
                foreach (var id in list ?? Array.Empty<int>())
                    if (d.heroQualityDatas.TryGetValue(id, out var part) && part.quality >= GameConfigs.superHeroRarity)
                        Fail("HeroQualityData", super.id, name, $"ingredient {id} is itself a super piece");
            }
        }
        else
        {
            for (int quality = 1; quality <= 4; quality++)
                if (!rows.Any(q => q.quality == quality)) Fail("HeroQualityData", "none", "quality", $"hero {h.id} has no quality {quality}");
        }
    }

    private void CheckSkills()
    {
        foreach (var s in d.skillDatas.Rows)
        {
            NotEmpty("SkillData", s.id, "Name", s.Name);
            NotEmpty("SkillData", s.id, "icon", s.icon);
            // Type selects the table that holds the skill's behaviour, and both rows share one id:
            // a skill with id 7 and Type 1 needs row 7 in rangedAttackDatas. Any other Type gives
            // false and is reported, so a new kind needs a new arm here.
            bool hasRow = s.Type switch
            {
                0 => d.meleeAttackDatas.ContainsKey(s.id),
                1 => d.rangedAttackDatas.ContainsKey(s.id),
                2 => d.buffSkillDatas.ContainsKey(s.id),
                _ => false,
            };
            if (!hasRow) Fail("SkillData", s.id, "Type", $"a skill of kind {s.Type} needs its behaviour row with the same id");
            if (s.triggerType is < 0 or > 2) Fail("SkillData", s.id, "triggerType", "is 0, 1 or 2");
            if (s.triggerType != 0 && s.Type != 2) Fail("SkillData", s.id, "Type", "a triggered skill reads its effect from a buff row");
            if (s.triggerChance is < 0 or > 1) Fail("SkillData", s.id, "triggerChance", "is a chance from 0 to 1");
            // Animation, cooldown and reach matter only for skills that are actively played.
            // Triggered skills and prop skills skip the block.
            if (s.triggerType == 0 && !s.isProp)
            {
                // Melee and ranged plays end on their animation; without one the actor would wait for ever.
                if (s.Type != 2 && string.IsNullOrEmpty(s.AnimName)) Fail("SkillData", s.id, "AnimName", "a melee or ranged skill plays an animation");
                if (s.ColdDownTime <= 0) Fail("SkillData", s.id, "ColdDownTime", "a played skill cools down");
                if (s.Distance <= 0) Fail("SkillData", s.id, "Distance", "a played skill has a reach");
            }
        }
        // The behaviour tables are walked in full, so a row is checked even when no skill shares
        // its id.
        foreach (var r in d.rangedAttackDatas.Rows)
        {
            NotEmpty("RangedAttackData", r.id, "Resource", r.Resource);
            if (r.FlyType is < 1 or > 3) Fail("RangedAttackData", r.id, "FlyType", "is 1 straight, 2 parabola or 3 fan");
            // FlyType decides which column drives the flight: a parabola uses the time in
            // paramenterTwo, while types 1 and 3 use Speed. A parabola with Speed 0 therefore
            // passes.
            if (r.FlyType == 2 && r.paramenterTwo <= 0) Fail("RangedAttackData", r.id, "paramenterTwo", "a parabola needs a flight time");
            if (r.FlyType != 2 && r.Speed <= 0) Fail("RangedAttackData", r.id, "Speed", "a straight bullet needs speed");
            if (r.Penetration < 1) Fail("RangedAttackData", r.id, "Penetration", "a bullet hits at least one target");
            if (r.isSplit) NotEmpty("RangedAttackData", r.id, "SplitBulletResource", r.SplitBulletResource);
        }
        foreach (var m in d.meleeAttackDatas.Rows)
        {
            if (m.DamageRange <= 0) Fail("MeleeAttackData", m.id, "DamageRange", "a melee hit has a radius");
            if (m.MoveType is < 0 or > 3) Fail("MeleeAttackData", m.id, "MoveType", "is 0 to 3");
        }
    }

    private void CheckMonsters()
    {
        // Collects the monster ids that MonsterWaveData rows name. The first loop must finish
        // before the second one reads the set, or monsters would be reported as unused.
        var used = new HashSet<int>();
        foreach (var m in d.monsterWaveDatas.Rows)
        {
            if (Ref("MonsterWaveData", m.id, "monsterId", d.monsterDatas, m.monsterId)) used.Add(m.monsterId);
            Refs("MonsterWaveData", m.id, "SkillId", d.skillDatas, m.SkillId);
            var skills = (m.SkillId ?? Array.Empty<int>()).Where(d.skillDatas.ContainsKey).Select(id => d.skillDatas[id]).ToList();
            if (!skills.Any(s => s.isnormalattack == 1)) Fail("MonsterWaveData", m.id, "SkillId", "the monster has no normal attack");
            // Only untriggered buff skills are barred; a buff skill with a triggerType other than
            // 0 is allowed on a monster.
            if (skills.Any(s => s.Type == 2 && s.triggerType == 0)) Fail("MonsterWaveData", m.id, "SkillId", "team buffs go to the heroes whoever casts them");
            if (m.maxLife <= 0 || m.attackPower <= 0) Fail("MonsterWaveData", m.id, "maxLife", "a monster needs life and attack");
            if (m.patrolRange <= 0) Fail("MonsterWaveData", m.id, "patrolRange", "a monster must find its targets");
        }
        foreach (var m in d.monsterDatas.Rows)
        {
            NotEmpty("MonsterData", m.id, "resName", m.resName);
            NotEmpty("MonsterData", m.id, "iconName", m.iconName);
            if (!used.Contains(m.id)) Fail("MonsterData", m.id, "id", "no wave uses this monster");
        }
        if (d.monsterDatas.Rows.Count(m => !m.isBoss) < 12) Fail("MonsterData", "all", "isBoss", "the game has at least 12 monster kinds");
        if (d.monsterDatas.Rows.Count(m => m.isBoss) < 3) Fail("MonsterData", "all", "isBoss", "the game has at least 3 bosses");
    }
}

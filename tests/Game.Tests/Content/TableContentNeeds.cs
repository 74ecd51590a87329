/*
 * Walks the loaded tables and yields one ContentNeed for each asset path a row asks for, with a
 * source text naming the row and column. HeroSkills works out which skills each hero can come to
 * cast; From passes that map to ShooterRarities, which picks the rarity variants of projectiles,
 * and hands each hero's set to ActorSkeleton, which turns skills into clips and events. Nothing is
 * loaded or checked here, and equal paths are not merged, so one path can come up several times
 * under different sources. The tables are only read, and the working maps live for one call.
 */
namespace Blockbound.Game.Tests.Content;

/// <summary>
/// Every asset a row of the tables names, through the path builders the game uses: icons, frames, shapes,
/// maps, sounds, effects, projectiles, and each actor's skeleton with the clips and events its skills play.
/// </summary>
public static class TableContentNeeds
{
    /// <summary>Where the actors' shadow sprites live (the catalogue names only "shadow_{0}").</summary>
    public const string ShadowFolder = "Shadow/";

    /// <summary>
    /// Runs lazily: nothing happens, not even the failure on a duplicate id below, until a caller
    /// enumerates the result, and each new enumeration does the whole walk again.
    /// </summary>
    public static IEnumerable<ContentNeed> From(DataSystem d)
    {
        // A melee row shares its id with the skill it belongs to, so ActorSkeleton looks up both
        // dictionaries with one skill id. ToDictionary throws if two rows carry the same id.
        var skills = d.skillDatas.Values.ToDictionary(s => s.id);
        var melee = d.meleeAttackDatas.Values.ToDictionary(m => m.id);
        // Several quality rows can belong to one hero. A hero without any has no key here and gets
        // an empty list in the loop below.
        var qualities = d.heroQualityDatas.Values.GroupBy(q => q.heroId).ToDictionary(g => g.Key, g => g.ToList());
        var heroSkills = HeroSkills(d);
        var heroShapes = new HashSet<int>();

        foreach (var h in d.heroDatas.Values)
        {
            string row = $"HeroData {h.id}";
            yield return new($"{row} iconName", GamePath.HeroDataIconPath(h.iconName), AssetKind.Sprite);
            yield return new($"{row} iconName", GamePath.HeroDataIconUIPath(h.iconName), AssetKind.Sprite);
            yield return new($"{row} DamageIcon", GamePath.UIPausePanelDamageHeroItemIcon(h.DamageIcon), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.LeftCardHeroRarityBkImagePath(h.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.UIMythicPanelGetUISkinPath(h.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.LightPath(h.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.PlatformPath(h.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.PiecePath(h.rarity), AssetKind.Sprite);
            // The actor's shadow: "shadow_{rarity}" on the board, "shadow_0" in the fight.
            yield return new($"{row} rarity (shadow)", ShadowFolder + "shadow_" + h.rarity, AssetKind.Sprite);
            // Asked for once per hero whatever its rarity, so this path repeats in the output.
            yield return new($"{row} (fight shadow)", ShadowFolder + "shadow_0", AssetKind.Sprite);
            foreach (var q in qualities.GetValueOrDefault(h.id) ?? new())
            {
                string qrow = $"HeroQualityData {q.id}";
                // The plain icon path is itself the input here: the outer builder derives the
                // quality's variant from it. The next line does the same with the UI icon.
                yield return new($"{qrow} quality (icon of {row})", GamePath.HeroICONpath(GamePath.HeroDataIconPath(h.iconName), q.quality), AssetKind.Sprite);
                yield return new($"{qrow} quality (UI icon of {row})", GamePath.GiftCurrenImagePath(GamePath.HeroDataIconUIPath(h.iconName), q.quality), AssetKind.Sprite);
                // A row of quality 5 or more still needs its icons and its skeleton, but no board
                // shape or shield.
                if (q.quality <= 4)
                {
                    heroShapes.Add(h.blockId);
                    yield return new($"{qrow} quality (shape {h.blockId} of {row})", GamePath.ShapSpritePath(h.blockId, q.quality), AssetKind.Sprite);
                    yield return new($"{qrow} quality (shield)", GamePath.GetEffectSheildPath(q.quality), AssetKind.Sprite);
                }
                // Each quality row names its own skeleton, so every one of them must carry the
                // clips of all the hero's skills, not just those of one level.
                foreach (var need in ActorSkeleton($"{qrow} resName", q.resName, heroSkills.GetValueOrDefault(h.id), skills, melee))
                    yield return need;
            }
        }

        foreach (var m in d.monsterDatas.Values)
        {
            string row = $"MonsterData {m.id}";
            yield return new($"{row} iconName", GamePath.HeroDataIconPath(m.iconName), AssetKind.Sprite);
            yield return new($"{row} iconName", GamePath.HeroDataIconUIPath(m.iconName), AssetKind.Sprite);
            yield return new($"{row} ShadowType", ShadowFolder + "shadow_" + m.ShadowType, AssetKind.Sprite);
            // A monster's skills stand on the wave rows that place it, not on its own row, so they
            // are gathered over all those waves without repeats. A monster in no wave gets an
            // empty set and needs only "idle" and "run".
            var own = d.monsterWaveDatas.Values.Where(w => w.monsterId == m.id).SelectMany(w => w.SkillId ?? Array.Empty<int>()).ToHashSet();
            foreach (var need in ActorSkeleton($"{row} resName", m.resName, own, skills, melee))
                yield return need;
        }

        foreach (var s in d.skillDatas.Values)
            yield return new($"SkillData {s.id} icon", GamePath.SkillDataIconPath(s.icon), AssetKind.Sprite);

        foreach (var m in d.meleeAttackDatas.Values)
        {
            // Each value is paired with its column name so the source text can say which cell
            // asked. An empty cell asks for nothing.
            foreach (var (column, sound) in new[] { ("StartSound", m.StartSound), ("HitSound", m.HitSound) })
                if (sound.Length > 0) yield return new($"MeleeAttackData {m.id} {column}", GamePath.AudioSystemLoadPath(sound), AssetKind.Sound);
            if (m.HitEffects.Length > 0) yield return new($"MeleeAttackData {m.id} HitEffects", GamePath.SkillEffectsPath(m.HitEffects), AssetKind.Sprite);
        }

        // Ranged rows are matched by skill id too, which is why the map below can be read with
        // r.id.
        var shooterRarity = ShooterRarities(d, heroSkills);
        foreach (var r in d.rangedAttackDatas.Values)
        {
            string row = $"RangedAttackData {r.id}";
            foreach (var (column, sound) in new[] { ("StartSound", r.StartSound), ("HitSound", r.HitSound), ("BoomSound", r.BoomSound) })
                if (sound.Length > 0) yield return new($"{row} {column}", GamePath.AudioSystemLoadPath(sound), AssetKind.Sound);
            foreach (var (column, effect) in new[] { ("HitEffects", r.HitEffects), ("BoomEffect", r.BoomEffect), ("BoomHitEffect", r.BoomHitEffect), ("StartEffects", r.StartEffects) })
                if (effect.Length > 0) yield return new($"{row} {column}", GamePath.GetEffectPath(effect), AssetKind.Sprite);
            foreach (var (column, bullet) in new[] { ("Resource", r.Resource), ("SplitBulletResource", r.SplitBulletResource) })
            {
                if (bullet.Length == 0) continue;
                // The plain name is needed in every case, the rarity looks come on top. A bullet
                // "x" fired by heroes of rarities 2 and 3 gives "x", "x_lv2" and "x_lv3"; one that
                // no hero can fire gives only "x".
                yield return new($"{row} {column}", GamePath.GetFlyObjectPath(bullet), AssetKind.Sprite);
                // Heroes first try their rarity's own look of the projectile.
                foreach (var rarity in shooterRarity.GetValueOrDefault(r.id) ?? new())
                    yield return new($"{row} {column} (hero rarity {rarity})", GamePath.GetFlyObjectPath($"{bullet}_lv{rarity}"), AssetKind.Sprite);
            }
        }

        foreach (var b in d.buffSkillDatas.Values)
            if (b.StartSound.Length > 0) yield return new($"BuffSkillData {b.id} StartSound", GamePath.AudioSystemLoadPath(b.StartSound), AssetKind.Sound);

        foreach (var c in d.chapterDatas.Values)
            yield return new($"ChapterData {c.id} mapResources", GamePath.ChapterMapResourcesPath(c.mapResources), AssetKind.Sprite);

        // The icon is optional, and its folder is written out here instead of coming from a path
        // builder, so a move of that folder must be repeated in this line.
        foreach (var t in d.tetrominoDatas.Values)
            if (!string.IsNullOrEmpty(t.showIcon)) yield return new($"TetrominoData {t.id} showIcon", "UI/Icon/Tetromino/" + t.showIcon, AssetKind.Sprite);

        foreach (var c in d.cardDatas.Values)
        {
            string row = $"CardData {c.id}";
            yield return new($"{row} cardIcon", GamePath.CardDataCardIconPath(c.cardIcon), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.CardDataSkinPath(c.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.CardDataIconSkinPath(c.rarity), AssetKind.Sprite);
            yield return new($"{row} rarity", GamePath.CardDataItemSkinPath(c.rarity), AssetKind.Sprite);
        }

        foreach (var i in d.itemDatas.Values)
            yield return new($"ItemData {i.id} iconName", GamePath.ItemDataIconPath(i.iconName), AssetKind.Sprite);
        foreach (var c in d.dailyCheckDatas.Values)
            if (c.heroIcon.Length > 0) yield return new($"DailyCheck {c.ID} heroIcon", GamePath.ItemIconPath(c.heroIcon), AssetKind.Sprite);
        foreach (var i in d.iconDatas.Values)
            yield return new($"IconData {i.id} resPath", GamePath.IconDataIconPath(i.resPath), AssetKind.Sprite);
    }

    /// <summary>The skills a hero can cast: its level rows, the cards that teach it, and every skill a card attribute swaps in.</summary>
    public static Dictionary<int, HashSet<int>> HeroSkills(DataSystem d)
    {
        var map = new Dictionary<int, HashSet<int>>();
        // Hands out the live set stored in the map, creating it on first use, so a UnionWith on
        // the result changes the map itself.
        HashSet<int> Of(int hero) => map.TryGetValue(hero, out var s) ? s : map[hero] = new HashSet<int>();
        foreach (var l in d.heroLevelDatas.Values) Of(l.heroId).UnionWith(l.SkillId ?? Array.Empty<int>());
        var teamSkills = new HashSet<int>();
        foreach (var c in d.cardDatas.Values)
        {
            // Cards that teach nothing, with a null or empty group, are passed over.
            if (c.aimSkillIdGroup is not { Length: > 0 } taught) continue;
            // A card with a hero teaches that hero alone; the others go into a pool that all
            // heroes receive at the end.
            if (c.heroID > 0) Of(c.heroID).UnionWith(taught);
            else teamSkills.UnionWith(taught);
        }
        // The pair names a skill and its replacement, and only the replacement is new: [5, 9] adds
        // 9. The row is not tied to a hero here, so the skill joins the team pool.
        foreach (var a in d.attributeDatas.Values)
            if (a.changeSkill is { Length: > 1 } change) teamSkills.Add(change[1]);
        // Has to come last, when the pool is complete. It also gives every hero row an entry, even
        // if the set stays empty.
        foreach (var h in d.heroDatas.Values) Of(h.id).UnionWith(teamSkills);
        return map;
    }

    /// <summary>
    /// Turns hero-to-skills round into skill-to-rarities, each rarity listed once. If heroes of
    /// rarities 2 and 3 can both cast skill 7, the entry is 7 with [2, 3].
    /// </summary>
    private static Dictionary<int, List<int>> ShooterRarities(DataSystem d, Dictionary<int, HashSet<int>> heroSkills)
    {
        var map = new Dictionary<int, List<int>>();
        foreach (var h in d.heroDatas.Values)
            foreach (var skill in heroSkills.GetValueOrDefault(h.id) ?? new())
            {
                if (!map.TryGetValue(skill, out var list)) map[skill] = list = new List<int>();
                if (!list.Contains(h.rarity)) list.Add(h.rarity);
            }
        return map;
    }

    /// <summary>
    /// An actor's rig with "idle", "run" and each skill's animation carrying the events its kind waits for: a
    /// standing melee blow "atk" (and "atk2" for a double), a flash "hide" then "atk" in its "End" clip.
    /// </summary>
    private static IEnumerable<ContentNeed> ActorSkeleton(string source, string resName, IEnumerable<int>? skillIds,
        Dictionary<int, SkillData> skills, Dictionary<int, MeleeAttackData> melee)
    {
        // The skeleton sits in a folder of its own name: "bran" becomes "bran/bran" before the
        // builder completes the path.
        var path = GamePath.SkeletonPathRes(resName + "/" + resName);
        yield return new(source, path, AssetKind.Skeleton, "idle");
        yield return new(source, path, AssetKind.Skeleton, "run");
        // A set promises no order, so the ids are sorted to keep the list the same from run to
        // run.
        foreach (var id in (skillIds ?? Array.Empty<int>()).Order())
        {
            // Unknown skills and skills without an animation ask for no clip.
            if (!skills.TryGetValue(id, out var s) || string.IsNullOrEmpty(s.AnimName)) continue;
            string from = $"{source} (SkillData {id} AnimName)";
            // The order of these branches matters. Movement is tested before UseDoubleAtk, so a
            // double blow with MoveType 1 is not asked for "atk2". A skill of Type 0 without a
            // melee row falls through to the last branch and needs "atk".
            if (s.Type != 0) yield return new(from, path, AssetKind.Skeleton, s.AnimName);
            else if (melee.TryGetValue(id, out var m) && m.MoveType == 3)
            {
                // Two clips share the work: for AnimName "skill", "skill" must carry "hide" and
                // "skillEnd" must carry "atk".
                yield return new(from, path, AssetKind.Skeleton, s.AnimName, new[] { "hide" });
                yield return new(from, path, AssetKind.Skeleton, s.AnimName + "End", new[] { "atk" });
            }
            else if (melee.TryGetValue(id, out m) && m.MoveType is 1 or 2)
                yield return new(from, path, AssetKind.Skeleton, s.AnimName); // a jump or dash hits when the move ends
            else if (melee.TryGetValue(id, out m) && m.UseDoubleAtk)
                yield return new(from, path, AssetKind.Skeleton, s.AnimName, new[] { "atk", "atk2" });
            else yield return new(from, path, AssetKind.Skeleton, s.AnimName, new[] { "atk" });
        }
    }
}

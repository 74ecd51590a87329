/*
 * Turns the roster into a flat list of asset paths and compares it with what was made. Expected
 * yields paths without a file extension, some from roster entries and some fixed, and Missing
 * drops the repeats and keeps those that match no made asset's GamePath. The match is on the exact
 * text alone, so a path changed here must be changed in its generator as well.
 */
using ArtGen.Roster;

namespace ArtGen.Core;

/// <summary>
/// The asset paths the game's path catalogue builds from the roster (hero icons by quality, frames by rarity, piece
/// shapes by shape and level, ...). After a run every one of them must have been made; a missing one stops the run.
/// </summary>
public static class Catalogue
{
    /// <summary>
    /// Runs lazily, so the roster is read afresh on each enumeration. The same path may come out
    /// more than once, for example when heroes share a tetromino; Missing removes the repeats.
    /// </summary>
    public static IEnumerable<string> Expected(RosterData r)
    {
        string[] card = { "white", "blue", "purple", "gold" };
        foreach (var h in r.Heroes)
        {
            // Each quality needs two icons and a skeleton. A hero with Id 7 and quality 3 asks for
            // Skeleton/hero_7_q3/hero_7_q3.
            foreach (var q in h.Qualities)
            {
                yield return $"UI/Icon/Heros/{h.Icon}_lv{q}";
                yield return $"UI/Icon/HerosUI/{h.Icon}_lv{q}";
                yield return $"Skeleton/hero_{h.Id}_q{q}/hero_{h.Id}_q{q}";
            }
            yield return $"UI/Icon/Heros/{h.Icon}";
            yield return $"UI/Icon/HerosUI/{h.Icon}";
            yield return $"UI/Icon/CardHeroIcon/{h.Icon}";
            // A hero that has quality 5 adds no tetromino icons here; any other hero needs levels
            // 1 to 4 of its shape.
            if (!h.Qualities.Contains(5))
                for (int q = 1; q <= 4; q++)
                    yield return $"UI/Icon/Tetromino/ui_icon_tetro_{h.Tetromino}_{q}";
        }
        foreach (var m in r.Monsters)
        {
            yield return $"UI/Icon/Heros/{m.Icon}";
            yield return $"UI/Icon/HerosUI/{m.Icon}";
            yield return $"Skeleton/monster_{m.Id}/monster_{m.Id}";
        }
        foreach (var it in r.Items) yield return "Items/Icons/" + it.Icon;
        // These three are required whatever the roster's items are.
        yield return "Items/Icons/ui_shop_common_5";
        yield return "Items/Icons/ui_shop_common_2";
        yield return "Items/Icons/ui_shop_common_fragment";
        foreach (var s in r.Skills) yield return "UI/Icon/Skills/" + s.Icon;
        foreach (var c in r.Cards) yield return "UI/Icon/Cards/" + c.Icon;
        foreach (var a in new[] { "ui_icon_health", "ui_icon_attack", "ui_icon_range" }) yield return "UI/Icon/Attris/" + a;
        foreach (var a in r.Avatars) yield return "UI/UserICON/" + a.Icon;
        foreach (var f in r.Frames) yield return "UI/UserICON/" + f.Icon;
        foreach (var ch in r.Chapters) yield return "Map/" + ch.Map;
        // Seven paths for each rarity from 1 to 5, so 35 in all. One of them ends in the rarity's
        // name instead of its number.
        for (int rr = 1; rr <= 5; rr++)
        {
            yield return $"UI/Recruitment/ui_recruitment_light_{rr}";
            yield return $"UI/Recruitment/ui_recruitment_platform_{rr}";
            yield return $"UI/Recruitment/ui_recruitment_piece_{rr}";
            yield return $"UI/UIElement/ui_mercenary_card_{rr}";
            yield return $"UI/UIElement/ui_mercenary_skill_{rr}";
            yield return "UI/UIElement/ui_formation_actor_1_" + Palette.RarityName(rr);
            yield return $"Shadow/shadow_{rr}";
        }
        foreach (var c in card)
        {
            yield return $"UI/UIElement/ui_card_{c}_1";
            yield return $"UI/UIElement/ui_card_{c}_2";
        }
        for (int q = 1; q <= 4; q++) yield return $"Effect/Sheild/ui_fight_shield_{q}";
        // Shapes marked White are left out here, though a hero without quality 5 can still ask for
        // its own shape above.
        foreach (var t in r.Tetrominoes.Where(t => !t.White))
            for (int q = 1; q <= 4; q++) yield return $"UI/Icon/Tetromino/ui_icon_tetro_{t.Id}_{q}";
        foreach (var b in r.Bullets)
        {
            yield return "FlyObj/" + b.Name;
            // The levelled sprites come on top of the plain one, so a bullet with Rarities set
            // needs six.
            if (b.Rarities) for (int q = 1; q <= 5; q++) yield return $"FlyObj/{b.Name}_lv{q}";
        }
        foreach (var p in new[]
        {
            "Effect/UpEffect", "Effect/FlashLine", "Effect/Stun", "Effect/PlusEffect", "Effect/FlashLight", "Effect/MergeLine",
            "Effect/E_ui_dianhecheng01", "Effect/E_ui_dianhecheng01_Boss", "Effect/Explosion",
            "FrameAnim/Others/death/mc", "FrameAnim/Others/explode/mc", "Line/line", "Shadow/shadow_0", "Shadow/shadow_boss",
        })
            yield return p;
        foreach (var p in ScreenSkeletons) yield return $"Skeleton/{p}/{p}";
        // Needed only when at least one hero has quality 5.
        if (r.Heroes.Any(h => h.Qualities.Contains(5))) yield return "Skeleton/tutorial_hero/tutorial_hero";
    }

    /// <summary>The skeletons the screens play besides the fighters (names chosen here; the rig generator animates them by name).</summary>
    public static readonly string[] ScreenSkeletons = { "chest", "gift", "gacha", "boss_banner", "level_up", "speaker_captain", "speaker_scientist" };

    /// <summary>The expected paths that no generator made.</summary>
    public static List<string> Missing(RosterData r, IReadOnlyList<Asset> made)
    {
        // Ordinal comparison makes case count, so "Map/A" does not satisfy "Map/a".
        var have = new HashSet<string>(made.Select(a => a.GamePath), StringComparer.Ordinal);
        // Keeps the order of Expected; an empty list means that nothing is lacking.
        return Expected(r).Distinct().Where(p => !have.Contains(p)).ToList();
    }
}

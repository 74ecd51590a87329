/*
 * Builds the cards a player picks during a fight, the groups they are drawn from, and the
 * experience table of the fight levels. Team and Red describe whole chains as data, which
 * BuildChain turns into rows, while BuildHeroCards derives a hero's cards from the roster. A card
 * with an attribute bonus shares its id with an AttributeData row and repeats that id in
 * paramFloat2. The id formulas are public because other design code refers to cards by them, so
 * card, bonus and group rows must keep using the same ones.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>
/// The level-up cards: chains for the whole team, single red cards, and for each hero a chain of
/// might cards and a red awakening card; the attribute bonus of every attribute card; the fight levels.
/// </summary>
public static class CardDesign
{
    /// <summary>
    /// One chain as data. Values holds one number per tier, and Apply writes that number into the
    /// attribute field the chain raises. In Text, {0} is the value as a percentage and {1} the raw
    /// value, so coin chains use {1}.
    /// </summary>
    private sealed record TeamChain(int Group, string Name, string Icon, Action<AttributeData, float> Apply, float[] Values, string Text, int Weight);

    private static readonly TeamChain[] Team =
    {
        new(1, "Sharpened Steel", "card_team_attack", (a, v) => a.atkIncreasePercent = v, new[] { 0.08f, 0.12f, 0.16f, 0.2f }, "All heroes deal {0}% more damage.", 12),
        new(2, "Vitality", "card_team_health", (a, v) => a.addHealthPercent = v, new[] { 0.1f, 0.15f, 0.2f, 0.25f }, "All heroes gain {0}% life.", 12),
        new(3, "Iron Skin", "card_team_armor", (a, v) => a.reduceDamagePercent = v, new[] { 0.05f, 0.08f, 0.12f, 0.15f }, "All heroes take {0}% less damage.", 10),
        new(4, "Coin Purse", "card_team_coins", (a, v) => a.addFixedMoney = (int)v, new[] { 10f, 15f, 20f, 30f }, "Gain {1} slot coins now.", 10),
        new(5, "Interest", "card_team_interest", (a, v) => a.waveEndIncreasePercent = v, new[] { 0.1f, 0.15f, 0.2f, 0.3f }, "Slot coins grow {0}% at the end of each wave.", 8),
        new(6, "Bounty Board", "card_team_bounty", (a, v) => a.waveEndAddFixedMoney = (int)v, new[] { 3f, 5f, 8f, 12f }, "Gain {1} slot coins at the end of each wave.", 8),
        new(7, "Scholar", "card_team_exp", (a, v) => a.expIncreasePercent = v, new[] { 0.1f, 0.2f, 0.3f, 0.4f }, "Gain {0}% more fight experience.", 8),
        new(8, "Long Reach", "card_team_reach", (a, v) => a.atkDistanceIncreasePercent = v, new[] { 0.05f, 0.1f, 0.15f, 0.2f }, "All heroes attack from {0}% farther.", 8),
        new(9, "Wide Swings", "card_team_area", (a, v) => a.atkRangePercent = v, new[] { 0.1f, 0.15f, 0.2f, 0.3f }, "Melee blows hit {0}% wider.", 8),
    };

    /// <summary>
    /// Groups above 10 are what Build treats as red. A red chain must hold a single value, because
    /// RedCard ignores the tier and a second card would repeat the id.
    /// </summary>
    private static readonly TeamChain[] Red =
    {
        new(11, "Berserker Banner", "card_red_banner", (a, v) => a.atkIncreasePercent = v, new[] { 0.35f }, "All heroes deal {0}% more damage.", 4),
        new(12, "Aegis Wall", "card_red_wall", (a, v) => a.reduceDamagePercent = v, new[] { 0.25f }, "All heroes take {0}% less damage.", 4),
        new(13, "Treasure Chest", "card_red_chest", (a, v) => a.addFixedMoney = (int)v, new[] { 50f }, "Gain {1} slot coins now.", 4),
        new(14, "Heroic Vigor", "card_red_vigor", (a, v) => a.addHealthPercent = v, new[] { 0.4f }, "All heroes gain {0}% life.", 4),
    };

    /// <summary>
    /// Indexed by tier, so a team chain can have at most four values. The fourth tier stays at
    /// rarity 3, leaving 4 to the red cards.
    /// </summary>
    private static readonly int[] ChainRarity = { 1, 2, 3, 3 };
    private static readonly float[] MightValues = { 0.15f, 0.25f, 0.4f };
    private static readonly float[] TitheValues = { 15, 20, 30 };

    /// <summary>
    /// The tier is 0-based: group 4, tier 0 gives 401. The highest team card is 904, below the red
    /// cards that start at 1001.
    /// </summary>
    public static int TeamCard(int group, int tier) => group * 100 + tier + 1;

    /// <summary>
    /// Group 11 gives 1001 and group 14 gives 1004.
    /// </summary>
    public static int RedCard(int group) => 1000 + group - 10;

    /// <summary>
    /// The slot is 1-based: 1 to 3 are the chain and 4 the red card, so hero 101 has cards 10101 to
    /// 10104.
    /// </summary>
    public static int HeroCard(int heroId, int slot) => heroId * 100 + slot;

    /// <summary>
    /// Slot 1 is the hero's chain and slot 2 the red card, so hero 101 has groups 1011 and 1012,
    /// well above the team and red groups 1 to 14.
    /// </summary>
    public static int HeroGroup(int heroId, int slot) => heroId * 10 + slot;

    /// <summary>The cards the first chapter's early waves offer in place of a draw: the first card of three team chains.</summary>
    public static readonly int[] TutorialCardGroups = { 1, 2, 4 };

    /// <summary>
    /// Runs parallel to TutorialCardGroups, giving 101, 201 and 401. The two arrays go into the
    /// wave rows together, so change both in the same order.
    /// </summary>
    public static readonly int[] TutorialCards = { TeamCard(1, 0), TeamCard(2, 0), TeamCard(4, 0) };

    /// <summary>A hero's own cards: the might chain (or the totem's coin chain) and the red card.</summary>
    public static int[] HeroCards(HeroDef h) => new[] { HeroCard(h.Id, 1), HeroCard(h.Id, 2), HeroCard(h.Id, 3), HeroCard(h.Id, 4) };

    public static void Build(DataSet d)
    {
        foreach (var chain in Team.Concat(Red)) BuildChain(d, chain, chain.Group > 10);
        foreach (var h in Catalog.Heroes) BuildHeroCards(d, h);
        BuildFightLevels(d);
    }

    /// <summary>
    /// Rounds because a float such as 0.15 times 100 may miss the whole number slightly, which
    /// would show in the card text.
    /// </summary>
    private static string Percent(float v) => MathF.Round(v * 100).ToString();

    private static void BuildChain(DataSet d, TeamChain chain, bool red)
    {
        var ids = new List<int>();
        for (int tier = 0; tier < chain.Values.Length; tier++)
        {
            int id = red ? RedCard(chain.Group) : TeamCard(chain.Group, tier);
            ids.Add(id);
            // Add returns the stored row itself, so Apply can still fill in the bonus after the
            // row has joined the table.
            var attr = d.Add(new AttributeData { id = id });
            chain.Apply(attr, chain.Values[tier]);
            d.Add(new CardData
            {
                id = id,
                name = red ? chain.Name : $"{chain.Name} {Roman(tier + 1)}",
                desc = string.Format(chain.Text, Percent(chain.Values[tier]), chain.Values[tier]),
                starLevel = red ? 4 : tier + 1,
                rarity = red ? 4 : ChainRarity[tier],
                paramFloat2 = id,
                heroID = 0,
                maxUseCount = red ? 1 : 0,
                cardIcon = chain.Icon,
                gameIcon = chain.Icon + "_s",
            });
        }
        d.Add(new CardGroupData { id = chain.Group, cardGroup = ids.ToArray(), weight = chain.Weight });
    }

    /// <summary>
    /// Gives a hero two groups: a three-card chain of weight 10 and a lone red card of weight 4. A
    /// hero of job Prop gets coins on these cards where the others get damage or a skill.
    /// </summary>
    private static void BuildHeroCards(DataSet d, HeroDef h)
    {
        string icon = "card_hero_" + h.Id;
        bool totem = h.Job == Job.Prop;
        var chain = new List<int>();
        for (int tier = 0; tier < 3; tier++)
        {
            int id = HeroCard(h.Id, tier + 1);
            chain.Add(id);
            var attr = d.Add(new AttributeData { id = id });
            if (totem) attr.addFixedMoney = (int)TitheValues[tier];
            else attr.atkIncreasePercent = MightValues[tier];
            d.Add(new CardData
            {
                id = id,
                name = totem ? $"Totem Tithe {Roman(tier + 1)}" : $"{h.Name} Might {Roman(tier + 1)}",
                desc = totem ? $"Gain {TitheValues[tier]} slot coins now." : $"{h.Name} deals {Percent(MightValues[tier])}% more damage.",
                starLevel = tier + 1,
                rarity = tier + 1,
                paramFloat2 = id,
                heroID = h.Id,
                maxUseCount = 0,
                cardIcon = icon,
                gameIcon = h.Id.ToString(),
            });
        }
        d.Add(new CardGroupData { id = HeroGroup(h.Id, 1), cardGroup = chain.ToArray(), weight = 10 });

        int red = HeroCard(h.Id, 4);
        // Just the totem's red card has an attribute row; for other heroes the card swaps in a
        // skill and leaves paramFloat2 unset. The 60 is repeated in the description below, so
        // change both together.
        if (totem) d.Add(new AttributeData { id = red, addFixedMoney = 60 });
        var card = new CardData
        {
            id = red,
            starLevel = 4,
            rarity = 4,
            heroID = h.Id,
            maxUseCount = 1,
            cardIcon = icon + "_awaken",
            gameIcon = h.Id.ToString(),
        };
        if (totem)
        {
            card.name = "Totem Blessing";
            card.desc = "Gain 60 slot coins now.";
            card.paramFloat2 = red;
        }
        else
        {
            // Slot 4 is the awakened skill, 10104 for hero 101. The number equals the red card's
            // id, but it points into the skills.
            var awaken = Catalog.Skill(h.Id, 4);
            card.name = h.Name + " Awakened";
            card.desc = $"{h.Name} learns a new skill for this level.";
            card.changeSkillType = 1;
            card.aimSkillIdGroup = new[] { awaken };
        }
        d.Add(card);
        d.Add(new CardGroupData { id = HeroGroup(h.Id, 2), cardGroup = new[] { red }, weight = 4 });
    }

    /// <summary>
    /// Meant for tiers 1 to 4; anything else also reads as IV.
    /// </summary>
    private static string Roman(int n) => n switch { 1 => "I", 2 => "II", 3 => "III", _ => "IV" };

    /// <summary>Fight levels 1 to 40; the last row's experience is never reached, so the battle never asks past it.</summary>
    public const int TopFightLevel = 41;

    /// <summary>
    /// Grows by 2 per level: 5 at level 1, 7 at level 2 and 83 at level 40.
    /// </summary>
    public static int FightLevelExp(int level) => 3 + 2 * level;

    private static void BuildFightLevels(DataSet d)
    {
        for (int level = 1; level <= TopFightLevel; level++)
        {
            // The first matching arm wins, so level 4 takes the second row. Each row adds up to
            // 100, and the share moves from weight1 towards weight4 as the level rises.
            var (w1, w2, w3, w4) = level switch
            {
                <= 3 => (60, 30, 10, 0),
                <= 10 => (45, 35, 15, 5),
                <= 20 => (30, 35, 25, 10),
                _ => (20, 30, 30, 20),
            };
            d.Add(new BattleLevelData
            {
                level = level,
                exp = level == TopFightLevel ? 999_999_999 : FightLevelExp(level),
                weight1 = w1,
                weight2 = w2,
                weight3 = w3,
                weight4 = w4,
            });
        }
    }
}

namespace Blockbound.Game.Screens.Quests;

/// <summary>The reward lines of a quest row and the one-batch claim that grants them.</summary>
public static class QuestRewards
{
    public const int Gold = 1;
    public const int Diamonds = 2;
    public const int RandomShards = 3;

    /// <summary>Type 1 gold, 2 diamonds, 3 that many random hero shard draws; any other type no line.</summary>
    public static List<FixedItemInfo> QuestLines(VorqContext context, int[]? types, int[]? counts)
    {
        int type = First(types);
        int amount = First(counts);
        var lines = new List<FixedItemInfo>();
        switch (type)
        {
            case RandomShards: HeroShardDraw.Draw(context.Player, context.DataSystem, lines, amount); break;
            case Diamonds: lines.Add(new FixedItemInfo(UserItemModel.DiamondId, amount)); break;
            case Gold: lines.Add(new FixedItemInfo(UserItemModel.GoldId, amount)); break;
        }
        return lines;
    }

    /// <summary>A daily or weekly quest's table column holds its one reward first; an empty column reads as 0.</summary>
    public static int First(int[]? column) => column is { Length: > 0 } ? column[0] : 0;

    /// <summary>Achievement rewards: 1 gold, 2 diamonds, 3 power (added as an item), 4 random hero shards.</summary>
    public static List<FixedItemInfo> AchievementLines(VorqContext context, AchievementData row)
    {
        var lines = new List<FixedItemInfo>();
        switch (row.RewardItemType)
        {
            case 1: lines.Add(new FixedItemInfo(UserItemModel.GoldId, row.RewardItemCount)); break;
            case 2: lines.Add(new FixedItemInfo(UserItemModel.DiamondId, row.RewardItemCount)); break;
            case 3: lines.Add(new FixedItemInfo(UserItemModel.PowerId, row.RewardItemCount)); break;
            case 4: HeroShardDraw.Draw(context.Player, context.DataSystem, lines, row.RewardItemCount); break;
        }
        return lines;
    }

    /// <summary>
    /// The claim, when its popup closes: the lines granted and the quest marked claimed, written with
    /// the bag and the quest's model in one batch, so a crash can neither lose the grant nor pay it twice.
    /// </summary>
    public static void Grant(UserModel player, List<FixedItemInfo> lines, QuestProgressInfo record, ModelEntityBase questModel)
    {
        using (ClaimScope.Open())
        {
            RewardController.GrantLines(player, lines);
            record.state = QuestState.Finish;
            player.SaveAfterGrant(questModel);
        }
    }

    public static void Grant(UserModel player, List<FixedItemInfo> lines, AchievementStateInfo record)
    {
        using (ClaimScope.Open())
        {
            RewardController.GrantLines(player, lines);
            record.state = QuestState.Finish;
            player.SaveAfterGrant(player.achievementModel);
        }
    }

    /// <summary>The analytics' game-side common values with a tab's type, its row count as text and a number.</summary>
    public static void ReportList(string type, int total, int value)
    {
        var side = ADManager.AdSideValues();
        AnalyticsManager.Instance?.BIDailyQuest(side.Times, side.Lv, side.Gold, type, total.ToString(), value);
    }

    public static void ReportClaim(string type, int total, int id)
    {
        var side = ADManager.AdSideValues();
        AnalyticsManager.Instance?.BIDailyQuestClaim(side.Times, side.Lv, side.Gold, type, total.ToString(), id);
    }
}

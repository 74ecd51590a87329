namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The reward popup every claim screen holds as its child "RewardPanel". A claim shows its lines
/// with an on-hide grant; the grant runs exactly once, when the popup closes or is switched off any
/// other way (its screen hidden or destroyed, the application quitting). A popup whose grant ran
/// without its own close stays closed, so showing its screen again cannot grant twice.
/// </summary>
public sealed class RewardController : RewardPopupBase
{
    /// <summary>Run when the popup is switched off; taken (cleared) as it runs.</summary>
    [NoClone] public Action? OnHide;

    /// <summary>Shows the lines; the popup grants nothing itself. A grant still pending from the last show runs first.</summary>
    public void ShowFixedReward(List<FixedItemInfo>? list)
    {
        RunPendingGrant();
        BeginShow();
        if (list == null) return;
        foreach (var line in list) AddIcon(line.itemID, line.count);
    }

    /// <summary>Shows the lines; <paramref name="onHide"/> (the claim's grant) runs when the popup is switched off.</summary>
    public void ShowFixedReward(List<FixedItemInfo>? list, Action? onHide)
    {
        ShowFixedReward(list);
        OnHide = onHide;
    }

    /// <summary>Rolls the reward row, shows the result and adds it to the bag at once (0 shows an empty popup).</summary>
    public void ShowReward(int rewardId)
    {
        RunPendingGrant();
        BeginShow();
        if (rewardId == 0) return;
        var player = Context.Player;
        using (ClaimScope.Open())
        {
            foreach (var result in Context.DataSystem.GetRewardById(rewardId).GetRandomRewardResult())
            {
                AddIcon(result.itemData.id, result.count);
                player.itemInfo.AddItem(result.itemData.id, result.count);
            }
            player.SaveAfterGrant(null);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!RunPendingGrant()) return;
        // Switched off with its screen: it must not show (and grant) again when the screen does.
        if (Node.ActiveSelf) Node.SetActive(false);
    }

    protected override void OnAppQuit() => RunPendingGrant();

    protected override void OnDestroyed() => RunPendingGrant();

    private bool RunPendingGrant()
    {
        var grant = OnHide;
        if (grant == null) return false;
        OnHide = null;
        grant();
        return true;
    }

    /// <summary>
    /// The grant on close: gold and diamonds through their setters (each tells the top bar), any
    /// other item added to the bag. The caller's claim scope writes it.
    /// </summary>
    public static void GrantLines(UserModel player, List<FixedItemInfo>? lines)
    {
        if (lines == null) return;
        var bag = player.itemInfo;
        foreach (var line in lines)
        {
            switch (line.itemID)
            {
                case UserItemModel.GoldId: bag.gold += line.count; break;
                case UserItemModel.DiamondId: bag.diamond += line.count; break;
                default: bag.AddItem(line.itemID, line.count); break;
            }
        }
    }
}

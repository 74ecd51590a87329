/*
 * Connects the buttons under Panel/Test to shortcuts that fill the tray, end the fight, jump to a
 * level, add coins or toggle ads. BindTestButtons attaches the handlers once the group is found,
 * and BoardTestControls.Enabled decides whether the group shows. The shortcuts that create pieces
 * here call LayoutTray last, so the tray is arranged once for the whole batch.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The test controls for trying the board quickly; the group shows only in developer runs.</summary>
public sealed partial class LevelBattlePanel
{
    private UILabel? noAdLabel;

    private void BindTestButtons()
    {
        var group = gameObject.Find("Panel/Test");
        if (group == null) return;
        group.SetActive(BoardTestControls.Enabled);
        Bind("Card", OnFightLevelUp);
        Bind("TestSpawnCard", TestSpawnCard);
        Bind("KillAll", () =>
        {
            // Actors are stopped before the message goes out, so none is still acting when
            // listeners handle the end of the fight.
            world.RoleMgr.StopAllActors();
            EventCenter.SendMessage(EventCenterMessage.FightEnd, true);
        });
        Bind("RefreshTwo", DealPieces);
        Bind("TestBoss", () =>
        {
            Player.GoToAimChapterAndLevel(102, 19);
            EventCenter.SendMessage(EventCenterMessage.LevelChange);
        });
        Bind("AdMergeBug", () =>
        {
            // Builds a tray with two soldiers of the same quality row, of which just the second
            // carries the ad bubble; without row 1011 nothing happens.
            if (!context.DataSystem.heroQualityDatas.TryGetValue(1011, out var q)) return;
            CreateSoldierPiece(q, -1);
            CreateSoldierPiece(q, out UIFightTetromino second, -1);
            second.SetAdBubble(true);
            LayoutTray();
        });
        Bind("GetAllBlock", () =>
        {
            ClearTray();
            // Shape ids missing from the table are skipped, so the tray may hold fewer than ten
            // pieces.
            for (int id = 1; id <= 10; id++)
                if (context.DataSystem.tetrominoDatas.TryGetValue(id, out var t)) CreateWhitePiece(t, -1);
            LayoutTray();
        });
        Bind("GetQOneHero", () => TestQualityTray(1));
        Bind("GetQTwoHero", () => TestQualityTray(2));
        Bind("GetQThreeHero", () => TestQualityTray(3));
        Bind("GetQFourHero", () => TestQualityTray(4));
        Bind("GetQFiveHero", () => TestQualityTray(5));
        noAdLabel = gameObject.Find("Panel/Test/NoAd/Text")?.GetComponent<UILabel>();
        Bind("NoAd", () =>
        {
            if (ADManager.Instance is { } ads) ads.isNoAD = !ads.isNoAD;
            WriteNoAdLabel();
        });
        WriteNoAdLabel();
        Bind("AddCoin", () => world.CurrentFightModel.slotCoin += 10000);
        Bind("MustHasAimCard", static () => { });
        Bind("Card11", static () => { });
    }

    /// <summary>
    /// A button that is missing from the panel is skipped silently, so the other shortcuts still
    /// work.
    /// </summary>
    private void Bind(string name, Action action) =>
        gameObject.Find("Panel/Test/" + name)?.GetComponent<UIButton>()?.Clicked.Add(action);

    private void WriteNoAdLabel()
    {
        // The text names what the next press will do, not the present state: with ads off it
        // offers to turn them on.
        if (noAdLabel != null) noAdLabel.Text = ADManager.Instance is { isNoAD: true } ? "开启广告" : "关闭广告";
    }

    /// <summary>
    /// Picks a random unlocked hero of rarity above 4 and creates up to two pieces, from the first
    /// id in each of the two lists of its quality row. If either list is empty or missing, no piece
    /// is created.
    /// </summary>
    private void TestSpawnCard()
    {
        var candidates = new List<HeroData>();
        foreach (var h in Player.heroInfo.unlockedHeroes)
            if (context.DataSystem.heroDatas.TryGetValue(h.id, out var d) && d.rarity > 4) candidates.Add(d);
        if (candidates.Count == 0) return;
        var hero = candidates[Utils.GetRandomIndex(candidates.Count)];
        var row = hero.GetQualityData(hero.rarity);
        if (row?.heroqualityid1 is not { Length: > 0 } a || row.heroqualityid2 is not { Length: > 0 } b) return;
        if (context.DataSystem.heroQualityDatas.TryGetValue(a[0], out var qa)) CreateSoldierPiece(qa, -1);
        if (context.DataSystem.heroQualityDatas.TryGetValue(b[0], out var qb)) CreateSoldierPiece(qb, -1);
        LayoutTray();
    }

    private void TestQualityTray(int quality)
    {
        ClearTray();
        foreach (var q in context.DataSystem.heroQualityDatas.Rows)
        {
            if (q.quality != quality) continue;
            // Quality 5 needs the hero to be unlocked only, while the lower qualities need it in
            // the deployed line-up.
            bool ok = quality == 5 ? Player.heroInfo.CheckIsUnlock(q.heroId) : Player.heroInfo.CheckInDeployed(q.heroId);
            if (ok) CreateSoldierPiece(q, -1);
        }
        LayoutTray();
    }
}

/*
 * Shows one result of a recruitment draw and, once its effect has played, hands itself to the
 * owning GachaPanel to be claimed. InitSoldier has to come first: it looks up the child nodes,
 * stores the entry and the panel, and fills the card from the hero tables and the player's heroes.
 * ShowTriggerState later starts a timed task that plays the firework, switches to the taken look
 * and calls GetSoldierItemReward on the panel. StopEffect cancels that task, and the pending claim
 * with it.
 */
using System.Collections;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tasks;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>
/// One slot card of the recruitment draw: the slot's hero (portrait or icon), its platform, light
/// and piece by rarity, the shard count and the hero's level-up progress, and the taken look.
/// </summary>
public sealed class SoldierItemController : Component
{
    public const float FireworkSeconds = 0.6f;
    private static readonly Color Taken = new(0.4f, 0.4f, 0.4f, 1);

    [NoClone] public UIImage? lightImg;
    [NoClone] public UISkeletonGraphic? soldierSkeleton;
    [NoClone] public UILabel? countText;
    [NoClone] public UILabel? levelText;
    [NoClone] public Node? upgradeLogo;
    [NoClone] public UILabel? fragmentText;
    [NoClone] public Node? finishTriggerLogo;
    [NoClone] public UIImage? processImage;
    [NoClone] public UIImage? spriteICON;
    [NoClone] public UIImage? placementImg;
    [NoClone] public UIImage? pieceImage;
    [NoClone] public Node? fireworkEffect;
    [NoClone] public GachaPanel? panel;
    [NoClone] public GachaRandomInfo? gachaRandomData;
    [NoClone] public HeroModel? currentHeroInfo;
    /// <summary>
    /// Held from ShowTriggerState until the claim is about to be made or StopEffect runs, which is
    /// how EffectRunning knows a claim is pending.
    /// </summary>
    [NoClone] private TaskHandle? _effect;

    public bool isLighting => lightImg != null && lightImg.Node.ActiveSelf;

    /// <summary>Whether the result effect runs (its claim is still ahead).</summary>
    public bool EffectRunning => _effect is { IsFinished: false };

    private void Bind()
    {
        // lightImg doubles as the "already bound" mark, so a refilled card skips the lookups. If
        // the Light node is absent they simply run again.
        if (lightImg != null) return;
        var n = Node;
        lightImg = n.Find("Light")?.GetComponent<UIImage>();
        soldierSkeleton = n.Find("Skeleton")?.GetComponent<UISkeletonGraphic>();
        spriteICON = n.Find("Icon")?.GetComponent<UIImage>();
        placementImg = n.Find("Platform")?.GetComponent<UIImage>();
        pieceImage = n.Find("Piece")?.GetComponent<UIImage>();
        levelText = n.Find("LevelBg/Level")?.GetComponent<UILabel>();
        fragmentText = n.Find("FragmentBg/Fragment")?.GetComponent<UILabel>();
        processImage = n.Find("Progress/Fill")?.GetComponent<UIImage>();
        countText = n.Find("Progress/Count")?.GetComponent<UILabel>();
        upgradeLogo = n.Find("UpgradeLogo");
        finishTriggerLogo = n.Find("Taken");
        fireworkEffect = n.Find("Firework");
    }

    private Data.DataSystem Tables => Main.Instance!.context!.DataSystem;
    private UserModel Player => Main.Instance!.context!.Player;

    /// <summary>
    /// Null before InitSoldier, or when the table has no row for the entry's id. Callers then fall
    /// back on the entry's own heroID.
    /// </summary>
    private GachaItemData? Row => gachaRandomData != null && Tables.gachaItemDatas.TryGetValue(gachaRandomData.id, out var r) ? r : null;

    public void InitSoldier(GachaRandomInfo data, GachaPanel owner)
    {
        Bind();
        // Ends an effect left over from the previous entry before gachaRandomData changes, or its
        // delayed claim would be made with the new entry in place.
        StopEffect();
        panel = owner;
        gachaRandomData = data;
        var row = Row;
        int heroId = row?.HeroID ?? data.heroID;
        if (fragmentText != null) fragmentText.Text = string.Format("×{0}", data.count);
        // Stays null while the player lacks the hero, and ShowSoliderInfo then hides the level and
        // the progress bar.
        currentHeroInfo = Player.heroInfo.unlockedHeroes.Find(h => h.id == heroId);
        ShowSoliderInfo();
        if (currentHeroInfo?.lvData is { } lv && levelText != null) levelText.Text = string.Format("Lv.{0}", lv.level);
        // Runs after ShowSoliderInfo, because a claimed entry must show the taken mark even if the
        // check there turned it off. An unclaimed entry leaves the mark as that check set it.
        UpdateState(data.isGet, true);

        var hero = Tables.heroDatas.TryGetValue(heroId, out var h) ? h : null;
        int rarity = hero?.rarity ?? 1;
        // Only type 2 takes its art quality from the rarity. A type 1 entry for a rarity 5 hero
        // uses quality 1, while its light, platform and piece still follow rarity 5.
        int quality = data.type == 2 ? rarity : 1;
        if (hero != null && HeroViews.SetPortrait(soldierSkeleton, heroId, quality, logMissing: false))
        {
            spriteICON?.Node.SetActive(false);
            soldierSkeleton!.Node.SetActive(true);
            // The id test comes before the rarity test, so hero 106 is drawn at 0.6 whatever its
            // rarity; other heroes above rarity 4 get 0.65.
            float scale = heroId == 106 ? 0.6f : rarity > 4 ? 0.65f : 1f;
            soldierSkeleton.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        }
        else
        {
            soldierSkeleton?.Node.SetActive(false);
            if (spriteICON != null && hero != null)
            {
                spriteICON.Node.SetActive(true);
                spriteICON.SetSprite(GamePath.HeroICONpath(hero.IconUIPath, quality));
            }
        }
        lightImg?.SetSprite(GamePath.LightPath(rarity));
        placementImg?.SetSprite(GamePath.PlatformPath(rarity));
        pieceImage?.Node.SetActive(data.type == 1);
        if (data.type == 1) pieceImage?.SetSprite(GamePath.PiecePath(rarity));
    }

    public void ShowSoliderInfo()
    {
        if (currentHeroInfo?.lvData is { } lv)
        {
            levelText?.Transform.Parent?.Node.SetActive(true);
            int c = Player.itemInfo.GetItemCount(lv.needItemID);
            int need = lv.upgradeNeedItemCount;
            // A need of zero or less counts as full, which also avoids dividing by zero. Holding
            // 30 of 40 gives 0.75; 50 of 40 gives 1.25, which the bar caps at 1 while the label
            // reads 50/40 and the upgrade logo shows.
            float fill = need <= 0 ? 1 : (float)c / need;
            if (countText != null) countText.Text = string.Format("{0}/{1}", c, need);
            if (processImage != null) processImage.FillAmount = Math.Min(1, fill);
            processImage?.Transform.Parent?.Node.SetActive(true);
            upgradeLogo?.SetActive(fill >= 1);
        }
        else
        {
            levelText?.Transform.Parent?.Node.SetActive(false);
            upgradeLogo?.SetActive(false);
            processImage?.Transform.Parent?.Node.SetActive(false);
        }
        if (gachaRandomData == null) return;
        // Type 2 asks whether the hero is unlocked, so the mark can show on an entry that is not
        // yet claimed. Other types rely on isGet alone.
        bool taken = gachaRandomData.type == 2
            ? Player.heroInfo.CheckIsUnlock(Row?.HeroID ?? gachaRandomData.heroID)
            : gachaRandomData.isGet;
        finishTriggerLogo?.SetActive(taken);
    }

    /// <summary>
    /// The light changes only when isStart is true; later calls leave it as it is. The unclaimed
    /// branch restores the fragment label and the white tint, since the card may have shown a taken
    /// entry before.
    /// </summary>
    public void UpdateState(bool isGet, bool isStart)
    {
        if (isGet)
        {
            if (isStart) HideLight();
            ShowGetState();
            Tint(Taken);
        }
        else
        {
            if (isStart) ShowLight(true);
            fragmentText?.Transform.Parent?.Node.SetActive(true);
            Tint(Color.White);
        }
    }

    private void Tint(Color c)
    {
        if (placementImg != null) placementImg.Color = c;
        if (soldierSkeleton != null) soldierSkeleton.Color = c;
    }

    public void ShowLight(bool isShowParticle)
    {
        if (lightImg == null) return;
        lightImg.Node.SetActive(true);
        lightImg.Node.Find("Snow")?.SetActive(isShowParticle);
        GameLog.Info("打开灯光");
    }

    public void HideLight()
    {
        if (lightImg == null) return;
        lightImg.Node.SetActive(false);
        GameLog.Info("隐藏灯光");
    }

    public void ShowGetState()
    {
        finishTriggerLogo?.SetActive(true);
        fragmentText?.Transform.Parent?.Node.SetActive(false);
    }

    /// <summary>The result's effect: the firework, the taken look, then the claim once the effect has played.</summary>
    public void ShowTriggerState()
    {
        // Drops an earlier run first, so two waiting tasks cannot both reach the claim.
        StopEffect();
        _effect = StartTask(TriggerEffect());
    }

    private IEnumerator TriggerEffect()
    {
        fireworkEffect?.SetActive(false);
        fireworkEffect?.SetActive(true);
        ShowGetState();
        yield return Wait.Seconds(FireworkSeconds);
        fireworkEffect?.SetActive(false);
        // Cleared before the claim, so EffectRunning already reads false while the panel handles
        // it, and a StopEffect call from there finds no task to stop.
        _effect = null;
        panel?.GetSoldierItemReward(this);
    }

    /// <summary>Stops the result effect before its claim (the draw is abandoned).</summary>
    public void StopEffect()
    {
        if (_effect is { } e) StopTask(e);
        _effect = null;
        fireworkEffect?.SetActive(false);
    }
}

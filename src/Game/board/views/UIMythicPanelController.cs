/*
 * Lists the heroes that can be merged and shows the details of the chosen one. ShowCurrentUIMythic
 * builds a toggle per hero and files its two ingredient ids in leftMap and rightMap under the
 * node's name, which is the hero id as text. A toggle's handler passes that name to ShowItem,
 * which turns it back into the hero and both ingredient rows and gives them to ShowHeroDataInfo
 * for drawing. The names, the maps and heroItems must therefore stay in step, and each fill
 * rebuilds them together.
 */
using System.Globalization;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The mythic recipes view: one toggle per hero with a merge pair, and the chosen hero with its two ingredients.</summary>
public sealed class UIMythicPanelController : Component
{
    public UILabel? title, content, itemOneHealth, itemTwoDamge, itemThreeRange;
    public UIImage? leftBkImg, leftIconImg, rightBkImg, rightIconImg;
    public UIToggleGroup? toggleGroup;
    public UIToggle? m_HeroButtonMethod;
    public UIRect? heroButtonGroup;

    [NoClone] public readonly List<UIToggle> heroItems = new();
    [NoClone] public readonly Dictionary<string, int> leftMap = new(), rightMap = new();

    private static VorqContext Ctx => Main.Instance!.context!;

    public void ShowCurrentUIMythic(List<HeroQualityData> currentCanMergeHeros)
    {
        foreach (var t in heroItems)
        {
            // Handlers go before the nodes, and the maps are emptied along with the list, so no
            // entry of an earlier fill remains.
            t.Changed.Clear();
            t.Node.Destroy();
        }
        heroItems.Clear();
        leftMap.Clear();
        rightMap.Clear();
        ResLoader.UnloadUnusedAssets();
        // Checked after the clearing, so the old entries are gone even when no new ones can be
        // built.
        if (m_HeroButtonMethod == null || heroButtonGroup == null) return;
        var ctx = Ctx;
        // May be null; the Yes mark of each hero then stays off.
        var board = ctx.GameUISystem.GetAimUI<LevelBattlePanel>();
        foreach (var row in currentCanMergeHeros)
        {
            if (!ctx.DataSystem.heroDatas.TryGetValue(row.heroId, out var hero)) continue;
            var obj = Templates.Instantiate(m_HeroButtonMethod.Node, heroButtonGroup, keepWorldPosition: false);
            obj.SetActive(true);
            string name = row.heroId.ToString(CultureInfo.InvariantCulture);
            obj.Name = name;
            var owned = ctx.Player.heroInfo.GetHero(row.heroId);
            if (obj.Find("m_Image_HeroRarity")?.GetComponent<UIImage>() is { } rarity) rarity.Sprite = Load(GamePath.UIMythicPanelController_LeftCardIcon(hero.rarity));
            if (obj.Find("m_Image_HeroIcon")?.GetComponent<UIImage>() is { } icon)
            {
                icon.Sprite = Load(hero.IconPath);
                icon.SetNativeSize();
                if (icon.Transform is UIRect r) HeroViews.FitInside(r, new System.Numerics.Vector2(150, 150));
            }
            if (obj.Find("m_Text_HeroLv")?.GetComponent<UILabel>() is { } lv) lv.Text = string.Format("LV.{0}", owned?.level ?? 1);
            if (obj.Find("m_Text_HeroName")?.GetComponent<UILabel>() is { } job) job.Text = hero.name;
            HeroViews.FillShape(obj.Find("m_RectTransform_Shape")?.Transform as UIRect, hero);
            obj.Find("Yes")?.SetActive(board?.HasBoardPiece(row.heroId) == true);
            // Only the first id of each list counts; a missing or empty list gives 0.
            int left = First(row.heroqualityid1), right = First(row.heroqualityid2);
            GameLog.Info("id,{0} ；{1}  ", left, right);
            leftMap[name] = left;
            rightMap[name] = right;
            var toggle = obj.GetComponent<UIToggle>()!;
            toggle.SetIsOnWithoutNotify(false);
            toggle.Group = toggleGroup;
            toggle.Changed.Add(_ =>
            {
                ShowItem(name);
                ctx.GameAudioSystem.PlayAudio("click", false);
            });
            heroItems.Add(toggle);
        }
        if (heroItems.Count == 0) return;
        // Marked on silently and shown by a direct call, so opening the view does not play the
        // click sound.
        heroItems[0].SetIsOnWithoutNotify(true);
        ShowItem(heroItems[0].Node.Name);
    }

    private static int First(int[]? ids) => ids is { Length: > 0 } ? ids[0] : 0;

    private void ShowItem(string name)
    {
        var ctx = Ctx;
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int heroId)) return;
        // A hero the player does not own is shown through a temporary model at level 1.
        var model = ctx.Player.heroInfo.GetHero(heroId) ?? new HeroModel(heroId, 1);
        var q = ctx.DataSystem.heroQualityDatas;
        // An id without a row leaves null, and ShowIngredient then changes nothing on that side.
        q.TryGetValue(leftMap.GetValueOrDefault(name), out var left);
        q.TryGetValue(rightMap.GetValueOrDefault(name), out var right);
        ShowHeroDataInfo(model, left, right);
    }

    public void ShowHeroDataInfo(HeroModel heroData, HeroQualityData? leftHero, HeroQualityData? rightHero)
    {
        var data = Ctx.DataSystem;
        if (!data.heroDatas.TryGetValue(heroData.id, out var hero)) return;
        if (title != null) title.Text = hero.name + " " + string.Format("LV.{0}", heroData.level);
        if (content != null) content.Text = hero.desc;
        var sums = HeroStatSums.Of(data, heroData.id, heroData.level);
        if (heroData.lvData is { } level)
        {
            // Health and attack lose their fraction: a sum of 0.25 on an attackPower of 10 gives
            // 12.5, shown as 12. Range keeps one decimal.
            if (itemOneHealth != null) itemOneHealth.Text = ((int)((1 + sums.Health) * level.maxLife)).ToString(CultureInfo.InvariantCulture);
            if (itemTwoDamge != null) itemTwoDamge.Text = ((int)((1 + sums.Attack) * level.attackPower)).ToString(CultureInfo.InvariantCulture);
            if (itemThreeRange != null) itemThreeRange.Text = ((1 + sums.Range) * level.attackRange).ToString("F1", CultureInfo.InvariantCulture);
        }
        ShowIngredient(leftHero, leftIconImg, leftBkImg);
        ShowIngredient(rightHero, rightIconImg, rightBkImg);
    }

    private static void ShowIngredient(HeroQualityData? row, UIImage? icon, UIImage? frame)
    {
        if (row == null || !Ctx.DataSystem.heroDatas.TryGetValue(row.heroId, out var hero)) return;
        // The hero's rarity chooses the kind of picture, while the row's quality chooses the
        // variant below rarity 5 and the frame.
        if (icon != null)
            icon.Sprite = Load(hero.rarity > 4 ? GamePath.UIMythicPanelBigEqual5(hero.iconName) : GamePath.UIMythicPanelRarityLess5(hero.iconName, row.quality));
        if (frame != null) frame.Sprite = Load(GamePath.UIMythicPanelGetUISkinPath(row.quality));
    }

    private static Sprite? Load(string path) => ResLoader.Load<Sprite>(path, ResLoadMode.Resources);
}

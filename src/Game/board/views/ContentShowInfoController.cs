/*
 * Fills a sliding panel with a hero's pictures, stats for the running fight and skills.
 * ShowHeroInfo writes the hero part and then calls ShowSkills, which rebuilds the toggles and
 * switches the first one on, so that its handler fills the skill text through ShowSkill. Enabling
 * the node starts the slide in, and a tap starts the slide out, whose completion disables the node
 * again. The toggles in currentSpawnToggleList belong to this view, which destroys them at the
 * next fill.
 */
using System.Globalization;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The info view of a board piece's hero: rarity card, portrait, level, piece shape, health, attack
/// and range in this fight, and its skills as toggles. A touch anywhere on it slides it away.
/// </summary>
public sealed class ContentShowInfoController : Component, IPointerTapHandler
{
    public UIRect? startPoint, endPoint, bkTransform;
    public UIImage? leftCardHeroRarityBkImage, rightHeroIconImg;
    public UILabel? heroLvText, jobText;
    public UIRect? heroShapeTransform;
    public UILabel? atrOneCountText, atrTwoCountText, atrThreeCountText, cardNameText, cardContentText;
    public UIToggleGroup? toggleGroup;
    public UIToggle? itemToggle;

    [NoClone] public readonly List<UIToggle> currentSpawnToggleList = new();
    public string emptyCardTitel = "No Cards";
    public string emptyCardContent = "Choose solider cards to enhance power";

    private static VorqContext Ctx => Main.Instance!.context!;

    public void ShowHeroInfo(HeroModel model, FightModel fight)
    {
        var data = Ctx.DataSystem;
        // Both the hero row and the level data are needed below; lacking either, the view logs and
        // keeps what it showed before.
        if (!data.heroDatas.TryGetValue(model.id, out var hero) || model.lvData is not { } level)
        {
            GameLog.Error("The info view has no hero {0} at level {1}", model.id, model.level);
            return;
        }
        if (leftCardHeroRarityBkImage != null) leftCardHeroRarityBkImage.Sprite = Load(GamePath.LeftCardHeroRarityBkImagePath(hero.rarity));
        if (rightHeroIconImg != null)
        {
            rightHeroIconImg.Sprite = Load(IconPath(hero));
            rightHeroIconImg.SetNativeSize();
        }
        if (heroLvText != null) heroLvText.Text = string.Format("LV.{0}", model.level);
        if (jobText != null) jobText.Text = hero.name;
        HeroViews.FillShape(heroShapeTransform, hero);

        var sums = HeroStatSums.Of(data, model.id, model.level);
        HeroQualityData? q = null;
        // The first row with this hero's id supplies the two multipliers, and without one both are
        // 1.
        foreach (var row in data.heroQualityDatas.Rows) if (row.heroId == model.id) { q = row; break; }
        float lifeMag = q?.maxLifemag ?? 1, attackMag = q?.attackPowermag ?? 1;
        var bonus = fight.totalHeroAttribute;
        // The cast drops the fraction. With a health sum of 0.5, a multiplier of 1.5, a
        // maxLifeCurrent of 100 and a fight bonus of 0.25, the value is 1.5 * (1.5 * 100 * 1.25) =
        // 281.25, shown as 281.
        SetText(atrOneCountText, ((int)((1 + sums.Health) * (lifeMag * model.maxLifeCurrent * (1 + bonus.addHealthPercent)))).ToString(CultureInfo.InvariantCulture));
        SetText(atrTwoCountText, ((int)((1 + sums.Attack) * (attackMag * level.attackPower * (1 + bonus.atkIncreasePercent)))).ToString(CultureInfo.InvariantCulture));
        // Range takes neither a quality multiplier nor a fight bonus: a sum of 0.5 on a range of 3
        // shows 4.5.
        SetText(atrThreeCountText, ((1 + sums.Range) * level.attackRange).ToString("F1", CultureInfo.InvariantCulture));
        ShowSkills(level);
    }

    /// <summary>The hero's UI portrait: by rarity below 5, the plain one from 5 on.</summary>
    public static string IconPath(HeroData hero) =>
        hero.rarity < 5 ? hero.IconUIPath + string.Format(CultureInfo.InvariantCulture, "_lv{0}", hero.rarity) : hero.IconUIPath;

    private void ShowSkills(HeroLevelData level)
    {
        foreach (var t in currentSpawnToggleList)
        {
            // The handlers are dropped before the node goes, so an old toggle can no longer change
            // the skill text.
            t.Changed.Clear();
            t.Node.Destroy();
        }
        currentSpawnToggleList.Clear();
        ResLoader.UnloadUnusedAssets();
        var data = Ctx.DataSystem;
        if (itemToggle != null && toggleGroup != null && level.SkillId != null)
            foreach (var id in level.SkillId)
            {
                // Ids without a skill row and normal attacks get no toggle; a hero with nothing
                // else ends at the empty text below.
                if (!data.skillDatas.TryGetValue(id, out var skill) || skill.isnormalattack != 0) continue;
                var obj = Templates.Instantiate(itemToggle.Node, toggleGroup.Transform, keepWorldPosition: false);
                obj.SetActive(true);
                obj.Name = id.ToString(CultureInfo.InvariantCulture);
                var toggle = obj.GetComponent<UIToggle>()!;
                // Starts off without an event, so that no handler runs while the list is still
                // being built.
                toggle.SetIsOnWithoutNotify(false);
                toggle.Group = toggleGroup;
                var kids = obj.Transform.Children;
                if (kids.Count > 0 && kids[0].Node.GetComponent<UIImage>() is { } icon) icon.Sprite = Load(skill.IconPath);
                var mark = kids.Count > 1 ? kids[1].Node : null;
                mark?.SetActive(false);
                toggle.Changed.Add(on =>
                {
                    if (on) ShowSkill(skill);
                    mark?.SetActive(on);
                });
                currentSpawnToggleList.Add(toggle);
            }
        if (currentSpawnToggleList.Count > 0)
        {
            // Set through IsOn, not silently, because the Changed handler is what writes the skill
            // text and shows the mark.
            currentSpawnToggleList[0].IsOn = true;
            return;
        }
        SetText(cardNameText, emptyCardTitel);
        SetText(cardContentText, emptyCardContent);
    }

    private void ShowSkill(SkillData skill)
    {
        cardNameText?.Node.SetActive(true);
        cardContentText?.Node.SetActive(true);
        SetText(cardNameText, skill.Name);
        SetText(cardContentText, skill.Desc);
    }

    protected override void OnEnabled()
    {
        if (bkTransform == null || startPoint == null || endPoint == null) return;
        // Stops a slide that may still be running, since two tweens would move the same rectangle.
        bkTransform.KillTweens();
        bkTransform.AnchoredPosition = startPoint.AnchoredPosition;
        bkTransform.AnchorPosTo(endPoint.AnchoredPosition, 0.25f);
    }

    public void OnPointerTap(PointerInfo info)
    {
        info.Use();
        GameLog.Info("处罚");
        EventCenter.SendMessage(EventCenterMessage.CloseShowInfoPanel);
        if (bkTransform == null || startPoint == null)
        {
            Node.SetActive(false);
            return;
        }
        bkTransform.KillTweens();
        // The node stays active until the slide has ended; disabling it earlier would hide the
        // motion.
        bkTransform.AnchorPosTo(startPoint.AnchoredPosition, 0.17f).OnComplete(() => Node.SetActive(false));
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static Sprite? Load(string path) => ResLoader.Load<Sprite>(path, ResLoadMode.Resources);
}

/*
 * Fills the info view for the hero tile currently selected. UpdateHeroInfo is the entry: it
 * resolves the model through SelectedModel, picks portrait or picture, sets price, recipe and
 * locked look, then calls the methods that build the piece shape, the attribute rows and the
 * skill, buff and cost lists. Those methods resolve the selection again themselves, so they can
 * also be called alone. Attribute rows are created once and reused, while the other lists are
 * destroyed and rebuilt on every call.
 */
using System.Globalization;
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

// The info view of the selected hero.
public sealed partial class MercenaryPanel
{
    /// <summary>
    /// The order here must match the values array in AttributesOf, which is read by the same index;
    /// a row added here needs a value there, or the index runs out of range.
    /// </summary>
    private static readonly (string Name, string Icon)[] AttributeRows =
    {
        ("Health", "ui_icon_health"), ("Damage", "ui_icon_attack"), ("Range", "ui_icon_range"),
    };

    /// <summary>The selected hero as the info view shows it: the owned entry, or the tile's own when locked.</summary>
    private HeroModel? SelectedModel
    {
        get
        {
            if (selectedHeroItem?.Hero is not { } hero) return null;
            // A locked hero has no owned entry to look up. For an unlocked one the owned entry is
            // preferred, since the level shown and priced comes from it; the tile's own model is
            // the fallback.
            if (selectedHeroItem.currentLock) return hero;
            return UserHeroModel.Find(Heroes.unlockedHeroes, hero.id) ?? hero;
        }
    }

    private Node? LevelUpObject => m_Image_HeroIcon?.Transform.Parent?.Node.Find("LevelUp");

    private UISkeletonGraphic? InfoSkeleton => m_GameObject_HeroInfo?.Find("skin/Top/hero")?.GetComponentInChildren<UISkeletonGraphic>(true);

    public void UpdateHeroInfo()
    {
        if (selectedHeroItem == null || SelectedModel is not { } model) return;
        var data = context.DataSystem;
        var row = model.heroData;
        int rarity = row.rarity;
        bool locked = selectedHeroItem.currentLock;
        LevelUpObject?.SetActive(false);
        Info.SetActive(true);
        AttributionManager.Instance?.SendUIPopUpShow(LevelUpPopupName, CurrentLevelId, Player.AFGetMaxLevelAndWave());
        if (m_Text_HeroName != null) m_Text_HeroName.Text = row.name;

        var skeleton = InfoSkeleton;
        // Props and locked heroes get a still picture in place of the animated skeleton. The grey
        // look further down is a material on that picture, so a locked hero needs it.
        if (row.jobName == "prop" || locked)
        {
            skeleton?.Node.SetActive(false);
            if (m_Image_HeroIcon != null)
            {
                m_Image_HeroIcon.Node.SetActive(true);
                m_Image_HeroIcon.SetSprite(rarity < 5 ? GamePath.UIMythicPanelRarityLess5(row.iconName, rarity) : GamePath.UIMythicPanelBigEqual5(row.iconName));
                m_Image_HeroIcon.SetNativeSize();
                if (m_Image_HeroIcon.Transform is UIRect r)
                {
                    // The size is reset to native just above, so the 1.2 doesn't build up over
                    // repeated calls. A 400 by 200 picture grows to 480 by 240 and is then shrunk
                    // by 0.75 to 360 by 180; a 200 by 200 one becomes 240 by 240 and already fits.
                    r.SizeDelta *= 1.2f;
                    HeroViews.FitInside(r, new Vector2(360, 360));
                }
            }
        }
        else
        {
            skeleton?.Node.SetActive(true);
            m_Image_HeroIcon?.Node.SetActive(false);
            HeroViews.SetPortrait(skeleton, model.id, HeroViews.PortraitQuality(rarity));
        }
        m_Image_Rarity?.SetSprite(GamePath.UIMythicPanelController_LeftCardIcon(rarity));

        var level = model.lvData;
        // Without a level row the cost counts as 0, which also hides the upgrade button below.
        int cost = level?.upgradeCost ?? 0;
        if (m_Text_UpgradeCost != null) m_Text_UpgradeCost.Text = cost.ToString(CultureInfo.InvariantCulture);
        // No level-up at the top level: there is no row to raise the hero to.
        bool hasNext = data.GetHeroLevelData(model.id, model.level + 1) != null;
        m_Button_Upgrade?.Node.SetActive(cost >= 1 && !locked && hasNext);

        combineGroup?.SetActive(rarity > 4);
        // From rarity 5 on the recipe is shown too; when its quality row is missing, the update
        // ends here and none of the steps below run.
        if (rarity > 4 && !ShowCombine(model.id)) return;

        var unlockText = Info.Find("skin/Down/m_Text_Unlock")?.GetComponent<UILabel>();
        if (locked)
        {
            if (unlockText != null)
            {
                unlockText.Node.SetActive(true);
                // A chapter below 1 means the hero isn't unlocked by a chapter, so its own warning
                // text is used. Otherwise the chapter's name is shown, or its number when it has
                // no row: chapter 7 then reads "Unlock 7".
                unlockText.Text = row.UnlockChapter < 1 ? row.UnlockWarning
                    : "Unlock " + (data.chapterDatas.TryGetValue(row.UnlockChapter, out var chapter) ? chapter.chapterName : row.UnlockChapter.ToString(CultureInfo.InvariantCulture));
            }
            HeroViews.SetGray(m_Image_HeroIcon, grayScaleMaterial, 1);
            HeroViews.SetGray(m_Image_Rarity, grayScaleMaterial, 1);
            consumeGroup?.Node.SetActive(false);
        }
        else
        {
            unlockText?.Node.SetActive(false);
            // Zero has to be written too: the image keeps its own material copy, so it would stay
            // grey after a locked hero was viewed.
            HeroViews.SetGray(m_Image_HeroIcon, grayScaleMaterial, 0);
            HeroViews.SetGray(m_Image_Rarity, grayScaleMaterial, 0);
            consumeGroup?.Node.SetActive(true);
        }
        if (m_Text_Level != null) m_Text_Level.Text = string.Format("Lv.{0}", model.level);
        ShowHeroShape(locked);
        ShowHeroAttributeList();
        SpawnCardInfo();
        ClickHeroUpgradeReaction();
    }

    /// <summary>The rarity-5 recipe: its two ingredients and the result; false (logged) without the quality-5 row.</summary>
    private bool ShowCombine(int heroId)
    {
        var data = context.DataSystem;
        var quality = data.GetHeroQualityData(heroId, 5);
        if (quality == null)
        {
            GameLog.Error("当前选中的英雄没有未找到Qulity信息:{0}, {1}", heroId, 5);
            return false;
        }
        SetIngredient("One", quality.heroqualityid1);
        SetIngredient("Two", quality.heroqualityid2);
        if (combineGroup?.Find("Result")?.GetComponent<UIImage>() is { } result) result.SetSprite(data.GetHeroDataById(heroId).IconUIPath);
        return true;
    }

    private void SetIngredient(string child, int[]? ids)
    {
        // Only the first id is used. With no ids, no image or no matching row, the slot keeps the
        // picture it had.
        if (ids is not { Length: > 0 } || combineGroup?.Find(child)?.GetComponent<UIImage>() is not { } image) return;
        var data = context.DataSystem;
        if (!data.heroQualityDatas.TryGetValue(ids[0], out var ingredient)) return;
        // The id is a key to a quality row, not to a hero: that row names the hero, whose icon
        // path is then combined with the row's quality.
        image.SetSprite(GamePath.HeroICONpath(data.GetHeroDataById(ingredient.heroId).IconUIPath, ingredient.quality));
    }

    public void ShowHeroShape(bool locked)
    {
        if (SelectedModel is not { } model) return;
        var piece = HeroViews.FillShape(m_RectTransform_Shape, model.heroData);
        if (piece == null) return;
        // FillShape has just replaced the previous piece, so the grey amount must be set on the
        // new images, inactive ones included.
        foreach (var image in piece.GetComponentsInChildren<UIImage>(true)) HeroViews.SetGray(image, grayScaleMaterial, locked ? 1 : 0);
    }

    /// <summary>Health, damage and range at the hero's level with the buffs of the levels reached.</summary>
    public static UIHeroAttriItemInfo[] AttributesOf(HeroModel model)
    {
        var data = Main.Instance!.context!.DataSystem;
        // The sums are fractions added to 1: a health bonus of 0.25 on a base of 150 gives 187.5.
        // Health and damage are cut to whole numbers, so 187 is shown, while range keeps one
        // decimal. A missing level row makes all three bases 0.
        var (health, damage, range) = HeroStatSums.Of(data, model.id, model.level);
        var level = model.lvData;
        var inv = CultureInfo.InvariantCulture;
        string[] values =
        {
            ((int)((1 + health) * (level?.maxLife ?? 0))).ToString(inv),
            ((int)((1 + damage) * (level?.attackPower ?? 0))).ToString(inv),
            ((1 + range) * (level?.attackRange ?? 0)).ToString("F1", inv),
        };
        var rows = new UIHeroAttriItemInfo[AttributeRows.Length];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = new UIHeroAttriItemInfo { type = AttributeRows[i].Name, icon = AttributeRows[i].Icon, value = values[i] };
        return rows;
    }

    public void ShowHeroAttributeList()
    {
        if (SelectedModel is not { } model || m_UIHeroArributeItem_Temp == null) return;
        var parent = Info.Find("skin/Top/AtrGroup")?.Transform;
        var rows = AttributesOf(model);
        for (int i = 0; i < rows.Length; i++)
        {
            // Items are created on the first call only and then refilled, so attributeItems[i]
            // always belongs to rows[i] and the list doesn't grow with each hero viewed.
            if (i >= attributeItems.Count)
                attributeItems.Add(UIItemEnity.CreateUIEnity<UIHeroArributeItem>(m_UIHeroArributeItem_Temp, i, null, parent));
            attributeItems[i].ShowUIElement(rows[i]);
        }
    }

    public void SpawnCardInfo()
    {
        if (SelectedModel is not { } model) return;
        var data = context.DataSystem;
        var level = model.lvData;
        // The nodes are destroyed before the list is cleared, since the list is what tracks them
        // here; cleared first, old buttons would stay on screen.
        foreach (var b in skillButtons) b.Destroy();
        skillButtons.Clear();
        bool unlocked = Heroes.CheckIsUnlock(model.id);
        if (skillItemTemplate != null && skillGroup != null && level?.SkillId != null)
        {
            foreach (var id in level.SkillId)
            {
                // Ids without a skill row and normal attacks get no button.
                if (!data.skillDatas.TryGetValue(id, out var skill) || skill.isnormalattack != 0) continue;
                var button = Templates.Instantiate(skillItemTemplate, skillGroup, keepWorldPosition: false);
                button.SetActive(true);
                if (button.Find("Icon")?.GetComponent<UIImage>() is { } icon) icon.SetSprite(GamePath.SkillDataIconPath(skill.icon));
                button.Find("Text")?.SetActive(false);
                button.Find("Lock")?.SetActive(!unlocked);
                button.Find("Outline")?.SetActive(false);
                // The node's name carries the skill id in culture-independent form, or "Lock"
                // while the hero isn't unlocked.
                button.Name = unlocked ? skill.id.ToString(CultureInfo.InvariantCulture) : "Lock";
                skillButtons.Add(button);
                (button.GetComponent<UIMercenarySkillBtn>() ?? button.AddComponent<UIMercenarySkillBtn>()).uiPanel = this;
            }
            skillGroup.Node.SetActive(true);
        }

        foreach (var r in buffItems) r.Destroy();
        buffItems.Clear();
        if (buffItemTemplate != null && buffGroup != null)
        {
            // Goes through the rows of every level, not just those reached, so coming buffs are
            // listed too. A level 3 hero sees its level 3 buff open and its level 5 buff with the
            // lock.
            foreach (var row in data.heroLevelDatas.Rows)
            {
                if (row.heroId != model.id || row.BuffId == 0) continue;
                var line = Templates.Instantiate(buffItemTemplate, buffGroup, keepWorldPosition: false);
                line.SetActive(true);
                if (line.Find("Lv")?.GetComponent<UILabel>() is { } lv) lv.Text = string.Format("Lv.{0}", row.level);
                if (line.Find("BuffContent")?.GetComponent<UILabel>() is { } desc)
                    desc.Text = data.heroLevelBuffDatas.TryGetValue(row.BuffId, out var buff) ? buff.Desc : "";
                line.Find("Lock")?.SetActive(model.level < row.level);
                buffItems.Add(line);
            }
        }

        foreach (var r in consumeItems) r.Destroy();
        consumeItems.Clear();
        // Returns after the old cost lines are gone, so a hero without a level row shows no costs
        // left from the one before.
        if (level == null || consumeItemTemplate == null || consumeGroup == null) return;
        // A cost of zero gets no line; the others appear as diamonds, gold, then the needed item.
        if (level.upgradeDiamandCost != 0) AddCost(UserItemModel.DiamondId, level.upgradeDiamandCost);
        if (level.upgradeCost != 0) AddCost(UserItemModel.GoldId, level.upgradeCost);
        if (level.upgradeNeedItemCount != 0) AddCost(level.needItemID, level.upgradeNeedItemCount);
    }

    private void AddCost(int itemId, int needed)
    {
        // The caller must have checked the template and the group for null, as SpawnCardInfo does
        // just before its calls.
        var row = Templates.Instantiate(consumeItemTemplate!, consumeGroup!, keepWorldPosition: false);
        row.SetActive(true);
        int owned = Player.itemInfo.GetItemCount(itemId);
        var data = context.DataSystem;
        if (row.Find("Icon")?.GetComponent<UIImage>() is { } icon && data.itemDatas.TryGetValue(itemId, out var item))
            icon.SetSprite(item.IconPath);
        if (row.Find("Process/Count")?.GetComponent<UILabel>() is { } count) count.Text = string.Format("{0}/{1}", owned, needed);
        // Owning 30 of 40 fills 0.75, and owning 50 is capped at 1 although the text still reads
        // 50/40. A need of 0 or less counts as met.
        if (row.Find("Process/Process")?.GetComponent<UIImage>() is { } fill) fill.FillAmount = needed <= 0 ? 1 : Math.Min(1f, (float)owned / needed);
        row.Find("Process/Logo")?.SetActive(owned >= needed);
        consumeItems.Add(row);
    }
}

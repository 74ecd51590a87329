using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Screens.Fight;

/// <summary>One card of the level-up choice: its face, icon, name, text and use count, filled from its card row.</summary>
public sealed class UICardItem : UICardItemBase
{
    public const string CharacterIconName = "CharacterIcon";
    public const string StarGroupName = "StarGroup";

    public Node? characterIcon;
    public Node? starGroup;

    /// <summary>The pop-in or click tween running on the item, stopped before the next one starts.</summary>
    public Tween motion;

    /// <summary>The card shown, or none when the draw had no card for this item.</summary>
    public CardData? card => data as CardData;

    public override void OnPanelCreate()
    {
        base.OnPanelCreate();
        characterIcon = gameObject.Find(CharacterIconName);
        starGroup = gameObject.Find(StarGroupName);
    }

    public override void OnPanelShow()
    {
        if (card is not { } c) return;
        SetSprite(m_Image_BG, c.SkinPath);
        SetSprite(m_Image_IconBG, c.IconSkinPath);
        SetSprite(m_Image_Icon, c.CardIconPath);
        if (m_RichText_Title != null) m_RichText_Title.Text = c.name;
        if (m_RichText_Desc != null) m_RichText_Desc.Text = c.desc;
        if (m_RichText_Times != null) m_RichText_Times.Text = TimesText(c, world.CurrentFightModel);
    }

    /// <summary>"limitless" for a card without a use limit, else the uses counted so far of the limit.</summary>
    public static string TimesText(CardData c, FightModel fm)
    {
        if (c.maxUseCount <= 0) return "limitless";
        int used = fm.getCardItemModel(c.id)?.usedCount ?? c.maxUseCount;
        return string.Format("{0}/{1}", used, c.maxUseCount);
    }

    private static void SetSprite(Blockbound.Engine.UI.UIImage? image, string path)
    {
        if (image == null) return;
        image.Sprite = string.IsNullOrEmpty(path) ? null : ResLoader.Load<Sprite>(path);
    }

    public void StopMotion()
    {
        if (motion.IsActive) motion.Kill();
    }
}

namespace Blockbound.Game.Screens.Heroes;

/// <summary>One attribute line of the info view: its name, icon name and value as shown.</summary>
public sealed class UIHeroAttriItemInfo
{
    public string type = "";
    public string icon = "";
    public string value = "";
}

/// <summary>An attribute row of the info view.</summary>
public sealed class UIHeroArributeItem : UIHeroArributeItemBase
{
    public UIHeroAttriItemInfo? model;

    public override void OnPanelShow()
    {
        model = data as UIHeroAttriItemInfo;
        if (model == null) return;
        if (m_Image_ArrIcon != null)
        {
            m_Image_ArrIcon.OverrideSprite = HeroViews.Sprite(GamePath.AttributeHeroItem(model.icon));
            m_Image_ArrIcon.SetNativeSize();
            if (m_Image_ArrIcon.Transform is Blockbound.Engine.UI.UIRect r) HeroViews.FitInside(r, new System.Numerics.Vector2(52, 52));
        }
        if (m_Text_ArrName != null) m_Text_ArrName.Text = model.type;
        if (m_Text_ArrValue != null) m_Text_ArrValue.Text = model.value;
    }
}

/// <summary>A card row of the hero screen; the screen binds its template but shows none.</summary>
public sealed class UIHeroCardItem : UIHeroCardItemBase;

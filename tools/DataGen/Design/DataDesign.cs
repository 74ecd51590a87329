/*
 * Fills one new DataSet by handing it to each design class in turn, then sets the game-wide
 * defaults on its Configs and returns it, so an exception in one of the Build calls leaves the
 * caller with no data set.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>The whole data set: every table and the constants asset, built from the design.</summary>
public static class DataDesign
{
    public static DataSet Build()
    {
        var d = new DataSet();
        ItemDesign.Build(d);
        HeroSkills.Build(d);
        HeroDesign.Build(d);
        MonsterDesign.Build(d);
        ChapterDesign.Build(d);
        BoardDesign.Build(d);
        CardDesign.Build(d);
        RewardDesign.Build(d);
        ShopDesign.Build(d);
        GachaDesign.Build(d);
        MetaDesign.Build(d);
        ScreenDesign.Build(d);

        var c = d.Configs;
        c.SlotMachineTargetCount = 6;
        // ToArray gives the config an array of its own, apart from Catalog.Starters.
        c.InitHeros = Catalog.Starters.ToArray();
        c.BlockSize = new System.Numerics.Vector2(100, 100);
        c.defalutPlayerInfoName = "Commander";
        c.defalutIconId = MetaDesign.DefaultAvatar;
        c.defalutIconFrameID = MetaDesign.DefaultFrame;
        return d;
    }
}

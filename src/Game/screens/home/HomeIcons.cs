using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Home;

/// <summary>The avatar and frame rows the player uses, with the defaults put back where an id is unset or unknown.</summary>
public static class HomeIcons
{
    public static (IconData? Avatar, IconData? Frame) CurrentRows(VorqContext ctx)
    {
        var model = ctx.Player.userIconModel;
        var configs = ctx.GameConfigs;
        var icons = ctx.DataSystem.iconDatas;
        model.currentUserIconId = Checked(model.currentUserIconId, configs.defalutIconId, icons, "avatar");
        model.currentUserFrameIconID = Checked(model.currentUserFrameIconID, configs.defalutIconFrameID, icons, "frame");
        icons.TryGetValue(model.currentUserIconId, out var avatar);
        icons.TryGetValue(model.currentUserFrameIconID, out var frame);
        return (avatar, frame);
    }

    // A saved id the icon table no longer has is treated as unset.
    private static int Checked(int id, int fallback, IReadOnlyDictionary<int, IconData> icons, string what)
    {
        if (id <= 0) return fallback;
        if (icons.ContainsKey(id)) return id;
        GameLog.Warning("Saved {0} id {1} has no IconData row; the default {2} is used", what, id, fallback);
        return fallback;
    }

    public static Sprite? Sprite(IconData? row) =>
        row == null ? null : ResLoader.Load<Sprite>(GamePath.IconDataIconPath(row.resPath));
}

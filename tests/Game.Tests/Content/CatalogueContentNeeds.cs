namespace Blockbound.Game.Tests.Content;

/// <summary>
/// The assets of the path catalogue's fixed paths and of the names the screens and the battle play: effect
/// pictures, frame animations, the dashed line, the fixed item icons and frames, the sounds, and the skeletons
/// the screens animate with the clips (and events) they play.
/// </summary>
public static class CatalogueContentNeeds
{
    /// <summary>Every clip name the game plays through the audio system besides the skill rows' sounds.</summary>
    public static readonly string[] Sounds =
    {
        "click", "bgm", "coin_collect", "explosion", "person_up", "LD", "place", "spin", "win", "lose", "TC",
        "HomeTacticsUpgrade", "GachaLight", "GachaSelect", "PatrolReward", "Turnable",
    };

    /// <summary>Skeletons the screens and the tutorial play, with the clips they ask for (and events they listen to).</summary>
    public static readonly (string Source, string Name, string Clip, string[] Events)[] ScreenSkeletons =
    {
        ("GamePath.TutorialTutorialHeroPath (the hero's skeleton)", "tutorial_hero", "atk", new[] { "atk" }),
        ("GamePath.TutorialTutorialHeroPath (the hero's skeleton)", "tutorial_hero", "idle", Array.Empty<string>()),
        ("coin chest (wave end)", "chest", "animation", new[] { "open" }),
        ("collection gift", "gift", "jump", Array.Empty<string>()),
        ("collection gift", "gift", "open", Array.Empty<string>()),
        ("recruitment re-roll", "gacha", "start", Array.Empty<string>()),
        ("recruitment re-roll", "gacha", "finish", Array.Empty<string>()),
        ("boss banner", "boss_banner", "animation", Array.Empty<string>()),
        ("hero level-up", "level_up", "animation", Array.Empty<string>()),
        ("dialog first speaker", "speaker_captain", "appear", Array.Empty<string>()),
        ("dialog first speaker", "speaker_captain", "idle", Array.Empty<string>()),
        ("dialog second speaker", "speaker_scientist", "idle", Array.Empty<string>()),
    };

    public static IEnumerable<ContentNeed> All()
    {
        foreach (var (name, path) in new[]
        {
            (nameof(GamePath.EffectUpEffect), GamePath.EffectUpEffect),
            (nameof(GamePath.Path_EffectFlashLine), GamePath.Path_EffectFlashLine),
            (nameof(GamePath.Path_EffectStunEffect), GamePath.Path_EffectStunEffect),
            (nameof(GamePath.Path_EffectPlusEffect), GamePath.Path_EffectPlusEffect),
            (nameof(GamePath.FlashLight), GamePath.FlashLight),
            (nameof(GamePath.Path_MergeLine), GamePath.Path_MergeLine),
            (nameof(GamePath.dianHeCheng01Path), GamePath.dianHeCheng01Path),
            (nameof(GamePath.uiDianHechneg01Boss), GamePath.uiDianHechneg01Boss),
            (nameof(GamePath.GetExplosionPath), GamePath.GetExplosionPath),
            (nameof(GamePath.linePath), GamePath.linePath),
            (nameof(GamePath.ItemIconGold), GamePath.ItemIconGold),
            (nameof(GamePath.ItemIconDiamond), GamePath.ItemIconDiamond),
            (nameof(GamePath.ItemIconAllFragement), GamePath.ItemIconAllFragement),
        })
            yield return new("GamePath." + name, path, AssetKind.Sprite);

        yield return new("GamePath." + nameof(GamePath.GetDeathSheildPath), GamePath.GetDeathSheildPath, AssetKind.FrameAnimation, "animaiton");
        yield return new("GamePath." + nameof(GamePath.GetExplodePath), GamePath.GetExplodePath, AssetKind.FrameAnimation, "animation");

        for (int rarity = 1; rarity <= 5; rarity++)
            yield return new($"GamePath.UIMythicPanelGetUISkinPath({rarity})", GamePath.UIMythicPanelGetUISkinPath(rarity), AssetKind.Sprite);
        foreach (var icon in new[] { "ui_icon_health", "ui_icon_attack", "ui_icon_range" })
            yield return new($"GamePath.AttributeHeroItem(\"{icon}\")", GamePath.AttributeHeroItem(icon), AssetKind.Sprite);
        foreach (var sound in Sounds)
            yield return new($"sound \"{sound}\"", GamePath.AudioSystemLoadPath(sound), AssetKind.Sound);
        foreach (var (source, name, clip, events) in ScreenSkeletons)
            yield return new(source, GamePath.SkeletonPathRes(name + "/" + name), AssetKind.Skeleton, clip, events.Length > 0 ? events : null);
    }
}

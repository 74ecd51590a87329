/*
 * Binds the level map's named child nodes and exposes them to the battle, mainly as camera targets
 * for GameWorld. InitMap attaches a pooled map node, and OnEntityCreate looks up the cursors,
 * camera area and slot groups in it. A child that is not found leaves its property null, so users
 * need a fallback, as GameWorld has for the cursors. RefreshMap can then be called to match the
 * picture and tint to the player's chapter.
 */
using Blockbound.Engine.Physics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>The level map: camera cursors, the two slot grids, the camera area and the chapter background.</summary>
public sealed partial class Map : Entity
{
    public const int SLOT_COUNT = 150;

    public Transform? FormationCameraCursor { get; private set; }
    public Transform? FightCameraCursor { get; private set; }
    public Transform? BackCameraCursor { get; private set; }
    public BoxCollider2D? CameraArea { get; private set; }
    public Transform? JumpEndPoint { get; private set; }

    public override void OnEntityCreate()
    {
        var go = gameObject!;
        FormationCameraCursor = go.Find("camera_cursor_1")?.Transform;
        FightCameraCursor = go.Find("camera_cursor_2")?.Transform;
        BackCameraCursor = go.Find("camera_cursor_3")?.Transform;
        CameraArea = go.Find("CamArea")?.GetComponent<BoxCollider2D>();
        JumpEndPoint = go.Find("JumpEndPoint")?.Transform;
        BindSlotGroups(go);
    }

    partial void BindSlotGroups(Node go);

    public override void OnEntityDestroy() { }

    public void Show() { }

    public void InitMap()
    {
        // Once a map node is attached, further calls do nothing, so the pool is not asked for a
        // second one.
        if (gameObject != null) return;
        CreateEnity(VorqGameObjectPool.GetMap());
    }

    /// <summary>The chapter's background picture on every child of "background", and its tint.</summary>
    public void RefreshMap()
    {
        var bg = gameObject?.Find("background");
        // A chapter without a row leaves the present picture and tint as they are.
        if (!context.DataSystem.chapterDatas.TryGetValue(Player.chapterId, out var chapter)) return;
        var sprite = ResLoader.Load<Sprite>(chapter.MapResourcesPath, ResLoadMode.Resources);
        gameObject?.GetComponent<MapColorController>()?.RefreshMap(chapter.mapResources);
        // Checked only after the tint, which does not depend on the "background" node.
        if (bg == null) return;
        foreach (var child in bg.Transform.Children)
        {
            var r = child.Node.GetComponent<SpriteRenderer>();
            if (r != null) r.Sprite = sprite;
        }
    }

    public void SetSlotsVisible(bool visible) => SetSlotGroupsVisible(visible);

    partial void SetSlotGroupsVisible(bool visible);
}

/*
 * Places health bars over fighting actors from a pool that grows on demand and is never shrunk.
 * UpdateBars fills the pool from index 0, heroes first and then monsters, with ShowBars passing
 * the running count along, and hides whatever was shown last time beyond that count. BindBars has
 * to run first; without its two nodes no bar is shown.
 */
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The fight's health bars: a pool of plain bars, each frame given to the hurt, living actors in the fight.</summary>
public sealed partial class LevelBattlePanel
{
    private sealed class Bar
    {
        public Node node = null!;
        public UIRect rect = null!;
        public UIRect health = null!;
        public UIRect shield = null!;
        /// <summary>
        /// NaN equals nothing, so a new bar's first position is always written; the -1 values
        /// likewise differ from any normal progress.
        /// </summary>
        public Vector2 pos = new(float.NaN);
        public float life = -1, guard = -1;
    }

    private readonly List<Bar> bars = new();
    private Node? hudRoot, barTemplate;
    private int barsShown;

    /// <summary>Height of a bar above an actor's feet, in world units.</summary>
    private const float BarHeight = 1.25f;

    private void BindBars()
    {
        hudRoot = GetComponent(Keys.HUD);
        barTemplate = GetComponent(Keys.m_HUDBar_Temp);
    }

    public int ShownBarCount => barsShown;

    partial void UpdateBars()
    {
        int used = 0;
        var w = world;
        if (w.GameStage == GameLevelFightStage.FightStage && hudRoot != null && barTemplate != null)
        {
            var cam = context.Camera;
            // The orthographic size is half the view's height, so this is design units per world
            // unit: a size of 9.6 gives 100.
            float scale = 1920f / (2 * cam.OrthographicSize);
            var camPos = cam.Transform.Position;
            used = ShowBars(w.RoleMgr.heroes, used, camPos, scale);
            used = ShowBars(w.RoleMgr.monsters, used, camPos, scale);
        }
        // With five bars shown before and three used now, bars 3 and 4 go off. Outside the fight
        // stage used stays 0, so all of them do.
        for (int i = used; i < barsShown; i++) bars[i].node.SetActive(false);
        barsShown = used;
    }

    private int ShowBars(List<GameActorEntity> actors, int used, Vector3 camPos, float scale)
    {
        foreach (var actor in actors)
        {
            // A skipped actor takes no index, so bars stay packed and one bar may serve different
            // actors from frame to frame.
            if (actor?.gameObject is not { ActiveInHierarchy: true } || actor.actorHealth <= 0 || !actor.isGetHurt) continue;
            var bar = used < bars.Count ? bars[used] : NewBar();
            var p = actor.transform!.Position;
            // a bar only relays out when what it shows moved
            var pos = new Vector2((p.X - camPos.X) * scale, (p.Y + BarHeight - camPos.Y) * scale);
            if (pos != bar.pos) bar.rect.AnchoredPosition = bar.pos = pos;
            float life = actor.lifeProgress, guard = actor.SheildProgress;
            // The right anchor is the fill: a life of 0.4 ends the bar at 40% of its parent's
            // width.
            if (life != bar.life) { bar.life = life; bar.health.AnchorMax = new Vector2(life, 1); }
            if (guard != bar.guard) { bar.guard = guard; bar.shield.AnchorMax = new Vector2(guard, 1); }
            if (!bar.node.ActiveSelf) bar.node.SetActive(true);
            used++;
        }
        return used;
    }

    /// <summary>
    /// Relies on UpdateBars having checked the template and the root for null. The "Damage" child
    /// is switched off because it serves as the template of the damage texts.
    /// </summary>
    private Bar NewBar()
    {
        var node = Templates.Instantiate(barTemplate!, hudRoot!.Transform, keepWorldPosition: false);
        var bar = new Bar
        {
            node = node,
            rect = (UIRect)node.Transform,
            health = (UIRect)node.Find("Health")!.Transform,
            shield = (UIRect)node.Find("Shield")!.Transform,
        };
        node.Find("Damage")?.SetActive(false);
        bars.Add(bar);
        return bar;
    }
}

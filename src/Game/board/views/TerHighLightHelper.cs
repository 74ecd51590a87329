/*
 * Repeatedly picks a group of board pieces with the same quality row and flashes two of them as a
 * hint. BeginHighLight sorts the board into groups and starts Run, which picks a group and a pair,
 * waits and picks again until no group qualifies. Dragging restarts the cycle with the dragged id
 * excluded, and the close methods stop it and hide the flashes. The groups are a snapshot, so a
 * change of the board shows in the hints only after another BeginHighLight.
 */
using Blockbound.Engine.Tasks;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// From chapter 102 on, flashes two board pieces of one hero and quality (below 4) that could
/// merge, a new pair every 3 s of game time, skipping the hero being dragged.
/// </summary>
public sealed class TerHighLightHelper : Component
{
    public const float PassSeconds = 3f;

    [NoClone] public LevelBattlePanel? uiFightpanel;
    [NoClone] public readonly Dictionary<int, List<UIFightTetromino>> uiFightTertros = new();
    /// <summary>
    /// Both are compared with the group keys, which are quality row ids; 0 is the value set for
    /// none.
    /// </summary>
    [NoClone] public int currentHighLightHeroLvID, currentDragThisHighLightHeroID;
    [NoClone] private TaskHandle? task;
    [NoClone] private readonly SecondsWait pause = new(PassSeconds, realTime: false);
    [NoClone] private readonly List<int> candidates = new();
    // its own draws, so the flashing never changes the fight's random sequence
    [NoClone] private readonly Random random = new(102);

    public bool IsRunning => task is { IsFinished: false };

    /// <summary>
    /// Chapter 101 and below give false, as does a missing context or player; the start, drag and
    /// close methods then do nothing.
    /// </summary>
    public bool CheckCurrentCanHighLight() => Main.Instance?.context?.Player is { } p && p.chapterId > 101;

    public void BeginHighLight()
    {
        if (!CheckCurrentCanHighLight()) return;
        // Ends the earlier run first, or two loops would flash pairs at once and hide each
        // other's.
        StopHighlightTask();
        currentHighLightHeroLvID = 0;
        Regroup();
        if (Node.ActiveInHierarchy) task = StartTask(Run());
    }

    public void OnBeginDragThis(int highLightHeroId)
    {
        if (!CheckCurrentCanHighLight()) return;
        currentDragThisHighLightHeroID = highLightHeroId;
        BeginHighLight();
    }

    public void OnEndDragThis(int endDragThisID)
    {
        if (!CheckCurrentCanHighLight()) return;
        currentDragThisHighLightHeroID = 0;
        BeginHighLight();
    }

    public void CloseHighlightWhenBeginFight()
    {
        if (!CheckCurrentCanHighLight()) return;
        StopHighlightTask();
        currentHighLightHeroLvID = 0;
        HideAllFlashes();
    }

    public void CloseAllHighlight() => CloseHighlightWhenBeginFight();

    private void StopHighlightTask()
    {
        StopTask(task);
        task = null;
    }

    private void Regroup()
    {
        // Lists are emptied but kept under their keys for reuse, so a key may hold an empty list,
        // which GroupCount and Run pass over.
        foreach (var list in uiFightTertros.Values) list.Clear();
        if (uiFightpanel == null) return;
        foreach (var p in uiFightpanel.boardPieces)
        {
            // White pieces, pieces without a quality row and those of quality 4 or more never
            // enter a group.
            if (p.model is not { isWhiteTetro: false } m || m.heroQualityData is not { quality: < 4 } q) continue;
            if (!uiFightTertros.TryGetValue(q.id, out var list)) uiFightTertros[q.id] = list = new List<UIFightTetromino>();
            list.Add(p);
        }
    }

    private int GroupCount()
    {
        int n = 0;
        foreach (var list in uiFightTertros.Values) if (list.Count >= 2) n++;
        return n;
    }

    private System.Collections.IEnumerator Run()
    {
        while (true)
        {
            HideAllFlashes();
            int groups = GroupCount();
            candidates.Clear();
            foreach (var (id, list) in uiFightTertros)
            {
                if (list.Count < 2) continue;
                // The last group is skipped only when more than one has a pair; a single group may
                // flash again and again.
                if (groups > 1 && id == currentHighLightHeroLvID) continue;
                if (id == currentDragThisHighLightHeroID) continue;
                candidates.Add(id);
            }
            if (candidates.Count == 0)
            {
                task = null;
                yield break;
            }
            currentHighLightHeroLvID = candidates[random.Next(candidates.Count)];
            var group = uiFightTertros[currentHighLightHeroLvID];
            int a = random.Next(group.Count);
            // Draws a second, different index without retrying. In a group of 3 with a = 1, b is
            // drawn from 0 and 1; 0 stays and 1 becomes 2.
            int b = random.Next(group.Count - 1);
            if (b >= a) b++;
            Flash(group[a]);
            Flash(group[b]);
            yield return pause;
        }
    }

    private void HideAllFlashes()
    {
        if (uiFightpanel == null) return;
        foreach (var p in uiFightpanel.boardPieces) FlashOf(p)?.SetActive(false);
    }

    // FindChild, not Find: a pass every 3 s allocates nothing
    private static Node? FlashOf(UIFightTetromino piece) => piece.IsAlive ? piece.Transform.FindChild("Flash")?.Node : null;

    /// <summary>Shows the piece's flash and starts its animation over.</summary>
    private static void Flash(UIFightTetromino piece)
    {
        var flash = FlashOf(piece);
        if (flash == null) return;
        flash.SetActive(true);
        var skeleton = flash.GetComponentInChildren<UISkeletonGraphic>(true);
        if (skeleton?.Player?.GetCurrent(0) is { IsValid: true } current)
            skeleton.SetAnimation(0, current.Name, current.Loop).TrackTime = 0;
    }

    /// <summary>Which heroes are flashing now (tests).</summary>
    public int FlashingCount()
    {
        int n = 0;
        if (uiFightpanel == null) return 0;
        foreach (var p in uiFightpanel.boardPieces) if (FlashOf(p) is { ActiveSelf: true }) n++;
        return n;
    }
}

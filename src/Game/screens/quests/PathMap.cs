using Blockbound.Engine.Tasks;
using System.Collections;
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The path map: points joined by roads up a tall scroll view, and a figure at the front of the road
/// being walked. It draws from its own copy of the path state (<see cref="shown"/>): a walk is worked
/// out and claimed at once, and the map plays it back road by road, one popup per point reached.
/// </summary>
public sealed class PathMap : Component
{
    public const float WalkSpeed = 300;

    public UIScrollView? scrollMap;
    public UISkeletonGraphic? manFigure;
    /// <summary>The figure's holder (moved to the road's front).</summary>
    public Transform? manHolder;
    public List<PathMapDestinationPoint> roadControllers = new();

    [NoClone] public PathMapDestinationPoint? currentMap;
    [NoClone] public VorqContext? context;
    [NoClone] public PathToGloryPanel? uiParent;
    [NoClone] public Action? OnMapScoreAniFinish;
    /// <summary>The state the map shows; equal to the model whenever no walk is playing.</summary>
    [NoClone] public GloryMapState shown;
    /// <summary>The walk worked out by the spin's claim, played by the next <see cref="AddMapScore"/>.</summary>
    [NoClone] public GloryWalk? pendingWalk;

    [NoClone] private GloryWalk? _playing;
    [NoClone] private int _step;
    [NoClone] private int _walkId;

    public bool IsWalking => _playing != null;
    private int PointCount => roadControllers.Count;
    private bool ShownFinished => shown.index >= PointCount;

    public void InitShow(PathToGloryPanel panel)
    {
        StopWalk();
        context = Main.Instance!.context;
        uiParent = panel;
        var model = context!.Player.pathToGlory;
        if (model.mapDesPointIndex <= 0) model.mapDesPointIndex = 1;
        shown = GloryMapState.Of(model);
        var rows = context.DataSystem.pathToGloryMaps;
        for (int i = 0; i < roadControllers.Count; i++)
            if (rows.TryGetValue(i, out var row)) roadControllers[i].InitThisPoint(row);
        UpdateDesPointState();
        currentMap = roadControllers.Count == 0 ? null : roadControllers[Math.Min(shown.index, roadControllers.Count - 1)];
        if (!ShownFinished) currentMap?.Road?.SetRoadProcess(shown.process);
        ForcusAimPoint(shown.index + 1);
        StartTask(WaitOneFrameUpdate());
    }

    public void UpdateDesPointState()
    {
        for (int i = 1; i < roadControllers.Count; i++)
        {
            var point = roadControllers[i];
            if (i == roadControllers.Count - 1 && ShownFinished)
            {
                point.Road?.SetRoadProcess(1);
                point.ShowReachPoint();
                break;
            }
            if (i < shown.index)
            {
                point.Road?.SetRoadProcess(1);
                point.ShowReachPoint();
            }
            else if (i > shown.index) point.Road?.SetRoadProcess(0);
        }
    }

    public List<FixedItemInfo> GetFixedRandom(PathToGloryMap row) => GloryWalk.GetFixedRandom(context ?? Main.Instance!.context!, row);

    /// <summary>
    /// Walks by a score: the spin's claimed walk when one waits, otherwise the walk is claimed here
    /// (worked out, granted and saved at once); then it plays. <see cref="OnMapScoreAniFinish"/> runs once at its end.
    /// </summary>
    public void AddMapScore(int currentScore)
    {
        var walk = pendingWalk ?? GloryWalk.Claim(context ?? Main.Instance!.context!, currentScore);
        pendingWalk = null;
        _playing = walk;
        _step = 0;
        _walkId++;
        shown = walk.Start;
        PlayStep(_walkId);
    }

    private void PlayStep(int walkId)
    {
        if (walkId != _walkId || _playing == null) return;
        if (_step >= _playing.Steps.Count)
        {
            FinishWalk();
            return;
        }
        var step = _playing.Steps[_step];
        var road = currentMap?.Road;
        if (road == null)
        {
            Arrive(walkId, step);
            return;
        }
        road.MoveRoadToAimProcess(step.Fill, WalkSpeed, () => Arrive(walkId, step), () =>
        {
            ManToRun();
            UpdateCurrentManPos();
        });
    }

    private void Arrive(int walkId, GloryWalk.Step step)
    {
        if (walkId != _walkId) return;
        ManToIdle();
        _step++;
        if (!step.Reaches)
        {
            shown = _playing!.End;
            FinishWalk();
            return;
        }
        shown.process = 1;
        ForcusAimPoint(shown.index + 2);
        // The point was granted with the claim; the popup only shows it, and its close walks on.
        var popup = uiParent?.RewardPopup;
        if (popup == null)
        {
            AfterPopup(walkId);
            return;
        }
        popup.ShowFixedReward(step.Reward, () => AfterPopup(walkId));
    }

    private void AfterPopup(int walkId)
    {
        if (walkId != _walkId || _playing == null) return;
        MoveToNextRoad();
        if (ShownFinished) shown.process = 1;
        else shown.process = 0;
        if (_step >= _playing.Steps.Count) shown = _playing.End;
        UpdateDesPointState();
        PlayStep(walkId);
    }

    private void FinishWalk()
    {
        var walk = _playing;
        _playing = null;
        if (walk != null) shown = walk.End;
        UpdateDesPointState();
        ManToIdle();
        OnMapScoreAniFinish?.Invoke();
    }

    /// <summary>Ends a walk being played without its callback (the screen is going away); the model already holds its end.</summary>
    public void StopWalk()
    {
        _walkId++;
        _playing = null;
        pendingWalk = null;
        foreach (var p in roadControllers) p.Road?.Stop();
    }

    public void MoveToNextRoad()
    {
        shown.index = Math.Min(shown.index + 1, PointCount);
        if (ShownFinished) return;
        currentMap = roadControllers[shown.index];
        UpdateCurrentManPos();
    }

    /// <summary>Scrolls by how far the walk has come: the bottom up to point 6, then a quarter more every six points.</summary>
    public void ForcusAimPoint(int aimCount)
    {
        if (scrollMap == null) return;
        scrollMap.VerticalNormalizedPosition = FocusPosition(aimCount);
    }

    public static float FocusPosition(int aimCount) => aimCount switch
    {
        < 7 => 0,
        < 13 => 0.25f,
        < 19 => 0.5f,
        < 25 => 0.75f,
        _ => 1,
    };

    public void UpdateCurrentManPos()
    {
        var road = currentMap?.Road;
        if (manHolder == null || road?.processPoint == null || scrollMap?.Content == null) return;
        manHolder.SetParent(road.processPoint, keepWorldPosition: false);
        if (manHolder is UIRect r) r.AnchoredPosition = Vector2.Zero;
        manHolder.LocalEulerAngles = Vector3.Zero;
        manHolder.SetParent(scrollMap.Content, keepWorldPosition: true);
        manHolder.LocalEulerAngles = Vector3.Zero;
        manHolder.LocalScale = road.isFaceToLeft ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    public void ManToRun()
    {
        if (manFigure == null || manFigure.AnimationName == "run") return;
        manFigure.SetAnimation(0, "run", true);
    }

    public void ManToIdle() => manFigure?.SetAnimation(0, "idle", true);

    public IEnumerator WaitOneFrameUpdate()
    {
        yield return Wait.EndOfFrame;
        UpdateCurrentManPos();
    }

    /// <summary>Walks by 10 (a scene helper; the game does not call it).</summary>
    public void Test() => AddMapScore(10);

    /// <summary>Walks by 1000 (a scene helper; the game does not call it).</summary>
    public void TestOver() => AddMapScore(1000);
}

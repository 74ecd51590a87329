using Blockbound.Engine.Tasks;
using System.Collections;
using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The prize wheel: one slot per turntable row, each turned to its row's angle; a spin picks a row by
/// weight, turns fast for a while, then eases out onto the picked slot, always in the same direction.
/// </summary>
public sealed class TurnableController : Component
{
    public const string SpinText = "SpinText";
    public const string CountText = "CountText";

    public Transform? turnableItem;
    public Transform? center;
    public float fastSpinTime = 5;
    public float fastSpinSpeed = 1000;
    public float stopDuration = 2.5f;
    public int extraRoundsBeforeStop = 2;
    public bool reverseTargetAngle = true;
    public float angleOffset;

    [NoClone] public List<Node> turnableList = new();
    [NoClone] public List<PathToGloryTurntable> allPathDatas = new();
    [NoClone] public int totalWeight;
    [NoClone] public TaskHandle? spinCoroutine;

    /// <summary>Run at once with the picked row, before the wheel turns (the spin's claim is applied here).</summary>
    [NoClone] public Action<PathToGloryTurntable>? onPicked;

    private static VorqContext Ctx => Main.Instance!.context!;

    public void InitTurnable()
    {
        foreach (var slot in turnableList) slot.Destroy();
        turnableList.Clear();
        var rows = Ctx.DataSystem.pathToGloryTurntables.Rows;
        if (turnableItem != null)
            foreach (var row in rows)
            {
                var copy = Templates.Instantiate(turnableItem.Node, turnableItem.Parent, keepWorldPosition: false);
                copy.SetActive(true);
                copy.Name = row.ID.ToString();
                turnableList.Add(copy);
            }
        UpdateTurnableText();
        allPathDatas = new List<PathToGloryTurntable>(rows);
        totalWeight = 0;
        foreach (var row in rows) totalWeight += row.Weight;
    }

    public void UpdateTurnableText()
    {
        var data = Ctx.DataSystem.pathToGloryTurntables;
        int m = Ctx.Player.pathToGlory.GetSpinConsumeMultipler;
        foreach (var slot in turnableList)
        {
            if (!int.TryParse(slot.Name, out int id) || !data.TryGetValue(id, out var row)) continue;
            if (slot.Find(SpinText) is { } spin)
            {
                spin.SetActive(row.addSpin > 0);
                if (row.addSpin > 0 && spin.GetComponent<UILabel>() is { } s) s.Text = string.Format("Spin +{0}", row.addSpin);
            }
            if (slot.Find(CountText)?.GetComponent<UILabel>() is { } count) count.Text = (row.Score * m).ToString();
            slot.Transform.LocalEulerAngles = new Vector3(0, 0, row.angle);
        }
    }

    public void ResetTurnableController()
    {
        StopTask(spinCoroutine);
        spinCoroutine = null;
        if (center != null) center.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The wheel's angle in 0 .. 360.</summary>
    public float WheelAngle => center == null ? 0 : Normalize(center.LocalEulerAngles.Z);

    private static float Normalize(float a)
    {
        a %= 360;
        return a < 0 ? a + 360 : a;
    }

    public void BeginTurnable(Action<PathToGloryTurntable>? onFinish)
    {
        var row = GetRandomInfo();
        if (row == null) return;
        onPicked?.Invoke(row);
        StartSpinning(row, () =>
        {
            GameLog.Info("转盘结束，结果是: {0}, 分数: {1}", row.ID, row.Score);
            onFinish?.Invoke(row);
        });
    }

    /// <summary>The game's one weighted pick: each row by its weight, a row of weight 0 never.</summary>
    public PathToGloryTurntable? GetRandomInfo() => WeightedRandom.Pick(allPathDatas, r => r.Weight);

    public void StartSpinning(PathToGloryTurntable row, Action? callback)
    {
        if (spinCoroutine != null) StopTask(spinCoroutine);
        spinCoroutine = StartTask(SpinProcess(row.angle, callback));
    }

    /// <summary>The wheel's resting angle for a slot at <paramref name="angle"/>: it brings that slot to the top, plus the offset.</summary>
    public float StopAngle(float angle) => Normalize((reverseTargetAngle ? 360 - angle : angle) + angleOffset);

    public IEnumerator SpinProcess(float angle, Action? callback)
    {
        float elapsed = 0;
        while (elapsed < fastSpinTime)
        {
            float dt = Engine.Time.DeltaTime;
            elapsed += dt;
            Turn(fastSpinSpeed * dt);
            yield return null;
        }
        float target = StopAngle(angle);
        float start = WheelAngle;
        float delta = target - start;
        while (delta < 0) delta += 360;
        float end = start + delta + extraRoundsBeforeStop * 360;
        float t = 0;
        while (true)
        {
            t += Engine.Time.DeltaTime / stopDuration;
            float k = Math.Clamp(1 - MathF.Pow(1 - Math.Min(t, 1), 3), 0, 1);
            SetAngle(start + (end - start) * k);
            if (t >= 1) break;
            yield return null;
        }
        SetAngle(target);
        spinCoroutine = null;
        callback?.Invoke();
    }

    private void Turn(float degrees)
    {
        if (center != null) SetAngle(center.LocalEulerAngles.Z + degrees);
    }

    private void SetAngle(float degrees)
    {
        if (center != null) center.LocalEulerAngles = new Vector3(0, 0, Normalize(degrees));
    }

    /// <summary>Turns the wheel at once onto the slot of a row (a scene helper; the game does not call it).</summary>
    public void PointToAimArea(int itemAreaID)
    {
        foreach (var row in allPathDatas)
            if (row.ID == itemAreaID) SetAngle(StopAngle(row.angle));
    }
}

using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>The end-of-wave chest: it opens, coins burst out and fly to the coin counter, which counts up.</summary>
public sealed partial class AddCoinEffect : Component
{
    public Node? flyItem;
    public Transform? endPoint;
    public Blockbound.Engine.UI.UILabel? countTxt;
    public int spawnCount;
    public List<Transform> flyItemGroup = new();
    public Action? onFinishi;
    public string openEvent = "open";
    public int startCoin, endCoin;

    /// <summary>Count points above a centre, each at a random distance from 0.5 to the radius.</summary>
    public static List<Vector3> GetRandomPositionsAround(Vector3 center, int count, float radius)
    {
        var list = new List<Vector3>(count);
        var random = GameEngine.Current.Random;
        for (int i = 0; i < count; i++)
        {
            float z = random.Range(-1f, 1f), phi = random.Range(0f, MathF.Tau), r = MathF.Sqrt(1 - z * z);
            var v = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
            float d = random.Range(0.5f, radius);
            list.Add(new Vector3(center.X + v.X * d, center.Y + MathF.Abs(v.Y) * d, center.Z + v.Z * d));
        }
        return list;
    }
}

public sealed partial class AddCoinEffect
{
    public void BeginEffect(Vector3 aimPoint, Action? onFinishAni)
    {
        onFinishi = onFinishAni;
        Transform.Position = aimPoint;
        var done = onFinishi;
        onFinishi = null;
        done?.Invoke();
    }
}

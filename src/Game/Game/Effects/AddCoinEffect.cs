/*
 * Plays the end-of-wave coin reward as a chain of callbacks. BeginEffect shows the node and starts
 * the chest clip, its completion leads to OnChestOpened, which scatters the coins, then
 * FlyToCounter sends them to the counter, and Finish tells the caller and hides the node. The coin
 * nodes are made once in OnWake and reused by each run. The amounts are worked out for display
 * only: the world's coin balance is read here and not changed.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Battle;

/// <summary>The end-of-wave chest: it opens, coins burst out and fly to the coin counter, which counts up.</summary>
public sealed class AddCoinEffect : Component
{
    public const int CoinCount = 10;
    public const float ScatterRadius = 2.5f;
    public const string ChestRig = "Skeleton/chest/chest";

    public Node? flyItem;
    public Transform? endPoint;
    public UILabel? countTxt;
    public UISkeletonGraphic? chestAni;
    public ParticleEmitter? effect;
    public int spawnCount;
    public List<Transform> flyItemGroup = new();
    public Action? onFinishi;
    /// <summary>
    /// Name of the clip event that sets off the particles; it has to match the event in the chest
    /// rig.
    /// </summary>
    public string openEvent = "open";
    public int startCoin, endCoin;

    /// <summary>
    /// The player currently subscribed to. It stops HookChest from subscribing twice and lets
    /// OnDestroyed detach from the right one.
    /// </summary>
    [NoClone] private AnimationPlayer? hookedPlayer;

    protected override void OnWake()
    {
        // References that are already set are kept; only the missing ones are looked up by node
        // name, so renaming those nodes breaks the lookup.
        flyItem ??= Node.Find("coin");
        chestAni ??= Node.Find("chest")?.GetComponent<UISkeletonGraphic>();
        countTxt ??= Node.Find("count/text")?.GetComponent<UILabel>();
        endPoint ??= Node.Parent?.Find("CoinEnd")?.Transform;
        effect ??= Node.GetComponentInChildren<ParticleEmitter>(includeInactive: true);
        if (chestAni is { SkeletonData: null })
            chestAni.SkeletonData = ResLoader.Load<SkeletonData>(ChestRig, ResLoadMode.Resources);
        if (flyItem == null) return;
        flyItemGroup.Add(flyItem.Transform);
        // Starts at 1 because the source coin is itself the first of the ten; nine copies join it.
        for (int i = 1; i < CoinCount; i++)
            flyItemGroup.Add(Templates.Instantiate(flyItem, Transform, keepWorldPosition: false).Transform);
        foreach (var coin in flyItemGroup) coin.Node.SetActive(false);
        HookChest();
    }

    /// <summary>
    /// Called from OnWake and again from BeginEffect, since the chest may have no player yet on
    /// waking. Repeated calls with the same player do nothing.
    /// </summary>
    private void HookChest()
    {
        var player = chestAni?.Player;
        if (player == null || player == hookedPlayer) return;
        hookedPlayer = player;
        player.EventRaised += OnChestEvent;
    }

    protected override void OnDestroyed()
    {
        if (hookedPlayer != null) hookedPlayer.EventRaised -= OnChestEvent;
        hookedPlayer = null;
    }

    private void OnChestEvent(PlayingClip clip, ClipEvent e)
    {
        if (e.Name == openEvent) effect?.Play();
    }

    /// <summary>
    /// Needs a running Main with a context; it throws when either is missing.
    /// </summary>
    private GameWorld World => Main.Instance!.context!.GWorld;

    public void BeginEffect(Vector3 aimPoint, Action? onFinishAni)
    {
        Node.SetActive(true);
        Transform.Position = aimPoint;
        onFinishi = onFinishAni;
        HookChest();

        if (countTxt != null)
        {
            countTxt.Transform.Parent?.Node.SetActive(true);
            countTxt.Text = World.SlotCoin.ToString();
        }
        // without the chest's clip the coins fly at once, so the win is never held up
        if (chestAni?.Player is { } player && player.HasClip("animation") && chestAni.SetAnimation(0, "animation", false) is { IsValid: true } opening)
            opening.Completed += _ => OnChestOpened();
        else OnChestOpened();
    }

    private void OnChestOpened()
    {
        var world = World;
        startCoin = world.SlotCoin;
        var total = world.CurrentFightModel.totalHeroAttribute;
        // The percentage part is cut to a whole number before the rest is added. With 101 coins,
        // 0.25, a fixed 10 and 5 from the next wave: 126.25 becomes 126, and the end is 141.
        // Without a next wave that last part is 0.
        endCoin = (int)((1f + total.waveEndIncreasePercent) * startCoin) + total.waveEndAddFixedMoney
            + (world.UserInfo.nextWaveData?.slotCoin ?? 0);
        world.Board?.SetRewardInfoVisible(false);
        if (countTxt != null)
        {
            countTxt.Transform.Parent?.Node.SetActive(true);
            countTxt.Text = startCoin.ToString();
        }
        GameLog.Info("播放结束！");
        var center = (chestAni?.Transform ?? Transform).Position;
        // One point per coin, matched by index in the loop below.
        var points = GetRandomPositionsAround(center, flyItemGroup.Count, ScatterRadius);
        var burst = Tweens.Sequence();
        for (int i = 0; i < flyItemGroup.Count; i++)
        {
            var coin = flyItemGroup[i];
            coin.Node.SetActive(true);
            coin.Position = center;
            burst.Join(coin.MoveTo(points[i], 0.23f).SetEase(Ease.OutBounce));
        }
        burst.OnComplete(FlyToCounter);
    }

    private void FlyToCounter()
    {
        var target = endPoint?.Position ?? Transform.Position;
        var fly = Tweens.Sequence();
        for (int i = 0; i < flyItemGroup.Count; i++)
        {
            var coin = flyItemGroup[i];
            // Starts are staggered by 0.01 s: the tenth coin leaves at 0.09 s and lands at about
            // 0.32 s. Each landing hides that coin, pulses the counter and plays the sound.
            fly.Insert(i * 0.01f, coin.MoveTo(target, 0.23f).OnComplete(() =>
            {
                coin.Node.SetActive(false);
                if (endPoint != null)
                    Tweens.Sequence().Append(endPoint.ScaleTo(1.2f, 0.01f)).Append(endPoint.ScaleTo(1f, 0.01f));
                Main.Instance?.context?.GameAudioSystem.PlayAudio("coin_collect", false);
            }));
        }
        if (countTxt != null)
        {
            // The lambda holds this label and the tween receives both amounts by value, so later
            // changes to the fields do not affect a running count.
            var label = countTxt;
            int from = startCoin, to = endCoin;
            Tweens.Value(from, to, 0.8f, v => label.Text = ((int)v).ToString()).SetDelay(0.3f);
        }
        fly.OnComplete(Finish);
    }

    private void Finish()
    {
        GameLog.Info("完成");
        // The field is cleared before the call, so a callback runs once per BeginEffect, and a new
        // one set from inside it is not wiped.
        var done = onFinishi;
        onFinishi = null;
        done?.Invoke();
        Node.SetActive(false);
    }

    /// <summary>Count points above a centre, each at a random distance from 0.5 to the radius.</summary>
    public static List<Vector3> GetRandomPositionsAround(Vector3 center, int count, float radius)
    {
        var list = new List<Vector3>(count);
        var random = GameEngine.Current.EffectsRandom; // looks only: the game's rolls stay as they are
        for (int i = 0; i < count; i++)
        {
            // Picks an even direction on the unit sphere: a uniform z with r = sqrt(1 - z²) avoids
            // crowding at the poles. For z = 0.6, r is 0.8, and the vector has length 1.
            float z = random.Range(-1f, 1f), phi = random.Range(0f, MathF.Tau), r = MathF.Sqrt(1 - z * z);
            var v = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
            float d = random.Range(0.5f, radius);
            // Abs folds the lower half upward without changing the distance d. Part of d may lie
            // along z, so on screen a coin can land nearer than 0.5.
            list.Add(new Vector3(center.X + v.X * d, center.Y + MathF.Abs(v.Y) * d, center.Z + v.Z * d));
        }
        return list;
    }
}

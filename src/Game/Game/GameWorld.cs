using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>
/// The battlefield of the running level: its map, stage, actors and fight model, and the level flow
/// between the formation stage (the board) and the fight stage, with the camera between their views.
/// </summary>
public sealed partial class GameWorld : VorqSystem
{
    public Map CurrentMap { get; } = new();

    public GameLevelFightStage GameStage { get; set; } = GameLevelFightStage.None;

    public FightModel CurrentFightModel { get; private set; } = null!;

    public float fightOrthoSize = 9.8f;
    public float deployedOrthoSize = 6.88f;

    /// <summary>Frames the world was ticked (tests and the simulation read it).</summary>
    public int UpdateCount { get; private set; }

    public UserModel UserInfo => context!.Player;

    public WaveData CurrentWaveData => UserInfo.waveData;

    public SlotsData? CurrentSlotsData => CurrentFightModel.slotsData;

    public int SlotCoin
    {
        get => CurrentFightModel.slotCoin;
        set => CurrentFightModel.slotCoin = value;
    }

    private Camera Cam => context!.Camera;

    public System.Numerics.Vector3 StartCameraPos
    {
        get
        {
            var p = Cam.Transform.Position;
            float x = CurrentMap.FormationCameraCursor?.Position.X ?? p.X;
            return new(x, p.Y, p.Z);
        }
    }

    protected override void OnSystemInit()
    {
        BattleTemplates.Register(Cam.Engine);
        Cam.Node.GetOrAddComponent<CameraShake>();
        if (EffectSpawner.Instance == null) context!.Root.Node.GetOrAddComponent<EffectSpawner>();
        context!.PlayerSystem.UseQuitSaveScreens<LevelBattlePanel, FightSettlementPanel, MainMenuPanel>();
        ResetFightModel();
        AddEvents();
        InitRoles();
        VorqStartCoroutine(SetUp());
    }

    private System.Collections.IEnumerator SetUp()
    {
        yield return Blockbound.Engine.Tasks.Wait.EndOfFrame;
        CurrentMap.InitMap();
        ResetLevel();
    }

    protected override void OnSystemDispose()
    {
        base.OnSystemDispose();
        RemoveEvents();
    }

    private void AddEvents()
    {
        EventCenter.AddListener<bool>(EventCenterMessage.FightEnd, OnFightEnd);
        EventCenter.AddListener(EventCenterMessage.FightRetry, EventTriggerRetry);
    }

    private void RemoveEvents()
    {
        EventCenter.RemoveListener<bool>(EventCenterMessage.FightEnd, OnFightEnd);
        EventCenter.RemoveListener(EventCenterMessage.FightRetry, EventTriggerRetry);
    }

    public void WorldUpdate()
    {
        UpdateCount++;
        if (Cam.Engine.Time.TimeScale != 0) TickRoles();
    }

    /// <summary>Replaces the running fight model and binds it for the card draw and the heroes' bonuses.</summary>
    public void ResetFightModel()
    {
        CurrentFightModel = new FightModel();
        if (context == null) return;
        context.DataSystem.Players.CardDraw = CurrentFightModel;
        context.PlayerSystem.heroAdditives = CurrentFightModel;
        context.PlayerSystem.fightSnapshot = CurrentFightModel;
    }
}

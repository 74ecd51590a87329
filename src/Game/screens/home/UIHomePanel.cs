using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>
/// The home screen. This first form shows the title and a loading bar that finishes only once
/// start-up has; then it really shows (a start button and a line of text) and tells the root.
/// </summary>
public sealed class UIHomePanel : UIPanelBase
{
    /// <summary>The keys its template names and this screen binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<Node> m_GameObject_Loading = new(nameof(m_GameObject_Loading));
        public static readonly UIKey<UIRect> m_RectTransform_LoadingFill = new(nameof(m_RectTransform_LoadingFill));
        public static readonly UIKey<UILabel> m_Text_Loading = new(nameof(m_Text_Loading));
        public static readonly UIKey<Node> m_GameObject_Ready = new(nameof(m_GameObject_Ready));
        public static readonly UIKey<UIButton> m_Button_Start = new(nameof(m_Button_Start));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    private Node? m_GameObject_Loading;
    private UIRect? m_RectTransform_LoadingFill;
    private UILabel? m_Text_Loading;
    private Node? m_GameObject_Ready;
    private UIButton? m_Button_Start;
    private float loadingProgress;
    private HomeMetaRow? metaRow;

    public bool RealShown { get; private set; }

    /// <summary>0..1 of the loading bar.</summary>
    public float LoadingProgress => loadingProgress;

    /// <summary>The energy popup, child "GetPowerPanel".</summary>
    public UIGetPowerPanel? GetPowerPanel => metaRow?.getPowerPanel;

    public override void OnPanelCreate()
    {
        m_GameObject_Loading = GetComponent(Keys.m_GameObject_Loading);
        m_RectTransform_LoadingFill = GetComponent(Keys.m_RectTransform_LoadingFill);
        m_Text_Loading = GetComponent(Keys.m_Text_Loading);
        m_GameObject_Ready = GetComponent(Keys.m_GameObject_Ready);
        m_Button_Start = GetComponent(Keys.m_Button_Start);
        m_Button_Start?.Clicked.Add(OnStartClick);
        gameObject.GetOrAddComponent<UIFrameCallback>().onFrame = PollLoading;
        EventCenter.AddListener(EventCenterMessage.PowerChange, OnPowerChange);
        EventCenter.AddListener(EventCenterMessage.UpdateHomeInfo, OnUpdateHomeInfo);
        metaRow = new HomeMetaRow(gameObject);
        SetProgress(0);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        XTimer.ContinueAll();
        metaRow?.OnHomeShow(RealShown);
    }

    public override void OnPanelDestroy()
    {
        EventCenter.RemoveListener(EventCenterMessage.PowerChange, OnPowerChange);
        EventCenter.RemoveListener(EventCenterMessage.UpdateHomeInfo, OnUpdateHomeInfo);
    }

    private void PollLoading()
    {
        if (RealShown) return;
        // The bar runs ahead on its own but only fills up once every start-up step has finished.
        float cap = StartUpSystem.isFinishLoading ? 1f : 0.9f;
        SetProgress(Math.Min(cap, loadingProgress + Engine.Time.UnscaledDeltaTime * 1.5f));
        if (StartUpSystem.isFinishLoading && loadingProgress >= 1f) RealShow();
    }

    private GameEngine Engine => gameObject.Engine;

    private void SetProgress(float value)
    {
        loadingProgress = value;
        if (m_RectTransform_LoadingFill != null)
            m_RectTransform_LoadingFill.AnchorMax = new Vector2(value, 1);
        if (m_Text_Loading != null) m_Text_Loading.Text = $"Loading... {(int)(value * 100)}%";
    }

    public void RealShow()
    {
        RealShown = true;
        m_GameObject_Loading?.SetActive(false);
        m_GameObject_Ready?.SetActive(true);
        metaRow?.Show();
        if (Main.Instance != null) Main.Instance.isRealEnterPlayGame = true;
    }

    private void OnStartClick()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        context.GWorld.ResetLevel();
        context.GameUISystem.OpenUI<LevelBattlePanel>(null);
        ClosePanel();
    }

    private void OnPowerChange() { }

    private void OnUpdateHomeInfo() { }
}

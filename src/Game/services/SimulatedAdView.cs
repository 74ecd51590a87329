/*
 * Shows a simulated advertisement built from a template and reports through Finished whether it
 * was watched. Open instantiates the template and calls Begin, which fills the texts and wires the
 * buttons; OnFrame then counts Remaining down. The countdown, the closing buttons and the public
 * closing methods all end in Finish, where _done lets only the first call through. Open returns
 * the view with its countdown prepared, and the caller attaches Finished and Clicked to it
 * afterwards.
 */
using System.Globalization;
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

/// <summary>
/// The simulated advertisement on screen: its countdown runs on unscaled time; at the end, or on
/// "Watch to the end", it counts as watched and closes; "Close" before the end closes it unwatched;
/// a tap on the card is a click. It takes every pointer event while open.
/// </summary>
public sealed class SimulatedAdView : Component
{
    public static class Keys
    {
        public static readonly UIKey<UIButton> m_Button_Card = new(nameof(m_Button_Card));
        public static readonly UIKey<UIButton> m_Button_Close = new(nameof(m_Button_Close));
        public static readonly UIKey<UIButton> m_Button_Watch = new(nameof(m_Button_Watch));
        public static readonly UIKey<UILabel> m_Text_Format = new(nameof(m_Text_Format));
        public static readonly UIKey<UILabel> m_Text_Seconds = new(nameof(m_Text_Seconds));
        public static readonly UIKey<UIImage> m_Image_Ring = new(nameof(m_Image_Ring));
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys)); // last: it reads the keys above
    }

    [NoClone] public UILabel? m_Text_Format;
    [NoClone] public UILabel? m_Text_Seconds;
    [NoClone] public UIImage? m_Image_Ring;
    [NoClone] public UIButton? m_Button_Close;
    [NoClone] public UIButton? m_Button_Watch;
    [NoClone] public UIButton? m_Button_Card;

    [NoClone] public Action<bool>? Finished;
    [NoClone] public Action? Clicked;

    public AdFormat Format { get; private set; }
    public string Placement { get; private set; } = "";
    public float Duration { get; private set; }
    public float Remaining { get; private set; }

    [NoClone] private bool _done;
    /// <summary>
    /// Starts at -1, which differs from every count from zero up, so the first ShowTime writes the
    /// text.
    /// </summary>
    [NoClone] private int _shownSeconds = -1;

    public static SimulatedAdView? Open(AdFormat format, string placement, float seconds)
    {
        var template = ResLoader.Load<SimulatedAdView>(SimulatedAdTemplate.Path);
        if (template == null)
        {
            GameLog.Error("No simulated advertisement template at \"{0}\"", SimulatedAdTemplate.Path);
            return null;
        }
        var view = Templates.Instantiate(template, GRunningTipModel.TipRoot);
        view.Begin(format, placement, seconds);
        return view;
    }

    /// <summary>
    /// Without a descriptor the fields stay as they were; the code that uses them checks for null,
    /// so the countdown still runs and closes the view.
    /// </summary>
    protected override void OnWake()
    {
        var d = Node.GetComponent<UIDescriptor>();
        if (d == null) return;
        m_Button_Card = d.get<UIButton>(Keys.m_Button_Card.Name);
        m_Button_Close = d.get<UIButton>(Keys.m_Button_Close.Name);
        m_Button_Watch = d.get<UIButton>(Keys.m_Button_Watch.Name);
        m_Text_Format = d.get<UILabel>(Keys.m_Text_Format.Name);
        m_Text_Seconds = d.get<UILabel>(Keys.m_Text_Seconds.Name);
        m_Image_Ring = d.get<UIImage>(Keys.m_Image_Ring.Name);
    }

    private void Begin(AdFormat format, string placement, float seconds)
    {
        Format = format;
        Placement = placement;
        Duration = Remaining = seconds;
        if (m_Text_Format != null)
            m_Text_Format.Text = (format == AdFormat.Rewarded ? "Rewarded video" : "Interstitial") + "\n" + placement;
        m_Button_Close?.Clicked.Add(() => Finish(watched: false));
        m_Button_Watch?.Clicked.Add(() => Finish(watched: true));
        // Clicked is read at the moment of the tap, so a handler assigned after Open returns is
        // still called.
        m_Button_Card?.Clicked.Add(() => Clicked?.Invoke());
        SimulatedAdTemplate.FillArt(Node);
        ShowTime();
    }

    /// <summary>
    /// A duration of zero is not finished in Begin but here, on the first frame, and counts as
    /// watched.
    /// </summary>
    protected override void OnFrame()
    {
        if (_done) return;
        Remaining = MathF.Max(0, Remaining - Engine.Time.UnscaledDeltaTime);
        ShowTime();
        if (Remaining <= 0) Finish(watched: true);
    }

    private void ShowTime()
    {
        // The ring shows the share of time left, 2.5 of 10 seconds giving 0.25; a zero duration is
        // caught before the division.
        if (m_Image_Ring != null) m_Image_Ring.FillAmount = Duration <= 0 ? 0 : Remaining / Duration;
        // Rounds up, so 4.2 seconds left reads 5 and 0 appears only when the time is over.
        int seconds = (int)MathF.Ceiling(Remaining);
        if (seconds == _shownSeconds || m_Text_Seconds == null) return;
        _shownSeconds = seconds;
        m_Text_Seconds.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closes the advertisement; the first call decides whether it was watched.</summary>
    public void Finish(bool watched)
    {
        if (_done) return;
        // Set before the node is destroyed and Finished runs, so a handler that calls Finish again
        // returns at once and the result is reported once.
        _done = true;
        Node.Destroy();
        Finished?.Invoke(watched);
    }

    public void CloseEarly() => Finish(watched: false);

    public void WatchToTheEnd() => Finish(watched: true);
}

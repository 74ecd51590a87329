using System.Text.Json.Nodes;
using Blockbound.Engine.Core;
using Blockbound.Engine.UI;
using Blockbound.Game.Framework;
using Blockbound.Game.Framework.UI;
using Blockbound.Game.Model;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>A tour step that could not be made (a button that never took its tap, a screen that never showed).</summary>
public sealed class TourFailure(string message) : Exception(message);

/// <summary>
/// What a tour plays with: the running game, taps through the pointer, waits, pictures, and what its
/// line reports (its claim and the tour's own fields).
/// </summary>
public sealed class TourRun(BattleSession session, Blockbound.Engine.RaylibBackend.RaylibBackend? window, string? shots)
{
    public BattleSession S { get; } = session;
    public UISystem UI => S.Context.GameUISystem;
    public UserModel Player => S.Player;
    public Blockbound.Game.Data.DataSystem Data => S.Context.DataSystem;
    public UIHomePanel Home => UI.GetAimUI<UIHomePanel>() ?? throw new TourFailure("there is no home screen");

    /// <summary>Whether the tour's claim was made (set by the tour once it went through).</summary>
    public bool Claimed { get; set; }

    /// <summary>Fields the line adds after "lines", in order.</summary>
    public List<KeyValuePair<string, JsonNode?>> Extras { get; } = new();

    public void Add(string key, JsonNode? value) => Extras.Add(new(key, value));

    /// <summary>Starts a tour's report afresh.</summary>
    public void Reset()
    {
        Claimed = false;
        Extras.Clear();
    }

    // --- taps -------------------------------------------------------------------------------------

    public void Tap(Node? node, string what)
    {
        if (!S.Ui.Tap(node)) throw new TourFailure($"{what} took no tap ({S.Ui.LastRefusal})");
    }

    public void Tap(Node root, string path, string what) => Tap(Find(root, path), what);

    public void Tap(Component? component, string what) => Tap(component?.Node, what);

    public static Node Find(Node root, string path) =>
        root.Find(path) ?? throw new TourFailure($"{root.Path}/{path} does not exist");

    /// <summary>A button of the home by its path under the home screen.</summary>
    public void TapHome(string path, string what) => Tap(Home.gameObject, path, what);

    /// <summary>A tab of the bottom menu: 1 the shop, 2 the home, 3 the heroes.</summary>
    public void TapMenu(int option)
    {
        var menu = UI.GetAimUI<MainMenuPanel>() ?? throw new TourFailure("there is no bottom menu");
        Tap(menu.gameObject, "Toggles/m_Toggle_Option" + option, "the menu tab " + option);
    }

    // --- waits ------------------------------------------------------------------------------------

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) S.Step();
    }

    /// <summary>Lets intros and tweens end before a picture or a check.</summary>
    public void Settle(float seconds = 0.8f) => Frames((int)Math.Ceiling(seconds / BattleSession.FrameStep));

    public void WaitUntil(Func<bool> condition, string what, float seconds = 10)
    {
        if (!S.StepUntil(condition, (int)(seconds / BattleSession.FrameStep))) throw new TourFailure(what);
    }

    public T Showing<T>(float seconds = 5) where T : UIPanelBase
    {
        WaitUntil(() => UI.IsUIShowing<T>(), typeof(T).Name + " did not show", seconds);
        return UI.GetAimUI<T>()!;
    }

    public void Hidden<T>(float seconds = 5) where T : UIPanelBase =>
        WaitUntil(() => !UI.IsUIShowing<T>(), typeof(T).Name + " did not close", seconds);

    /// <summary>The home after its real show, nothing over it.</summary>
    public UIHomePanel AtHome()
    {
        var home = S.Strike.SettledHome(900) ?? throw new TourFailure("the home did not show");
        return home;
    }

    /// <summary>Closes a reward popup after its intro by its claim button and waits until it is gone.</summary>
    public void ClosePopup(RewardPopupBase popup, string what)
    {
        WaitUntil(() => popup.Node.ActiveInHierarchy, what + " did not show");
        WaitUntil(() => !popup.isAnimation, what + " never ended its intro");
        Tap(popup.Node.Find(RewardPopupBase.ClaimButtonPath) ?? popup.Node, what + "'s close");
        WaitUntil(() => !popup.Node.ActiveSelf, what + " did not close");
    }

    // --- pictures ---------------------------------------------------------------------------------

    /// <summary>Writes DIR/&lt;class&gt;.png of the settled screen (window runs with pictures only).</summary>
    public void Shot(string className)
    {
        if (window == null || shots == null) return;
        Directory.CreateDirectory(shots);
        window.RequestScreenshot(Path.Combine(shots, className + ".png"));
        S.Step();
    }

    // --- the bag ----------------------------------------------------------------------------------

    /// <summary>Item id to count, summed over the bag's entries.</summary>
    public SortedDictionary<int, long> Bag()
    {
        var bag = new SortedDictionary<int, long>();
        foreach (var item in Player.itemInfo.itemList ?? new())
            bag[item.id] = bag.GetValueOrDefault(item.id) + item.number;
        return bag;
    }
}

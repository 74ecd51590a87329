using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>Writes the time left to the next midnight into a text, only when the shown second changes (a steady frame allocates nothing).</summary>
public sealed class CountdownText
{
    private long _shownSecond = long.MinValue;

    public void Write(UILabel? text)
    {
        if (text == null) return;
        long second = (long)Math.Floor((PlayerClock.Today.AddDays(1) - PlayerClock.Now).TotalSeconds);
        if (second == _shownSecond) return;
        _shownSecond = second;
        text.Text = Main.Instance!.context!.Player.shopClaimInfo.showNextRefreshTime;
    }

    public void Reset() => _shownSecond = long.MinValue;
}

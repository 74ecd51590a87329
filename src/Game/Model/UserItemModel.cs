namespace Blockbound.Game.Model;

public sealed class UserItemModel
{
    public int gold;
    public int power = 30;

    public int GetCurrentPower() => power;
}

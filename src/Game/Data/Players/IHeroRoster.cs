namespace Blockbound.Game.Data;

/// <summary>The hero roster as the table rules ask it.</summary>
public interface IHeroRoster
{
    /// <summary>True when the hero is not in the locked list.</summary>
    bool CheckIsUnlock(int heroId);
}

namespace Blockbound.Game.Model;

/// <summary>The saved hero roster: owned, not yet owned and deployed heroes.</summary>
public class UserHeroModelBase : ModelEntityBase
{
    [Saved] public List<HeroModel> unlockedHeroes = new();
    [Saved] public List<HeroModel> lockedHeroes = new();
    /// <summary>The battle deck, by id; a hero's level is read from its unlocked entry.</summary>
    [Saved] public List<HeroModel> deployedHeroes = new();
}

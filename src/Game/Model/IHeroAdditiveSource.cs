namespace Blockbound.Game.Model;

/// <summary>
/// The running fight's bonus records, as heroes read them; the battle binds its fight model as
/// <see cref="AccountSystem.heroAdditives"/>. Without one heroes have their table values.
/// </summary>
public interface IHeroAdditiveSource
{
    ArttributeAdditiveModel? getHeroAdditive(int heroId);
}

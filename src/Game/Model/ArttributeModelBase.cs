namespace Blockbound.Game.Model;

/// <summary>An actor's attribute values without bonus, and the bonus record on top of them.</summary>
public class ArttributeModelBase
{
    protected int _id;
    protected int _maxLifeCurrent;
    protected int _attackPowerCurrent;
    protected float _attackSpeedCurrent;
    protected float _attackCriticalCurrent;
    protected ArttributeAdditiveModel _additive = new();
}

namespace Blockbound.Game.Model;

/// <summary>An actor's current attributes: the stored values with the bonus fractions applied.</summary>
public sealed class ArttributeModel : ArttributeModelBase
{
    public ArttributeModel(int id)
    {
        _id = id;
        _additive = new ArttributeAdditiveModel();
    }

    public int id { get => _id; set => _id = value; }

    public ArttributeAdditiveModel additive => _additive;

    /// <summary>(1 + life bonus) x the stored life in single precision, halves to even.</summary>
    public int maxLifeCurrent
    {
        get => Rounding.ToNearestEven((1f + _additive.additiveLife) * _maxLifeCurrent);
        set => _maxLifeCurrent = value;
    }

    public int attackPowerCurrent
    {
        get => Rounding.ToNearestEven((1f + _additive.additiveAttack) * _attackPowerCurrent);
        set => _attackPowerCurrent = value;
    }

    public float attackSpeedCurrent
    {
        get => _attackSpeedCurrent * (1f + _additive.additiveAttackSpeed);
        set => _attackSpeedCurrent = value;
    }

    public float attackCriticalCurrent
    {
        get => _attackCriticalCurrent * (1f + _additive.additiveCritical);
        set => _attackCriticalCurrent = value;
    }
}

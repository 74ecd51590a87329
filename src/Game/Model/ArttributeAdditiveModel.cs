namespace Blockbound.Game.Model;

/// <summary>Bonus fractions (0.2 = +20 %) for one hero or monster id, kept by the running fight.</summary>
public sealed class ArttributeAdditiveModel : AttributeAdditiveModelBase
{
    public int id { get => _id; set => _id = value; }
    public float additiveLife { get => _additiveLife; set => _additiveLife = value; }
    public float additiveAttack { get => _additiveAttack; set => _additiveAttack = value; }
    public float additiveAttackSpeed { get => _additiveAttackSpeed; set => _additiveAttackSpeed = value; }
    public float additiveCritical { get => _additiveCritical; set => _additiveCritical = value; }
    public float damageArea { get => _damageArea; set => _damageArea = value; }

    /// <summary>Adds the other record's life, attack, attack speed and critical, each only when above 0.</summary>
    public void add(ArttributeAdditiveModel additive)
    {
        if (additive.additiveLife > 0) _additiveLife += additive.additiveLife;
        if (additive.additiveAttack > 0) _additiveAttack += additive.additiveAttack;
        if (additive.additiveAttackSpeed > 0) _additiveAttackSpeed += additive.additiveAttackSpeed;
        if (additive.additiveCritical > 0) _additiveCritical += additive.additiveCritical;
    }

    /// <summary>Adds a value of any sign to one bonus: 1 life, 2 attack, 3 attack speed, 4 critical.</summary>
    public void add(int attriIndex, float val)
    {
        switch (attriIndex)
        {
            case 1: _additiveLife += val; break;
            case 2: _additiveAttack += val; break;
            case 3: _additiveAttackSpeed += val; break;
            case 4: _additiveCritical += val; break;
        }
    }
}

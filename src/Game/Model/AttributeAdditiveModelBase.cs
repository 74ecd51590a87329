namespace Blockbound.Game.Model;

/// <summary>
/// The stored bonus fractions of one hero or monster id. The fields are saved under their own
/// names next to the public properties of <see cref="ArttributeAdditiveModel"/>, so a record reads
/// from either set of keys.
/// </summary>
public class AttributeAdditiveModelBase
{
    [Saved] protected int _id;
    [Saved] protected float _additiveLife;
    [Saved] protected float _additiveAttack;
    [Saved] protected float _additiveAttackSpeed;
    [Saved] protected float _additiveCritical;
    [Saved] protected float _damageArea;
}

namespace Blockbound.Game.Data;

public partial class SkillData
{
    public string IconPath => GamePath.SkillDataIconPath(icon);

    /// <summary>Whether a triggered play happens: never at chance 0, else when a roll in [0, 1] is at most the chance.</summary>
    public bool RollTrigger()
    {
        if (triggerChance == 0) return false;
        return GameEngine.Current.Random.Value <= triggerChance;
    }
}

public partial class BuffSkillData
{
    /// <summary>The damage left after this buff's reduction.</summary>
    public float CalculateCurrentDamage(float damage) => (1 - reduceDamagerPercent) * damage;
}

namespace Blockbound.Game.Data;

public partial class AttributeData
{
    /// <summary>The skill change groups gathered by <see cref="AddAttribute"/> (not a column).</summary>
    public List<int[]> mergeSkillGroups = new();

    /// <summary>Adds the other record's ten number columns to this one and keeps its skill change group.</summary>
    public void AddAttribute(AttributeData other)
    {
        addFixedMoney += other.addFixedMoney;
        waveEndAddFixedMoney += other.waveEndAddFixedMoney;
        waveEndIncreasePercent += other.waveEndIncreasePercent;
        expIncreasePercent += other.expIncreasePercent;
        atkIncreasePercent += other.atkIncreasePercent;
        atkRangePercent += other.atkRangePercent;
        atkDistanceIncreasePercent += other.atkDistanceIncreasePercent;
        atkSpeedIncreasePercent += other.atkSpeedIncreasePercent;
        addHealthPercent += other.addHealthPercent;
        reduceDamagePercent += other.reduceDamagePercent;
        if (other.changeSkill is { Length: > 1 } group) mergeSkillGroups.Add(group);
    }
}

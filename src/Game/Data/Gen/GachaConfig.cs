namespace Blockbound.Game.Data;

/// <summary>Recruitment draw settings; the first row is used. One property per column, in the table's column order.</summary>
public partial class GachaConfig : DataBase
{
    public int RefreshTime { get; set; }
    public int OneTimeCosumeType { get; set; }
    public int OneTimeCosumeCount { get; set; }
    public int TwoTimeCosumeType { get; set; }
    public int TwoTimeCosumeCount { get; set; }
    public int ThreeTimeCosumeType { get; set; }
    public int ThreeTimeCosumeCount { get; set; }
    public int TriggerPityMaxCount { get; set; }
}

namespace Ombrisk.Statics;

/// <summary>One reward on the time-reward shop's track.</summary>
public sealed class TimeRewardData : Data
{
    public int order;
    public int type;
    public int delay;
}

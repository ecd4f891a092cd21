namespace Ombrisk.Statics;

/// <summary>A value that can change without a new build. The table gives its default.</summary>
public sealed class RemoteConfig : Data
{
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string IS_IDLE_IV = nameof(IS_IDLE_IV);
    public const string IS_DYN_IV = nameof(IS_DYN_IV);
    public const string AB_UPOBJ = nameof(AB_UPOBJ);
    public const string AB_ARROW = nameof(AB_ARROW);
    public const string AB_UPOBJ_ABILITY = nameof(AB_UPOBJ_ABILITY);
    public const string AB_FLOOR_AD = nameof(AB_FLOOR_AD);
    public const string AB_SPRINT2 = nameof(AB_SPRINT2);
    public const string AB_WORKER = nameof(AB_WORKER);

    public string value = "";

    /// <summary>The value as the table has it, which outside values replace in <see cref="value"/>.</summary>
    public string TableValue { get; private set; } = "";

    public override void ParseJson() => TableValue = value;
}

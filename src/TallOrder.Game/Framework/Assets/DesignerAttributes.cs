namespace TallOrder.Framework;

/// <summary>Tells a designer what each element of an array stands for.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabeledArrayAttribute(params string[] names) : Attribute
{
    public LabeledArrayAttribute(Type enumeration)
        : this(Enum.GetNames(enumeration)) { }

    public IReadOnlyList<string> Names => names;
}

/// <summary>Tells a designer that a field is there to be looked at, not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Tells a designer that a field holds a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;

/// <summary>Which list of stages an array by stage follows.</summary>
public enum StageSet
{
    Main,
    Event,
}

/// <summary>
/// Tells a designer that an array holds one entry for each stage of a set, by stage index, so that a stage added to
/// the game needs an entry here too. The wiring sweep checks every array so marked against the stages that ship.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnePerStageAttribute(StageSet stages) : Attribute
{
    public StageSet Stages => stages;

    /// <summary>An empty array is also sound: the holder has nothing for any stage.</summary>
    public bool OrNone { get; init; }
}

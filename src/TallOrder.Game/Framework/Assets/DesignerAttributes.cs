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

namespace Ombrisk.Util;

/// <summary>Two whole numbers.</summary>
public readonly record struct Int2(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z);

namespace Ombrisk.Util;

/// <summary>The root of a scene for trying the overlay out by hand. It does nothing by itself.</summary>
public sealed class SimpleLoadingTestMain : Component;

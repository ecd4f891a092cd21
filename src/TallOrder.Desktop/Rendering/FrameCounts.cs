namespace TallOrder.Desktop;

/// <summary>What the last frame drew, shadows aside.</summary>
public sealed class FrameCounts
{
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    internal void Reset() => Triangles = DrawCalls = 0;

    internal void AddDrawCall(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}

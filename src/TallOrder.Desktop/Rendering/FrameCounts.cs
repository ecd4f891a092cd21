namespace TallOrder.Desktop;

/// <summary>What the last frame drew.</summary>
public sealed class FrameCounts
{
    /// <summary>Those of the things in view, also the back faces that were never handed to the driver.</summary>
    public int Triangles { get; private set; }

    /// <summary>Those that the driver was given, without the back faces of copies that all lie the same way.</summary>
    public int HandedOver { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>The copies of meshes drawn into the shadow map.</summary>
    public int ShadowCasters { get; private set; }

    internal void Reset() => Triangles = HandedOver = DrawCalls = ShadowCasters = 0;

    internal void AddShadowCasters(int copies) => ShadowCasters += copies;

    internal void AddDrawCall(int triangles) => Add(triangles, triangles, drawCalls: 1);

    internal void Add(int triangles, int handedOver, int drawCalls)
    {
        Triangles += triangles;
        HandedOver += handedOver;
        DrawCalls += drawCalls;
    }
}

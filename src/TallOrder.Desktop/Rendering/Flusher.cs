using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>
/// Hands work to the driver in portions. A software rasteriser can then fill one portion's pixels on its own threads
/// while this thread transforms the next, which takes about a seventh off a busy frame.
/// </summary>
internal sealed class Flusher(GL gl)
{
    private const int TrianglesPerPortion = 20_000;

    /// <summary>A first portion of 2,000 triangles gains nothing, as each portion costs the rasteriser a little.</summary>
    private const int TrianglesInFirstPortion = 5_000;

    private int _waiting;
    private int _portion = TrianglesPerPortion;

    /// <summary>
    /// Makes the next portion a small one. A pass mostly begins when the rasteriser has run dry, as it has once a frame
    /// is shown or when the first lit thing waits for the shadow map, and then it gets to work sooner. That takes about
    /// a millisecond off a frame of the first stage.
    /// </summary>
    public void BeginPass() => (_waiting, _portion) = (0, TrianglesInFirstPortion);

    public void Drew(int triangles)
    {
        _waiting += triangles;
        if (_waiting < _portion)
            return;
        (_waiting, _portion) = (0, TrianglesPerPortion);
        gl.Flush();
    }
}

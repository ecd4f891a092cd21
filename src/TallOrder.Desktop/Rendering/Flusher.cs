using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>
/// Hands work to the driver in portions. A software rasteriser can then fill one portion's pixels on its own threads
/// while this thread transforms the next, which takes about a seventh off a busy frame.
/// </summary>
internal sealed class Flusher(GL gl)
{
    private const int TrianglesPerPortion = 15_000;

    /// <summary>A first portion of 2,000 triangles gains nothing, as each portion costs the rasteriser a little.</summary>
    private const int TrianglesInFirstPortion = 5_000;

    private int _waiting;
    private int _portion = TrianglesPerPortion;

    /// <summary>
    /// Makes the next portion a small one. The solid things' pass begins when the rasteriser has run dry, once the
    /// frame before is shown, or when their first lit thing waits for the shadow map, and it then gets to work sooner:
    /// that takes about a millisecond off a frame of the first stage. The shadow map's pass mostly begins while the
    /// rasteriser still fills the frame before, and there the small portion neither gains nor costs.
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

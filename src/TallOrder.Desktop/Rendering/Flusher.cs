using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>
/// Hands work to the driver in portions. A software rasteriser can then fill one portion's pixels on its own threads
/// while this thread transforms the next, which takes about a seventh off a busy frame.
/// </summary>
internal sealed class Flusher(GL gl)
{
    private const int TrianglesPerPortion = 20_000;

    private int _waiting;

    public void Drew(int triangles)
    {
        _waiting += triangles;
        if (_waiting < TrianglesPerPortion)
            return;
        _waiting = 0;
        gl.Flush();
    }
}

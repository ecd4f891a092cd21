using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Everything in one picture that shares a mesh and a material, and so takes one draw call.</summary>
internal sealed class Batch(GL gl, MeshData mesh, Material material, bool isMirrored) : IDisposable
{
    private GpuMesh? _uploaded;

    public MeshData Mesh => mesh;

    public Material Material => material;

    public List<Instance> Seen { get; } = [];

    /// <summary>Those whose shadows may fall in the view, whether or not they are seen themselves.</summary>
    public List<Instance> Casting { get; } = [];

    /// <summary>How high above the ground the highest of those seen is.</summary>
    public float Height { get; set; }

    /// <summary>The number of the last picture that it was part of.</summary>
    public long LastPicture { get; set; }

    /// <summary>Puts solid things highest first and transparent ones lowest first, as the batches themselves are.</summary>
    public void Sort()
    {
        Seen.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        if (material.IsTransparent)
            Seen.Reverse();
    }

    public void Draw(List<Instance> instances, bool isViewMirrored = false)
    {
        gl.FrontFace(isMirrored != isViewMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        (_uploaded ??= new GpuMesh(gl, mesh)).Draw(instances);
    }

    public void Dispose() => _uploaded?.Dispose();
}

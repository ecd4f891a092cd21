using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>
/// Everything in one picture that shares a mesh and a material, and so takes one draw call, or one for each way that
/// its copies lie (see <see cref="LieGroups"/>).
/// </summary>
internal sealed class Batch(GL gl, Flusher flusher, MeshData mesh, Material material, bool isMirrored) : IDisposable
{
    private const float SmallWidth = 1.8f;

    private readonly StackedColumns? _columns = mesh.StackingHeight is null ? null : new();
    private GpuMesh? _uploaded;

    public MeshData Mesh => mesh;

    public Material Material => material;

    /// <summary>Food, bills and limbs: most of the triangles, and too small to show how soft a shadow's edge is.</summary>
    public bool IsSmall { get; private set; }

    public List<Instance> Seen { get; } = [];

    /// <summary>Those whose shadows may fall in the view, whether or not they are seen themselves.</summary>
    public List<Instance> Casting { get; } = [];

    /// <summary>For each of <see cref="Casting"/>, the box across the shadow map that it is drawn in.</summary>
    private readonly List<(Vector2 Min, Vector2 Max)> _castingReach = [];

    /// <summary>How high above the ground the highest of those seen is.</summary>
    public float Height { get; private set; }

    /// <summary>The number of the last picture that it was part of.</summary>
    public long LastPicture { get; private set; }

    public void Begin(long picture)
    {
        (LastPicture, Height, IsSmall) = (picture, float.MinValue, true);
        Seen.Clear();
        Casting.Clear();
        _castingReach.Clear();
    }

    public void AddCasting(in Instance instance, Vector2 min, Vector2 max)
    {
        Casting.Add(instance);
        _castingReach.Add((min, max));
    }

    /// <summary>Lets go of the casters whose shadows fall where the camera sees nothing.</summary>
    public void KeepCastersOver(ShadowOutline outline)
    {
        var kept = 0;
        for (var i = 0; i < Casting.Count; i++)
        {
            var (min, max) = _castingReach[i];
            if (!outline.Overlaps(min, max))
                continue;
            (Casting[kept], _castingReach[kept]) = (Casting[i], _castingReach[i]);
            kept++;
        }
        CollectionsMarshal.SetCount(Casting, kept);
        CollectionsMarshal.SetCount(_castingReach, kept);
    }

    /// <summary>What goes into the shadow map: <see cref="Casting"/>, with those that stand in columns joined.</summary>
    public List<Instance> CastersToDraw(bool joinsColumns) =>
        joinsColumns && _columns is not null && Casting.Count > 1
            ? _columns.Join(Casting, mesh.StackingHeight!.Value)
            : Casting;

    public void AddSeen(in Instance instance, Bounds bounds)
    {
        Seen.Add(instance);
        Height = MathF.Max(Height, bounds.Center.Y);
        IsSmall &= bounds.Size is { X: < SmallWidth, Z: < SmallWidth };
    }

    /// <summary>Puts solid things highest first and transparent ones lowest first, as the batches themselves are.</summary>
    public void Sort()
    {
        Seen.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        if (material.IsTransparent)
            Seen.Reverse();
    }

    /// <param name="look">The direction in which the camera or the sun looks.</param>
    /// <returns>The triangles handed to the driver, and the draw calls that it took.</returns>
    public (int Triangles, int DrawCalls) Draw(List<Instance> instances, Vector3 look, bool isViewMirrored = false)
    {
        gl.FrontFace(isMirrored != isViewMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var drawn = (_uploaded ??= new GpuMesh(gl, mesh, highestFirst: !material.IsTransparent)).Draw(
            instances,
            look,
            material.IsTransparent
        );
        flusher.Drew(drawn.Triangles);
        return drawn;
    }

    public void Dispose() => _uploaded?.Dispose();
}

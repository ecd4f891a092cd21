using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Sorts what the scene draws into batches, leaving out what neither the camera nor the sun needs.</summary>
internal sealed class BatchList(GL gl) : IDrawList
{
    /// <summary>A mesh that was in none of this many pictures leaves the graphics card.</summary>
    internal const int PicturesBeforeRelease = 1200;

    /// <summary>Whatever is no higher than this is ground, and has nothing to cast a shadow on.</summary>
    private const float GroundHeight = 0.05f;

    private readonly Dictionary<(Mesh Mesh, Material Material, bool IsMirrored), Batch> _known = [];
    private readonly Flusher _flusher = new(gl);
    private Matrix4x4 _toView;
    private Matrix4x4? _toSun;
    private long _picture;

    /// <summary>The batches kept on the graphics card, whether drawn lately or not.</summary>
    public int KeptCount => _known.Count;

    /// <summary>How low the lowest thing in view reaches, and how high the tallest; the other way round if none is.</summary>
    public (float Lowest, float Highest) SeenHeights { get; private set; }

    /// <summary>
    /// Highest first. Seen from above, that is the order in which solid things hide the most pixels before they are
    /// shaded, and the reverse of that in which transparent layers have to be blended.
    /// </summary>
    public List<Batch> Batches { get; } = [];

    /// <inheritdoc cref="Flusher.BeginPass"/>
    public void BeginPass() => _flusher.BeginPass();

    /// <summary>Counts a picture that this list had no part in, so that its batches still leave once unused.</summary>
    public void Age()
    {
        ++_picture;
        ReleaseUnused();
    }

    public void Collect(in Matrix4x4 toView, Matrix4x4? toSun)
    {
        (_toView, _toSun) = (toView, toSun);
        Age();

        Batches.Clear();
        SeenHeights = (float.MaxValue, float.MinValue);
        Drawable.DrawAll(this);
        Batches.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var batch in Batches)
            batch.Sort();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint)
    {
        var bounds = mesh.Data.Bounds.Transformed(toWorld);
        var isSeen = IsWithin(bounds.Transformed(_toView));
        var mayCast = material.CastsShadow && bounds.Max.Y > GroundHeight && _toSun is not null;
        var onMap = mayCast ? bounds.Transformed(_toSun!.Value) : default;
        var casts = mayCast && IsWithin(onMap);
        var volume = isSeen || casts ? toWorld.GetDeterminant() : 0;
        if (volume == 0 || mesh.Data.TriangleCount == 0)
            return;

        // The list keeps the batch, and disposes it once it is no longer drawn.
#pragma warning disable CA2000
        var batch = BatchFor(mesh, material, isMirrored: volume < 0);
#pragma warning restore CA2000
        var instance = new Instance(toWorld, tint);
        if (casts)
            batch.AddCasting(instance, onMap.Min.AsVector2(), onMap.Max.AsVector2());
        if (isSeen)
        {
            batch.AddSeen(instance, bounds);
            SeenHeights = (MathF.Min(SeenHeights.Lowest, bounds.Min.Y), MathF.Max(SeenHeights.Highest, bounds.Max.Y));
        }
    }

    /// <inheritdoc cref="Batch.KeepCastersOver"/>
    public void KeepCastersOver(ShadowOutline outline)
    {
        foreach (var batch in Batches)
            batch.KeepCastersOver(outline);
    }

    private static bool IsWithin(Bounds inUnitCube) =>
        Vector3.LessThanAll(inUnitCube.Min, Vector3.One) && Vector3.GreaterThanAll(inUnitCube.Max, -Vector3.One);

    private Batch BatchFor(Mesh mesh, Material material, bool isMirrored)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, (mesh, material, isMirrored), out _);
        // A mesh that let go of its data and built it again has new data to upload.
        if (batch is not null && batch.Mesh != mesh.Data)
        {
            batch.Dispose();
            batch = null;
        }
        batch ??= new Batch(gl, _flusher, mesh.Data, material, isMirrored);
        if (batch.LastPicture != _picture)
        {
            batch.Begin(_picture);
            Batches.Add(batch);
        }
        return batch;
    }

    /// <summary>Lets go of the batches that have not been drawn for a while, and of those whose mesh let go of its data.</summary>
    private void ReleaseUnused()
    {
        foreach (var (key, batch) in _known)
        {
            if (_picture - batch.LastPicture < PicturesBeforeRelease && key.Mesh.IsBuilt)
                continue;
            batch.Dispose();
            _known.Remove(key);
        }
    }
}

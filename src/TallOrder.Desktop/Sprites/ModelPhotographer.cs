/*
 * Renders a model on the processor with a depth buffer. Shoot has the shot draw itself into a new
 * photographer, whose Add turns each mesh to the eye, lights its corners and collects them in
 * _corners. Expose then fits the whole collection to the bitmap and fills it triangle by triangle.
 * It must come after the last Add, since the scale depends on all corners, and run once, since it
 * overwrites their positions with pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Draws a model for a sprite, in soft studio light. It works without the graphics card, as sprites do.</summary>
internal sealed class ModelPhotographer : IDrawList
{
    /// <summary>The picture has twice the pixels each way, so that drawing it at its size smooths the edges.</summary>
    private const int Oversampling = 2;

    /// <summary>
    /// In the eye's space, like the normals it meets, so the light stays put however the shot is
    /// turned. Negative z is towards the viewer.
    /// </summary>
    private static readonly Vector3 ToLamp = new Vector3(-0.35f, 0.65f, -0.68f).Normalized();
    /// <summary>
    /// Halfway between the lamp and the viewer, where gloss peaks. Static fields are set in the
    /// order written, so this must stay below ToLamp.
    /// </summary>
    private static readonly Vector3 Highlight = (ToLamp - Vector3.Forward).Normalized();
    private static readonly Color Shade = new(0.68f, 0.6f, 0.66f);

    /// <summary>
    /// Three in a row make a triangle.
    /// </summary>
    private readonly List<(Vector3 Position, Vector4 Color)> _corners = [];
    private readonly Matrix4x4 _toEye;

    /// <summary>
    /// The conjugate undoes the camera's turn. No position is needed, as Expose centres the model.
    /// </summary>
    private ModelPhotographer(ModelShot shot) =>
        _toEye = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromEuler(shot.Pitch, shot.Yaw, 0)));

    /// <summary>
    /// The caller owns the image, which is twice the size asked for: 64 by 48 gives 128 by 96, and
    /// a side of 0 counts as 1.
    /// </summary>
    public static SKImage Shoot(ModelShot shot, int width, int height)
    {
        var photographer = new ModelPhotographer(shot);
        shot.Draw(photographer);
        using var bitmap = Rasteriser.NewBitmap(Math.Max(1, width) * Oversampling, Math.Max(1, height) * Oversampling);
        photographer.Expose(bitmap);
        return SKImage.FromBitmap(bitmap);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint)
    {
        var toEye = toWorld * _toEye;
        foreach (var index in mesh.Data.Indices)
        {
            var vertex = mesh.Data.Vertices[index];
            var normal = Vector3.TransformNormal(vertex.Normal, toEye).Normalized();
            _corners.Add((Vector3.Transform(vertex.Position, toEye), Light(vertex, normal, tint)));
        }
    }

    private static Vector4 Light(Vertex vertex, Vector3 normal, Color tint)
    {
        var bits = vertex.Color;
        // Red is the lowest byte: 0xFF8040 has red 0x40, green 0x80 and blue 0xFF. The top byte is
        // not read.
        var own = new Color((bits & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits >> 16 & 0xFF) / 255f);
        // Side-on to the lamp a surface keeps 0.3, and full light starts at a dot product of about
        // 0.82. Glow sets a floor under that.
        var lit = MathF.Max(Math.Clamp(Vector3.Dot(normal, ToLamp) * 0.85f + 0.3f, 0, 1), vertex.Glow / 255f);
        var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Highlight)), 24) * (0.08f + vertex.Gloss / 640f);
        return (own * Color.White.Mixed(tint, vertex.Tinted / 255f) * Shade.Mixed(Color.White, lit))
            .Lighter(shine)
            .WithAlpha(1)
            .ToVector();
    }

    private void Expose(SKBitmap bitmap)
    {
        if (_corners.Count == 0)
            return;
        var bounds = _corners.Aggregate(
            new Bounds(_corners[0].Position, _corners[0].Position),
            (box, corner) => box.Including(corner.Position)
        );
        var size = new Vector2(bitmap.Width, bitmap.Height);
        // The tighter axis decides, which keeps proportions: 2 by 4 units in 128 by 128 pixels
        // scale by 32, not 64.
        var scale = MathF.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        var corners = CollectionsMarshal.AsSpan(_corners);
        // Changes the list's own items through the span. Y flips because rows run downwards; depth
        // is left unscaled, as only its order counts.
        foreach (ref var corner in corners)
            corner.Position =
                (corner.Position - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(size / 2, 0);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var depths = new float[pixels.Length];
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < corners.Length; i += 3)
            FillTriangle(corners.Slice(i, 3), pixels, depths, size);
    }

    private static void FillTriangle(
        ReadOnlySpan<(Vector3 Position, Vector4 Color)> corners,
        Span<uint> pixels,
        float[] depths,
        Vector2 size
    )
    {
        var (a, b, c) = (
            corners[0].Position.AsVector2(),
            corners[1].Position.AsVector2(),
            corners[2].Position.AsVector2()
        );
        // Twice the area, signed by the winding. Zero skips the loop, and so the division by it.
        var area = (b - a).Cross(c - a);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), size - Vector2.One);
        for (var y = (int)min.Y; area != 0 && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's share of the point, summing to 1. Dividing by the signed area
                // makes shares inside positive for either winding, so both faces are drawn. For
                // (0,0), (4,0), (0,4), the point (0.5, 0.5) gets 12, 2 and 2 over 16.
                var weight =
                    new Vector3((c - b).Cross(point - b), (a - c).Cross(point - c), (b - a).Cross(point - a)) / area;
                var depth = Vector3.Dot(
                    weight,
                    new Vector3(corners[0].Position.Z, corners[1].Position.Z, corners[2].Position.Z)
                );
                var at = y * (int)size.X + x;
                // Shares of exactly 0 count as inside, so triangles that meet leave no gap; at
                // equal depth the first drawn stays.
                if (weight.X < 0 || weight.Y < 0 || weight.Z < 0 || depth >= depths[at])
                    continue;
                depths[at] = depth;
                pixels[at] = Color
                    .FromVector(corners[0].Color * weight.X + corners[1].Color * weight.Y + corners[2].Color * weight.Z)
                    .Packed();
            }
        }
    }
}

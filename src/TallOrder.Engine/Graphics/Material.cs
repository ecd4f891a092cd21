namespace TallOrder.Engine;

/// <summary>How a mesh is drawn. Its colours come from its vertices and from the tint of whoever draws it.</summary>
public sealed class Material
{
    public static readonly Material Solid = new();

    /// <summary>For floors, which shade nothing, and for things too small for their shadows to matter.</summary>
    public static readonly Material Shadowless = new() { CastsShadow = false };

    public static readonly Material Glass = new() { IsTransparent = true, CastsShadow = false };

    /// <summary>For markings and effects that keep their own colour.</summary>
    public static readonly Material Overlay = new()
    {
        IsTransparent = true,
        IsUnlit = true,
        CastsShadow = false,
    };

    /// <summary>Blended by the vertices' alpha times the tint's, after everything solid.</summary>
    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }

    public bool CastsShadow { get; init; } = true;
}

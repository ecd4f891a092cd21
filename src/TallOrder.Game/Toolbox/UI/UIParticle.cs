namespace Ombrisk.UI.Util;

/// <summary>
/// Draws particles as quads inside the canvas, so that they sort with the rest of the UI. The particles come from
/// an emitter of the graphic's own; a sprite sheet may animate them.
/// </summary>
public class UIParticle(Emitter emitter, Sprite? sprite = null) : Graphic
{
    public const double HALF_PI = 1.5707963705062866;

    private readonly ParticleCloud _cloud = new(emitter);

    public enum SimulationSpace
    {
        Local,
        World,
        Custom,
    }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Steps on unscaled time, as a system set to ignore the game's speed would.</summary>
    public bool UsesUnscaledTime { get; init; }

    public SimulationSpace Space { get; init; }

    /// <summary>The object whose space a <see cref="SimulationSpace.Custom"/> system simulates in.</summary>
    public SceneObject? CustomSpace { get; init; }

    /// <summary>Tiles across and down; (1, 1) without an animation.</summary>
    public Vector2 sheetAniSize { get; init; } = Vector2.One;

    /// <summary>The frame, as a share of all frames, over a particle's life; none draws the whole sheet.</summary>
    public Curve? frameOverTime { get; init; }

    public int Cycles { get; init; } = 1;

    /// <summary>Only the first row of the sheet.</summary>
    public bool SingleRow { get; init; }

    public int sheetAniFrameCount => SingleRow ? (int)sheetAniSize.X : (int)(sheetAniSize.X * sheetAniSize.Y);

    public ReadOnlySpan<Particle> Particles => _cloud.Particles;

    public void Replay()
    {
        _cloud.Clear();
        _cloud.Play();
    }

    protected override void Build(GraphicMesh mesh)
    {
        var shape = sprite is null ? Vector2.One : sprite.Size / sprite.Size.X;
        var region = mesh.Locate(sprite, shape * emitter.Size.Max);
        var toLocal = ToLocal();
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var center = Vector3.Transform(particle.Position, toLocal).AsVector2();
            var place = TallOrder.Engine.UI.Rect.Around(center, shape * _cloud.SizeOf(particle));
            mesh.Add(place, Tile(region, particle), _cloud.ColorOf(particle) * Color, particle.Angle);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            _cloud.Play();
    }

    protected override void OnLateFrame()
    {
        if (_cloud.IsAlive)
            _cloud.Advance(UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta, FromSimulation());
    }

    protected override void OnDisable() => _cloud.Clear();

    /// <summary>Where new particles start, in the space that the particles live in.</summary>
    private Matrix4x4 FromSimulation() =>
        Space switch
        {
            SimulationSpace.World => Object.ToWorld,
            SimulationSpace.Custom when CustomSpace is not null => Object.ToWorld * Inverse(CustomSpace.ToWorld),
            _ => Matrix4x4.Identity,
        };

    private Matrix4x4 ToLocal() =>
        Space switch
        {
            SimulationSpace.World => Inverse(Object.ToWorld),
            SimulationSpace.Custom when CustomSpace is not null => CustomSpace.ToWorld * Inverse(Object.ToWorld),
            _ => Matrix4x4.Identity,
        };

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private TextureRegion Tile(TextureRegion region, in Particle particle)
    {
        if (frameOverTime is null || sheetAniFrameCount <= 1)
            return region;
        var share = frameOverTime.At(particle.Life * Cycles % 1);
        var frame = Math.Clamp((int)(share * sheetAniFrameCount), 0, sheetAniFrameCount - 1);
        var (columns, rows) = ((int)sheetAniSize.X, (int)sheetAniSize.Y);
        var (column, row) = (frame % columns, frame / columns);
        var size = new Vector2(1f / columns, 1f / rows);
        // Frames run from the top row down, and the region's first corner is its bottom left.
        return region.Part(new Rect(new Vector2(column * size.X, 1 - (row + 1) * size.Y), size));
    }
}

/// <summary>The same for a system of the UI's own, which always runs on unscaled time.</summary>
public sealed class UIParticleSystem : UIParticle
{
    public UIParticleSystem(Emitter emitter, Sprite? particleSprite = null)
        : base(emitter, particleSprite) => UsesUnscaledTime = true;
}

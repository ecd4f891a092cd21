namespace TallOrder.Engine;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that fills the view: the highest priority, and the newest among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
            {
                if (!camera.IsOffscreen && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            }
            return best;
        }
    }

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float HalfHeight { get; set; } = 10;

    /// <summary>Negative by default, so that a tall thing beside the camera is not cut open.</summary>
    public float Near { get; set; } = -50;

    public float Far { get; set; } = 150;

    public int Priority { get; set; }

    /// <summary>True for a camera that draws into a screen's picture and never fills the view.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>Flips the picture left to right. Conversions to and from the screen ignore it.</summary>
    public bool IsMirrored { get; set; }

    public Color Background { get; set; } = Color.Hex(0x8FD460);

    public Lighting Lighting { get; set; } = new();

    /// <summary>From the world to the camera's own space, in which it looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    private static Roster<Camera> Running => PerRun<Roster<Camera>>.Value;

    private float PixelsPerUnit => Device.Current.ViewSize.Y / (2 * HalfHeight);

    /// <summary>From the camera's own space to a cube from -1 to 1, for a picture of the given width over height.</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreateTranslation(0, 0, -(Near + Far) / 2)
        * Matrix4x4.CreateScale((IsMirrored ? -1 : 1) / (HalfHeight * aspect), 1 / HalfHeight, 2 / (Far - Near));

    /// <summary>Pixels from the view's bottom left corner, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(new Vector2(seen.X, seen.Y) * PixelsPerUnit + Device.Current.ViewSize / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 pixel)
    {
        var offset = (new Vector2(pixel.X, pixel.Y) - Device.Current.ViewSize / 2) / PixelsPerUnit;
        return Object.Position + new Vector3(offset, pixel.Z).RotatedBy(Object.Rotation);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

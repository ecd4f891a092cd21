using TallOrder.Framework;

namespace TallOrder.Content.Scenes;

/// <summary>The scene's main light. It lights what the given cameras see, and casts no shadows while it is off.</summary>
public sealed class Sun(IReadOnlyList<Camera> cameras) : Singleton<Sun>
{
    public Lighting Lighting
    {
        get;
        set
        {
            field = value;
            Shine();
        }
    } = new();

    protected override void OnEnable() => Shine();

    protected override void OnDisable() => Shine();

    private void Shine()
    {
        foreach (var camera in cameras)
            camera.Lighting = Object.Active ? Lighting : Lighting with { HasShadows = false };
    }
}

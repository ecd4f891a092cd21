namespace TallOrder.Engine;

/// <summary>Takes what is to be drawn in one frame. The renderer implements it.</summary>
public interface IDrawList
{
    void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint);
}

/// <summary>A component that puts meshes in the world while it is enabled.</summary>
public abstract class Drawable : Component
{
    private static Roster<Drawable> Shown => PerRun<Everything>.Value.Shown;

    /// <summary>Hands everything in the scene to the list, as it stands now.</summary>
    public static void DrawAll(IDrawList list)
    {
        foreach (var drawable in Shown)
            drawable.Draw(list);
    }

    public abstract void Draw(IDrawList list);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private sealed class Everything
    {
        /// <summary>
        /// Room for all that the busiest restaurant shows at once. Grown in play instead, the list doubled in the frame
        /// that a new customer or bill passed its size, and that frame allocated several times what any other did.
        /// </summary>
        private const int MostShownAtOnce = 16 << 10;

        public readonly Roster<Drawable> Shown = new(MostShownAtOnce);
    }
}

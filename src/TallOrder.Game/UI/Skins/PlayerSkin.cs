namespace TallOrder.UI;

/// <summary>One rigid part of a character, and its mesh in each skin. A skin with no mesh goes without the part.</summary>
public sealed record SkinPart(MeshView View, Func<int, Mesh?> MeshOf);

/// <summary>Dresses one character model: a stage's avatar or the shop's preview.</summary>
public sealed class PlayerSkin : Component
{
    public required SkinPart[] parts;

    public int CurrentIndex { get; private set; } = -1;

    public static bool Exists(int index) => index is >= 0 and < (int)ESkin.Total;

    public void Change(int index)
    {
        CurrentIndex = index;
        if (!Exists(index))
            return;

        foreach (var (view, meshOf) in parts)
        {
            var mesh = meshOf(index);
            view.Enabled = mesh is not null;
            view.Mesh = mesh ?? view.Mesh;
        }
    }
}

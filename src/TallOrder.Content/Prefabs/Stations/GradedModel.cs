namespace TallOrder.Content.Prefabs;

/// <summary>Draws the mesh of whichever grade's holder is shown, for a model that varies by grade and by something else.</summary>
internal sealed class GradedModel(SceneObject[] grades, Func<int, Mesh> model) : Drawable
{
    private readonly Mesh[] _meshes = [.. Enumerable.Range(0, grades.Length).Select(model)];

    public override void Draw(IDrawList list)
    {
        var grade = Array.FindIndex(grades, static holder => holder.Active);
        if (grade >= 0)
            list.Add(_meshes[grade], Material.Solid, Object.ToWorld, Color.White);
    }
}

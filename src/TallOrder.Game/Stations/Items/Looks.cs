namespace TallOrder.Stations;

/// <summary>Switching between the alternative models of one thing.</summary>
public static class Looks
{
    /// <summary>Shows the model at the index and hides the others; all of them when there is none at it.</summary>
    public static void ShowOnly(this SceneObject[] models, int index)
    {
        for (var i = 0; i < models.Length; i++)
            models[i].Active = i == index;
    }
}

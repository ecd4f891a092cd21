namespace TallOrder.Areas;

/// <summary>For sets of objects of which one at a time is seen.</summary>
public static class Alternatives
{
    /// <summary>Shows one and hides the rest: the last for an index past the end, none for a negative one.</summary>
    public static void ShowOnly(this SceneObject[] alternatives, int index)
    {
        for (var i = 0; i < alternatives.Length; i++)
            alternatives[i].Active = i == Math.Min(index, alternatives.Length - 1);
    }
}

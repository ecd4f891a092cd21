namespace TallOrder.Characters;

/// <summary>Finding the closest of several stations.</summary>
internal static class Nearest
{
    /// <summary>The nearest candidate that qualifies, and the first of those that are equally near.</summary>
    public static T? NearestTo<T>(
        this IReadOnlyList<T> candidates,
        SceneObject walker,
        Func<T, bool> qualifies,
        Func<T, SceneObject>? placeOf = null
    )
        where T : Component
    {
        T? nearest = null;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            var distance = walker.Position.DistanceTo((placeOf?.Invoke(candidate) ?? candidate.Object).Position);
            if (distance < shortest && qualifies(candidate))
                (nearest, shortest) = (candidate, distance);
        }
        return nearest;
    }
}

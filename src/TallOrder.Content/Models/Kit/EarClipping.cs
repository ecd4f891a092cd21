namespace TallOrder.Content.Models;

/// <summary>Fills an anticlockwise polygon with triangles by cutting off one corner at a time.</summary>
internal static class EarClipping
{
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) => (corners[b] - corners[a]).Cross(corners[c] - corners[a]);
    }
}

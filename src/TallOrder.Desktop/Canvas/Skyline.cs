namespace TallOrder.Desktop;

/// <summary>
/// Packs rectangles into a square from the top down, each as high up as it fits. Shelves of one height each left most
/// of a page empty when sprites and glyphs of many sizes came in: the page overflowed at a fifth full.
/// </summary>
internal sealed class Skyline(int side)
{
    /// <summary>The first free row of each stretch of columns, left to right, together covering the whole width.</summary>
    private readonly List<(int X, int Top, int Width)> _stretches = [(0, 0, side)];

    /// <returns>Where the rectangle goes, or null if the square has no room for it.</returns>
    public (int X, int Y)? Reserve(int width, int height)
    {
        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < _stretches.Count && _stretches[i].X + width <= side; i++)
        {
            var top = TopAcross(i, width);
            if (top + height <= side && top < bestTop)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
            return null;

        var x = _stretches[best].X;
        Cover(best, x, width, bestTop + height);
        return (x, bestTop);
    }

    /// <summary>The lowest of the first free rows under a rectangle that starts at the stretch.</summary>
    private int TopAcross(int first, int width)
    {
        var (top, end) = (0, _stretches[first].X + width);
        for (var i = first; i < _stretches.Count && _stretches[i].X < end; i++)
            top = Math.Max(top, _stretches[i].Top);
        return top;
    }

    /// <summary>Replaces the stretches under the rectangle with its bottom edge.</summary>
    private void Cover(int first, int x, int width, int top)
    {
        var end = x + width;
        while (first < _stretches.Count && _stretches[first].X < end)
        {
            var (at, oldTop, oldWidth) = _stretches[first];
            _stretches.RemoveAt(first);
            // What sticks out on the right of the rectangle stays as it was.
            if (at + oldWidth > end)
            {
                _stretches.Insert(first, (end, oldTop, at + oldWidth - end));
                break;
            }
        }
        _stretches.Insert(first, (x, top, width));
    }
}

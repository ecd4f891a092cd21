namespace TallOrder.Persistence;

/// <summary>
/// Stored keys made of a name and a stage's number. Those of the first stages are made once, as the map button's
/// badge asks for them in every frame.
/// </summary>
internal sealed class NumberedKeys(string name)
{
    private readonly string[] _first = [.. Enumerable.Range(0, 16).Select(number => name + number)];

    public string this[int number] => (uint)number < _first.Length ? _first[number] : name + number;
}

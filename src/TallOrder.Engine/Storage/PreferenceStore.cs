namespace TallOrder.Engine;

/// <summary>
/// Values by key. A change is visible at once and reaches the disk with the rest of its frame. An absent key, or a
/// value of another type, reads as the fallback. A number beyond the range of the type it is read as, such as a
/// balance that a player raised by hand, is held to that range.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values;

    internal PreferenceStore(Dictionary<string, PreferenceValue> values) => _values = values;

    internal bool IsChanged { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A number with a fraction is not a whole number, and reads as the fallback.</summary>
    public int GetInt(string key, int fallback = 0) =>
        NumberAt(key) is { } number && number == Math.Truncate(number)
            ? (int)Math.Clamp(number, int.MinValue, int.MaxValue)
            : fallback;

    /// <summary>Only an infinity that this run set reads as one; the file holds none.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        NumberAt(key) is { } number
            ? (float)(double.IsFinite(number) ? Math.Clamp(number, float.MinValue, float.MaxValue) : number)
            : fallback;

    public bool GetBool(string key, bool fallback = false) => NumberAt(key) is { } number ? number != 0 : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetBool(string key, bool value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key) => IsChanged |= _values.Remove(key);

    /// <summary>Copies the values out for a commit, after which the store counts as unchanged.</summary>
    internal void CommitTo(Dictionary<string, PreferenceValue> copy)
    {
        copy.Clear();
        foreach (var (key, value) in _values)
            copy.Add(key, value);
        IsChanged = false;
    }

    private double? NumberAt(string key) =>
        _values.TryGetValue(key, out var value) && value.Text == null ? value.Number : null;

    private void Set(string key, PreferenceValue value)
    {
        IsChanged |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }
}

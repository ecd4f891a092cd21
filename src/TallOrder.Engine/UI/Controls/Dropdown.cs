namespace TallOrder.Engine.UI;

/// <summary>A button that shows one of several texts and opens a list to choose another.</summary>
public sealed class Dropdown : Button
{
    private readonly List<string> _options = [];
    private readonly List<Button> _rows = [];
    private int _value;

    public Dropdown() => Clicked.Add(Open);

    public required Label Caption { get; init; }

    /// <summary>Active while the list is open.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The scroll view, inside the popup, whose content takes the rows.</summary>
    public required ScrollView List { get; init; }

    /// <summary>Makes the row for a text, given whether it is the chosen one.</summary>
    public required Func<string, bool, Button> RowTemplate { get; init; }

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options => _options;

    /// <summary>One for each option while the list is open.</summary>
    public IReadOnlyList<Button> Rows => _rows;

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            Choose(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>Replaces the options without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Choose(_value);
    }

    public void Close()
    {
        Popup.Active = false;
        foreach (var row in _rows)
        {
            row.Object.Active = false;
            row.Object.Destroy();
        }
        _rows.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        if (Popup.Active || _options.Count == 0)
            return;
        foreach (var (index, option) in _options.Index())
        {
            var row = List.Content.Object.AddChild(RowTemplate(option, index == _value));
            row.Clicked.Add(Close);
            row.Clicked.Add(() => Value = index);
            _rows.Add(row);
        }
        Popup.Active = true;
        List.Content.LayOut();
        List.CenterOn(_rows[_value].Object);
    }

    private void Choose(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));
        Caption.Text = _options.ElementAtOrDefault(_value) ?? "";
    }
}

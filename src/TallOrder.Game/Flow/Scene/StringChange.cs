using Ombrisk.Localize;

namespace TallOrder.Flow;

/// <summary>Fills the label on its object with the text of a known key.</summary>
public sealed class StringChange : Component
{
    public required string id { get; set; }

    public void ChangeString()
    {
        if (Object.Get<Label>() is { } label)
            LocaleHelper.Localize(label, Singletons.stringManager.ChangeKey(id));
    }

    protected override void OnFirstFrame() => ChangeString();
}

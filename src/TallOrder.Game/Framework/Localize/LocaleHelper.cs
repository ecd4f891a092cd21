using Ombrisk.Statics;
using TallOrder.Engine.UI;

namespace Ombrisk.Localize;

/// <summary>Sets labels from keys, and sets them again when the language changes.</summary>
public static class LocaleHelper
{
    private static Remembered Infos => PerRun<Remembered>.Value;

    public static void Localize(Label? label, string? key, params object?[] args)
    {
        if (label == null)
            return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }
        label.Text = key.Locale(args);
        Infos[label] = (key, args);
    }

    /// <summary>For a label that now shows something else, such as a price, which a new language must not replace.</summary>
    public static void Forget(Label label) => Infos.Remove(label);

    public static void OnChangeLanguage()
    {
        foreach (var (label, (key, args)) in Infos.ToArray())
        {
            if (label.IsDestroyed)
                Forget(label);
            else
                label.Text = key.Locale(args);
        }
    }

    private sealed class Remembered : Dictionary<Label, (string Key, object?[] Args)>;
}

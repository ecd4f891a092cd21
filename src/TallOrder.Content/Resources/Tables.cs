using Ombrisk.Statics;

namespace TallOrder.Content.Assets;

/// <summary>The static tables: the JSON files below this folder, each under its path without the extension.</summary>
public static class Tables
{
    public static void Offer()
    {
        var assembly = typeof(Tables).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
            Resources.Add(name.Replace('\\', '/'), () => TextOf(assembly.GetManifestResourceStream(name)!));
        Resources.Add(Parser.TypeName, () => new Parser());
    }

    private static string TextOf(Stream content)
    {
        using var reader = new StreamReader(content);
        return reader.ReadToEnd();
    }
}

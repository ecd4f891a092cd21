/*
 * Finds a typeface for a code point in a language and keeps those it loads. For remembers each
 * answer; on a miss, Choose tries the main face, then the preferred families, then the system's
 * own match. Load gives each new face its index in _loaded as its id, and the indexer relies on
 * that, so faces must not be removed or reordered. The collections are filled without a lock.
 */
using SkiaSharp;

namespace TallOrder.Desktop;

/// <summary>Chooses among the system's fonts: the preferred families first, then whatever has the character.</summary>
internal sealed class Typefaces
{
    private const float LatinThickening = 0.02f;
    private const int FirstCjk = 0x1100;

    private static readonly string[] Latin = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans"];
    private static readonly string[] OtherScripts = ["Noto Sans Arabic", "Noto Sans Thai", "Noto Sans"];

    private readonly List<Typeface> _loaded = [];
    /// <summary>
    /// A null value means that the family was looked for and not found, so the system is not asked
    /// again.
    /// </summary>
    private readonly Dictionary<string, Typeface?> _byFamily = [];
    private readonly Dictionary<(int CodePoint, string Language), Typeface> _chosen = [];

    /// <summary>
    /// The query is lazy, so families after the first one found are not loaded here.
    /// </summary>
    public Typeface Main =>
        field ??= Latin.Select(Family).FirstOrDefault(face => face is not null) ?? Load(SKTypeface.Default);

    public Typeface this[int id] => _loaded[id];

    /// <summary>The main typeface if none has the character, which then shows as a box.</summary>
    public Typeface For(int codePoint, string language)
    {
        if (!_chosen.TryGetValue((codePoint, language), out var face))
            _chosen[(codePoint, language)] = face = Choose(codePoint, language);
        return face;
    }

    /// <summary>Chinese, Japanese and Korean share characters but not their forms.</summary>
    private static string[] CjkFamilies(string language) =>
        language switch
        {
            "ja" => ["Noto Sans CJK JP", "Yu Gothic UI"],
            "ko" => ["Noto Sans CJK KR", "Malgun Gothic"],
            "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei UI"],
            _ => ["Noto Sans CJK SC", "Microsoft YaHei UI"],
        };

    private Typeface Choose(int codePoint, string language)
    {
        if (Main.Has(codePoint))
            return Main;
        // Thai U+0E01 lies below the limit and skips the CJK families, while U+4E00 tries them
        // first, in the order its language sets.
        var families = codePoint >= FirstCjk ? [.. CjkFamilies(language), .. OtherScripts] : OtherScripts;
        if (families.Select(Family).FirstOrDefault(face => face?.Has(codePoint) == true) is { } preferred)
            return preferred;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) is { } any
            ? Load(any)
            : Main;
    }

    private Typeface? Family(string name)
    {
        if (_byFamily.TryGetValue(name, out var face))
            return face;

        // The system may answer with a substitute, which is no better than the next preference.
        var found = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        // A missing font gives null, which never equals the name, so both a miss and a substitute
        // are stored as null. The comparison is exact, including case.
        return _byFamily[name] = found?.FamilyName == name ? Load(found) : null;
    }

    private Typeface Load(SKTypeface source)
    {
        // The system's match or default can belong to a family that is already loaded, and reusing
        // that face keeps one id per family. A null entry from an earlier miss falls through and
        // is replaced.
        if (_byFamily.GetValueOrDefault(source.FamilyName) is { } known)
            return known;
        // The count is read before the face is added, so it equals the face's index: the first
        // gets 0.
        var face = new Typeface(source, _loaded.Count, source.FamilyName == Latin[0] ? LatinThickening : 0);
        _loaded.Add(face);
        return _byFamily[source.FamilyName] = face;
    }
}

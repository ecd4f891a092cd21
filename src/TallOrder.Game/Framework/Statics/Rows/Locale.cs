/*
 * Carries one text's translations, a field per language, and picks one by Language. The Locale
 * string extension finds the row by key and calls TextIn with App.Language; when that gives null,
 * it shows the key instead. A new language needs both a field, named as its column is, and an arm
 * in TextIn.
 */
namespace Ombrisk.Statics;

/// <summary>One text in every language that the game speaks.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    /// <summary>
    /// Ends in an underscore because the inherited id already holds the row's number.
    /// </summary>
    public string id_ = "";

    /// <summary>Null for a language that has no column.</summary>
    public string? TextIn(Language language) =>
        language switch
        {
            Language.English => en,
            Language.ChineseSimplified => zh_simp,
            Language.ChineseTraditional => zh_trad,
            Language.Japanese => ja,
            Language.Korean => ko,
            Language.German => de,
            Language.French => fr,
            Language.Spanish => es,
            Language.Portuguese => po,
            Language.Arabic => ar,
            Language.Italian => it,
            Language.Turkish => tu,
            Language.Thai => th,
            Language.Indonesian => id_,
            _ => null,
        };
}

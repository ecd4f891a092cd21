/*
 * Tells FontManager which languages it may switch to and builds the resource path of each one's
 * font data; if the settings asset does not load, an error is logged and a fresh instance with an
 * empty language list is used.
 */
namespace Ombrisk.Localize;

/// <summary>The languages on offer, and where their fonts are.</summary>
public sealed class FontManagerSettings
{
    public const string ResourcePath = "FontManagerSettings";

    public string _resourceFolderName = "Fonts";
    public string _fontDataPrefix = "FontData_";
    public IReadOnlyList<LanguageInfo> _supportedLanguageInfos = [];

    public sealed record LanguageInfo(Language Language, string Code);

    /// <summary>Without the asset, settings that offer no language.</summary>
    public static FontManagerSettings Instance => Resources.Load<FontManagerSettings>(ResourcePath) ?? Missing();

    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos => _supportedLanguageInfos;

    /// <summary>
    /// With the initial folder and prefix, Korean gives "Fonts/FontData_Korean", so asset names
    /// must match the enum's member names.
    /// </summary>
    public string FontDataPath(Language language) => $"{_resourceFolderName}/{_fontDataPrefix}{language}";

    private static FontManagerSettings Missing()
    {
        Log.Error(
            "[AmberlitSettings] FontManagerSettings 파일을 로드하지 못했습니다. Resources 경로에 FontManagerSettings 파일을 생성하세요."
        );
        return new FontManagerSettings();
    }
}

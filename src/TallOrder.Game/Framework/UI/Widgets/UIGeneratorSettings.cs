namespace Ombrisk.UIv2;

/// <summary>The kind of control that a token in an object's name stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");

/// <summary>The naming tokens from which views are generated.</summary>
public sealed class UIGeneratorSettings
{
    public const string ResourcePath = "UIv2/UIGeneratorSettings";

    public static UIGeneratorSettings? Instance
    {
        get
        {
            var settings = Resources.Load<UIGeneratorSettings>(ResourcePath);
            if (settings == null)
                Log.Error("[SkinSettings] .");
            return settings;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList { get; init; } = [];

    public IReadOnlyList<string> IgnoreTokenList { get; init; } = [];
}

namespace Ombrisk.Util.AppleIconGeneratorV2;

/// <summary>
/// Finds the alternate app icon sets kept beside the project and copies them into an exported app project, at build
/// time. The configuration names one icon set folder ("Name.appiconset") in the icon folder on each line; a listed set
/// whose folder is missing, or that is not a plain folder name, is left out.
/// </summary>
// A build tool that works on the folders the developer gives it, outside the profile.
#pragma warning disable RS0030
public sealed class AppleMultipleIconsHelper(string dataFolder)
{
    private const string SetExtension = ".appiconset";

    private List<string>? _sets;
    private string? _allAssetNames;

    public string RootFolder { get; } = dataFolder + "/../../../AppleIcons";

    public string SettingsFilePath => RootFolder + "/IconSettings.json";

    public string ConfigFilePath => RootFolder + "/IconConfig.txt";

    public bool UseMultipleIcons => Sets.Count > 0;

    /// <summary>The found sets' names, each without its extension, then "AppIcon", all separated by spaces.</summary>
    public string AssetNames => _allAssetNames ??= string.Join(" ", Sets.Select(StripExtension)) + " AppIcon";

    /// <summary>Copies every file of each found set into a folder of the set's name inside the target folder.</summary>
    public void CopyAssetsToXCode(string targetFolder)
    {
        foreach (var set in Sets)
        {
            var target = Path.Combine(targetFolder, set);
            Directory.CreateDirectory(target);
            foreach (var file in Directory.GetFiles(Path.Combine(RootFolder, set)))
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        }
    }

    private List<string> Sets => _sets ??= LoadAssetNames();

    private List<string> LoadAssetNames()
    {
        try
        {
            if (!Path.Exists(ConfigFilePath))
                return [];
            return File.ReadAllLines(ConfigFilePath).Select(line => line.Trim()).Where(IsSetFolder).Distinct().ToList();
        }
        catch (Exception e)
        {
            Log.Error("[AppleMultipleIconsHelper.LoadAssetNames] 예외 발생. " + e);
            throw;
        }
    }

    private bool IsSetFolder(string name) =>
        name.EndsWith(SetExtension, StringComparison.Ordinal)
        && name.Length > SetExtension.Length
        && Path.GetFileName(name) == name
        && Directory.Exists(Path.Combine(RootFolder, name));

    private static string StripExtension(string set) => set[..^SetExtension.Length];
}
#pragma warning restore RS0030

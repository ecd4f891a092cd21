namespace Ombrisk.Statics;

/// <summary>Reads remote-config values as they stand at this moment.</summary>
public static class RemoteConfigExtension
{
    /// <summary>"" when the key has no row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}

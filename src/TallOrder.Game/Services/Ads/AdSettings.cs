namespace Ombrisk.Ads;

/// <summary>What the ad services need to know about this app.</summary>
public sealed class AdSettings
{
    public const string RESOURCE_PATH = "Ombrisk/AdSettings";

    public static AdSettings Instance => Resources.Load<AdSettings>(RESOURCE_PATH) ?? new();

    /// <summary>The ad-mediation account's key: a secret, never to be logged.</summary>
    public string SdkKey { get; init; } = "";

    /// <summary>The store's scheme and host, with no slash at the end.</summary>
    public string StoreHost { get; init; } = "";

    public string PackageId { get; init; } = "";

    public string StorePageLink => $"{StoreHost}/store/apps/details?id={Uri.EscapeDataString(PackageId)}";
}

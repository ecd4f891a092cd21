namespace TallOrder.Framework;

public enum CountryCode
{
    USA,
    Korea,
    China,
    Japan,
    Indonesia,
    ETC,
}

/// <summary>The country that the application takes itself to be in.</summary>
public sealed class AppInfomation : Singleton<AppInfomation>
{
    public CountryCode countryCode = CountryCode.USA;
    public int countryIndex;
}

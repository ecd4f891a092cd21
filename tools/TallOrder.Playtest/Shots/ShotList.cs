using Ombrisk.Kilnway.Ads;
using TallOrder.Flow;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// The pictures that <c>shots</c> takes, in the order a player meets them. The later states are set up directly, as
/// a designer would in an editor; this is a camera, not a player.
/// </summary>
internal static class ShotList
{
    private const double SettleSeconds = 1.5;

    /// <summary>The maker's logo has popped up by then.</summary>
    private const double SplashSeconds = 1.1;

    /// <summary>The maker's logo has faded by then, and the loading screen has come up.</summary>
    private const double LogoSeconds = 1.4;

    /// <summary>The picture of the finished restaurant at its busiest, whose cost is the one to watch.</summary>
    public const string Busiest = "busiest";

    /// <summary>The tiles of every stage, in both variants of the game, each as it first comes on.</summary>
    public static void TakeTiles(Album album, RunSettings settings, Language language)
    {
        foreach (var variant in new[] { "", "b" })
        {
            var options = Setup.Options(settings, language);
            if (variant.Length > 0)
                options = options with { RemoteConfig = new(options.RemoteConfig) { ["AB_SPRINT2"] = "1" } };
            TakeTiles(album, options, variant);
        }
    }

    private static void TakeTiles(Album album, HeadlessOptions options, string variant)
    {
        using var game = new HeadlessGame(options);
        game.FinishLoading();
        AdsHelper.Interstitial.HasNoAds = true;
        TileShots.Take(album, game, variant);
    }

    public static void TakeAll(Album album, RunSettings settings, Language language)
    {
        using var game = new HeadlessGame(Setup.Options(settings, language));
        game.Run(SplashSeconds);
        album.Take("splash");
        game.Run(LogoSeconds);
        album.Take("loading");
        game.FinishLoading();
        // Pictures of the restaurant, not of the ads that it would show now and then.
        AdsHelper.Interstitial.HasNoAds = true;
        game.Run(SettleSeconds);
        Setup.TakeOfTheRestaurant(album, game, "empty-shop");

        Setup.FollowTheGuideUntilTheDoorOpens(game);
        game.Run(1.2);
        album.Take("door-opening");
        game.RunUntil(() => !CafeOpening.IsRunning, 20);
        game.Run(SettleSeconds);

        Setup.OpenEverything(game);
        CarryingShots.Take(album, game);
        CrowdShots.Take(album, game);
        PanelShots.Take(album, game);
        MapShots.Take(album, game);
        ModelSheet.Take(album, game);
        StageShots.Take(album, game);
    }
}

/*
 * Checks two things that only matter when IsDev is on: that the ad key stays out of everything
 * written down, and that the mediation debugger opens on the first start but not again after a
 * restart.
 */
using System.Text;
using Ombrisk.Ads;
using Ombrisk.Kilnway.Ads;
using TallOrder.LocalServices;

namespace TallOrder.Game.Tests.Services;

/// <summary>Development builds log much more, so what they log matters.</summary>
public sealed class DevelopmentBuildTests : ServicesTest
{
    private const string SdkKey = "the-ad-mediation-accounts-own-key";

    [Fact]
    public void The_ad_key_is_written_neither_to_the_journal_nor_to_the_log()
    {
        Start(
            new()
            {
                IsDev = true,
                BeforeFirstFrame = () =>
                    Resources.Add(AdSettings.RESOURCE_PATH, () => new AdSettings { SdkKey = SdkKey }),
            }
        );
        var answers = new List<bool>();
        AdsHelper.RewardedVideo.Show("skin_free", "", answers.Add);
        Game.RunUntil(() => answers.Count == 1, 10);
        Game.Quit();

        // A file that does not exist counts as empty and passes.
        foreach (var file in new[] { AnalyticsJournal.FileName, "log.txt" })
            Assert.DoesNotContain(SdkKey, Encoding.UTF8.GetString(Game.ProfileFolder.Read(file) ?? []));
        // Without this check an empty log would let the next one pass without proving anything.
        Assert.NotEmpty(Game.Log);
        Assert.DoesNotContain(Game.Log, entry => entry.Message.Contains(SdkKey));
    }

    [Fact]
    public void The_mediation_debugger_opens_once_for_each_installation()
    {
        Start(new() { IsDev = true });
        // The flag is kept in the plain preferences, which outlast the restart, so the log must
        // hold exactly one such line.
        Assert.Equal(1, Prefs.Plain.GetInt("SDK_TEST"));
        Game.Restart();

        Assert.Single(Game.Log, entry => entry.Message.Contains("placeholders only"));
    }
}

/*
 * Checks which source wins when a remote configuration value is read: the built-in table, an A/B
 * test, the profile's file or a fetched value. Each test registers a small table in which the
 * three keys are 0, starts a bare game with other sources on top, and reads the keys back in the
 * order of Keys.
 */
using Ombrisk.Core;
using Ombrisk.Statics;
using TallOrder.LocalServices;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class RemoteConfigTests
{
    private const string Table = """
        [{"key": ""}, {"key": "AB_ARROW", "value": 0}, {"key": "AB_WORKER", "value": 0}, {"key": "AB_UPOBJ", "value": 0}]
        """;

    private static readonly string[] Keys = [RemoteConfig.AB_ARROW, RemoteConfig.AB_WORKER, RemoteConfig.AB_UPOBJ];

    private static HeadlessOptions Options =>
        Bare.Options with
        {
            BeforeFirstFrame = () => Resources.Add(Helper.TablePath(nameof(RemoteConfig), 1), () => Table),
        };

    private static IEnumerable<string> Values => Keys.Select(key => key.GetRemoteConfigValue());

    [Fact]
    public void A_test_value_beats_the_table_and_a_fetched_value_beats_both_whenever_it_arrives()
    {
        // Test values lose their punctuation: "b-1" reads as "b1" and "2.5" as "25". Nothing is
        // left of "?!", so that key falls back to the table's 0. Fetched values are not stripped
        // this way, and "0.5" stays whole.
        var abTest = new LocalABTest
        {
            Values =
            {
                [Keys[0]] = "b-1",
                [Keys[1]] = "2.5",
                [Keys[2]] = "?!",
            },
        };
        var fetched = new Dictionary<string, string> { ["NO_SUCH_KEY"] = "1", [Keys[1]] = "0.5" };
        var remote = new LocalRemoteConfig(fetched) { FetchLatency = new(20) };
        using var game = new HeadlessGame(
            Options with
            {
                Services = s => s with { ABTest = abTest, RemoteConfig = remote },
            }
        );
        var changes = 0;
        App.OnChangedRemoteConfig.Add(() => changes++);

        game.FinishLoading();
        // Loading finishes without waiting for the slow fetch, so the test values are still in
        // force here.
        Assert.Equal(["b1", "25", "0"], Values);
        game.Run(20);
        Assert.Equal(["b1", "0.5", "0"], Values);
        // The whole fetch raises one notification, and a fetched key that the table does not list
        // reads as empty.
        Assert.Equal((1, ""), (changes, "NO_SUCH_KEY".GetRemoteConfigValue()));
    }

    [Fact]
    public void The_profiles_file_is_fetched_during_start_up_and_a_malformed_one_is_named_and_ignored()
    {
        // The value given in the options beats the file, which says 1 for the same key.
        using var game = new HeadlessGame(Options with { RemoteConfig = new() { [Keys[2]] = "2" } });
        game.ProfileFolder.Write("remote-config.json", """{"AB_ARROW": "1", "AB_WORKER": 1, "AB_UPOBJ": "1"}"""u8);
        game.RunUntil(() => App.IsInitialized);
        Assert.Equal(["1", "1", "2"], Values);

        // The text breaks off after a complete first pair, yet that pair is not used either: both
        // keys fall back to 0.
        game.ProfileFolder.Write("remote-config.json", """{"AB_ARROW": "1", """u8);
        game.ExpectError("remote-config.json");
        game.Restart();
        Assert.Equal(["0", "0", "2"], Values);
    }
}

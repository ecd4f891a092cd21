using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Services;

namespace TallOrder.Game.Tests.Services;

/// <summary>The started application with an empty game scene, and everything that reaches the analytics backends.</summary>
public abstract class ServicesTest : IDisposable
{
    private readonly List<AnalyticsCall> _calls = [];

    protected HeadlessGame Game { get; private set; } = null!;

    protected static LocalAdMediation Ads => (LocalAdMediation)OutsideServices.Current.AdMediation;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <param name="withRestaurant">Loads the real game scene in place of an empty one.</param>
    protected void Start(HeadlessOptions? options = null, bool withRestaurant = false)
    {
        options ??= new HeadlessOptions();
        Game = HeadlessGame.Start(
            options with
            {
                GameScene = withRestaurant ? null : options.GameScene ?? (() => []),
                BeforeFirstFrame = () =>
                {
                    AnalyticsJournal.Recorded.Add(_calls.Add);
                    options.BeforeFirstFrame?.Invoke();
                },
            }
        );
    }

    /// <summary>The calls since the last look, each as "backend name key=value ...".</summary>
    protected List<string> TakeCalls(string? backend = null)
    {
        var lines = _calls
            .Where(call => backend is null || call.Backend == backend)
            .Select(call =>
                string.Join(
                    ' ',
                    [call.Backend, call.Name, .. call.Parameters.Select(each => $"{each.Name}={each.Value}")]
                )
            )
            .ToList();
        _calls.Clear();
        return lines;
    }
}

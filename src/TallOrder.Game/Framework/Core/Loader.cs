using Ombrisk.Ads;
using Ombrisk.BuildTools;
using Ombrisk.Util;
using TallOrder.Engine.UI;

namespace Ombrisk.Core;

/// <summary>The logos and the loading gauge. It stays over the game scene until the gauge is full.</summary>
public sealed partial class Loader : Component
{
    public const int NextSceneIdx = 1;

    private const float GaugeSeconds = 5;
    private const float EmptyGaugeWidth = 15;
    private const float CatchUpSpeed = 5;

    /// <summary>The longest that the gauge waits for an interstitial to be ready, once the game scene is loaded.</summary>
    private const float AdWaitSeconds = 7;

    /// <summary>Its size in the scene is its size when full. It grows from its pivot.</summary>
    public required UIRect _loadingGauge;
    public required SceneObject _bar;
    public required Image _loadingMessage;
    public IReadOnlyList<Sprite?> _loadingMessageSprites = [];
    public IReadOnlyList<Sprite?> _loadingMessageSprites_kr = [];
    public IReadOnlyList<Sprite?> _loadingMessageSprites_jp = [];

    private float _timer = GaugeSeconds;
    private float _fullGaugeWidth;

    public static bool IsDone => PerRun<State>.Value.IsDone;

    /// <summary>Raised once.</summary>
    public static Signal OnLoadComplete => PerRun<State>.Value.LoadCompleted;

    protected override void OnFirstFrame()
    {
        Object.Persistent = true;
        _fullGaugeWidth = _loadingGauge.Size.X;
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        if (BuildSetting.IS_DEV && Input.TouchCount > 2)
            AdTestUI.Create();
    }

    protected override void OnDestroy()
    {
        if (!BuildSetting.IS_DEV && App.AppFootTail.Split('.')[^1].IntValue(fallback: -1) != 0)
            App.ReportVersion("last_promo_fail");
    }

    private Routine Load()
    {
        yield return Wait.For(ShowLogos());
        ShowGauge();
        yield return Wait.For(RunGaugeWhile(() => !App.IsInitialized));
        Scene.Load(NextSceneIdx);
        yield return Wait.While(() => Scene.IsLoading);
        // The ad wait counts the same frame time as the gauge's timer, so it is over once that timer has fallen by its
        // length. The timer has at most 5 s left here, so it always runs out first.
        var adWaitEnd = _timer - AdWaitSeconds;
        yield return Wait.For(
            RunGaugeWhile(() => _timer > 0 && _timer > adWaitEnd && !AdManager.IsInterstitialReady())
        );
        yield return Wait.For(RunGaugeWhile(() => _timer > 0, CatchUpSpeed));
        yield return Wait.NextFrame;

        OnLoadComplete.Raise();
        OnLoadComplete.Clear();
        PerRun<State>.Value.IsDone = true;
        Object.Destroy();
    }

    private void ShowGauge()
    {
        var messages = App.Language switch
        {
            Language.Japanese => _loadingMessageSprites_jp,
            Language.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        _loadingMessage.Sprite = messages.IsNullOrEmpty() ? null : Rng.Cosmetic.Pick(messages);
        _loadingMessage.Object.Active = _loadingMessage.Sprite != null;
        _bar.Active = true;
        UpdateGauge();
    }

    private Routine RunGaugeWhile(Func<bool> goesOn, float speed = 1)
    {
        while (goesOn())
        {
            yield return Wait.NextFrame;
            _timer -= Clock.Delta * speed;
            UpdateGauge();
        }
    }

    private void UpdateGauge() =>
        _loadingGauge.Size = _loadingGauge.Size with
        {
            X = MathUtil.Lerp(EmptyGaugeWidth, _fullGaugeWidth, 1 - _timer / GaugeSeconds),
        };

    private sealed class State
    {
        public readonly Signal LoadCompleted = new();
        public bool IsDone;
    }
}

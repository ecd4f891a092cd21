/*
 * Shows a balance as a settled value plus the growing shares of gains still being counted. A
 * balance event reaches RefreshAll, which passes the new value to each enabled counter of the
 * class; the one enabled last turns a rise into an ObtainInfo and runs CountUp for it, while the
 * others jump straight to the value. CountUp waits for the flying icons, raises the share frame by
 * frame, then moves the gain into _value. Throughout, _value plus all the pending targets equals
 * the latest balance the counter was given, and Refresh relies on this to find the next gain.
 * Subclasses supply the balance, its event, the feedback and the arithmetic for their number type.
 */
using System.Numerics;
using Ombrisk.UIv2;
using Ombrisk.Util;

namespace Ombrisk.UI;

/// <summary>
/// A currency counter of the HUD that counts up to a new balance while flying icons land on it. The counters of
/// one class share their refreshes; the one enabled last animates. The two bases below differ only in the type of
/// the value.
/// </summary>
public abstract class CurrencyCounter<T> : Component
    where T : INumber<T>
{
    /// <summary>
    /// The shortest time a gain takes to count up, and the whole time when no icons fly.
    /// </summary>
    private const float CountSeconds = 0.25f;

    public bool _useAbsorbFx = true;
    public int _minFxMaxCountPerObtain = 1;
    public int _maxFxMaxCountPerObtain = 30;
    public float _fxCountPerValue = 0.8f;
    public CurrencyEffector? _fx;
    public Image? _icon;
    public SimpleClickAnimation? _iconAnim;
    public Label? _valueTMP;

    /// <summary>
    /// The settled part only; gains still counting up are in _obtainInfos and not in here.
    /// </summary>
    protected T _value = T.Zero;
    /// <summary>
    /// The lowest value lets the first arrival pass the interval check at once.
    /// </summary>
    private double _lastAnimAt = double.MinValue;
    private double _lastHapticAt = double.MinValue;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;
    private readonly List<ObtainInfo> _obtainInfos = [];

    public sealed class ObtainInfo(T target)
    {
        /// <summary>
        /// Runs from 0 towards 1 while the gain counts up. Target is the size of the gain, not the
        /// balance it leads to.
        /// </summary>
        public double Share;
        public T Target = target;
    }

    public sealed class HUDInfos
    {
        /// <summary>
        /// In the order the counters were enabled, so the last one is the focused one.
        /// </summary>
        public readonly List<CurrencyCounter<T>> List = [];
        public long LastRefreshFrame = -1;
    }

    /// <summary>
    /// Keyed by the concrete class of the counter. Counters of different number types have separate
    /// dictionaries.
    /// </summary>
    private static Dictionary<Type, HUDInfos> _hudDict => PerRun<Dictionary<Type, HUDInfos>>.Value;

    protected virtual float Interval_Anim => 0.1f;

    protected virtual float Interval_Haptic => 0.1f;

    public T Value => _value;

    public static CurrencyCounter<T>? GetFocusedHUD(Type type) =>
        _hudDict.TryGetValue(type, out var infos) && infos.List.Count > 0 ? infos.List[^1] : null;

    /// <summary>At most once a frame for a class unless forced. Only the counter enabled last animates.</summary>
    public static void RefreshAll(Type type, T value, bool force = false)
    {
        // Each enabled counter registers for the balance event, so one change can call this
        // several times. The first call serves them all and the frame check drops the rest.
        if (!_hudDict.TryGetValue(type, out var infos) || (!force && infos.LastRefreshFrame == Clock.Frame))
            return;
        infos.LastRefreshFrame = Clock.Frame;
        for (var i = infos.List.Count - 1; i >= 0; i--)
            infos.List[i].Refresh(value, useSkipAnim: i != infos.List.Count - 1);
    }

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(T value, bool useSkipAnim)
    {
        // The routines must stop along with the clearing of the gains; one left running would
        // still add its target to a value that already includes it.
        if (useSkipAnim)
        {
            StopAllRoutines();
            _fx?.HideAllParticle();
            _obtainInfos.Clear();
            _value = value;
        }
        else
        {
            // Measured against the balance expected once all pending gains have landed. With 100
            // settled and 50 pending, a new balance of 180 is a gain of 30 with a count of its
            // own. A new balance of 120 gives -30, which takes the settled value to 70 at once,
            // and the pending 50 then brings it to 120.
            var gain = value - (_value + Sum(info => info.Target));
            // A drop is applied without animation, and so is a gain on an inactive object.
            if (gain > T.Zero && Object.ActiveInHierarchy)
            {
                var info = new ObtainInfo(gain);
                _obtainInfos.Add(info);
                StartRoutine(CountUp(info));
            }
            else
                _value += gain;
        }
        ShowValue();
    }

    public void SetAbsorbPoint_FromUI(Vector3 position) => _fx?.SetAbsorbPoint_FromUI(position);

    public void SetSpreadPoint_FromUI(Vector3 position) => _fx?.SetSpreadPoint_FromUI(position);

    /// <summary>
    /// Replaces the counter's own icon and its size for the flying icons until ClearFxInfo is
    /// called.
    /// </summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => (_fxIcon, _fxSize) = (null, Vector2.Zero);

    /// <summary>The settled value with the shares of the gains shown so far, in the value's own type.</summary>
    protected abstract T WithShownParts(T settled, IEnumerable<ObtainInfo> gains);

    /// <summary>The icons for a gain, before the bounds.</summary>
    protected abstract int IconsFor(T target);

    protected virtual void OnAfterCreate() { }

    protected virtual void OnAfterDestroy() { }

    protected virtual void OnAfterEnable() { }

    protected virtual void OnAfterDisable() { }

    protected abstract void OnFirstFrameHook();

    /// <summary>
    /// Runs for every arrival, without the intervals that hold back the icon animation and the
    /// haptics.
    /// </summary>
    protected abstract void OnArrive();

    protected virtual void PlayIconAnim() => _iconAnim?.OnClickButton(null!);

    protected abstract void PlayHaptic();

    /// <summary>
    /// The callback expects the new balance, not the change. UnregistEvent receives an equal
    /// delegate when the counter is disabled.
    /// </summary>
    protected abstract void RegistEvent(Action<T> callback);

    protected abstract void UnregistEvent(Action<T> callback);

    protected virtual void OnValueApplied(T shown) { }

    protected abstract T GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(T value) => string.Format("{0:0}", value);

    protected override void OnCreate()
    {
        if (_fx is not null)
        {
            _fx.Init();
            _fx.OnAbsorbParticle.Add(OnAbsorbParticle);
        }
        OnAfterCreate();
    }

    protected override void OnEnable()
    {
        var type = GetType();
        if (!_hudDict.TryGetValue(type, out var infos))
            _hudDict[type] = infos = new HUDInfos();
        // Added at the end, which makes this counter the one that animates until another is
        // enabled or this one is disabled.
        infos.List.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        // Takes the current balance without animation, as changes made while the counter was
        // disabled did not reach it. It also drops gains left over from before.
        Refresh(useSkipAnim: true);
        OnAfterEnable();
    }

    protected override void OnFirstFrame() => OnFirstFrameHook();

    protected override void OnDisable()
    {
        if (_hudDict.TryGetValue(GetType(), out var infos))
            infos.List.Remove(this);
        UnregistEvent(RefreshAll_CurrentType);
        OnAfterDisable();
    }

    protected override void OnDestroy()
    {
        _fx?.OnAbsorbParticle.Remove(OnAbsorbParticle);
        _obtainInfos.Clear();
        OnAfterDestroy();
    }

    private void RefreshAll_CurrentType(T value) => RefreshAll(GetType(), value);

    private T Sum(Func<ObtainInfo, T> part) => _obtainInfos.Aggregate(T.Zero, (sum, info) => sum + part(info));

    private void ShowValue()
    {
        // A large drop during a count can push the settled value below zero: 100 settled with 50
        // pending and a new balance of 20 gives -30. The number shown stays at 0 until the shares
        // make up for it.
        var shown = T.Max(T.Zero, WithShownParts(_value, _obtainInfos));
        _valueTMP?.Text = ValueToString(shown);
        OnValueApplied(shown);
    }

    private Routine CountUp(ObtainInfo info)
    {
        var duration = CountSeconds;
        if (_useAbsorbFx && _fx is not null)
        {
            // With the default fields a gain of 5 gives 4 icons, and a gain of 100 gives 80, cut
            // to 30. The lower bound lets even the smallest gain send one icon.
            var icons = Math.Clamp(IconsFor(info.Target), _minFxMaxCountPerObtain, _maxFxMaxCountPerObtain);
            var (sprite, size) = _fxIcon is not null
                ? (_fxIcon, _fxSize)
                : (_icon?.Sprite, _icon?.Rect.Size ?? Vector2.Zero);
            (float Min, float Max)? absorb = null;
            // The effector reports its timing through the callback, so the routine waits until the
            // pair is set.
            _fx.Play(sprite, size, icons, (min, max) => absorb = (min, max));
            yield return Wait.Until(() => absorb.HasValue);
            yield return Wait.Seconds(absorb!.Value.Min);
            // With a reported 0.6 and 1.4 the count waits 0.6 seconds and then takes about 0.8.
            // With 0.6 and 0.7 it takes the minimum of 0.25.
            duration = MathF.Max(CountSeconds, absorb.Value.Max - absorb.Value.Min);
        }

        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            info.Share = elapsed / duration;
            ShowValue();
            // Without an effector no icon arrives to trigger the feedback, so each frame of the
            // count stands in for an arrival.
            if (_useAbsorbFx && _fx is null)
                OnAbsorbParticle();
            yield return Wait.NextFrame;
        }
        // The share never reaches 1 in the loop, so the rest of the gain lands here. Adding the
        // target and removing the gain happen with no yield between them, so no refresh can count
        // it twice or miss it.
        _value += info.Target;
        _obtainInfos.Remove(info);
        ShowValue();
    }

    /// <summary>
    /// Many icons can land close together, so the animation and the haptics each keep their own
    /// interval.
    /// </summary>
    private void OnAbsorbParticle()
    {
        if (Clock.Now - _lastAnimAt > Interval_Anim)
        {
            _lastAnimAt = Clock.Now;
            PlayIconAnim();
        }
        if (Clock.Now - _lastHapticAt > Interval_Haptic)
        {
            _lastHapticAt = Clock.Now;
            PlayHaptic();
        }
        OnArrive();
    }
}

/// <summary>A counter of a 32-bit balance.</summary>
public abstract class CurrencyHUDBase : CurrencyCounter<int>
{
    // Rounded once over the sum, so that several small gains move the number as one.
    protected override int WithShownParts(int settled, IEnumerable<ObtainInfo> gains) =>
        (int)Math.Round(settled + gains.Sum(gain => gain.Target * gain.Share));

    /// <summary>
    /// Rounded to the nearest whole number: 0.8 icons for each unit and a gain of 12 give 9.6, so
    /// 10.
    /// </summary>
    protected override int IconsFor(int target) => (int)MathF.Round(_fxCountPerValue * target);
}

/// <summary>A counter of a balance of any size.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyCounter<BigInteger>
{
    /// <summary>
    /// BigInteger has no fractions, so factors are scaled to whole ten-thousandths, multiplied and
    /// divided back. A share of 0.25 of 3000 is 3000 * 2500 / 10000 = 750.
    /// </summary>
    private const int Places = 10000;

    // Each gain's share is a whole number already.
    protected override BigInteger WithShownParts(BigInteger settled, IEnumerable<ObtainInfo> gains) =>
        gains.Aggregate(settled, (sum, gain) => sum + gain.Target * new BigInteger(gain.Share * Places) / Places);

    // The factor with four decimals, cut.
    protected override int IconsFor(BigInteger target) =>
        (int)BigInteger.Min(target * new BigInteger(Math.Truncate(_fxCountPerValue * Places)) / Places, int.MaxValue);
}

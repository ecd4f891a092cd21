namespace TallOrder.Stations;

/// <summary>A thing that flies itself along an arc and reports its landing, one frame after it has arrived.</summary>
public abstract class ArcFlier<TSelf> : Component
    where TSelf : ArcFlier<TSelf>
{
    public const float TossSeconds = 0.2f;
    public const float TossArc = 1.5f;

    // Frame times add up with rounding errors, so a flight of a whole number of frames could fall short of its
    // target by a hair and take one frame more than it should.
    private const float ArrivalSlack = 1e-4f;

    private Vector3 _start;
    private Vector3 _target;
    private float _progress;
    private float _seconds;
    private float _arcHeight;
    private bool _isLocal;
    private Delegate? _onLanded;

    public bool IsFlying { get; private set; }

    /// <summary>
    /// Flies to a point in the world; the arc's peak is the distance times <paramref name="height"/>. A request made
    /// in mid-flight is dropped together with its callback.
    /// </summary>
    public void Parabola(Vector3 target, float seconds, float height, Action<TSelf>? onLanded = null) =>
        Launch(target, seconds, height, onLanded, isLocal: false);

    public void Parabola(Vector3 target, float seconds, float height, Action onLanded) =>
        Launch(target, seconds, height, onLanded, isLocal: false);

    /// <summary>The same flight in the space of the current parent.</summary>
    public void ParabolaLocal(Vector3 target, float seconds, float height, Action<TSelf>? onLanded = null) =>
        Launch(target, seconds, height, onLanded, isLocal: true);

    /// <summary>Lets go of whatever holds it and makes the usual short hop to a point in the world.</summary>
    public void Toss(Vector3 target, Action<TSelf>? onLanded, float seconds = TossSeconds)
    {
        HangFrom(null);
        Parabola(target, seconds, TossArc, onLanded);
    }

    /// <summary>Changes parent where it is, at full size and with no tween left pulling at it.</summary>
    public void HangFrom(SceneObject? parent)
    {
        Object.KillTweens();
        Object.SetParent(parent);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
            return;
        if (_progress < 1)
            Advance();
        else
            Land();
    }

    protected override void OnDisable() => (IsFlying, _onLanded) = (false, null);

    private void Launch(Vector3 target, float seconds, float height, Delegate? onLanded, bool isLocal)
    {
        if (IsFlying)
            return;
        (IsFlying, _isLocal, _onLanded) = (true, isLocal, onLanded);
        (_target, _seconds, _progress) = (target, seconds, 0);
        _start = isLocal ? Object.LocalPosition : Object.Position;
        _arcHeight = _start.DistanceTo(target) * height;
    }

    private void Advance()
    {
        _progress = _seconds > 0 ? _progress + Clock.Delta / _seconds : 1;
        if (_progress > 1 - ArrivalSlack)
            _progress = 1;
        var lift = 4 * _progress * (1 - _progress) * _arcHeight;
        var position = Vector3.Lerp(_start, _target, _progress) + Vector3.Up * lift;
        if (_isLocal)
            Object.LocalPosition = position;
        else
            Object.Position = position;
    }

    private void Land()
    {
        var onLanded = _onLanded;
        (IsFlying, _onLanded) = (false, null);
        (onLanded as Action<TSelf>)?.Invoke((TSelf)this);
        (onLanded as Action)?.Invoke();
    }
}

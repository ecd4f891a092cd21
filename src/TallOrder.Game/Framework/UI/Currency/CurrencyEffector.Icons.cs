namespace Ombrisk.UI;

// The effector's own pool, which only grows and is used round-robin.
public sealed partial class CurrencyEffector
{
    public Func<CurrencyParticle>? _particleOrigin;
    public bool _autoInitOnStart;
    public int _particleCount = 100;
    public bool _autoGenerate = true;
    public int _autoGenerateCount = 50;
    public int _autoGenerateMaxCount = 300;

    private readonly List<CurrencyParticle> _particleList = [];
    private int _lastUsedPartialIndex;

    public void Init()
    {
        _particleList.RemoveAll(icon => icon.IsDestroyed);
        Generate(_particleCount - _particleList.Count);
    }

    /// <summary>Ends every play at once. No icon counts as having arrived.</summary>
    public void HideAllParticle()
    {
        StopAllRoutines();
        foreach (var (index, icon) in _particleList.Index())
        {
            if (icon.IsDestroyed)
                Log.Warning($"[CurrencyEffector - HideAllParticle] {Object.Name}'s ParticleList[{index}] is null !");
            else
                icon.Init();
        }
    }

    protected override void OnFirstFrame()
    {
        if (_autoInitOnStart)
            Init();
    }

    // Its routines have ended with it, and would leave their icons hanging on the screen and taken for good.
    protected override void OnDisable() => HideAllParticle();

    private List<CurrencyParticle> TakeIcons(int count)
    {
        var taken = new List<CurrencyParticle>(count);
        var owned = _particleList.Count;
        TakeFree(taken, count, owned);
        if (taken.Count < count && _autoGenerate && owned < _autoGenerateMaxCount)
        {
            var step = Math.Max(1, _autoGenerateCount);
            var steps = (count - taken.Count + step - 1) / step;
            Generate(Math.Min(steps * step, _autoGenerateMaxCount - owned));
            // Only the new icons are looked at, so the next play goes on after the last of them.
            _lastUsedPartialIndex = owned - 1;
            TakeFree(taken, count, _particleList.Count - owned);
        }
        return taken;
    }

    private void TakeFree(List<CurrencyParticle> taken, int count, int entries)
    {
        for (var seen = 0; seen < entries && taken.Count < count; seen++)
        {
            _lastUsedPartialIndex = (_lastUsedPartialIndex + 1) % _particleList.Count;
            if (_particleList[_lastUsedPartialIndex] is not { IsUsed: false, IsDestroyed: false } icon)
                continue;
            icon.Use();
            taken.Add(icon);
        }
    }

    private void Generate(int count)
    {
        for (var i = 0; i < count && _particleOrigin != null; i++)
        {
            var icon = Object.AddChild(_particleOrigin());
            icon.Init();
            _particleList.Add(icon);
        }
    }
}

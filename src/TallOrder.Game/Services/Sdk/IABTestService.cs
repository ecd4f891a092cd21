namespace TallOrder.Services;

/// <summary>Gives this installation its side of each A/B test.</summary>
public interface IABTestService
{
    bool IsInitialized { get; }

    void Start();

    void Refresh(Action done);

    /// <summary>"" when the key is not being tested.</summary>
    string GetValue(string key);
}

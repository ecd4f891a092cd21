namespace TallOrder.Services;

/// <summary>The social network, which counts the application's activations.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();

    void EnableAdvertiserTracking();
}

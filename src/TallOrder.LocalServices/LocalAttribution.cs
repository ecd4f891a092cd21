using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Attributes nothing: it only remembers how it was started.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public AttributionConfig? StartedWith { get; private set; }

    public void Start(AttributionConfig config) => StartedWith = config;
}

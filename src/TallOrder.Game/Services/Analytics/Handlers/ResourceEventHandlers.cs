/*
 * Reports a currency gained or spent to three backends, with a handler for each that takes the
 * same ResourceChange. GameAnalytics and ByteBrew get the flow as text, while Firebase gets one of
 * two event names.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

public interface IResourceEventHandler
{
    void Send(ResourceChange change);
}

/// <summary>
/// The names go out as text to GameAnalytics and ByteBrew, so renaming one changes what they
/// receive.
/// </summary>
public enum EResourceFlow
{
    Source,
    Sink,
}

public readonly record struct ResourceChange(
    EResourceFlow Flow,
    string Currency,
    int Amount,
    string Placement,
    string ItemId
);

internal sealed class ResourceEventHandler_GameAnalytics : IResourceEventHandler
{
    public void Send(ResourceChange change) =>
        OutsideServices.Current.GameAnalytics.ResourceEvent(
            $"{change.Flow}",
            change.Currency,
            change.Amount,
            change.Placement,
            change.ItemId
        );
}

internal sealed class ResourceEventHandler_Firebase : IResourceEventHandler
{
    /// <summary>
    /// The event name alone tells the direction: a Source of 50 goes out as earn_virtual_currency
    /// with value 50, a Sink of 50 as spend_virtual_currency, also with 50.
    /// </summary>
    public void Send(ResourceChange change) =>
        FirebaseHelper.LogEvent(
            change.Flow == EResourceFlow.Source
                ? EFirebaseEvent.earn_virtual_currency
                : EFirebaseEvent.spend_virtual_currency,
            (EFirebaseParamKey.virtual_currency_name, change.Currency),
            (EFirebaseParamKey.value, (long)change.Amount),
            (EFirebaseParamKey.placement, change.Placement),
            (EFirebaseParamKey.item_name, change.ItemId)
        );
}

internal sealed class ResourceEventHandler_ByteBrew : IResourceEventHandler
{
    /// <summary>
    /// The flow is the event name itself, and the amount is sent as text.
    /// </summary>
    public void Send(ResourceChange change) =>
        OutsideServices.Current.ByteBrew.CustomEvent(
            $"{change.Flow}",
            new OrderedDictionary<string, string>
            {
                ["currency"] = change.Currency,
                ["amount"] = $"{change.Amount}",
                ["placement"] = change.Placement,
                ["itemId"] = change.ItemId,
            }
        );
}

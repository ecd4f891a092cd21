namespace TallOrder.Services;

/// <summary>The service that auctions ad space; bidders want to know which app it is in.</summary>
public interface IHeaderBidding
{
    void SetStorePage(string link);
}

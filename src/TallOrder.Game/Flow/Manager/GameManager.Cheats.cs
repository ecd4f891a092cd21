/*
 * Grants money, tickets and the ride, and opens the interstitial popup, through the members of
 * GameManager, so the money and ticket setters still raise their signals.
 */
using Ombrisk.BuildTools;
using Ombrisk.Statics;

namespace TallOrder.Flow;

// What the development build's cheat panel offers.
public sealed partial class GameManager
{
    private const int CheatBills = 10_000;
    private const int CheatTickets = 10;

    public void PlayMoneyCheat()
    {
        // Scales with the stage: a money unit of 5 gives 50,000.
        AddMoney(Funds.Product(CurStageData.money_unit, CheatBills));
        ItemChange.Raise();
    }

    public void TicketCheat() => Ticket = Funds.Add(Ticket, CheatTickets);

    public void SetSegwayCheat() => Mount();

    public void InterstitialCheat()
    {
        UI.OpenInterstitialPopup(isFirst: false);
        // Only a development build raises the day's count; the popup and the restart happen in
        // either case.
        if (BuildSetting.IS_DEV)
            InterstitialDynamicInterval.SetLastCountWithCheat(
                InstallDay,
                InterstitialDynamicInterval.GetLastCount(InstallDay) + 1
            );
        RestartInterstitials();
    }
}

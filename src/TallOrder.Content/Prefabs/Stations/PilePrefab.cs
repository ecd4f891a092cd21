using TallOrder.Content.Models;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>A money pile. It takes the avatar whose feet touch the bottom layer of bills, as a full layer lies.</summary>
public static class PilePrefab
{
    /// <summary>
    /// Three bills side by side and four deep: a full pile of 300 then stands about as tall as a person, where two
    /// side by side made a tower that hid whoever stood behind it.
    /// </summary>
    private const int BillsAcross = 3;

    private const int BillsDeep = 4;

    /// <summary>A pile that starts with no bills is hidden until it is paid into.</summary>
    public static MoneyArea Create(int bills = 0)
    {
        var pile = new SceneObject("Money pile") { Active = bills > 0 };
        pile.Add(
            FloorMark.Volume(
                Span(BillsAcross, MoneyModels.Size.X, MoneyModels.BundleSize.X),
                Span(BillsDeep, MoneyModels.Size.Z, MoneyModels.BundleSize.Y)
            )
        );
        return pile.Add(
            new MoneyArea
            {
                moneyCount = bills,
                raw = BillsDeep,
                col = BillsAcross,
            }
        );
    }

    /// <summary>How far a full layer of bills reaches along one side.</summary>
    private static float Span(int bills, float room, float bundle) => (bills - 1) * room + bundle;
}

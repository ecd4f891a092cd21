using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>A money pile.</summary>
public static class PilePrefab
{
    private static readonly Vector3 Reach = new(1.8f, 1, 1.7f);

    /// <summary>
    /// Three bills side by side and four deep: a full pile of 300 then stands about as tall as a person, where two
    /// side by side made a tower that hid whoever stood behind it.
    /// </summary>
    private const int BillsAcross = 3;

    /// <summary>A pile that starts with no bills is hidden until it is paid into.</summary>
    public static MoneyArea Create(int bills = 0)
    {
        var pile = new SceneObject("Money pile") { Active = bills > 0 };
        pile.Add(new TriggerBox { Center = Vector3.Up / 2, Size = Reach });
        return pile.Add(new MoneyArea { moneyCount = bills, col = BillsAcross });
    }
}

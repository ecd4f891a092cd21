namespace TallOrder.Content.Stages;

/// <summary>The plans of the stages that a game is made of.</summary>
/// <param name="Main">In order of id, from 0.</param>
/// <param name="SecondVariant">Takes the first stage's place in the second variant of the game.</param>
/// <param name="Events">In order of id, from 1000.</param>
public sealed record StageCatalogue(StagePlan[] Main, StagePlan SecondVariant, StagePlan[] Events)
{
    public static StageCatalogue Shipped { get; } =
        new(
            [
                Pizzeria.Plan(),
                Diner.Plan(),
                Parlour.Plan(),
                Cantina.Plan(),
                HarbourGrill.Plan(),
                MountainLodge.Plan(),
                CityBar.Plan(),
                Pavilion.Plan(),
            ],
            Pizzeria.SecondVariant(),
            [BeachShack.Plan()]
        );

    public IEnumerable<StagePlan> All => [.. Main, SecondVariant, .. Events];
}

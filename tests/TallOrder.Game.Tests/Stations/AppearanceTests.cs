using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

// The counter of the second variant's first restaurant, which sells three foods from three machines.
public sealed class AppearanceTests
{
    private const int EditorLook = -1;

    public static TheoryData<EFoodType[], EFoodType[], int[], EFoodTypeFlag> Growth =>
        new()
        {
            // No machine stands: the look the station was made with stays, and then grows with each new food.
            { [], [EFoodType.Type2, EFoodType.Type1, EFoodType.Type3], [EditorLook, 1, 1, 2], EFoodTypeFlag.Type3 },
            // The first and the third food already made: the highest of them decides.
            { [EFoodType.Type1, EFoodType.Type3], [], [2], EFoodTypeFlag.Type1 | EFoodTypeFlag.Type3 },
            // A lower food that comes later is remembered, but the look never shrinks to it.
            { [EFoodType.Type3], [EFoodType.Type2, EFoodType.Type1], [2, 2, 2], EFoodTypeFlag.Type1 },
        };

    [Theory]
    [MemberData(nameof(Growth))]
    public void The_counter_grows_to_the_look_of_its_highest_food_and_never_shrinks(
        EFoodType[] madeBefore,
        EFoodType[] madeAfter,
        int[] looks,
        EFoodTypeFlag lastRequest
    )
    {
        using var restaurant = new Restaurant(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = "1" } });
        var counterNode = Restaurant.Manager.Nodes.OfType<CounterNode>().First();
        var look = counterNode.counter._appearanceChanger;
        Assert.Equal(EFoodTypeFlag.None, Restaurant.Manager.CurStage.GetActiveMachineTypes());

        // The editor's look, with a marker over an empty stack, which nothing may show.
        look.GO_ModelStep.ShowOnly(1);
        var editorVolume = look._storageCollider!.Size = new Vector3(7, 7, 7);
        look.GO_EmptyGuideStep = [new SceneObject("Empty stack marker")];

        foreach (var slot in madeBefore)
            Make(slot);
        Restaurant.Build<Counter>();
        Assert.False(look.GO_EmptyGuideStep[0].Active);

        var shown = new List<int> { ShownLook(look, editorVolume) };
        foreach (var slot in madeAfter)
        {
            Make(slot);
            shown.Add(ShownLook(look, editorVolume));
        }
        Assert.Equal(looks, shown);
        Assert.Equal(lastRequest, look._activeFoodType);

        // Machines going out of service and the counter opening again leave the look as it is.
        foreach (var node in Restaurant.Manager.Nodes.OfType<CoffeeMachineNode>())
            node.Object.Active = false;
        counterNode.Object.Active = false;
        counterNode.Object.Active = true;
        counterNode.SetGrade(0);
        Assert.Equal(looks[^1], ShownLook(look, editorVolume));
    }

    private static void Make(EFoodType slot)
    {
        var node = Restaurant
            .Manager.Nodes.OfType<CoffeeMachineNode>()
            .Single(node => Helper.GetEFoodType(node.coffeeMachine.IngredientType) == slot);
        node.Object.Active = true;
        node.SetGrade(0);
    }

    // The step whose model, storage volume and obstacle are shown, or the editor's look where none was applied.
    private static int ShownLook(AppearanceChanger look, Vector3 editorVolume)
    {
        var step = Array.FindIndex(look.GO_ModelStep, model => model.Active);
        Assert.Single(look.GO_ModelStep, model => model.Active);
        if (look._storageCollider!.Size == editorVolume)
        {
            Assert.Equal(1, step);
            return EditorLook;
        }
        Assert.Equal(
            (look._storageColliderCenter[step], look._storageColliderSize[step]),
            (look._storageCollider.Center, look._storageCollider.Size)
        );
        Assert.Equal(
            (look._navCenter[step], look._navSize[step]),
            (look._navMeshObstacle!.Center, look._navMeshObstacle.Size)
        );
        return step;
    }
}

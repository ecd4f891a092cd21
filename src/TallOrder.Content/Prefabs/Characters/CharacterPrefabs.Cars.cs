/*
 * Builds ordinary and VIP cars on a shared chassis. Each Car overload picks a mesh by type, then
 * adds the movement and the car component to the root from Chassis(). The root turns at once, the
 * model under it eases after, and the body under that rocks by itself.
 */
using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.Flow;

namespace TallOrder.Content.Prefabs;

public static partial class CharacterPrefabs
{
    /// <summary>By car type; the last three belong to the beach.</summary>
    private static readonly Mesh[] OrdinaryCars =
    [
        CarModels.Hatchback,
        CarModels.Saloon,
        CarModels.Van,
        CarModels.Pickup,
        CarModels.Taxi,
        CarModels.SurfVan,
        CarModels.BeachCar,
        CarModels.Buggy,
    ];

    private static readonly Mesh[] GrandCars = [CarModels.GoldenRoadster, CarModels.Limousine];

    public static SceneObject Car(CarType type)
    {
        // The type's number is the index, so the array must keep the enum's order. Paint is picked
        // again at each showing.
        var (root, body) = Chassis(type.ToString(), OrdinaryCars[(int)type]);
        root.Add(new WhenShown(() => body.Tint = Rng.Cosmetic.Pick(CarModels.Paints)));
        return root.Add(new CarNormal { carType = type, movement = root.Add(new CarMovement()) }).Object;
    }

    public static SceneObject Car(CarVIPType type)
    {
        var (root, _) = Chassis(type.ToString(), GrandCars[(int)type]);
        root.AddChild("Glamour", Vector3.Up).Add(PersonEffects.Glamour(1.4f));
        return root.Add(new CarVIP { carType = type, movement = root.Add(new CarMovement()) }).Object;
    }

    private static (SceneObject Root, MeshView Body) Chassis(string name, Mesh mesh)
    {
        // Wheels hang from the model and Suspension from the body, so braking tilts the body but
        // not the wheels.
        var root = new SceneObject(name);
        var model = root.AddChild("Model").Add(new EasedTurning(7)).Object;
        model.Add(new RollingWheels(CarModels.WheelRadius, CarModels.Hub, CarModels.Hub.WithZ(-CarModels.Hub.Z)));
        return (root, model.AddChild("Body").Add(new Suspension()).Object.Add(new MeshView(mesh)));
    }
}

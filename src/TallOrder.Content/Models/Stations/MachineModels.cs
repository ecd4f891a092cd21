namespace TallOrder.Content.Models;

/// <summary>What every food machine stands on: a cabinet with the appliance on one half and the food on the other.</summary>
public static class MachineModels
{
    public const float TopHeight = 0.8f;

    public static readonly Plot Body = Plot.Around(3.2f, 1.5f);
    public static readonly Plot Zone = Body with { Back = Body.Front, Front = 2 };
    public static readonly Vector3 AppliancePlace = new(-0.65f, TopHeight, 0);

    // Nearest to the front edge, so that this is where workers come to stand.
    public static readonly Vector3 StackPlace = new(0.88f, TopHeight + 0.05f, 0.07f);

    public static readonly MeshFamily<Finish> Stands = new(
        (m, finish) =>
        {
            m.Cabinet(finish, Body, TopHeight);
            m.StackTray(finish, 1.26f).At(StackPlace);
            m.Mat(finish.Style, Zone, pointing: 1);
        }
    );
}

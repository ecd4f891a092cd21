namespace TallOrder.Stations;

/// <summary>A station that grows as machines for further foods come into service.</summary>
public interface IChangeableAppearance
{
    void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated);
}

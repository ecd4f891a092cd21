namespace Ombrisk.Statics;

/// <summary>Something whose costs or values come from the level tables.</summary>
public interface IUpgradableObject
{
    UpgradableObjectData UpgradableObjectData { get; }

    /// <summary>Reads the level data. Doing so again gives the same result.</summary>
    void Init();
}

namespace TallOrder.Engine;

/// <summary>Trouble with the profile that the player should hear of.</summary>
public enum StorageNotice
{
    /// <summary>A file was damaged, and its previous copy is used.</summary>
    PreviousCopyUsed,

    /// <summary>A file was damaged and had no sound previous copy.</summary>
    FileLost,

    /// <summary>Progress cannot be written at present.</summary>
    WriteFailed,
}

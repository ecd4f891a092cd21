namespace TallOrder.Engine;

/// <summary>Trouble with the profile that the player should hear of.</summary>
public enum StorageNotice
{
    /// <summary>A file was damaged, and its previous copy is used.</summary>
    PreviousCopyUsed,

    /// <summary>A file was damaged and had no sound previous copy.</summary>
    FileLost,

    /// <summary>Progress cannot be written at present, for a reason other than those below.</summary>
    WriteFailed,

    /// <summary>Progress cannot be written, as the disk is full.</summary>
    DiskFull,

    /// <summary>Progress cannot be written, as the profile's folder takes no changes.</summary>
    FolderReadOnly,

    /// <summary>Progress cannot be written, as the profile's folder is gone.</summary>
    FolderMissing,
}

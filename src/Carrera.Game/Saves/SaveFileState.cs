namespace Carrera.Saves;

/// <summary>What a look at a save file found.</summary>
internal enum SaveFileState
{
    /// <summary>No file: the game starts from its starting values.</summary>
    Missing,

    /// <summary>The file held a readable record.</summary>
    Read,

    /// <summary>The file was read but held no record of the expected class: it is set aside.</summary>
    Damaged,

    /// <summary>
    /// The file is there but could not be read (no permission, an I/O error, not a regular file). That
    /// says nothing about what it holds, so it stays where it is and is not overwritten.
    /// </summary>
    Unreadable,
}

namespace Carrera.Saves;

/// <summary>What a look at a save file found.</summary>
internal enum SaveFileState
{
    /// <summary>No file: the game starts from its starting values.</summary>
    Missing,

    /// <summary>The file held a readable record.</summary>
    Read,

    /// <summary>A file was there but held no readable record of the expected class.</summary>
    Damaged,
}

namespace Carrera.Saves;

/// <summary>
/// Tells the save components where the player's data directory is. The host registers one on the
/// engine (<c>engine.AddSystem(new SaveDirectory(path))</c>); without it nothing is read or written.
/// </summary>
public sealed class SaveDirectory
{
    /// <summary>Makes the seam for one data directory.</summary>
    /// <param name="path">The directory; the save files sit directly in it.</param>
    public SaveDirectory(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
    }

    /// <summary>The data directory, as given by the host.</summary>
    public string Path { get; }
}

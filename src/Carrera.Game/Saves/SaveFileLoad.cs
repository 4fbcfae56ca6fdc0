namespace Carrera.Saves;

/// <summary>The outcome of reading one save file: the record when it was read, the problem otherwise.</summary>
internal readonly record struct SaveFileLoad<T>(SaveFileState State, T? Record, string? Problem)
    where T : class
{
    public static SaveFileLoad<T> Missing => new(SaveFileState.Missing, null, null);

    public static SaveFileLoad<T> Read(T record) => new(SaveFileState.Read, record, null);

    public static SaveFileLoad<T> Damaged(string problem) => new(SaveFileState.Damaged, null, problem);

    public static SaveFileLoad<T> Unreadable(string problem) => new(SaveFileState.Unreadable, null, problem);
}

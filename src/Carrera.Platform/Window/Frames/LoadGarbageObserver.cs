namespace Carrera.Platform.Window.Frames;

/// <summary>
/// Once a scene is loaded and its first frame shows, gives the memory that building it used back to the system.
/// </summary>
/// <remarks>
/// Building a scene (its meshes, its course, its screens) leaves behind far more than it keeps, and a race frame
/// allocates nothing, so no collection would ever come to clear it: the garbage stayed resident all race long,
/// and so did the room the collector had taken for it. A full, compacting collection that hands free memory back
/// to the system runs right after the frame the load has already made long, and once more a few seconds later, when
/// what the load started on other threads (the music, the fonts) has ended; each costs 5 to 10 ms, on a waiting
/// screen, and a race is some 20 MB smaller for them. The C library's heap then gives back what the load freed there
/// (the driver's and raylib's scratch memory), some 11 MB more.
/// </remarks>
internal sealed class LoadGarbageObserver : IFrameObserver
{
    /// <summary>How long after a load the second collection comes: what the load started on other threads has ended.</summary>
    private const double Settled = 4.0;

    private long _loadedAt = System.Diagnostics.Stopwatch.GetTimestamp();
    private int _collections;

    public LoadGarbageObserver(Scenes.Scene scene) => scene.Loaded += () =>
    {
        _loadedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        _collections = 0;
    };

    public void AfterPresent(WindowFrame frame)
    {
        if (_collections >= 2 || (_collections == 1 && System.Diagnostics.Stopwatch.GetElapsedTime(_loadedAt).TotalSeconds < Settled))
        {
            return;
        }

        _collections++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}

using Carrera.Cli.Simulation;
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Cli.Simulation;

/// <summary>
/// A race's steady frames allocate no managed memory: the rivals jump, stop, die and come back, the hazards swing,
/// and the physics meets new contacts and islands all along, and none of it makes garbage that a collection would
/// later pause the game for.
/// </summary>
/// <remarks>
/// The player stands at the start line (nobody drives it), so no coin is picked up: a coin saves the game, which
/// writes a file. The race runs twice with one seed: whatever the process does for the first time ever (a lookup
/// made once and kept) happens in the first run, and the second run's frames are the steady ones. Headless and at
/// a fixed frame time a seeded race repeats, so the count is exact and nothing is timed.
/// </remarks>
[Collection("EstadoDelJuego")]
public sealed class RaceFrameAllocationTests
{
    private const double WarmUpSeconds = 25;
    private const double MeasuredSeconds = 20;

    [Theory]
    [InlineData(0, 11UL)]
    [InlineData(3, 14UL)]
    public void CuadrosDeCarrera_TrasCalentar_NoReservanMemoria(int course, ulong seed)
    {
        Correr(course, seed);

        var (allocated, rivalsRacing) = Correr(course, seed);

        Assert.True(rivalsRacing, "a rival finished within the measured stretch");
        Assert.Equal(0, allocated);
    }

    /// <summary>The managed bytes the frames of the measured stretch allocated, and whether every rival was still racing at its end.</summary>
    private static (long Allocated, bool RivalsRacing) Correr(int course, ulong seed)
    {
        string data = Directory.CreateTempSubdirectory("carrera-alloc-").FullName;
        GameProcess.ResetAsNewProcess();
        using var host = new HeadlessHost(new GeneratorRandomSource(seed), 1f / GameManager.FotogramasPorSegundo, identity: CarreraIdentity.Value);
        try
        {
            host.Engine.Log.RemoveSink(host.LogLines);
            host.Engine.AddSystem(new SaveDirectory(data));
            RaceRig.Apply(host.Engine, course, driver: null);
            host.Load(GameScene.Build);
            var player = PlayerController.playerController!;
            Assert.True(host.RunUntil(() => player.IsStarted && player.Enabled, 60));

            // Every rival has met its first stations, jumped, stopped and died by now.
            host.RunSeconds(WarmUpSeconds);
            var rivals = host.Scene.FindAllWithTag(Etiquetas.Rival, includeInactive: true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunSeconds(MeasuredSeconds);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return (allocated, rivals.TrueForAll(r => !r.IsDestroyed));
        }
        finally
        {
            host.Engine.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }
}

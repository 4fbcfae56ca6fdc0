/*
 * Checks the ghost of a record race, from recording and file to the next race on the same course.
 * Correr runs a race to its finish, which stores the ghost; MismoCircuito then reloads the scene
 * on that course, and the ghost is looked up again through MarcasPersonales.marcasPersonales.
 * Other tests write the ghost file by hand to check damage and the setting that hides the ghost. A
 * file that cannot be used leaves the race without a ghost but does not stop it.
 */
using Carrera.Platform.Logging;
using Carrera.Platform.Physics;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Fantasma;

[Collection("EstadoDelJuego")]
public sealed class FantasmaTests
{
    private const string Jugador = "Lucía";

    [Fact]
    public void Record_LaCarreraQueLoBate_GuardaSuFantasmaYLaSiguienteLoCorre()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        string circuito = Circuito();
        // Without a record on the course there is nothing to show yet.
        Assert.False(MarcasPersonales.marcasPersonales!.Fantasma.Owner.IsShown);

        var camino = Correr(partida, segundos: 20);

        string ruta = ArchivoFantasma.Ruta(partida.Datos.Path, circuito);
        var guardada = ArchivoFantasma.Leer(ruta, partida.Host.Engine.Log)!;
        Assert.Equal((circuito, 20f), (guardada.Circuito, guardada.Segundos));
        // Twenty seconds at a fixed number of poses per second; one more or less depends on
        // whether a pose falls on the very start or end.
        Assert.Equal(20 * GrabacionFantasma.PosesPorSegundo, guardada.Poses.Count, tolerance: 1);
        // Correr returns the z reached half-way, so it belongs to second 10 of the 20.
        Assert.Equal(camino, guardada.PoseEn(10.0).Posicion.Z, 0.5f);

        MismoCircuito(partida, circuito);
        var fantasma = MarcasPersonales.marcasPersonales!.Fantasma;
        Assert.True(fantasma.Owner.IsShown);
        // With no collider in its tree, hidden parts included, the ghost cannot push or block the
        // runner.
        Assert.Empty(fantasma.Owner.FindComponentsInTree<Collider>(includeInactive: true));
        Assert.Equal(guardada.Poses[0].Posicion, fantasma.Owner.Position);
        partida.Cuando(() => partida.Canvas.BotonSalto.IsShown);
        partida.Host.RunSeconds(10.0);
        // The ghost moves in fixed steps, which trail the frame by less than one step of running.
        Assert.Equal(guardada.PoseEn(fantasma.Transcurrido!.Value).Posicion.Z, fantasma.Owner.Position.Z, 0.25f);
        // Together with the 10 seconds above this passes the recorded 20, after which the ghost
        // must be hidden.
        partida.Host.RunSeconds(10.5);
        Assert.False(fantasma.Owner.IsShown);
    }

    [Fact]
    public void Cargar_FantasmaDeUnaVersionNueva_SeRechazaConUnaLineaYSeDeja()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        string circuito = Circuito();
        Correr(partida, segundos: 5);
        string ruta = ArchivoFantasma.Ruta(partida.Datos.Path, circuito);
        byte[] bytes = File.ReadAllBytes(ruta);
        // The byte after the four opening letters holds the format number; 9 stands for a version
        // newer than the game knows.
        bytes[4] = 9;
        File.WriteAllBytes(ruta, bytes);
        // Drops the lines of the first race, so that the single warning can only come from the
        // reload.
        partida.Host.LogLines.Clear();

        MismoCircuito(partida, circuito);

        var linea = Assert.Single(partida.Host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Equal($"El fantasma {ruta} es de una versión más nueva del juego (formato 9); no se usa y se deja como está.", linea.Message);
        Assert.False(MarcasPersonales.marcasPersonales!.Fantasma.Owner.IsShown);
        // A newer file may still serve a newer game, so unlike a damaged one it is neither renamed
        // nor rewritten.
        Assert.Equal(bytes, File.ReadAllBytes(ruta));
    }

    [Fact]
    public void Cargar_FantasmaDanado_SeApartaYLaCarreraVaSinEl()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        string circuito = Circuito();
        string ruta = ArchivoFantasma.Ruta(partida.Datos.Path, circuito);
        // The opening letters are right but the data stops just after the format number, so this
        // counts as damaged and not as newer.
        File.WriteAllBytes(ruta, "CGHO\u0001\u0000"u8.ToArray());

        MismoCircuito(partida, circuito);

        Assert.False(File.Exists(ruta));
        Assert.True(File.Exists(ruta + ".damaged"));
        Assert.False(MarcasPersonales.marcasPersonales!.Fantasma.Owner.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ajuste_MostrarFantasma_DecideSiLaCarreraLoEnsena(bool mostrar)
    {
        var ajustes = AjustesDelJuego.Con(new Carrera.Platform.Settings.GameSettings { ProbeUrl = null }, a => a with { MostrarFantasma = mostrar });
        // Runs while the game is being set up, because the ghost files and the setting must be in
        // place before the race looks for them.
        void Preparar(Carrera.Platform.Engine engine)
        {
            // A ghost on every course, so whichever the race draws has one.
            string carpeta = engine.GetSystem<Carrera.Saves.SaveDirectory>()!.Path;
            foreach (var circuito in Carrera.Content.Courses.CourseList.Build())
            {
                // A single pose with a time of one second is enough for the ghost to be shown at
                // the start.
                var recorrido = new GrabacionFantasma(circuito.Name, 1f, [new(Vector3.Zero, 0f, false, false, false)]);
                Assert.True(ArchivoFantasma.Guardar(ArchivoFantasma.Ruta(carpeta, circuito.Name), recorrido, engine.Log));
            }

            engine.AddSystem(ajustes);
        }

        using var partida = Partida.Nueva(enCarrera: true, preparar: Preparar);

        Assert.Equal(mostrar, MarcasPersonales.marcasPersonales!.Fantasma.Owner.IsShown);
    }

    /// <summary>
    /// Spaces, dots, slashes and accented letters drop out of these names, so "Cañón/.." leaves
    /// "Can" and no name can lead out of the folder.
    /// </summary>
    [Theory]
    [InlineData("Plataforma Pradera", "FantasmaPlataformaPradera.dat")]
    [InlineData("../../etc/passwd", "Fantasmaetcpasswd.dat")]
    [InlineData("Cañón/..", "FantasmaCan.dat")]
    public void Ruta_CualquierNombre_QuedaEnLaCarpeta(string circuito, string archivo)
    {
        Assert.Equal(Path.Combine("/datos", archivo), ArchivoFantasma.Ruta("/datos", circuito));
    }

    /// <summary>
    /// Read this before a reload, since the next race may draw another course.
    /// </summary>
    private static string Circuito() => Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual!;

    /// <summary>Runs forward from the release for <paramref name="segundos"/> and finishes; gives the z reached half-way.</summary>
    private static float Correr(Partida partida, double segundos)
    {
        // The same name goes to Ganador below, so the finish counts as the player's own.
        GameManager.NombreDelJugador = Jugador;
        partida.Cuando(() => partida.Canvas.BotonSalto.IsShown);
        // The key is pressed and not released here, so the runner keeps going through both halves.
        partida.Host.Engine.Input.Press(Carrera.Platform.Input.Key.W);
        partida.Host.RunSeconds(segundos / 2);
        float mitad = PlayerController.playerController!.Owner.Position.Z;
        partida.Host.RunSeconds(segundos / 2);
        partida.Juego.Ganador(Jugador);
        return mitad;
    }

    /// <summary>
    /// Reloads the scene as a race on the given course. The draw is forced while the scene loads,
    /// so the course has to be one of those in its platform list.
    /// </summary>
    private static void MismoCircuito(Partida partida, string circuito)
    {
        var escena = partida.Host.Scene;
        void Fijar()
        {
            var plataformas = escena.FindComponent<Carrera.Scripts.SpawnPlataformaJuego>(includeInactive: true)!;
            var mismo = plataformas.PlataformasJuego.First(p => p.Name == circuito);
            // Both entries are the wanted course, so whichever is drawn is the right one.
            plataformas.PlataformasJuego = [mismo, mismo];
        }

        escena.Loaded += Fijar;
        // The reloaded scene has to be a race and not the menu.
        GameManager.EsMenu = false;
        partida.Recargar();
        // Unhooked again so that a later reload draws from the full list.
        escena.Loaded -= Fijar;
    }
}

using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>Builds the game's one scene: every object, screen and template, with every field the components need.</summary>
public static class GameScene
{
    /// <summary>The scene builder the hosts load and reload.</summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Cameras.Build(scene);

        // First, so the player's saved mute choice is known before anything of the scene can play a sound.
        scene.CreateObject("Ajustes").AddComponent<AjustesScript>();

        var managers = scene.CreateObject("GameManager");
        managers.AddComponent<CargarYGuardar>();
        managers.AddComponent<MarcasPersonales>();
        managers.AddComponent<GameManager>();
        var tienda = scene.CreateObject("Tienda");
        tienda.AddComponent<CargarYGuardarTienda>();
        tienda.AddComponent<TiendaScript>();
        SoundObjects.BuildSoundManager(scene);
        SoundObjects.BuildMusic(scene);
        scene.CreateObject("InternetComprobarInicio").AddComponent<InternetComprobarInicioScript>();
        scene.CreateObject("VerificarConexionInternet").AddComponent<VerificarConexionInternetScript>();
        scene.CreateObject("InterstitialAdController").AddComponent<InterstitialAdController>();
        scene.CreateObject("RewardedAdController").AddComponent<RewardedAdController>();

        var plataformas = scene.CreateObject("SpawnPlataformaJuego").AddComponent<SpawnPlataformaJuego>();
        plataformas.PlataformaMenu = MenuStage.Build(scene);
        plataformas.PlataformasJuego = Content.Courses.CourseList.Build();

        // The sound effects and the racers' items' coarser levels are made once the first picture is up: the intro
        // needs none of them.
        scene.CreateObject("TrabajoDiferido").AddComponent<DeferredWork>().Work = static () =>
        {
            SoundLibrary.StartMaking();
            Racers.RacerLooks.StartMakingCoarseLevels();
        };

        GhostRacer.Build(scene, RacerObjects.BuildPlayer(scene));
        RacerObjects.BuildGrid(scene, RacerObjects.BuildRivals(scene));
        Screens.Build(scene);
        IntroScreen.Build(scene);
    }
}

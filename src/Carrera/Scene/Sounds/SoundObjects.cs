using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The sound manager with its effect templates, and the background music object.</summary>
internal static class SoundObjects
{
    /// <summary>
    /// Builds the sound manager and fills every template. The clips are made on a worker once the start's first frames
    /// are up (<see cref="SoundLibrary.StartMaking"/>); an effect played before that waits for them.
    /// </summary>
    public static SoundManager BuildSoundManager(Scene scene)
    {
        var manager = scene.CreateObject("SoundManager").AddComponent<SoundManager>();
        manager.SonidoComprar = Effect(nameof(EffectClips.SonidoComprar), static () => EffectClips.All.SonidoComprar);
        manager.SonidoError = Effect(nameof(EffectClips.SonidoError), static () => EffectClips.All.SonidoError);
        manager.SonidoRecompensa = Effect(nameof(EffectClips.SonidoRecompensa), static () => EffectClips.All.SonidoRecompensa);
        manager.SonidoBoton = Effect(nameof(EffectClips.SonidoBoton), static () => EffectClips.All.SonidoBoton);
        manager.SonidoContador = Effect(nameof(EffectClips.SonidoContador), static () => EffectClips.All.SonidoContador);
        manager.SonidoFinCarrera = Effect(nameof(EffectClips.SonidoFinCarrera), static () => EffectClips.All.SonidoFinCarrera);
        manager.SonidoSonidoSeUnio = Effect(nameof(EffectClips.SonidoSonidoSeUnio), static () => EffectClips.All.SonidoSonidoSeUnio);
        manager.SonidoSonidoInicio = Effect(nameof(EffectClips.SonidoSonidoInicio), static () => EffectClips.All.SonidoSonidoInicio);
        manager.SonidoSonidoCoin = Effect(nameof(EffectClips.SonidoSonidoCoin), static () => EffectClips.All.SonidoSonidoCoin);
        manager.SonidoSaltar = Effect(nameof(EffectClips.SonidoSaltar), static () => EffectClips.All.SonidoSaltar);
        manager.SonidoGolpe = Effect(nameof(EffectClips.SonidoGolpe), static () => EffectClips.All.SonidoGolpe);
        manager.SonidoAterrizaje = Effect(nameof(EffectClips.SonidoAterrizaje), static () => EffectClips.All.SonidoAterrizaje);
        manager.SonidoPuntoControl = Effect(nameof(EffectClips.SonidoPuntoControl), static () => EffectClips.All.SonidoPuntoControl);
        manager.SonidoChoque = Effect(nameof(EffectClips.SonidoChoque), static () => EffectClips.All.SonidoChoque);
        return manager;
    }

    /// <summary>Builds the music object; the first one of the run stays across reloads, later copies remove themselves.</summary>
    public static void BuildMusic(Scene scene)
    {
        var musica = scene.CreateObject("MusicaFondo");
        musica.AddComponent<MusicaFondoScript>();
        musica.AddComponent<MusicPlayer>().MakeAfterStart = static () => MusicClip.Making;
    }

    /// <summary>A template whose every instance plays the effect once (one object a scene, played again each time).</summary>
    /// <remarks>The clip carries its own loudness (<see cref="EffectClips"/>); the player's effects volume scales it.</remarks>
    private static Template Effect(string name, Func<SoundClip> clip) => SoundEmitter.TemplateFor(name, clip);
}

using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The sound manager with its effect templates, and the background music object.</summary>
internal static class SoundObjects
{
    /// <summary>Builds the sound manager and fills every template.</summary>
    public static SoundManager BuildSoundManager(Scene scene)
    {
        var manager = scene.CreateObject("SoundManager").AddComponent<SoundManager>();
        var clips = EffectClips.All;
        manager.SonidoComprar = Effect(clips.SonidoComprar);
        manager.SonidoError = Effect(clips.SonidoError);
        manager.SonidoRecompensa = Effect(clips.SonidoRecompensa);
        manager.SonidoBoton = Effect(clips.SonidoBoton);
        manager.SonidoContador = Effect(clips.SonidoContador);
        manager.SonidoFinCarrera = Effect(clips.SonidoFinCarrera);
        manager.SonidoSonidoSeUnio = Effect(clips.SonidoSonidoSeUnio);
        manager.SonidoSonidoInicio = Effect(clips.SonidoSonidoInicio);
        manager.SonidoSonidoCoin = Effect(clips.SonidoSonidoCoin);
        manager.SonidoSaltar = Effect(clips.SonidoSaltar);
        manager.SonidoGolpe = Effect(clips.SonidoGolpe);
        manager.SonidoAterrizaje = Effect(clips.SonidoAterrizaje);
        manager.SonidoPuntoControl = Effect(clips.SonidoPuntoControl);
        manager.SonidoChoque = Effect(clips.SonidoChoque);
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
    private static Template Effect(SoundClip clip) => SoundEmitter.TemplateFor(clip);
}

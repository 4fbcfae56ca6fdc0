using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The sound manager with its eleven effect templates, and the background music object.</summary>
internal static class SoundObjects
{
    /// <summary>Builds the sound manager and fills every template.</summary>
    public static SoundManager BuildSoundManager(Scene scene)
    {
        var manager = scene.CreateObject("SoundManager").AddComponent<SoundManager>();
        manager.SonidoComprar = Effect("SonidoComprar");
        manager.SonidoError = Effect("SonidoError");
        manager.SonidoRecompensa = Effect("SonidoRecompensa");
        manager.SonidoBoton = Effect("SonidoBoton", 0.8f);
        manager.SonidoContador = Effect("SonidoContador");
        manager.SonidoFinCarrera = Effect("SonidoFinCarrera");
        manager.SonidoSonidoSeUnio = Effect("SonidoSonidoSeUnio", 0.8f);
        manager.SonidoSonidoInicio = Effect("SonidoSonidoInicio");
        manager.SonidoSonidoCoin = Effect("SonidoSonidoCoin", 0.8f);
        manager.SonidoSaltar = Effect("SonidoSaltar", 0.7f);
        manager.SonidoGolpe = Effect("SonidoGolpe");
        return manager;
    }

    /// <summary>Builds the music object; the first one of the run stays across reloads, later copies remove themselves.</summary>
    public static void BuildMusic(Scene scene)
    {
        var musica = scene.CreateObject("MusicaFondo");
        musica.AddComponent<MusicaFondoScript>();
        musica.AddComponent<MusicPlayer>().Making = MusicClip.Making;
    }

    /// <summary>A template whose instance plays the effect once and removes itself when the clip has ended.</summary>
    private static Template Effect(string name, float volume = 1f)
    {
        var clip = EffectClips.Get(name);
        return new Template(name, scene =>
        {
            var emitter = scene.CreateObject(name).AddComponent<SoundEmitter>();
            emitter.Clip = clip;
            emitter.Volume = volume;
            return emitter.Owner;
        });
    }
}

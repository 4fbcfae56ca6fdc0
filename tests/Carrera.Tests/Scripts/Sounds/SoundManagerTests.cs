/*
 * Checks that the background music survives scene reloads as one object, that sound effects remove
 * themselves when finished, and that each effect template carries a usable clip. Each test plays
 * through a whole game built by Partida and disposes of it at the end.
 */
using Carrera.Platform.Audio;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Sounds;

[Collection("EstadoDelJuego")]
public sealed class SoundManagerTests
{
    [Fact]
    public void Musica_TrasVariasRecargas_QuedaUnSoloObjetoQueNoSeReinicia()
    {
        using var partida = Partida.Nueva();
        var musica = partida.Host.Get("MusicaFondo");

        // The music (re)starts only in a player's start hook: the copy each reload brings must never get there.
        var copias = new List<MusicPlayer>();
        // Collects the players other than the surviving one as soon as a scene loads, inactive
        // ones included, since by the end of the test they are destroyed and a search would not
        // find them.
        partida.Host.Scene.Loaded += () => copias.AddRange(
            partida.Host.Scene.FindComponents<MusicPlayer>(includeInactive: true).Where(m => m.Owner != musica));

        partida.Juego.ComenzarJuego();
        partida.TrasRecargar();
        partida.Juego.VolverAlMenu();
        partida.TrasRecargar();
        partida.Host.Frame();

        var reproductores = partida.Host.Scene.FindComponents<MusicPlayer>(includeInactive: true);
        Assert.Same(musica, Assert.Single(reproductores).Owner);
        Assert.False(musica.IsDestroyed);
        // One copy for each of the two reloads: starting the game and going back to the menu.
        Assert.Equal(2, copias.Count);
        Assert.All(copias, c => Assert.True(c.IsDestroyed && !c.IsStarted));
    }

    [Fact]
    public void Efecto_SuenaUnaVezYSeQuitaAlTerminar()
    {
        using var partida = Partida.Nueva();

        partida.Canvas.SoundManagerInstanciarSonidoBoton();
        SoundManager.soundManager!.InstanciarSonidoError();

        Assert.Equal(1, partida.Sonados("SonidoBoton"));
        Assert.Equal(1, partida.Sonados("SonidoError"));
        Assert.NotNull(partida.Host.Scene.Find("SonidoError"));
        partida.Host.RunSeconds(1.0);
        Assert.Null(partida.Host.Scene.Find("SonidoBoton"));
        Assert.Null(partida.Host.Scene.Find("SonidoError"));
    }

    [Fact]
    public void Plantillas_LasCatorceTienenSuClipSintetizado()
    {
        using var partida = Partida.Nueva();
        var manager = SoundManager.soundManager!;
        // Reflection picks up the public Template fields, so a new template is checked without
        // being listed here, but the count of 14 must change with it.
        var plantillas = typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(Carrera.Platform.Scenes.Template)).ToList();

        Assert.Equal(14, plantillas.Count);
        foreach (var campo in plantillas)
        {
            var objeto = manager.CreateInstance((Carrera.Platform.Scenes.Template)campo.GetValue(manager)!);
            var clip = objeto.GetComponent<SoundEmitter>()!.Clip!;
            // The clip must bear the name of its field, so a template wired to another effect's
            // clip fails here.
            Assert.Equal(campo.Name, clip.Name);
            Assert.InRange(clip.Duration, 0.05f, 2f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        }
    }
}

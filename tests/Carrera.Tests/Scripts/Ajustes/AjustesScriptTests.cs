/*
 * Drives the settings screen of a headless game and checks that a choice reaches its label, the
 * JSON settings file and the running audio, clock or camera. Most tests hold a PartidaConAjustes,
 * where each Arrancar stands for a new process over the same temporary file, so calling it twice
 * is how persistence is tested. Arrancar leaves a normal launch in the menu with the name picked,
 * and AbrirOpciones must then succeed before the buttons of that screen are clicked. Tests that
 * start from Partida.Nueva have to pick the name themselves. Several checks read static game
 * state, which always belongs to the latest launch.
 */
using System.Text.Json.Nodes;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Ajustes;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with the others in it.
/// That matters because GameManager.Silenciar and CameraController.cameraController are static, so
/// two games running at once would overwrite each other's values.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class AjustesScriptTests
{
    /// <summary>
    /// Reads the disk again on every call, so it has to be called after the click under test. It
    /// throws if nothing has been written yet.
    /// </summary>
    private static JsonObject Archivo(PartidaConAjustes ajustes) => JsonNode.Parse(File.ReadAllText(ajustes.Archivo))!.AsObject();

    /// <summary>
    /// A restart is compared only through the labels named here, so a new setting needs its label
    /// added or its loss at a restart goes unnoticed by Pantalla.
    /// </summary>
    private static readonly string[] Textos =
    [
        "TextoMusica", "TextoEfectos", "TextoSensibilidad", "TextoInvertirVertical", "TextoMostrarFantasma", "TextoPantallaCompleta",
        "TextoTamanoVentana", "TextoLimiteFotogramas", "TextoSincronizacionVertical", "TextoEscalaRender", "ActivarDesactivarSonidoTextOpciones",
    ];

    /// <summary>What the screen shows for every setting, to compare one launch with the next.</summary>
    private static string[] Pantalla(Partida partida) => [.. Textos.Select(partida.Host.Label)];

    /// <summary>
    /// Each row is a single click on a fresh launch, so its values are one step from the default:
    /// music at 100 % goes down to 0.9 in the file and "90 %" on screen, with a non-breaking space
    /// before the sign. The last number is how many keys the file then holds. Only what changed is
    /// written, which makes it 1, except for the window size, which takes two keys. The sound
    /// button's label names the action it offers next, so a muted game shows "Activar Sonido".
    /// </summary>
    [Theory]
    [InlineData("BotonMusicaMenos", "musicVolume", "0.9", "TextoMusica", "90\u00A0%", 1)]
    [InlineData("BotonMusicaPaso3", "musicVolume", "0.3", "TextoMusica", "30\u00A0%", 1)]
    [InlineData("BotonEfectosMenos", "effectsVolume", "0.9", "TextoEfectos", "90\u00A0%", 1)]
    [InlineData("BotonSensibilidadMas", "cameraSensitivity", "1.2", "TextoSensibilidad", "120\u00A0%", 1)]
    [InlineData("BotonSensibilidadPaso1", "cameraSensitivity", "0.2", "TextoSensibilidad", "20\u00A0%", 1)]
    [InlineData("BotonInvertirVertical", "invertVerticalDrag", "true", "TextoInvertirVertical", "Sí", 1)]
    [InlineData("BotonMostrarFantasma", "showGhost", "false", "TextoMostrarFantasma", "No", 1)]
    [InlineData("BotonPantallaCompleta", "fullscreen", "true", "TextoPantallaCompleta", "Sí", 1)]
    [InlineData("BotonTamanoVentana", "windowWidth", "1600", "TextoTamanoVentana", "1600 × 900", 2)]
    [InlineData("BotonLimiteFotogramas", "frameRateCap", "120", "TextoLimiteFotogramas", "120 por segundo", 1)]
    [InlineData("BotonSincronizacionVertical", "verticalSync", "true", "TextoSincronizacionVertical", "Sí", 1)]
    [InlineData("BotonEscalaRender", "renderScale", "100", "TextoEscalaRender", "100\u00A0%", 1)]
    [InlineData("BotonSonidoOpciones", "muted", "true", "ActivarDesactivarSonidoTextOpciones", "Activar Sonido", 1)]
    public void BotonDeLaPantalla_CambiaElArchivoYSobreviveAlReinicio(string boton, string clave, string valor, string texto, string mostrado, int clavesEscritas)
    {
        using var ajustes = new PartidaConAjustes();
        var antes = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(antes);

        Assert.True(antes.Host.Click(boton));

        Assert.Equal(mostrado, antes.Host.Label(texto));
        var archivo = Archivo(ajustes);
        // Comparing the raw JSON text also checks how the number is written: a float widened to
        // double would appear as 0.8999999761581421 and not as 0.9.
        Assert.Equal(valor, archivo[clave]!.ToJsonString());
        Assert.Equal(clavesEscritas, archivo.Count);
        // Every label is captured, not just the clicked one, so the restart also proves that the
        // other settings did not move.
        var pantalla = Pantalla(antes);

        // The first game is still open, because ajustes disposes its games only at the end. The
        // second launch can therefore rely only on what was saved at the click, not on a save at
        // shutdown.
        var despues = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(despues);
        Assert.Equal(pantalla, Pantalla(despues));
        Assert.Equal(mostrado, despues.Host.Label(texto));
    }

    /// <summary>
    /// Checks that saved values take effect at launch. The settings screen is deliberately not
    /// opened after the restart, since opening it could otherwise be what applies them.
    /// </summary>
    [Fact]
    public void Reinicio_AplicaLoGuardado_VolumenesSilencioYFotogramas()
    {
        using var ajustes = new PartidaConAjustes();
        var antes = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(antes);
        antes.Host.Click("BotonMusicaPaso2");
        antes.Host.Click("BotonEfectosPaso5");
        // Two clicks are needed to get from the default 60 through 120 to the 144 expected below.
        antes.Host.Click("BotonLimiteFotogramas");
        antes.Host.Click("BotonLimiteFotogramas");
        antes.Host.Click("BotonSincronizacionVertical");
        antes.Host.Click("BotonSonidoOpciones");

        var despues = ajustes.Arrancar();

        // Muting is kept apart from the volumes: both still report their chosen level although
        // IsMuted is true.
        Assert.Equal(0.2f, despues.Host.Audio.MusicVolume);
        Assert.Equal(0.5f, despues.Host.Audio.EffectsVolume);
        Assert.Equal(144, despues.Host.Engine.Clock.FrameRateTarget);
        Assert.Equal(1, despues.Host.Engine.Clock.VerticalSyncInterval);
        Assert.True(GameManager.Silenciar);
        Assert.True(despues.Host.Audio.IsMuted);
        Assert.Equal("Activar Sonido", despues.Canvas.ActivarDesactivarSonidoText.Text);
    }

    /// <summary>
    /// Without a settings file a change must still outlive a reload within the same game.
    /// </summary>
    [Fact]
    public void SinArchivoDeAjustes_LosCambiosDuranHastaElFinDelProceso()
    {
        // No store is registered here and Arrancar is not used, so the two clicks that pick the
        // name, which it normally makes, are done by hand.
        using var partida = Partida.Nueva();
        partida.Host.Click("BotonNombre0");
        partida.Host.Click("BotonConfirmarNombre");
        PartidaConAjustes.AbrirOpciones(partida);

        Assert.True(partida.Host.Click("BotonMusicaMenos"));
        partida.Recargar();
        // After the reload the settings screen has to be opened again, but the name does not have
        // to be picked again.
        PartidaConAjustes.AbrirOpciones(partida);

        Assert.Equal("90\u00A0%", partida.Host.Label("TextoMusica"));
        Assert.Equal(0.9f, partida.Host.Audio.MusicVolume);
    }

    /// <summary>
    /// Reads the audio and the clock straight after each click, with no restart or reload between,
    /// so every setting touched here must act on the running game.
    /// </summary>
    [Fact]
    public void CadaCambio_SeAplicaAlMomento()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);
        // One clock reference is kept for the whole test, so the changes have to land on the clock
        // the engine already uses.
        var reloj = partida.Host.Engine.Clock;

        partida.Host.Click("BotonMusicaPaso3");
        Assert.Equal(0.3f, partida.Host.Audio.MusicVolume);
        partida.Host.Click("BotonEfectosPaso7");
        Assert.Equal(0.7f, partida.Host.Audio.EffectsVolume);
        partida.Host.Click("BotonLimiteFotogramas");
        Assert.Equal(120, reloj.FrameRateTarget);
        partida.Host.Click("BotonLimiteFotogramas");
        Assert.Equal(144, reloj.FrameRateTarget);
        partida.Host.Click("BotonSincronizacionVertical");
        Assert.Equal(1, reloj.VerticalSyncInterval);
        partida.Host.Click("BotonSonidoOpciones");
        Assert.True(partida.Host.Audio.IsMuted);
    }

    /// <summary>
    /// Uses the menu's own sound button, so the settings screen stays closed throughout. Both ways
    /// of muting share the "muted" key.
    /// </summary>
    [Fact]
    public void Silencio_DesdeElMenuYDeVuelta_ElArchivoGuardaLaUltimaEleccion()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();

        Assert.True(partida.Host.Click("BotonSonido"));
        Assert.Equal("true", Archivo(ajustes)["muted"]!.ToJsonString());
        Assert.True(partida.Host.Click("BotonSonido"));
        // Going back to the default must leave the key in the file as false. If the key were
        // dropped, the lookup would give null and this line would throw.
        Assert.Equal("false", Archivo(ajustes)["muted"]!.ToJsonString());

        // The returned game is not needed, because the check reads a static field. The fixture
        // still keeps the game and disposes it.
        ajustes.Arrancar();
        Assert.False(GameManager.Silenciar);
    }

    /// <summary>
    /// The key is pressed once with the settings screen closed and once with it open, to cover both
    /// situations.
    /// </summary>
    [Fact]
    public void F11_EnCualquierPantalla_CambiaLaPantallaCompletaYLoGuarda()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();

        partida.Host.PressKey(Key.F11);
        Assert.True(PartidaConAjustes.Almacen(partida).Current.Fullscreen);
        PartidaConAjustes.AbrirOpciones(partida);
        Assert.Equal("Sí", partida.Host.Label("TextoPantallaCompleta"));

        // The label is read without reopening the screen, so it must follow a change that did not
        // come from its own button.
        partida.Host.PressKey(Key.F11);
        Assert.Equal("No", partida.Host.Label("TextoPantallaCompleta"));
        Assert.Equal("false", Archivo(ajustes)["fullscreen"]!.ToJsonString());
    }

    /// <summary>
    /// A bad value costs only its own setting. The game falls back to the default for it, reports
    /// it, and leaves the entry in the file as the player wrote it.
    /// </summary>
    [Fact]
    public void ArchivoEscritoAMano_ConUnValorErroneo_ConservaLosDemas()
    {
        using var ajustes = new PartidaConAjustes();
        // The fixture creates only the temporary folder, not the "config" folder inside it, and
        // File.WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(ajustes.Archivo)!);
        File.WriteAllText(ajustes.Archivo, """
            {
              // escrito a mano
              "musicVolume": "alto",
              "effectsVolume": 0.3,
              "frameRateCap": 7,
              "invertVerticalDrag": true,
              "adKeyword": "obstaculos"
            }
            """);

        var partida = ajustes.Arrancar();
        // The two problems are the volume given as text and the frame cap of 7, and both settings
        // show their defaults below. The comment line and adKeyword are not reported.
        Assert.Equal(2, ajustes.Problemas.Count);
        PartidaConAjustes.AbrirOpciones(partida);
        Assert.Equal("100\u00A0%", partida.Host.Label("TextoMusica"));
        Assert.Equal("30\u00A0%", partida.Host.Label("TextoEfectos"));
        Assert.Equal("60 por segundo", partida.Host.Label("TextoLimiteFotogramas"));
        Assert.Equal("Sí", partida.Host.Label("TextoInvertirVertical"));

        // Changing one valid setting, 0.3 to 0.4, makes the game rewrite the file, which is the
        // moment the other entries could be lost.
        Assert.True(partida.Host.Click("BotonEfectosMas"));

        // JsonNode.Parse rejects comments by default, so this call works only because the
        // rewritten file no longer contains the handwritten one.
        var archivo = Archivo(ajustes);
        Assert.Equal("0.4", archivo["effectsVolume"]!.ToJsonString());
        Assert.Equal("\"alto\"", archivo["musicVolume"]!.ToJsonString());
        Assert.Equal("7", archivo["frameRateCap"]!.ToJsonString());
        Assert.Equal("true", archivo["invertVerticalDrag"]!.ToJsonString());
        Assert.Equal("\"obstaculos\"", archivo["adKeyword"]!.ToJsonString());

        var despues = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(despues);
        Assert.Equal("40\u00A0%", despues.Host.Label("TextoEfectos"));
        Assert.Equal("Sí", despues.Host.Label("TextoInvertirVertical"));
    }

    /// <summary>
    /// Follows sensitivity and inversion from the file into the race camera, then through changes
    /// made during the race, and finally into the camera of the next scene.
    /// </summary>
    [Fact]
    public void Camara_EnCarrera_SigueLaSensibilidadYLaInversionGuardadas()
    {
        using var ajustes = new PartidaConAjustes();
        Directory.CreateDirectory(Path.GetDirectoryName(ajustes.Archivo)!);
        File.WriteAllText(ajustes.Archivo, """{ "cameraSensitivity": 0.5, "invertVerticalDrag": true }""");

        var partida = ajustes.Arrancar(enCarrera: true);
        var camara = CameraController.cameraController!;
        float aLaMitad = camara.VelocidadX;

        Assert.True(aLaMitad > 0f);
        Assert.Equal(aLaMitad, camara.VelocidadY);
        Assert.True(camara.InvertirVertical);
        // The panel is shown directly because AbrirOpciones goes through the menu's button and
        // this launch starts in the race.
        partida.Host.Get("PanelOpciones").IsShown = true;
        Assert.True(partida.Host.Click("BotonSensibilidadPaso10"));
        // Step 10 is 200 %, so sensitivity goes from 0.5 to 2.0 and the speed becomes four times
        // the one first read.
        Assert.Equal(4f * aLaMitad, camara.VelocidadX, 3);
        Assert.True(partida.Host.Click("BotonInvertirVertical"));
        Assert.False(camara.InvertirVertical);

        // The next scene's camera starts from its own built speed again, and the setting is applied to it once.
        partida.Juego.VolverAlMenu();
        partida.TrasRecargar();
        // The static field is read again because the reload brings a new camera. If the setting
        // were applied twice, the speed would be 8 times aLaMitad instead of 4.
        Assert.Equal(4f * aLaMitad, CameraController.cameraController!.VelocidadX, 3);
    }

    /// <summary>
    /// Music moves in steps of 10 %, so 12 clicks down from 100 % reach 0 % after ten and the last
    /// two must do nothing. Sensitivity moves in steps of 20 % and stops at 20 % and 200 %, never
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData("BotonMusicaMenos", 12, "0\u00A0%")]
    [InlineData("BotonMusicaMas", 3, "100\u00A0%")]
    [InlineData("BotonSensibilidadMenos", 12, "20\u00A0%")]
    [InlineData("BotonSensibilidadMas", 12, "200\u00A0%")]
    public void Deslizador_MasAllaDeSuExtremo_SeQuedaEnEl(string boton, int pulsaciones, string mostrado)
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);

        for (int i = 0; i < pulsaciones; i++)
        {
            partida.Host.Click(boton);
        }

        // The label's name is derived from the button's: BotonMusicaMenos becomes TextoMusicaMenos
        // and then TextoMusica. A new row works only if its button and label follow this pattern.
        Assert.Equal(mostrado, partida.Host.Label(boton.Replace("Boton", "Texto", StringComparison.Ordinal).Replace("Menos", "", StringComparison.Ordinal).Replace("Mas", "", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Clicks once per entry of TamanosDeVentana, starting from 1280 × 720, so the last click must
    /// land on the starting size. Adding a size to the array means extending the expected list too.
    /// </summary>
    [Fact]
    public void TamanoDeVentana_CadaPulsacionPasaAlSiguienteYVuelveAlPrimero()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);

        var vistos = new List<string>();
        for (int i = 0; i < AjustesScript.TamanosDeVentana.Length; i++)
        {
            partida.Host.Click("BotonTamanoVentana");
            vistos.Add(partida.Host.Label("TextoTamanoVentana"));
        }

        Assert.Equal(["1600 × 900", "1920 × 1080", "960 × 540", "1280 × 720"], vistos);
    }

    /// <summary>
    /// The round starts at the default of 60. "Sin límite" counts as the highest step, so it
    /// follows 240, and the next click wraps to 30.
    /// </summary>
    [Fact]
    public void LimiteDeFotogramas_CadaPulsacionSubeUnPasoYTrasSinLimiteVuelveAlMenor()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);

        var vistos = new List<string>();
        for (int i = 0; i < AjustesScript.LimitesDeFotogramas.Length; i++)
        {
            partida.Host.Click("BotonLimiteFotogramas");
            vistos.Add(partida.Host.Label("TextoLimiteFotogramas"));
        }

        Assert.Equal(["120 por segundo", "144 por segundo", "240 por segundo", "Sin límite", "30 por segundo", "60 por segundo"], vistos);
    }

    /// <summary>
    /// Unlike the frame cap, this setting steps downwards from "Automática", and the click after 50
    /// % returns to it.
    /// </summary>
    [Fact]
    public void EscalaRender_CadaPulsacionBajaUnPasoYTrasLaMitadVuelveALaAutomatica()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);
        Assert.Equal("Automática", partida.Host.Label("TextoEscalaRender"));

        var vistos = new List<string>();
        for (int i = 0; i < AjustesScript.EscalasDeRender.Length; i++)
        {
            partida.Host.Click("BotonEscalaRender");
            vistos.Add(partida.Host.Label("TextoEscalaRender"));
        }

        Assert.Equal(["100\u00A0%", "90\u00A0%", "80\u00A0%", "70\u00A0%", "60\u00A0%", "50\u00A0%", "Automática"], vistos);
    }

    /// <summary>
    /// A cap of 75 is accepted and shown as it is although no click can produce it. The next click
    /// picks the first step above it, 120, and does not jump to the start of the list.
    /// </summary>
    [Fact]
    public void LimiteDeFotogramas_UnValorDelArchivoEntreDosPasos_SubeAlSiguiente()
    {
        using var ajustes = new PartidaConAjustes();
        Directory.CreateDirectory(Path.GetDirectoryName(ajustes.Archivo)!);
        File.WriteAllText(ajustes.Archivo, """{ "frameRateCap": 75 }""");
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);
        Assert.Equal("75 por segundo", partida.Host.Label("TextoLimiteFotogramas"));

        partida.Host.Click("BotonLimiteFotogramas");

        Assert.Equal("120 por segundo", partida.Host.Label("TextoLimiteFotogramas"));
    }

    /// <summary>
    /// The cycle skips sizes larger than the display. On 1366 × 768 the next size, 1600 × 900, does
    /// not fit, so the first click wraps to 960 × 540. On 800 × 600 none fits, and the smallest is
    /// offered every time.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, new[] { "960 × 540", "1280 × 720", "960 × 540" })]
    [InlineData(1366, 768, new[] { "960 × 540", "1280 × 720", "960 × 540" })]
    [InlineData(800, 600, new[] { "960 × 540", "960 × 540", "960 × 540" })]
    public void TamanoDeVentana_SoloOfreceLosQueCabenEnLaPantalla(int ancho, int alto, string[] esperados)
    {
        // Declared before the game so that it is disposed after it: using declarations are
        // released in reverse order, and the application system is given this folder's path.
        using var app = new Carrera.Tests.Saves.TemporaryDirectory();
        using var partida = Partida.Nueva(preparar: e =>
        {
            var sistema = new Carrera.Platform.Application.AppSystem(e.Log, app.Path);
            sistema.SetDisplaySize(ancho, alto);
            e.AddSystem(sistema);
        });
        partida.Host.Click("BotonNombre0");
        partida.Host.Click("BotonConfirmarNombre");
        PartidaConAjustes.AbrirOpciones(partida);

        var vistos = new List<string>();
        for (int i = 0; i < esperados.Length; i++)
        {
            partida.Host.Click("BotonTamanoVentana");
            vistos.Add(partida.Host.Label("TextoTamanoVentana"));
        }

        Assert.Equal(esperados, vistos);
    }
}

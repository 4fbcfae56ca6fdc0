using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

[Collection("EstadoDelJuego")]
public sealed class FadeIntroScriptTests
{
    private const float Paso = 0.05f;

    /// <summary>
    /// A frame time so short that a wait, which lasts to a whole frame, overruns by a quarter of a millisecond at most:
    /// the fades run on their nominal timing to within a tenth of a step and the alphas can be read at the listed moments.
    /// </summary>
    private const float FotogramaFino = 1f / 4000f;

    /// <summary>
    /// Moments after the start hook (each in the middle of a step, so a step is never half taken) and the alphas of
    /// the logo, its caption, the loading text, the game picture and the background then.
    /// </summary>
    private static readonly (double Segundos, float Logo, float Texto, float Cargando, float Juego, float Fondo)[] Linea =
    [
        (0.0, 0f, 0f, 0f, 0f, 1f),
        (0.14, 0f, 0f, 0f, 0f, 1f),
        (0.16, 0f, 0f, 0f, 0f, 1f),
        (0.36, 0.5f, 0.5f, 0f, 0f, 1f),
        (0.54, 0.95f, 0.95f, 0f, 0f, 1f),
        (1.0, 1f, 1f, 0f, 0f, 1f),
        (2.19, 1f, 1f, 0f, 0f, 1f),
        (2.46, 0.5f, 0.5f, 0f, 0f, 1f),
        (2.8, 0f, 0f, 0f, 0f, 1f),
        (3.41, 0f, 0f, 0.5f, 0.5f, 1f),
        (4.0, 0f, 0f, 1f, 1f, 1f),
        (8.99, 0f, 0f, 1f, 1f, 1f),
        (9.26, 0f, 0f, 0.5f, 0.5f, 1f),
        (9.6, 0f, 0f, 0f, 0f, 1f),
        (9.96, 0f, 0f, 0f, 0f, 0.5f),
        (10.21, 0f, 0f, 0f, 0f, 0f),
    ];

    private static FadeIntroScript Intro(Partida partida) => partida.Host.Scene.FindComponent<FadeIntroScript>()!;

    private static Image Fondo(Partida partida) => Intro(partida).GetComponent<Image>()!;

    /// <summary>
    /// The intro's own timeline, on a scene of the intro alone: forty thousand frames of the whole menu would cost
    /// the test ten times as long, and the intro reads nothing of the menu beneath it (the tests below cover that).
    /// </summary>
    [Fact]
    public void PrimeraCarga_CadaElementoSigueSuLineaDeTiempoYLaIntroSeVaTrasDiezSegundos()
    {
        EstadoDelJuego.Reiniciar();
        using var host = new HeadlessHost(identity: CarreraIdentity.Value);
        var intro = IntroScreen.Build(host.Scene);
        host.Frame();
        host.FrameTime = FotogramaFino;
        double Ahora() => host.Engine.Clock.TimeExact;
        double inicio = Ahora();
        var imagenFondo = intro.GetComponent<Image>()!;

        Assert.Equal(new Color(24, 0, 43, 255), imagenFondo.Color);
        Assert.True(FadeIntroScript.IntroVista);
        foreach (var (segundos, logo, texto, cargando, juego, fondo) in Linea)
        {
            host.RunUntil(() => Ahora() >= inicio + segundos - 1e-9, segundos + 1.0);
            var momento = $"at {segundos} s";
            Assert.True(Ahora() < inicio + segundos + FotogramaFino, momento);
            Assert.Equal((segundos, Pasos(logo), Pasos(texto), Pasos(cargando), Pasos(juego), Pasos(fondo)), (
                segundos, Pasos(intro.ImagenLogo.Color.Alpha), Pasos(intro.TextoLogo.Color.Alpha), Pasos(intro.TextoCargando.Color.Alpha),
                Pasos(intro.ImagenJuego.Color.Alpha), Pasos(imagenFondo.Color.Alpha)));
            Assert.False(intro.IsDestroyed, momento);
        }

        host.RunUntil(() => Ahora() >= inicio + 10.24, 1.0);
        Assert.True(intro.IsDestroyed);
        Assert.Null(host.Scene.Find("FadeIntro", includeInactive: true));
    }

    [Fact]
    public void Fundidos_SoloCambianElAlfaYDejanElColor()
    {
        using var partida = Partida.Nueva(conIntro: true);
        var intro = Intro(partida);
        var antes = (intro.ImagenLogo.Color, intro.TextoLogo.Color, intro.TextoCargando.Color, intro.ImagenJuego.Color);

        partida.Host.RunSeconds(4.0);

        Assert.Equal(antes.Item1.WithAlpha(0f), intro.ImagenLogo.Color.WithAlpha(0f));
        Assert.Equal(antes.Item2.WithAlpha(0f), intro.TextoLogo.Color.WithAlpha(0f));
        Assert.Equal(antes.Item3.WithAlpha(0f), intro.TextoCargando.Color.WithAlpha(0f));
        Assert.Equal(antes.Item4.WithAlpha(0f), intro.ImagenJuego.Color.WithAlpha(0f));
    }

    [Fact]
    public void ASesentaFotogramas_LaIntroSeVaPocoDespuesDeLosDiezSegundos()
    {
        using var partida = Partida.Nueva(conIntro: true);
        partida.Host.FrameTime = 1f / 60f;
        double inicio = partida.Ahora;
        var intro = Intro(partida);

        partida.Host.RunUntil(() => intro.IsDestroyed, 12.0);

        // Every wait lasts to a whole frame, so the fades run a little long: a 0.025 s step takes two frames.
        Assert.InRange(partida.Ahora - inicio, 10.2, 10.8);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CargaPosterior_LaIntroSeQuitaEnSuPrimerFotograma(bool aCarrera)
    {
        using var partida = Partida.Nueva(conIntro: true);
        partida.Host.RunUntil(() => Intro(partida) == null, 12.0);

        if (aCarrera)
        {
            partida.Juego.ComenzarJuego();
        }
        else
        {
            partida.Host.Scene.Reload();
        }

        partida.TrasRecargar();

        Assert.Null(partida.Host.Scene.Find("FadeIntro", includeInactive: true));
        Assert.True(FadeIntroScript.IntroVista);
    }

    [Fact]
    public void RecargaDuranteLaIntro_SeVaConLaEscenaYNoVuelveAVerse()
    {
        using var partida = Partida.Nueva(conIntro: true);
        partida.Host.RunSeconds(1.0);
        var vieja = Intro(partida);

        partida.Recargar();
        partida.Host.RunSeconds(11.0);

        Assert.True(vieja.IsDestroyed);
        Assert.Null(partida.Host.Scene.Find("FadeIntro", includeInactive: true));
    }

    [Fact]
    public void NuevoProceso_LaIntroVuelveASonar()
    {
        using var partida = Partida.Nueva(conIntro: true);
        partida.Host.RunSeconds(11.0);

        var otra = partida.NuevoProceso(conIntro: true);

        Assert.NotNull(Intro(otra));
        Assert.Equal(1f, Fondo(otra).Color.Alpha);
    }

    [Fact]
    public void DuranteLaIntro_CubreElMenuYSeTragaLosClics()
    {
        using var partida = Partida.Nueva(conIntro: true);
        partida.Host.RunSeconds(1.0);

        Assert.False(partida.Host.Click("BotonNombre0"));

        partida.Host.RunUntil(() => Intro(partida) == null, 12.0);
        partida.Host.Frame();
        Assert.True(partida.Host.Click("BotonNombre0"));
    }

    /// <summary>An alpha in steps of the fades, to the nearest: a colour keeps its alpha in eight bits.</summary>
    private static int Pasos(float alpha) => (int)MathF.Round(alpha / Paso);
}

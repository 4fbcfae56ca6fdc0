using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Camera;

/// <summary>What stands between the race camera and the player is drawn see-through, and only while it does.</summary>
[Collection("EstadoDelJuego")]
public sealed class TransparenteAnteCamaraTests
{
    private static readonly Color Rojo = new(200, 40, 30);

    /// <summary>The camera 5 units behind the player (at +z); a red slab across the line 2 units behind the player, and one off to the side.</summary>
    private static (Tests.Scripts.Player.PistaDePrueba Pista, ShapeRenderer EnMedio, ShapeRenderer AlLado) Escena()
    {
        ShapeRenderer enMedio = null!;
        ShapeRenderer alLado = null!;
        var (pista, _) = CamaraDePrueba.Escena(extra: scene =>
        {
            enMedio = Losa(scene, "En medio", new Vector3(0f, 1.2f, 2f));
            alLado = Losa(scene, "Al lado", new Vector3(6f, 1.2f, 2f));
        });
        return (pista, enMedio, alLado);
    }

    private static ShapeRenderer Losa(Platform.Scenes.Scene scene, string nombre, Vector3 en)
    {
        var losa = scene.CreateObject(nombre);
        losa.Position = en;
        losa.AddComponent<TransparenteAnteCamara>().Alcance = 3f;
        var pieza = scene.CreateObject("Pieza", losa);
        var forma = pieza.AddComponent<ShapeRenderer>();
        (forma.Size, forma.Color) = (new Vector3(3f, 3f, 0.2f), Rojo);
        return forma;
    }

    [Fact]
    public void EnLaLineaDeVista_SeVeAtravesEnElMismoFrame_YLoDemasNo()
    {
        var (pista, enMedio, alLado) = Escena();
        pista.Host.Frame();

        Assert.Equal((byte)MathF.Round(255 * TransparenteAnteCamara.OpacidadTransparente), enMedio.Color.A);
        Assert.Equal(Rojo with { A = enMedio.Color.A }, enMedio.Color);
        Assert.Equal(Rojo, alLado.Color);
    }

    [Fact]
    public void AlDespejarse_VuelveASolidaPocoAPoco()
    {
        var (pista, enMedio, _) = Escena();
        pista.Host.Frame();
        enMedio.Owner.Parent!.Position = new Vector3(0f, 10f, 2f);

        pista.Host.RunSeconds(0.1);
        Assert.InRange(enMedio.Color.A, (byte)90, (byte)254);
        pista.Host.RunSeconds(0.4);

        Assert.Equal(Rojo, enMedio.Color);
    }

    [Fact]
    public void TapaSoloLosPies_TambienSeVeAtraves()
    {
        ShapeRenderer bajo = null!;
        var (pista, _) = CamaraDePrueba.Escena(extra: scene => bajo = Losa(scene, "Bajo", new Vector3(0f, 0.5f, 1f)));
        bajo.Size = new Vector3(3f, 0.3f, 0.2f);

        // Past the first frames, in which the camera still stood where the scene put it.
        pista.Host.RunSeconds(1.0);

        Assert.True(SightLine.Cuts(bajo, pista.Host.Get("Main Camera").Position, pista.Jugador.PlayerCamPoint.Position + new Vector3(0f, -0.9f, 0f)));
        Assert.False(SightLine.Cuts(bajo, pista.Host.Get("Main Camera").Position, pista.Jugador.PlayerCamPoint.Position));
        Assert.Equal((byte)MathF.Round(255 * TransparenteAnteCamara.OpacidadTransparente), bajo.Color.A);
    }

    [Fact]
    public void CorteAlReaparecer_LoQueTapaDesdeElNuevoSitioYaSeVeAtravesEnEseFrame()
    {
        // The slab stands between the respawn point (the origin) and the camera's place behind it, far from where the
        // player dies; the respawn and its cut come after the frame's look, and the frame is drawn from the new place.
        var (pista, enMedio, _) = Escena();
        pista.Soltar();
        pista.ObjetoJugador.Position = new Vector3(0f, 0.05f, -30f);
        pista.Host.RunSeconds(1.0);
        Assert.Equal(Rojo, enMedio.Color);
        pista.Jugador.Death();

        Assert.True(pista.Host.RunUntil(() => !pista.Jugador.Dead, 2));

        Assert.True(pista.ObjetoJugador.Position.Length() < 0.1f);
        Assert.Equal((byte)MathF.Round(255 * TransparenteAnteCamara.OpacidadTransparente), enMedio.Color.A);
    }
}

/*
 * Checks that an obstacle whose right limit is not greater than its left one logs a single error
 * and stays still. The bar, the axe and the hammer are each given a pair of equal limits and a
 * reversed pair, then run for three seconds.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class LimitesTests
{
    [Theory]
    [InlineData("Palo", 5f, 5f)]
    [InlineData("Palo", 10f, -10f)]
    [InlineData("Hacha", 40f, 40f)]
    [InlineData("Hacha", 40f, -40f)]
    [InlineData("Martillo", 0f, 0f)]
    [InlineData("Martillo", 60f, -60f)]
    public void Obstaculo_LimiteDerechoNoMayor_UnaLineaDeErrorYSeQuedaQuieto(string tipo, float izquierdo, float derecho)
    {
        SceneObject objeto = null!;
        var host = new HeadlessHost().Load(s =>
        {
            objeto = s.CreateObject("Obstaculo " + tipo);
            objeto.Position = new Vector3(-18f, 6f, 20f);
            // The swinging scripts overwrite the other axes when they run, so with this starting
            // tilt even one stray write would show in the rotation check.
            objeto.EulerAngles = new Vector3(10f, 0f, 20f);
            switch (tipo)
            {
                case "Palo":
                    var palo = objeto.AddComponent<PaloMovedizoScript>();
                    (palo.velocidad, palo.limiteIzquierdo, palo.limiteDerecho) = (3f, izquierdo, derecho);
                    break;
                case "Hacha":
                    var hacha = objeto.AddComponent<HachaAutomaticaScript>();
                    (hacha.limiteIzquierdo, hacha.limiteDerecho) = (izquierdo, derecho);
                    break;
                default:
                    var martillo = objeto.AddComponent<MartilloGiratorioScript>();
                    (martillo.velocidadRotacion, martillo.limiteIzquierdo, martillo.limiteDerecho, martillo.suavidad) = (30f, izquierdo, derecho, 2f);
                    martillo.BoxDetieneRival = s.CreateObject("Caja");
                    break;
            }
        });
        // Taken once loading is over, so the checks below cover what the frames do.
        var (posicion, giro) = (objeto.Position, objeto.Rotation);

        host.RunSeconds(3);

        // Single also rules out an error repeated in each of the many frames.
        var error = Assert.Single(host.LogLines.Lines, l => l.Level == LogLevel.Error);
        // The message has to name both the object and the field, so that the wrong setting can be
        // found in the scene.
        Assert.Contains("Obstaculo " + tipo, error.Message, StringComparison.Ordinal);
        Assert.Contains("limiteDerecho", error.Message, StringComparison.Ordinal);
        Assert.Equal(posicion, objeto.Position);
        Assert.Equal(giro, objeto.Rotation);
    }
}

/*
 * Checks which pose GrabacionFantasma gives for any moment of a recording, and when the recording
 * is over. The four sample poses lie 0.1 seconds apart and the finish is at 0.35.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Fantasma;

public sealed class GrabacionFantasmaTests
{
    private static readonly GrabacionFantasma Recorrido = new("Plataforma Pradera", 0.35f,
    [
        new(new Vector3(0f, 0f, 0f), 350f, Corriendo: true, EnElAire: false, Muerto: false),
        new(new Vector3(0f, 0f, -2f), 10f, Corriendo: true, EnElAire: true, Muerto: false),
        new(new Vector3(5f, -3f, -4f), 10f, Corriendo: false, EnElAire: false, Muerto: true),
        new(new Vector3(0f, 0f, -1f), 10f, Corriendo: false, EnElAire: false, Muerto: false),
    ]);

    /// <summary>
    /// At 0.05 the first two poses mix to z -1, and the turn from 350 to 10 goes the short way
    /// through 0. Where one neighbour is dead and the other is not, the earlier pose holds: 0.15
    /// keeps z -2 and 0.25 keeps x 5. Times outside the recording give the first or last pose.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 0f, 0f, 350f)]
    [InlineData(0.05, 0f, -1f, 0f)]
    [InlineData(0.1, 0f, -2f, 10f)]
    [InlineData(0.15, 0f, -2f, 10f)]
    [InlineData(0.25, 5f, -4f, 10f)]
    [InlineData(9.0, 0f, -1f, 10f)]
    public void PoseEn_UnMomento_MezclaLasPosesVecinasSalvoAlReaparecer(double segundos, float x, float z, float giro)
    {
        var pose = Recorrido.PoseEn(segundos);

        Assert.Equal(x, pose.Posicion.X, 0.001f);
        Assert.Equal(z, pose.Posicion.Z, 0.001f);
        Assert.Equal(giro, pose.Giro, 0.001f);
    }

    [Fact]
    public void Terminada_TrasElTiempoDeLlegada_EsCierto()
    {
        Assert.False(Recorrido.Terminada(0.34));
        // The finish time itself already counts as over.
        Assert.True(Recorrido.Terminada(0.35));
    }
}

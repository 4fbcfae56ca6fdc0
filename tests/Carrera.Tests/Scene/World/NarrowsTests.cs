using Carrera.Content.Courses;
using Carrera.Content.Racers;
using Carrera.Platform.Input;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scene.World;

[Collection("EstadoDelJuego")]
public sealed class NarrowsTests
{
    public static TheoryData<float> Carriles()
    {
        // The lanes that meet a tapering wall near the neck (the neck is 1.3 wide each side of the middle), both sides.
        var carriles = new TheoryData<float>();
        for (int i = 0; i <= 12; i++)
        {
            float x = 0.9f + (i * 0.05f);
            carriles.Add(x);
            carriles.Add(-x);
        }

        return carriles;
    }

    [Theory]
    [MemberData(nameof(Carriles))]
    public void Estrechamiento_ArrancandoJuntoAUnaParedQueSeCierra_EntraEnElCuelloYLoCruza(float carril)
    {
        // From rest at the mouth of the neck, 1.4 to 2.6 units before its middle: a racer stopped there by a push or
        // coming back there must slide along the wall into the neck, never stand against a face square to its run.
        for (int paso = 0; paso <= 24; paso++)
        {
            float antes = 1.4f + (paso * 0.05f);
            float fin = 0f;
            var pista = PistaDePrueba.Nueva(frameTime: 1f / 60f, conSuelo: false, extra: scene =>
            {
                var curso = new CourseBuilder(scene, "Curso", Pradera.Theme);
                curso.Run(6f).Narrows();
                fin = curso.Z;
                curso.Run(6f);
            });
            float cuello = fin + 6f;
            var inicio = new Vector3(Track.CenterX + carril, Track.Top + 0.04f, cuello + antes);
            if (!Libre(pista, inicio))
            {
                continue;
            }

            pista.ObjetoJugador.Position = inicio;
            pista.Soltar();

            pista.Host.Engine.Input.Press(Key.W);

            Assert.True(
                pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Z < cuello - 2f, 3.0),
                FormattableString.Invariant($"a racer from {carril:0.00} across, {antes:0.00} before the neck's middle, stood at {pista.ObjetoJugador.Position - new Vector3(Track.CenterX, Track.Top, cuello)}"));
        }
    }

    // Whether a racer standing at the spot touches no wall: rays out from its middle all round reach past its side.
    private static bool Libre(PistaDePrueba pista, Vector3 pies)
    {
        for (int i = 0; i < 24; i++)
        {
            float angulo = i * MathF.PI / 12f;
            var rumbo = new Vector3(MathF.Sin(angulo), 0f, MathF.Cos(angulo));
            if (pista.Jugador.Physics.Raycast(pies + new Vector3(0f, 0.75f, 0f), rumbo, RacerFigure.Radius + 0.02f, pista.ObjetoJugador, out _))
            {
                return false;
            }
        }

        return true;
    }
}

/*
 * Checks how the hammer moves its BoxDetieneRival box when an object tagged Otros enters and
 * leaves its trigger. The stop is slid through the hammer's head by hand, frame by frame, and the
 * height of the box is recorded on the way.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class MartilloOtrosTests
{
    [Fact]
    public void Martillo_TocaYDejaUnOtros_BajaLaCaja20UnidadesYLaDevuelve()
    {
        SceneObject caja = null!;
        SceneObject otros = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var martillo = s.CreateObject("Martillo");
            martillo.Position = new Vector3(0f, 5f, 0f);
            // The trigger sits 4 units below the hammer, at y = 1, level with the stop. The zero
            // speed set further down keeps the head from swinging away.
            var cabeza = martillo.AddComponent<BoxCollider>();
            (cabeza.IsTrigger, cabeza.Center) = (true, new Vector3(0f, -4f, 0f));
            caja = s.CreateObject("BoxDetieneRival");
            caja.Position = new Vector3(0f, 5f, 3f);
            var m = martillo.AddComponent<MartilloGiratorioScript>();
            (m.velocidadRotacion, m.limiteIzquierdo, m.limiteDerecho, m.suavidad, m.BoxDetieneRival) = (0f, -5f, 5f, 1000f, caja);

            otros = s.CreateObject("Tope");
            otros.Tag = "Otros";
            otros.Position = new Vector3(-6f, 1f, 0f);
            otros.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 4f);
        });

        host.RunSeconds(0.5);
        Assert.Equal(new Vector3(0f, 5f, 3f), caja.Position);

        var bajadas = new List<float>();
        for (int i = 0; i < 64 * 6; i++)
        {
            // Twelve units over 384 frames take the stop from x = -6 to x = 6, in and out of the
            // trigger.
            otros.Position += new Vector3(12f / (64 * 6), 0f, 0f);
            host.Frame();
            bajadas.Add(caja.Position.Y);
        }

        Assert.Contains(-15f, bajadas);
        // The box comes back to the hammer's own position, with z at 0, and not to the z = 3 it
        // started from.
        Assert.Equal(new Vector3(0f, 5f, 0f), caja.Position);
    }
}

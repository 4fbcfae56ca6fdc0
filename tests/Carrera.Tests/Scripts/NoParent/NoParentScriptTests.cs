/*
 * Checks that NoParentScript detaches the listed children while keeping their world position,
 * rotation and scale. The parent is moved, turned and doubled in size, so a child that merely kept
 * its local values would end up somewhere else.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.NoParent;

public sealed class NoParentScriptTests
{
    [Fact]
    public void Despertar_SueltaLosObjetosQueGuardanSuSitioCuandoElPadreSeMueve()
    {
        SceneObject padre = null!;
        SceneObject[] hijos = null!;
        var host = new HeadlessHost().Load(s =>
        {
            padre = s.CreateObject("Padre");
            padre.Position = new Vector3(2f, 0f, 0f);
            padre.EulerAngles = new Vector3(0f, 90f, 0f);
            padre.LocalScale = new Vector3(2f);
            hijos = [s.CreateObject("A", padre), s.CreateObject("B", padre)];
            hijos[0].LocalPosition = new Vector3(1f, 0f, 0f);
            hijos[1].LocalPosition = new Vector3(0f, 3f, 0f);
            padre.AddComponent<NoParentScript>().Objetos = hijos;
        });
        var antes = hijos.Select(h => (h.Position, h.Rotation, h.WorldScale)).ToArray();

        // The parent moves before the first frame runs. Children still attached at this point
        // would be carried 10 units along z and fail the position check, so the release has to
        // happen during loading.
        padre.Position += new Vector3(0f, 0f, 10f);
        host.Frame();

        Assert.All(hijos, h => Assert.Null(h.Parent));
        for (int i = 0; i < hijos.Length; i++)
        {
            Assert.True(Vector3.Distance(antes[i].Position, hijos[i].Position) < 1e-5f);
            Assert.Equal(antes[i].WorldScale, hijos[i].WorldScale);
            // A dot product near 1 means the same orientation, with room for rounding.
            Assert.True(Quaternion.Dot(antes[i].Rotation, hijos[i].Rotation) > 0.99999f);
        }
    }
}

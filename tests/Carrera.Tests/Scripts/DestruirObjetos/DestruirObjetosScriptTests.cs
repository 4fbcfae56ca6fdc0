/*
 * Checks, by counting frames on a headless host, that an object carrying DestruirObjetosScript is
 * destroyed once its Tiempo has passed.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.DestruirObjetos;

public sealed class DestruirObjetosScriptTests
{
    /// <summary>
    /// The counts fit 64 frames per second plus one: 0.5 s gives 32 + 1 = 33, 2 s gives 128 + 1 =
    /// 129, and zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 33)]
    [InlineData(2f, 129)]
    public void Inicio_TrasTiempo_ElObjetoSeVa(float tiempo, int fotogramas)
    {
        SceneObject objeto = null!;
        var host = new HeadlessHost().Load(s =>
        {
            objeto = s.CreateObject("Chispa");
            objeto.AddComponent<DestruirObjetosScript>().Tiempo = tiempo;
        });

        host.RunFrames(fotogramas - 1);
        Assert.False(objeto.IsDestroyed);
        host.Frame();
        Assert.True(objeto.IsDestroyed);
    }
}

using System.Runtime.Loader;

namespace Carrera.Tests;

[Collection("EstadoDelJuego")]
public sealed class GameProcessTests
{
    /// <summary>
    /// Every static field of the game is changed, the reset runs, and each field must then read as it does in a
    /// new process: the game's assembly loaded afresh, whose static fields nothing has touched yet. A static field
    /// added to the game and left out of <see cref="GameProcess.ResetAsNewProcess"/> fails here by name.
    /// </summary>
    [Fact]
    public void ResetAsNewProcess_AfterEveryStaticFieldChanged_GivesTheValuesOfANewProcess()
    {
        var juego = typeof(GameProcess).Assembly;
        var campos = EstadoEstatico.Campos(juego);
        var contexto = new AssemblyLoadContext("un proceso nuevo", isCollectible: true);
        var deshacer = new List<Action>();
        try
        {
            var nuevo = EstadoEstatico.Campos(contexto.LoadFromAssemblyPath(juego.Location));
            GameProcess.ResetAsNewProcess();
            foreach (var campo in campos.Values)
            {
                deshacer.Add(EstadoEstatico.Ensuciar(campo, null, juego));
            }

            GameProcess.ResetAsNewProcess();

            var olvidados = campos
                .Select(c => (c.Key, Tras: EstadoEstatico.Forma(c.Value.GetValue(null), juego), Nuevo: EstadoEstatico.Forma(nuevo[c.Key].GetValue(null), juego)))
                .Where(c => c.Tras != c.Nuevo)
                .Select(c => $"{c.Key}: after the reset {c.Tras}, in a new process {c.Nuevo}")
                .ToList();
            Assert.True(olvidados.Count == 0, "The reset leaves these as another game left them:\n" + string.Join("\n", olvidados));
            Assert.Contains("Carrera.Scripts.GameManager.Monedas", campos.Keys);
        }
        finally
        {
            deshacer.ForEach(d => d());
            GameProcess.ResetAsNewProcess();
            contexto.Unload();
        }
    }
}

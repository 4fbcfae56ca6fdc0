using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The name picker: fills the suggestion labels with different names drawn from the racer name table,
/// makes the tapped suggestion the candidate, and stores the candidate as the player's name on confirmation.
/// </summary>
public class SeleccionadorDeNombresScript : Component
{
    /// <summary>The candidate label's text while nothing has been chosen; confirming it does nothing.</summary>
    public const string SinEleccion = "Selecciona Un Nombre";

    private readonly string[] nombres = [.. NombresDeCorredores.Tabla];

    protected override void OnStart() => AsignarNombresAleatorios();

    /// <summary>Gives every suggestion label a different name, each drawn uniformly among those not used yet.</summary>
    public void AsignarNombresAleatorios()
    {
        var textos = CanvasScript.canvasScript!.TextosParaNombres;
        if (nombres.Length < textos.Length)
        {
            Log.Error($"El array de nombres no tiene suficientes nombres ({nombres.Length}) para todos los textos ({textos.Length}).");
            return;
        }

        var disponibles = new List<int>(nombres.Length);
        for (int i = 0; i < nombres.Length; i++)
        {
            disponibles.Add(i);
        }

        foreach (var texto in textos)
        {
            if (disponibles.Count == 0)
            {
                Log.Warning("Se han agotado los nombres disponibles.");
                return;
            }

            int r = Random.Range(0, disponibles.Count);
            texto.Text = nombres[disponibles[r]];
            disponibles.RemoveAt(r);
        }
    }

    /// <summary>Makes suggestion <paramref name="Numero"/> the candidate and shows it in the menu; nothing is saved yet.</summary>
    public void SeleccionarNombrePlayer(int Numero)
    {
        var canvas = CanvasScript.canvasScript!;
        string nombre = canvas.TextosParaNombres[Numero].Text;
        canvas.NombreSelecciobadoFinalPlayer.Text = nombre;
        canvas.NombreDelJugadorText.Text = nombre;
    }

    /// <summary>Stores and saves the candidate as the player's name and closes the picker; without a candidate, nothing.</summary>
    public void GuardarNombreSeleccionado()
    {
        var canvas = CanvasScript.canvasScript!;
        string nombre = canvas.NombreSelecciobadoFinalPlayer.Text;
        if (nombre == SinEleccion)
        {
            return;
        }

        GameManager.gameManager!.GuardarnombreSeleccionado(nombre);
        canvas.PanelSeleccionarNombre.IsShown = false;
    }
}

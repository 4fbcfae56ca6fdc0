namespace Carrera.Scripts;

/// <summary>
/// What the session-start screen tells the player while the check waits: that it is checking, that there
/// is no connection and it keeps trying, or that no check can run because the probe address was refused.
/// </summary>
public partial class InternetComprobarInicioScript
{
    internal const string TextoComprobando = "Comprobando tu conexión a internet…";
    internal const string TextoSinConexion = "No hay conexión a internet.\nSe sigue intentando; puedes cancelar.";
    internal const string TextoNoConfigurada = "Falta configurar la comprobación de conexión:\nno se puede iniciar una sesión.";

    private bool UltimoSondeoFallo;
    private bool RedMuestreada;

    private void MostrarEstado()
    {
        if (CanvasScript.canvasScript is not { TextoComprobandoConexion: { } texto } canvas)
        {
            return;
        }

        // With no check configured nothing is being waited for, so the waiting dots go.
        canvas.PuntosComprobandoConexion.IsShown = urlToCheck is not null;

        bool sinConexion = UltimoSondeoFallo || (RedMuestreada && !ConectadoRouterDatosMoviles);
        texto.Text = urlToCheck is null ? TextoNoConfigurada
            : sinConexion ? TextoSinConexion
            : TextoComprobando;
    }
}

using Carrera.Platform.Application;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

public partial class CanvasScript
{
    internal const string AvisoPrivacidadAbierta = "Se abrirá en tu navegador; si no aparece,\nabre esta dirección a mano:";
    internal const string AvisoPrivacidadSinNavegador = "No se pudo abrir el navegador.\nAbre esta dirección a mano:";
    private const int LargoVisibleDeLaDireccion = 120;

    /// <summary>
    /// Opens the privacy-policy page, a setting, in the system browser, and shows its address: whether a
    /// browser really opens cannot be known from here, and a player without one can open it by hand.
    /// </summary>
    public void AbrirPrivacyPolicy()
    {
        string url = AjustesDelJuego.De(Engine.GetSystem<GameSettings>()).PaginaPrivacidad;
        bool abierta = false;
        if (Engine.GetSystem<AppSystem>() is { } app)
        {
            abierta = app.OpenUrl(url);
        }
        else
        {
            Log.Warning($"No se puede abrir la política de privacidad ({url}): no hay navegador en esta ejecución.");
        }

        TextoAvisoPrivacidad.Text = (abierta ? AvisoPrivacidadAbierta : AvisoPrivacidadSinNavegador) + "\n" + TextoVisible.Limpio(url, LargoVisibleDeLaDireccion);
        PanelAvisoPrivacidad.IsShown = true;
    }

    public void CerrarAvisoPrivacidad() => PanelAvisoPrivacidad.IsShown = false;
}

using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>The look of one slider of the settings screen: a row of segments, filled up to the value, and the value's text.</summary>
public class BarraDeAjuste : Component
{
    public Image[] Segmentos = [];
    public Label Valor = null!;
    public Color ColorLleno = Color.White;
    public Color ColorVacio = Color.Black;

    /// <summary>Fills the first <paramref name="llenos"/> segments and writes the value.</summary>
    public void Mostrar(int llenos, string texto)
    {
        for (int i = 0; i < Segmentos.Length; i++)
        {
            Segmentos[i].Color = i < llenos ? ColorLleno : ColorVacio;
        }

        Valor.Text = texto;
    }
}

/*
 * Builds a three-by-three grid of name buttons, a field for the chosen name and a confirm button.
 * A press passes the button's index to the picker component and then recolours the grid;
 * confirming calls the picker to save. The labels reach the picker's side through the canvas, in
 * the same order as the buttons.
 */
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The name picker: nine suggestion buttons, the name picked so far and the confirm button, with the
/// picker component on the panel itself, so that it draws its suggestions when the panel first shows.
/// </summary>
internal static class NamePickerScreen
{
    /// <summary>
    /// The layout is cut for nine: a tenth button would start a fourth row, below the 330-high
    /// grid.
    /// </summary>
    public const int Suggestions = 9;

    public static void Build(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var picker = panels.PanelSeleccionarNombre.AddComponent<SeleccionadorDeNombresScript>();
        var card = ui.Card(panels.PanelSeleccionarNombre, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1440f, 900f));
        ui.Text(card, "Titulo", "Elige tu Nombre", Overlay.TopCenter, new Vector2(0f, 48f), new Vector2(1340f, 100f), 80f, Palette.Primary);
        ui.Text(card, "Detalle", "Así te verán los demás corredores. Elige un nombre y confírmalo.", Overlay.TopCenter, new Vector2(0f, 152f), new Vector2(1320f, 56f), 36f, Palette.TextMuted);

        var grid = ui.Rect(card, "Sugerencias", Overlay.TopCenter, new Vector2(0f, 240f), new Vector2(1290f, 330f));
        var botones = new Button[Suggestions];
        var labels = new Label[Suggestions];
        for (int i = 0; i < Suggestions; i++)
        {
            // Column is the remainder and row the quotient: i = 5 gives column 2, row 1, so (870,
            // 115). Three columns fill 2 × 435 + 420 = 1290, the grid's width.
            var at = new Vector2(i % 3 * 435f, i / 3 * 115f);
            botones[i] = ui.Button(grid, "BotonNombre" + i, "", Overlay.TopLeft, at, new Vector2(420f, 96f), Palette.Neutral, 36f, "TextoNombre" + i);
            labels[i] = Overlay.LabelOf(botones[i]);
            // A for loop has one shared variable, so handlers capturing i itself would all see 9
            // after the loop; each needs its own copy.
            int numero = i;
            botones[i].OnClick(() => picker.SeleccionarNombrePlayer(numero));
            botones[i].OnClick(() => Highlight(botones, numero));
        }

        // Label i must stay with button i, since the button reports that index as the choice.
        canvas.TextosParaNombres = labels;

        var chosen = ui.Card(card, "Elegido", Overlay.TopCenter, new Vector2(0f, 600f), new Vector2(760f, 110f), Palette.CardEdge);
        canvas.NombreSelecciobadoFinalPlayer = ui.Text(chosen, "NombreSelecciobadoFinalPlayer", SeleccionadorDeNombresScript.SinEleccion, Overlay.Center, Vector2.Zero, new Vector2(720f, 100f), 50f);
        ui.Button(card, "BotonConfirmarNombre", "Confirmar", new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(420f, 104f), Palette.Primary, 46f)
            .OnClick(picker.GuardarNombreSeleccionado);
        canvas.PanelSeleccionarNombre = panels.PanelSeleccionarNombre;
    }

    /// <summary>The chosen suggestion in the confirm button's amber, the others back in the plain look.</summary>
    private static void Highlight(Button[] botones, int chosen)
    {
        // Repaints every button, so the earlier choice need not be remembered.
        for (int i = 0; i < botones.Length; i++)
        {
            bool selected = i == chosen;
            botones[i].GetComponent<Image>()!.Color = selected ? Palette.Primary : Palette.Neutral;
            Overlay.LabelOf(botones[i]).Color = selected ? Palette.TextDark : Palette.TextLight;
        }
    }
}

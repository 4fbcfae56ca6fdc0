/*
 * Builds the key and button settings table and connects it to a ControlesScript placed on the
 * panel itself. Build lays out the card, headings, message line and bottom buttons, and calls Row
 * once per entry of Controles.Acciones. Row makes the clickable places, which report their row and
 * column to the script, and stores their labels in the script's Celdas. Build must therefore
 * allocate that array before the first Row call.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The controls page of the settings: a row per action with two keys and two gamepad buttons, each a button that waits
/// for the new one, a line that says what happened, and a reset to the game's own keys.
/// </summary>
internal static class ControlsScreen
{
    private const float HeaderHeight = 56f;
    private const float RowHeight = 64f;
    private const float NameWidth = 460f;
    private const float PlaceWidth = 300f;
    private const float PlaceGap = 20f;
    /// <summary>
    /// 460 + 4 × 300 = 1660, which leaves 50 units on either side of the 1760-wide card.
    /// </summary>
    private const float TableWidth = NameWidth + (4 * PlaceWidth);

    /// <summary>
    /// Indexed by place column in Row, so it needs at least ControlesScript.Columnas entries.
    /// Headings has one more, because its column 0 is the action's name.
    /// </summary>
    private static readonly string[] PlaceNames = ["Tecla1", "Tecla2", "Mando1", "Mando2"];
    private static readonly string[] Headings = ["Acción", "Tecla", "Otra tecla", "Mando", "Otro botón"];

    public static void Build(Overlay ui, Panels panels)
    {
        var panel = panels.PanelAyudaControles;
        var controles = panel.AddComponent<ControlesScript>();
        controles.Pantalla = panel;
        var card = ui.Card(panel, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1760f, 980f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 30f), size: new(1000f, 100f)),
            text: "Controles", fontSize: 76f, color: Palette.Primary);
        // The table grows with the number of actions but the card does not: with nine rows the
        // message line ends at 832, above the buttons that start at 850, while a tenth row would
        // push it to 896 and over them.
        int rows = Controles.Acciones.Count;
        var table = ui.Rect(card, "Tabla", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 140f), size: new(TableWidth, HeaderHeight + (rows * RowHeight))));
        for (int c = 0; c < Headings.Length; c++)
        {
            ui.Text(table, "Cabecera" + (c + 1), UiPlacement.At(Overlay.TopLeft, offset: new(ColumnX(c) + 20f, 0f), size: new((c == 0 ? NameWidth : PlaceWidth) - 30f, HeaderHeight)),
                text: Headings[c], fontSize: 32f, color: Palette.Primary, alignment: c == 0 ? TextAlignment.Left : TextAlignment.Center);
        }

        // One flat array, row after row: with four columns, row 2, column 1 is cell 2 × 4 + 1 = 9.
        controles.Celdas = new Label[rows * ControlesScript.Columnas];
        for (int r = 0; r < rows; r++)
        {
            Row(ui, table, controles: controles, r: r);
        }

        controles.Mensaje = ui.Text(card, "MensajeControles", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 140f + HeaderHeight + (rows * RowHeight) + 8f), size: new(TableWidth, 52f)),
            text: "Pulsa un hueco y luego la tecla o el botón nuevo. Los sticks, Tab, F11 y el ratón no cambian.", fontSize: 32f, color: Palette.TextMuted);

        var buttons = ui.Rect(card, "Botones", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -34f), size: new(TableWidth, 96f)));
        ui.Button(buttons, "BotonRestablecerControles", UiPlacement.At(Overlay.TopLeft, size: new(460f, 96f)),
            text: "Restablecer", color: Palette.Danger, fontSize: 40f)
            .OnClick(controles.Restablecer);
        ui.Button(buttons, "BotonVolverControles", UiPlacement.At(Overlay.TopRight, size: new(380f, 96f)),
            text: "Volver", color: Palette.Primary, fontSize: 42f)
            .OnClick(Overlay.Switch(panels.PanelOpciones, panels.PanelAyudaControles));
    }

    private static void Row(Overlay ui, SceneObject table, ControlesScript controles, int r)
    {
        // The row number is the index into Controles.Acciones, and the same number goes to Elegir,
        // so both must keep one order.
        var accion = Controles.Acciones[r];
        var band = ui.Plate(table, $"Banda{r + 1}", UiPlacement.At(Overlay.TopLeft, offset: new(0f, HeaderHeight + (r * RowHeight)), size: new(TableWidth, RowHeight - 6f)),
            color: r % 2 == 0 ? Palette.CardEdge.WithAlpha(0.45f) : Palette.CardEdge.WithAlpha(0.2f), roundness: 0.3f);
        ui.Text(band.Owner, "Nombre" + Name(accion), UiPlacement.At(Overlay.TopLeft, offset: new(20f, 0f), size: new(NameWidth - 30f, RowHeight - 6f)),
            text: accion.Nombre, fontSize: 32f, alignment: TextAlignment.Left);
        for (int c = 0; c < ControlesScript.Columnas; c++)
        {
            // The loop has a single c for all its turns, so a handler capturing it directly would
            // pass the final value, Columnas, whichever place was clicked. The copy fixes the
            // column per button.
            int fila = r;
            int columna = c;
            // Column 0 of the table is the name, hence c + 1. Half the gap on each side centres
            // the place: the first spans 470 to 750 and the second starts at 770.
            var place = ui.Button(band.Owner, "Boton" + Name(accion) + PlaceNames[c], UiPlacement.At(Overlay.TopLeft, offset: new(ColumnX(c + 1) + (PlaceGap / 2f), 4f), size: new(PlaceWidth - PlaceGap, RowHeight - 14f)),
                text: "", color: c < Controles.Huecos ? Palette.Neutral : Palette.Secondary, fontSize: 28f);
            place.OnClick(() => controles.Elegir(fila, columna));
            controles.Celdas[(r * ControlesScript.Columnas) + c] = Overlay.LabelOf(place);
        }
    }

    /// <summary>
    /// Left edge of a table column, with 0 for the name and 1 onwards for the places: 0, 460, 760,
    /// 1060, 1360.
    /// </summary>
    private static float ColumnX(int column) => column == 0 ? 0f : NameWidth + ((column - 1) * PlaceWidth);

    /// <summary>The action's settings name with a capital, for the names of its screen objects ("BotonSaltarTecla1").</summary>
    private static string Name(AccionDeControl accion) => char.ToUpperInvariant(accion.Clave[0]) + accion.Clave[1..];
}

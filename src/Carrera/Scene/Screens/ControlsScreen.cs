using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The controls page of the settings: a table of every action and its keyboard, mouse and gamepad binding.</summary>
internal static class ControlsScreen
{
    private const float RowHeight = 84f;
    private static readonly float[] ColumnWidths = [360f, 400f, 440f, 400f];

    private static readonly string[][] Rows =
    [
        ["Correr", "W / S, flecha arriba / abajo", "Arrastrar el joystick (izquierda)", "Stick izquierdo"],
        ["Saltar", "Espacio", "Botón SALTAR", "Botón inferior (A / Cruz)"],
        ["Girar la cámara", "—", "Arrastrar en la mitad derecha", "Stick derecho"],
        ["Pausa y volver", "Escape", "Botón de pausa", "Start o botón derecho (B)"],
        ["Menús", "Tab, Mayús + Tab, flechas", "Apuntar", "Cruceta"],
        ["Pulsar un botón", "Enter o Espacio", "Clic izquierdo", "Botón inferior (A / Cruz)"],
        ["Pantalla completa", "F11", "Opciones, Pantalla completa", "—"],
    ];

    public static void Build(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelAyudaControles, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1760f, 980f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 30f), size: new(1000f, 100f)),
            text: "Controles", fontSize: 76f, color: Palette.Primary);
        var table = ui.Rect(card, "Tabla", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 150f), size: new(ColumnWidths.Sum(), (Rows.Length + 1) * RowHeight)));
        Line(ui, table, "Cabecera", cells: ["Acción", "Teclado", "Ratón", "Mando"], color: Palette.Primary);
        for (int i = 0; i < Rows.Length; i++)
        {
            var band = ui.Plate(table, $"Banda{i + 1}", UiPlacement.At(Overlay.TopLeft, offset: new(0f, (i + 1) * RowHeight), size: new(ColumnWidths.Sum(), RowHeight - 6f)),
                color: i % 2 == 0 ? Palette.CardEdge.WithAlpha(0.45f) : Palette.CardEdge.WithAlpha(0.2f), roundness: 0.3f);
            Line(ui, band.Owner, $"Fila{i + 1}", cells: Rows[i], color: Palette.TextLight);
        }

        ui.Button(card, "BotonVolverControles", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -50f), size: new(380f, 96f)),
            text: "Volver", color: Palette.Primary, fontSize: 42f)
            .OnClick(Overlay.Switch(panels.PanelOpciones, panels.PanelAyudaControles));
    }

    private static void Line(Overlay ui, SceneObject parent, string name, string[] cells, Platform.Rendering.Color color)
    {
        float x = 0f;
        for (int c = 0; c < cells.Length; c++)
        {
            var label = ui.Text(parent, $"{name}Columna{c + 1}", UiPlacement.At(Overlay.TopLeft, offset: new(x + 20f, 0f), size: new(ColumnWidths[c] - 30f, RowHeight - 6f)),
                text: cells[c], fontSize: c == 0 ? 34f : 29f, color: color, alignment: TextAlignment.Left);
            label.Wrap = true;
            x += ColumnWidths[c];
        }
    }
}

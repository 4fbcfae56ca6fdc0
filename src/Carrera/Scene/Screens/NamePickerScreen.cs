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
        var card = ui.Card(panels.PanelSeleccionarNombre, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1440f, 900f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 48f), size: new(1340f, 100f)),
            text: "Elige tu Nombre", fontSize: 80f, color: Palette.Primary);
        ui.Text(card, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 152f), size: new(1320f, 56f)),
            text: "Así te verán los demás corredores. Elige un nombre y confírmalo.", fontSize: 36f, color: Palette.TextMuted);

        var grid = ui.Rect(card, "Sugerencias", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 240f), size: new(1290f, 330f)));
        var botones = new Button[Suggestions];
        var labels = new Label[Suggestions];
        for (int i = 0; i < Suggestions; i++)
        {
            var at = new Vector2(i % 3 * 435f, i / 3 * 115f);
            botones[i] = ui.Button(grid, "BotonNombre" + i, UiPlacement.At(Overlay.TopLeft, offset: at, size: new(420f, 96f)),
                text: "", color: Palette.Neutral, fontSize: 36f, labelName: "TextoNombre" + i);
            labels[i] = Overlay.LabelOf(botones[i]);
            int numero = i;
            botones[i].OnClick(() => picker.SeleccionarNombrePlayer(numero));
            botones[i].OnClick(() => Highlight(botones, numero));
        }

        canvas.TextosParaNombres = labels;

        // The name picked so far reads as a field that shows it, sunk into the card, not as one more button: it does
        // nothing when clicked.
        var chosen = ui.Plate(card, "Elegido", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 600f), size: new(760f, 110f)),
            color: Palette.WellEdge, roundness: 0.18f).Owner;
        ui.Plate(chosen, "Fondo", UiPlacement.At(Overlay.Center, size: new(752f, 102f)), color: Palette.Well, roundness: 0.18f);
        canvas.NombreSelecciobadoFinalPlayer = ui.Text(chosen, "NombreSelecciobadoFinalPlayer", UiPlacement.At(Overlay.Center, size: new(720f, 100f)),
            text: SeleccionadorDeNombresScript.SinEleccion, fontSize: 50f);
        ui.Button(card, "BotonConfirmarNombre", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -48f), size: new(420f, 104f)),
            text: "Confirmar", color: Palette.Primary, fontSize: 46f)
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

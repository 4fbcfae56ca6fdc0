using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The name picker: nine suggestion buttons, the name picked so far and the confirm button.</summary>
internal static class NamePickerScreen
{
    public const int Suggestions = 9;

    public static void Build(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelSeleccionarNombre, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1260f, 900f));
        ui.Text(card, "Titulo", "Elige tu Nombre", Overlay.TopCenter, new Vector2(0f, 48f), new Vector2(1160f, 100f), 80f, Palette.Primary);
        ui.Text(card, "Detalle", "Así te verán los demás corredores. Toca un nombre para elegirlo.", Overlay.TopCenter, new Vector2(0f, 152f), new Vector2(1140f, 56f), 36f, Palette.TextMuted);

        var grid = ui.Rect(card, "Sugerencias", Overlay.TopCenter, new Vector2(0f, 240f), new Vector2(1110f, 330f));
        var labels = new Label[Suggestions];
        for (int i = 0; i < Suggestions; i++)
        {
            var at = new Vector2(i % 3 * 375f, i / 3 * 115f);
            var boton = ui.Button(grid, "BotonNombre" + i, "", Overlay.TopLeft, at, new Vector2(360f, 96f), Palette.Neutral, 38f, "TextoNombre" + i);
            labels[i] = Overlay.LabelOf(boton);
        }

        canvas.TextosParaNombres = labels;

        var chosen = ui.Card(card, "Elegido", Overlay.TopCenter, new Vector2(0f, 600f), new Vector2(760f, 110f), Palette.CardEdge);
        canvas.NombreSelecciobadoFinalPlayer = ui.Text(chosen, "NombreSelecciobadoFinalPlayer", "Selecciona Un Nombre", Overlay.Center, Vector2.Zero, new Vector2(720f, 100f), 50f);
        ui.Button(card, "BotonConfirmarNombre", "Confirmar", new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(420f, 104f), Palette.Primary, 46f);
        canvas.PanelSeleccionarNombre = panels.PanelSeleccionarNombre;
    }
}

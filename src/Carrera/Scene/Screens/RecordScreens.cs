using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The personal bests on screen: the course's best on the start line, the race time and a new best in the result.</summary>
internal static class RecordScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        var marcas = ui.Scene.FindComponent<MarcasPersonales>(includeInactive: true)
            ?? throw new InvalidOperationException("The bests' screens need the bests component, made before the screens.");

        // Below the racers' feet and above the search band: under the countdown's band it covered the racers' names.
        var panel = panels.PanelMejorTiempo;
        var card = ui.Card(panel, "Tarjeta", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -300f), size: new(760f, 76f)));
        marcas.MejorTiempoText = ui.Text(card, "MejorTiempoText", UiPlacement.At(Overlay.Center, size: new(720f, 64f)),
            text: "", fontSize: 40f, color: Palette.Coin);
        marcas.PanelMejorTiempo = panel;

        var result = panels.PanelGanador.FindChild("Tarjeta")
            ?? throw new InvalidOperationException("The result's record line needs the result card, made before it.");
        marcas.RecordText = ui.Text(result, "RecordText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, ResultScreens.RecordLineTop), size: new(1100f, 56f)),
            text: "", fontSize: 42f, color: Palette.Coin);
    }
}

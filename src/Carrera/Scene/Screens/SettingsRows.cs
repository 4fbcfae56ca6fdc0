using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The rows of the settings screen: a name on the left and its control on the right, 780 × 80 reference pixels.</summary>
internal static class SettingsRows
{
    public const float Width = 780f;
    public const float Height = 80f;
    private const float NameWidth = 300f;
    private const float WideNameWidth = 360f;
    private const float StepButton = 70f;
    private const float SegmentWidth = 20f;
    private const float SegmentGap = 2f;

    /// <summary>A section's heading, in the accent colour.</summary>
    public static void Heading(Overlay ui, SceneObject column, string text, float y) =>
        ui.Text(column, "Seccion" + text, UiPlacement.At(Overlay.TopLeft, offset: new(0f, y), size: new(Width, 60f)),
            text: text, fontSize: 44f, color: Palette.Primary, alignment: TextAlignment.Left);

    /// <summary>
    /// A slider: "-", ten segments that each set their step when clicked, "+", and the value. The keyboard and
    /// the gamepad reach the two step buttons; the segments are for the mouse.
    /// </summary>
    public static BarraDeAjuste Slider(Overlay ui, SceneObject column, string name, string text, float y, Action bajar, Action subir, Action<int> definir)
    {
        var row = Row(ui, column, name, text: text, y: y, nameWidth: NameWidth);
        var menos = ui.Button(row, "Boton" + name + "Menos", UiPlacement.At(Overlay.TopLeft, offset: new(NameWidth, 5f), size: new(StepButton, StepButton)),
            text: "-", color: Palette.Neutral, fontSize: 44f);
        menos.OnClick(bajar);

        var bar = row.AddComponent<BarraDeAjuste>();
        bar.ColorLleno = Palette.Secondary;
        bar.ColorVacio = Palette.CardEdge;
        bar.Segmentos = new Image[Deslizador.Pasos];
        float start = NameWidth + StepButton + 8f;
        for (int i = 0; i < Deslizador.Pasos; i++)
        {
            int paso = i + 1;
            var segment = ui.Button(row, $"Boton{name}Paso{paso}", UiPlacement.At(Overlay.TopLeft, offset: new(start + (i * (SegmentWidth + SegmentGap)), 15f), size: new(SegmentWidth, 50f)),
                text: "", color: Palette.CardEdge);
            segment.Navigable = false;
            segment.OnClick(() => definir(paso));
            var look = segment.GetComponent<Image>()!;
            look.Roundness = 0.3f;
            bar.Segmentos[i] = look;
        }

        float plusX = start + (Deslizador.Pasos * (SegmentWidth + SegmentGap)) + 6f;
        var mas = ui.Button(row, "Boton" + name + "Mas", UiPlacement.At(Overlay.TopLeft, offset: new(plusX, 5f), size: new(StepButton, StepButton)),
            text: "+", color: Palette.Neutral, fontSize: 44f);
        mas.OnClick(subir);
        float valueX = plusX + StepButton + 6f;
        bar.Valor = ui.Text(row, "Texto" + name, UiPlacement.At(Overlay.TopLeft, offset: new(valueX, 0f), size: new(Width - valueX, Height)),
            text: "", fontSize: 32f, color: Palette.TextLight, alignment: TextAlignment.Right);
        return bar;
    }

    /// <summary>
    /// A choice: one wide button showing the value; each press moves to the next value. A wide name leaves the
    /// button less room (for the longer names of the window's column).
    /// </summary>
    public static Label Choice(Overlay ui, SceneObject column, string name, string text, float y, Action next, bool wideName = false)
    {
        float nameWidth = wideName ? WideNameWidth : NameWidth;
        var row = Row(ui, column, name, text: text, y: y, nameWidth: nameWidth);
        var button = ui.Button(row, "Boton" + name, UiPlacement.At(Overlay.TopLeft, offset: new(nameWidth, 5f), size: new(Width - nameWidth, StepButton)),
            text: "", color: Palette.Neutral, fontSize: 36f, labelName: "Texto" + name);
        button.OnClick(next);
        return Overlay.LabelOf(button);
    }

    private static SceneObject Row(Overlay ui, SceneObject column, string name, string text, float y, float nameWidth)
    {
        var row = ui.Rect(column, "Fila" + name, UiPlacement.At(Overlay.TopLeft, offset: new(0f, y), size: new(Width, Height)));
        ui.Text(row, "Nombre" + name, UiPlacement.At(Overlay.TopLeft, size: new(nameWidth - 16f, Height)),
            text: text, fontSize: 34f, color: Palette.TextLight, alignment: TextAlignment.Left);
        return row;
    }
}

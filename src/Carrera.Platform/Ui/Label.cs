using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>A text label of the overlay. Text is UTF-8 and may hold any Latin-1 letter and "ñ".</summary>
public sealed class Label : Component
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>The text's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>True to break long text into lines that fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// True to cut a line wider than the rectangle at the width it has, as drawn, ending it in an ellipsis; text
    /// that does not wrap is otherwise drawn smaller to fit. For text from outside, such as a name, which may be
    /// of any length and letters of any width.
    /// </summary>
    public bool CutToWidth { get; set; }
}

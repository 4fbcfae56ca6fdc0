/*
 * Turns a key or gamepad button into the Spanish text the player reads, through one fixed table
 * for each kind. Both overloads of De look the value up and fall back to the enum member's own
 * name, so a missing entry shows an untranslated label instead of failing. ControlesScript fills
 * its cells with these texts and Reasignacion puts them in its messages. The settings file is
 * written from the enum names, so rewording a label here leaves saved bindings readable.
 */
using Carrera.Platform.Input;

namespace Carrera.Scripts;

/// <summary>How the controls screen names keys and gamepad buttons.</summary>
public static class NombresDeControles
{
    /// <summary>
    /// Holds the keys whose enum name would read badly on screen: without its entry Key.One would
    /// show as "One" instead of "1". Key.Tab has none, so De gives "Tab".
    /// </summary>
    private static readonly Dictionary<Key, string> Teclas = new()
    {
        [Key.Space] = "Espacio",
        [Key.Enter] = "Intro",
        [Key.Escape] = "Esc",
        [Key.Up] = "Flecha arriba",
        [Key.Down] = "Flecha abajo",
        [Key.Left] = "Flecha izquierda",
        [Key.Right] = "Flecha derecha",
        [Key.Backspace] = "Retroceso",
        [Key.Insert] = "Insert",
        [Key.Delete] = "Supr",
        [Key.Home] = "Inicio",
        [Key.End] = "Fin",
        [Key.PageUp] = "Re Pág",
        [Key.PageDown] = "Av Pág",
        [Key.Control] = "Ctrl",
        [Key.Shift] = "Mayús",
        [Key.Comma] = ",",
        [Key.Period] = ".",
        [Key.Minus] = "-",
        [Key.Equal] = "=",
        [Key.Slash] = "/",
        [Key.Semicolon] = ";",
        [Key.Apostrophe] = "'",
        [Key.LeftBracket] = "[",
        [Key.RightBracket] = "]",
        [Key.Backslash] = "\\",
        [Key.Grave] = "`",
        [Key.Zero] = "0",
        [Key.One] = "1",
        [Key.Two] = "2",
        [Key.Three] = "3",
        [Key.Four] = "4",
        [Key.Five] = "5",
        [Key.Six] = "6",
        [Key.Seven] = "7",
        [Key.Eight] = "8",
        [Key.Nine] = "9",
    };

    /// <summary>
    /// Labels are joined by position, so South reads "A / Cruz" on screen while TextoDeControles
    /// writes the same button as "Pad.South".
    /// </summary>
    private static readonly Dictionary<GamepadButton, string> Botones = new()
    {
        [GamepadButton.South] = "A / Cruz",
        [GamepadButton.East] = "B / Círculo",
        [GamepadButton.West] = "X / Cuadrado",
        [GamepadButton.North] = "Y / Triángulo",
        [GamepadButton.DPadUp] = "Cruceta arriba",
        [GamepadButton.DPadDown] = "Cruceta abajo",
        [GamepadButton.DPadLeft] = "Cruceta izquierda",
        [GamepadButton.DPadRight] = "Cruceta derecha",
        [GamepadButton.Start] = "Start",
        [GamepadButton.Select] = "Select",
        [GamepadButton.LeftShoulder] = "LB / L1",
        [GamepadButton.RightShoulder] = "RB / R1",
        [GamepadButton.LeftTrigger] = "LT / L2",
        [GamepadButton.RightTrigger] = "RT / R2",
        [GamepadButton.LeftStickPress] = "Stick izq. (pulsar)",
        [GamepadButton.RightStickPress] = "Stick der. (pulsar)",
    };

    /// <summary>The key's name on screen: its letter, its symbol, or its name in Spanish.</summary>
    public static string De(Key tecla) => Teclas.TryGetValue(tecla, out string? nombre) ? nombre : tecla.ToString();

    /// <summary>The button's name on screen, by position with the usual prints of both kinds of pad.</summary>
    public static string De(GamepadButton boton) => Botones.TryGetValue(boton, out string? nombre) ? nombre : boton.ToString();
}

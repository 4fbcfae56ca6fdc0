using Carrera.Platform.Input;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The keys and gamepad buttons the game starts with, before the player changes any.</summary>
public static class DefaultKeys
{
    /// <summary>W or Up runs forward, S or Down back, Space jumps, Escape goes back; on a gamepad the left stick, South and East or Start.</summary>
    public static KeyMap Map { get; } = new()
    {
        Axes = new Dictionary<string, AxisBinding>
        {
            [Acciones.Vertical] = new()
            {
                Positive = new() { Keys = [Key.W, Key.Up] },
                Negative = new() { Keys = [Key.S, Key.Down] },
                Stick = StickAxis.LeftY,
            },
            [Acciones.Horizontal] = new()
            {
                Positive = new() { Keys = [Key.D, Key.Right] },
                Negative = new() { Keys = [Key.A, Key.Left] },
                Stick = StickAxis.LeftX,
            },
        },
        Actions = new Dictionary<string, InputBinding>
        {
            [Acciones.Saltar] = new() { Keys = [Key.Space], Buttons = [GamepadButton.South] },
            [Acciones.Atras] = new() { Keys = [Key.Escape], Buttons = [GamepadButton.East, GamepadButton.Start] },
        },
        Back = Acciones.Atras,
    };
}

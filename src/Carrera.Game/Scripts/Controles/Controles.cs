using Carrera.Platform.Input;

namespace Carrera.Scripts;

/// <summary>
/// The actions the player can bind anew, in the order the controls screen lists them, and the keys no action may take.
/// </summary>
public static class Controles
{
    /// <summary>How many keys, and how many gamepad buttons, the screen offers each action.</summary>
    public const int Huecos = 2;

    /// <summary>Every action the player can bind: those of a race, the one of both, then those of the menus.</summary>
    public static IReadOnlyList<AccionDeControl> Acciones { get; } =
    [
        new("adelante", "Correr adelante", GrupoDeControl.Carrera, static m => Eje(m).Positive, static (m, b) => ConEje(m, Eje(m) with { Positive = b })),
        new("retroceder", "Correr atrás", GrupoDeControl.Carrera, static m => Eje(m).Negative, static (m, b) => ConEje(m, Eje(m) with { Negative = b })),
        new("saltar", "Saltar", GrupoDeControl.Carrera, static m => Accion(m, Scripts.Acciones.Saltar), static (m, b) => ConAccion(m, Scripts.Acciones.Saltar, b)),
        new("volver", "Pausa y volver", GrupoDeControl.Ambos, static m => Accion(m, Scripts.Acciones.Atras), static (m, b) => ConAccion(m, Scripts.Acciones.Atras, b)),
        new("menuArriba", "Menú: arriba", GrupoDeControl.Menu, static m => m.MenuUp, static (m, b) => m with { MenuUp = b }),
        new("menuAbajo", "Menú: abajo", GrupoDeControl.Menu, static m => m.MenuDown, static (m, b) => m with { MenuDown = b }),
        new("menuIzquierda", "Menú: anterior", GrupoDeControl.Menu, static m => m.MenuLeft, static (m, b) => m with { MenuLeft = b }),
        new("menuDerecha", "Menú: siguiente", GrupoDeControl.Menu, static m => m.MenuRight, static (m, b) => m with { MenuRight = b }),
        new("pulsar", "Pulsar un botón", GrupoDeControl.Menu, static m => m.PressFocused, static (m, b) => m with { PressFocused = b }),
    ];

    /// <summary>Keys the game keeps for itself, with what they do: full screen anywhere, and the focus's Tab and Shift+Tab.</summary>
    public static IReadOnlyDictionary<Key, string> Reservadas { get; } = new Dictionary<Key, string>
    {
        [Key.F11] = "cambia la pantalla completa",
        [Key.Tab] = "recorre los botones",
        [Key.Shift] = "recorre los botones hacia atrás con Tab",
    };

    /// <summary>The action with this settings name, or null.</summary>
    public static AccionDeControl? Buscar(string clave) => Acciones.FirstOrDefault(a => a.Clave == clave);

    private static AxisBinding Eje(KeyMap mapa) => mapa.Axes.TryGetValue(Scripts.Acciones.Vertical, out var eje) ? eje : new AxisBinding();

    private static KeyMap ConEje(KeyMap mapa, AxisBinding eje) =>
        mapa with { Axes = new Dictionary<string, AxisBinding>(mapa.Axes) { [Scripts.Acciones.Vertical] = eje } };

    private static InputBinding Accion(KeyMap mapa, string nombre) => mapa.Actions.TryGetValue(nombre, out var b) ? b : InputBinding.None;

    private static KeyMap ConAccion(KeyMap mapa, string nombre, InputBinding binding) =>
        mapa with { Actions = new Dictionary<string, InputBinding>(mapa.Actions) { [nombre] = binding } };
}

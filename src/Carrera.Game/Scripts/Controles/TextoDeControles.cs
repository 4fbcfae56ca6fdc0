using Carrera.Platform.Input;

namespace Carrera.Scripts;

/// <summary>
/// The player's bindings as the settings file keeps them (<c>controls</c>): only the actions that differ from the game's
/// own, each as its name, "=", and its keys and buttons separated by commas, a gamepad button written "Pad." and its name:
/// <c>saltar=E,Pad.South;volver=Backspace,Pad.East</c>.
/// </summary>
public static class TextoDeControles
{
    private const string PrefijoMando = "Pad.";

    /// <summary>The text for <paramref name="mapa"/>: its differences from <paramref name="porDefecto"/>, or null when there are none.</summary>
    public static string? Escribir(KeyMap mapa, KeyMap porDefecto)
    {
        ArgumentNullException.ThrowIfNull(mapa);
        ArgumentNullException.ThrowIfNull(porDefecto);
        var partes = Controles.Acciones
            .Where(a => !Igual(a.Leer(mapa), a.Leer(porDefecto)))
            .Select(a => a.Clave + "=" + string.Join(',', a.Leer(mapa).Keys.Select(k => k.ToString())
                .Concat(a.Leer(mapa).Buttons.Select(b => PrefijoMando + b))))
            .ToList();
        return partes.Count == 0 ? null : string.Join(';', partes);
    }

    /// <summary>
    /// <paramref name="porDefecto"/> with the bindings of <paramref name="texto"/> put in. A part that names no action, or a key
    /// or button the game does not know, or that leaves its action with nothing, is left out and said in <paramref name="problemas"/>.
    /// </summary>
    public static KeyMap Leer(string? texto, KeyMap porDefecto, List<string> problemas)
    {
        ArgumentNullException.ThrowIfNull(porDefecto);
        ArgumentNullException.ThrowIfNull(problemas);
        var mapa = porDefecto;
        if (string.IsNullOrWhiteSpace(texto))
        {
            return mapa;
        }

        foreach (string parte in texto.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int igual = parte.IndexOf('=', StringComparison.Ordinal);
            var accion = igual > 0 ? Controles.Buscar(parte[..igual].Trim()) : null;
            if (accion is null)
            {
                problemas.Add($"«{parte}» no nombra una acción ({string.Join(", ", Controles.Acciones.Select(a => a.Clave))})");
                continue;
            }

            if (Binding(parte[(igual + 1)..], out string? malo) is { } binding)
            {
                mapa = accion.Poner(mapa, binding);
            }
            else
            {
                problemas.Add($"«{parte}»: {malo}");
            }
        }

        return mapa;
    }

    private static InputBinding? Binding(string lista, out string? problema)
    {
        var teclas = new List<Key>();
        var botones = new List<GamepadButton>();
        foreach (string nombre in lista.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (nombre.StartsWith(PrefijoMando, StringComparison.Ordinal) && Nombrado<GamepadButton>(nombre[PrefijoMando.Length..]) is { } boton)
            {
                botones.Add(boton);
            }
            else if (Nombrado<Key>(nombre) is { } tecla && !Controles.Reservadas.ContainsKey(tecla))
            {
                teclas.Add(tecla);
            }
            else
            {
                problema = $"«{nombre}» no es una tecla ni un botón que se pueda usar";
                return null;
            }
        }

        if (teclas.Count + botones.Count == 0 || teclas.Count > Controles.Huecos || botones.Count > Controles.Huecos)
        {
            problema = $"cada acción lleva de una a {Controles.Huecos} teclas y hasta {Controles.Huecos} botones";
            return null;
        }

        problema = null;
        return new InputBinding { Keys = teclas.Distinct().ToArray(), Buttons = botones.Distinct().ToArray() };
    }

    /// <summary>A value by its own name only: Enum.TryParse would also take numbers and comma lists.</summary>
    private static T? Nombrado<T>(string nombre)
        where T : struct, Enum =>
        nombre.Length > 0 && char.IsLetter(nombre[0]) && Enum.TryParse(nombre, ignoreCase: false, out T valor) && Enum.IsDefined(valor) ? valor : null;

    internal static bool Igual(InputBinding a, InputBinding b) => a.Keys.SequenceEqual(b.Keys) && a.Buttons.SequenceEqual(b.Buttons);
}

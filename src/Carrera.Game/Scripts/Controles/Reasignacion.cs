using Carrera.Platform.Input;

namespace Carrera.Scripts;

/// <summary>Putting one key or button in one of an action's places, or saying in one sentence why not.</summary>
public static class Reasignacion
{
    /// <summary>
    /// <paramref name="mapa"/> with <paramref name="tecla"/> in key place <paramref name="hueco"/> of <paramref name="accion"/>,
    /// or null with the reason: the key is kept by the game, or another action that may be read at the same time has it.
    /// Giving a place the key it already holds changes nothing.
    /// </summary>
    public static KeyMap? ConTecla(KeyMap mapa, AccionDeControl accion, int hueco, Key tecla, out string mensaje)
    {
        ArgumentNullException.ThrowIfNull(mapa);
        ArgumentNullException.ThrowIfNull(accion);
        string nombre = NombresDeControles.De(tecla);
        if (Controles.Reservadas.TryGetValue(tecla, out string? uso))
        {
            mensaje = $"«{nombre}» no se puede usar: {uso}.";
            return null;
        }

        var actual = accion.Leer(mapa);
        if (Duena(mapa, accion, b => b.Keys.Contains(tecla), actual.Keys.Count > hueco && actual.Keys[hueco] == tecla) is { } otra)
        {
            mensaje = otra == accion ? $"«{nombre}» ya está en «{accion.Nombre}»." : $"«{nombre}» ya se usa para «{otra.Nombre}»: elige otra tecla.";
            return null;
        }

        mensaje = $"«{accion.Nombre}»: {nombre}.";
        return accion.Poner(mapa, actual with { Keys = Poner(actual.Keys, hueco, tecla) });
    }

    /// <summary>As <see cref="ConTecla"/>, for a gamepad button in button place <paramref name="hueco"/>.</summary>
    public static KeyMap? ConBoton(KeyMap mapa, AccionDeControl accion, int hueco, GamepadButton boton, out string mensaje)
    {
        ArgumentNullException.ThrowIfNull(mapa);
        ArgumentNullException.ThrowIfNull(accion);
        string nombre = NombresDeControles.De(boton);
        var actual = accion.Leer(mapa);
        if (Duena(mapa, accion, b => b.Buttons.Contains(boton), actual.Buttons.Count > hueco && actual.Buttons[hueco] == boton) is { } otra)
        {
            mensaje = otra == accion ? $"«{nombre}» ya está en «{accion.Nombre}»." : $"«{nombre}» ya se usa para «{otra.Nombre}»: elige otro botón.";
            return null;
        }

        mensaje = $"«{accion.Nombre}»: {nombre}.";
        return accion.Poner(mapa, actual with { Buttons = Poner(actual.Buttons, hueco, boton) });
    }

    /// <summary>The action, other than the place being set, that already holds the key or button and may not share it.</summary>
    private static AccionDeControl? Duena(KeyMap mapa, AccionDeControl accion, Func<InputBinding, bool> tiene, bool enEsteHueco)
    {
        if (enEsteHueco)
        {
            return null;
        }

        return Controles.Acciones.FirstOrDefault(otra => (otra == accion || otra.ChocaCon(accion)) && tiene(otra.Leer(mapa)));
    }

    /// <summary>The list with <paramref name="valor"/> in place <paramref name="hueco"/>, or added at its end when the list is shorter.</summary>
    private static T[] Poner<T>(IReadOnlyList<T> lista, int hueco, T valor)
    {
        var nueva = lista.ToList();
        if (hueco < nueva.Count)
        {
            nueva[hueco] = valor;
        }
        else
        {
            nueva.Add(valor);
        }

        return [.. nueva];
    }
}

namespace Carrera.Scripts;

public partial class CargarYGuardarTienda
{
    public partial class DatosAGuardar
    {
        /// <summary>
        /// Why the shop could not work with this state, or null when it can: every catalogue needs its
        /// owned flags, and its equipped index must name one of them, since the shop's start hook equips it.
        /// </summary>
        internal string? Problema()
        {
            return Comprobar("ColorComprado", ColorComprado, UltimoColorEquipado)
                ?? Comprobar("PoleraComprado", PoleraComprado, UltimaPoleraEquipada)
                ?? Comprobar("PantalonComprado", PantalonComprado, UltimoPantalonEquipado)
                ?? Comprobar("SombreroComprado", SombreroComprado, UltimoSombreroEquipado);
        }

        /// <summary>
        /// Mends what a stored record may get wrong without losing a purchase: owned flags shorter than
        /// their catalogue are padded with "not owned", two catalogues pointing at one array get copies
        /// of their own, and an equipped index outside its catalogue, or naming an item not owned, goes back
        /// to item 0, owned.
        /// </summary>
        /// <returns>One line per repair, for the log.</returns>
        internal List<string> Reparar()
        {
            var avisos = new List<string>();
            var vistos = new List<bool[]>();
            ColorComprado = Catalogo("ColorComprado", ColorComprado, Catalogos.Colores, ref UltimoColorEquipado, vistos, avisos);
            PoleraComprado = Catalogo("PoleraComprado", PoleraComprado, Catalogos.Poleras, ref UltimaPoleraEquipada, vistos, avisos);
            PantalonComprado = Catalogo("PantalonComprado", PantalonComprado, Catalogos.Pantalones, ref UltimoPantalonEquipado, vistos, avisos);

            // A record from before the hat list grew has six hats; the shop itself extends it when it starts.
            int sombreros = Actualizacion1 ? Catalogos.Sombreros : Catalogos.SombrerosAntesDeActualizacion1;
            SombreroComprado = Catalogo("SombreroComprado", SombreroComprado, sombreros, ref UltimoSombreroEquipado, vistos, avisos);
            return avisos;
        }

        private static bool[] Catalogo(string nombre, bool[]? comprados, int entradas, ref int equipado, List<bool[]> vistos, List<string> avisos)
        {
            comprados ??= [];
            if (vistos.Exists(visto => ReferenceEquals(visto, comprados)))
            {
                comprados = (bool[])comprados.Clone();
                avisos.Add($"'{nombre}' comparte su lista con otro catálogo; recibe una copia propia.");
            }

            if (comprados.Length < entradas)
            {
                avisos.Add($"'{nombre}' tiene {comprados.Length} entradas y el catálogo {entradas}; las que faltan se leen como no compradas.");
                var completo = new bool[entradas];
                comprados.CopyTo(completo, 0);
                comprados = completo;
            }

            // The shop's start hook equips the remembered item through its buy operation: an item not owned
            // would be bought silently with the player's coins, one past the catalogue's end does not exist.
            if (equipado < 0 || equipado >= entradas)
            {
                avisos.Add($"El objeto equipado {equipado} no existe en '{nombre}' ({entradas} objetos en el catálogo); se equipa el objeto 0.");
                equipado = 0;
                comprados[0] = true;
            }
            else if (!comprados[equipado])
            {
                avisos.Add($"El objeto equipado {equipado} de '{nombre}' no está comprado; se equipa el objeto 0.");
                equipado = 0;
                comprados[0] = true;
            }

            vistos.Add(comprados);
            return comprados;
        }

        private static string? Comprobar(string nombre, bool[]? comprados, int equipado)
        {
            if (comprados is null)
            {
                return $"'{nombre}' holds no array";
            }

            return equipado >= 0 && equipado < comprados.Length
                ? null
                : $"the equipped index {equipado} lies outside '{nombre}' ({comprados.Length} entries)";
        }
    }
}

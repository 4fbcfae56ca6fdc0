namespace Carrera.Scripts;

public partial class CargarYGuardarTienda
{
    /// <summary>The shop file's record: price, owned flags and equipped item of each catalogue, in file order.</summary>
    public class DatosAGuardar
    {
        public int ValorColor;
        public bool[]? ColorComprado;
        public int UltimoColorEquipado;
        public int ValorPolera;
        public bool[]? PoleraComprado;
        public int UltimaPoleraEquipada;
        public int ValorPantalon;
        public bool[]? PantalonComprado;
        public int UltimoPantalonEquipado;
        public int ValorSombrero;
        public bool[]? SombreroComprado;
        public int UltimoSombreroEquipado;
        public bool Actualizacion1;

        /// <summary>Copies the shop's current state; the argument only names who is saving.</summary>
        public DatosAGuardar(TiendaScript tiendaScript)
        {
            ValorColor = TiendaScript.ValorColor;
            ColorComprado = TiendaScript.ColorComprado;
            UltimoColorEquipado = TiendaScript.UltimoColorEquipado;
            ValorPolera = TiendaScript.ValorPolera;
            PoleraComprado = TiendaScript.PoleraComprado;
            UltimaPoleraEquipada = TiendaScript.UltimaPoleraEquipada;
            ValorPantalon = TiendaScript.ValorPantalon;
            PantalonComprado = TiendaScript.PantalonComprado;
            UltimoPantalonEquipado = TiendaScript.UltimoPantalonEquipado;
            ValorSombrero = TiendaScript.ValorSombrero;
            SombreroComprado = TiendaScript.SombreroComprado;
            UltimoSombreroEquipado = TiendaScript.UltimoSombreroEquipado;
            Actualizacion1 = TiendaScript.Actualizacion1;
        }

        /// <summary>An empty record for the reader to fill.</summary>
        internal DatosAGuardar()
        {
        }

        /// <summary>
        /// Why the shop could not work with this state, or null when it can: every catalogue needs its
        /// owned flags, and its equipped index must name one of them, since the shop's start hook equips it.
        /// </summary>
        internal string? Problema()
        {
            return Catalogo("ColorComprado", ColorComprado, UltimoColorEquipado)
                ?? Catalogo("PoleraComprado", PoleraComprado, UltimaPoleraEquipada)
                ?? Catalogo("PantalonComprado", PantalonComprado, UltimoPantalonEquipado)
                ?? Catalogo("SombreroComprado", SombreroComprado, UltimoSombreroEquipado);
        }

        private static string? Catalogo(string nombre, bool[]? comprados, int equipado)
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

namespace Carrera.Scripts;

public partial class CargarYGuardarTienda
{
    /// <summary>The shop file's record: price, owned flags and equipped item of each catalogue, in file order.</summary>
    public partial class DatosAGuardar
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
    }
}

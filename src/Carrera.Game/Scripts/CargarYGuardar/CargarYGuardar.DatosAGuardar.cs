namespace Carrera.Scripts;

public partial class CargarYGuardar
{
    /// <summary>The main file's record: the three saved fields of the game state, in file order.</summary>
    public class DatosAGuardar
    {
        public int Monedas;
        public string? NombreDelJugador;
        public bool AnunciosEliminadosComprado;

        /// <summary>Copies the current game state (a provisional name as no name); the argument only names who is saving.</summary>
        public DatosAGuardar(GameManager gameManager)
        {
            Copiar();
        }

        /// <summary>Takes the current game state in (a provisional name as no name).</summary>
        internal void Copiar()
        {
            Monedas = GameManager.Monedas;
            NombreDelJugador = GameManager.NombreProvisional ? "" : GameManager.NombreDelJugador;
            AnunciosEliminadosComprado = GameManager.AnunciosEliminadosComprado;
        }

        internal DatosAGuardar(int monedas, string? nombreDelJugador, bool anunciosEliminadosComprado)
        {
            Monedas = monedas;
            NombreDelJugador = nombreDelJugador;
            AnunciosEliminadosComprado = anunciosEliminadosComprado;
        }
    }
}

using System.Diagnostics;
using System.Globalization;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.SaveStress;

/// <summary>
/// The reader of the race: reads both files as a starting game would, over and over, and counts what it
/// finds. A damaged file is one a starting game would set aside; a torn one decodes but mixes two saves.
/// </summary>
internal static class RaceReader
{
    public static int Run(string folder, int seconds, TextWriter output)
    {
        string mainPath = folder + CargarYGuardar.NombreDelArchivo;
        string shopPath = folder + CargarYGuardarTienda.NombreDelArchivo;
        long reads = 0, whole = 0, missing = 0, damaged = 0, unreadable = 0, torn = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var main = SaveFile.Inspect(mainPath, MainSaveFormat.Read);
            var shop = SaveFile.Inspect(shopPath, ShopSaveFormat.Read);
            reads += 2;
            foreach (var state in new[] { main.State, shop.State })
            {
                switch (state)
                {
                    case SaveFileState.Missing: missing++; break;
                    case SaveFileState.Damaged: damaged++; break;
                    case SaveFileState.Unreadable: unreadable++; break;
                }
            }

            if (main.Record is { } datos)
            {
                if (RaceNames.IsWhole(datos.Monedas, datos.NombreDelJugador)) { whole++; } else { torn++; }
            }

            if (shop.Record is { } tienda)
            {
                if (tienda.ValorColor == tienda.ValorPolera) { whole++; } else { torn++; }
            }
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"reads {reads} whole {whole} missing {missing} damaged {damaged} unreadable {unreadable} torn {torn}"));
        return damaged + unreadable + torn == 0 ? 0 : 1;
    }
}

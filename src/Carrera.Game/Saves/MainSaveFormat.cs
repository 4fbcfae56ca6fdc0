/*
 * Writes and reads the main save as a single class record in .NET's binary record format. Write
 * sends the header, the class declaration and the values through NrbfWriter, while Read lets
 * NrbfRecordReader check the class name and fetch members by name, so both directions depend on
 * the same name strings.
 */
using Carrera.Scripts;

namespace Carrera.Saves;

/// <summary>The main save file: one class record with the coins, the player's name and the ad removal.</summary>
internal static class MainSaveFormat
{
    public const string ClassName = "CargarYGuardar+DatosAGuardar";

    private const int RootId = 1;
    private const int NameId = 3;

    /// <summary>
    /// Values follow the declaration without names, so this order must match the order of the
    /// writes in Write.
    /// </summary>
    private static readonly NrbfMember[] Members =
    [
        NrbfMember.Int32("Monedas"),
        NrbfMember.String("NombreDelJugador"),
        NrbfMember.Boolean("AnunciosEliminadosComprado"),
    ];

    public static void Write(Stream stream, CargarYGuardar.DatosAGuardar datos)
    {
        using var writer = new NrbfWriter(stream);
        writer.HeaderAndLibrary();
        writer.ClassWithMembersAndTypesRecord(RootId, ClassName, Members);
        writer.Int32(datos.Monedas);
        // A null name still fills its place with a null record, and Read returns it as null.
        if (datos.NombreDelJugador is null)
        {
            writer.ObjectNull();
        }
        else
        {
            writer.ObjectString(NameId, datos.NombreDelJugador);
        }

        writer.Boolean(datos.AnunciosEliminadosComprado);
        writer.MessageEnd();
    }

    /// <exception cref="InvalidDataException">The bytes hold no readable main record.</exception>
    public static CargarYGuardar.DatosAGuardar Read(byte[] bytes)
    {
        return NrbfRecordReader.Read(bytes, ClassName, static record => new CargarYGuardar.DatosAGuardar(
            NrbfRecordReader.Int32(record, "Monedas"),
            NrbfRecordReader.NullableString(record, "NombreDelJugador"),
            NrbfRecordReader.Boolean(record, "AnunciosEliminadosComprado")));
    }
}

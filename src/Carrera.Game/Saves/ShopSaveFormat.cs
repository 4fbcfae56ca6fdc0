using Carrera.Scripts;

namespace Carrera.Saves;

/// <summary>
/// The shop save file: one class record with the four catalogues; the owned flags follow the record as
/// boolean arrays that the members point to.
/// </summary>
internal static class ShopSaveFormat
{
    public const string ClassName = "CargarYGuardarTienda+DatosAGuardar";

    private const int RootId = 1;
    private const int FirstArrayId = 3;

    private static readonly NrbfMember[] Members =
    [
        NrbfMember.Int32("ValorColor"),
        NrbfMember.BooleanArray("ColorComprado"),
        NrbfMember.Int32("UltimoColorEquipado"),
        NrbfMember.Int32("ValorPolera"),
        NrbfMember.BooleanArray("PoleraComprado"),
        NrbfMember.Int32("UltimaPoleraEquipada"),
        NrbfMember.Int32("ValorPantalon"),
        NrbfMember.BooleanArray("PantalonComprado"),
        NrbfMember.Int32("UltimoPantalonEquipado"),
        NrbfMember.Int32("ValorSombrero"),
        NrbfMember.BooleanArray("SombreroComprado"),
        NrbfMember.Int32("UltimoSombreroEquipado"),
        NrbfMember.Boolean("Actualizacion1"),
    ];

    /// <exception cref="ArgumentException">The state has a catalogue the shop could not work with.</exception>
    public static void Write(Stream stream, CargarYGuardarTienda.DatosAGuardar datos)
    {
        if (datos.Problema() is string problema)
        {
            throw new ArgumentException($"The shop state cannot be saved: {problema}.", nameof(datos));
        }

        using var writer = new NrbfWriter(stream);
        writer.HeaderAndLibrary();
        writer.ClassWithMembersAndTypesRecord(RootId, ClassName, Members);
        writer.Int32(datos.ValorColor);
        writer.MemberReference(FirstArrayId);
        writer.Int32(datos.UltimoColorEquipado);
        writer.Int32(datos.ValorPolera);
        writer.MemberReference(FirstArrayId + 1);
        writer.Int32(datos.UltimaPoleraEquipada);
        writer.Int32(datos.ValorPantalon);
        writer.MemberReference(FirstArrayId + 2);
        writer.Int32(datos.UltimoPantalonEquipado);
        writer.Int32(datos.ValorSombrero);
        writer.MemberReference(FirstArrayId + 3);
        writer.Int32(datos.UltimoSombreroEquipado);
        writer.Boolean(datos.Actualizacion1);
        writer.BooleanArray(FirstArrayId, datos.ColorComprado!);
        writer.BooleanArray(FirstArrayId + 1, datos.PoleraComprado!);
        writer.BooleanArray(FirstArrayId + 2, datos.PantalonComprado!);
        writer.BooleanArray(FirstArrayId + 3, datos.SombreroComprado!);

        writer.MessageEnd();
    }

    /// <summary>
    /// Reads a shop record as stored; one written before the hat list grew may lack <c>Actualizacion1</c>.
    /// What the record gets wrong but can be mended is left to <see cref="CargarYGuardarTienda.DatosAGuardar.Reparar"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes hold no shop record.</exception>
    public static CargarYGuardarTienda.DatosAGuardar Read(byte[] bytes)
    {
        return NrbfRecordReader.Read(bytes, ClassName, static record => new CargarYGuardarTienda.DatosAGuardar
        {
            ValorColor = NrbfRecordReader.Int32(record, "ValorColor"),
            ColorComprado = NrbfRecordReader.BooleanArray(record, "ColorComprado"),
            UltimoColorEquipado = NrbfRecordReader.Int32(record, "UltimoColorEquipado"),
            ValorPolera = NrbfRecordReader.Int32(record, "ValorPolera"),
            PoleraComprado = NrbfRecordReader.BooleanArray(record, "PoleraComprado"),
            UltimaPoleraEquipada = NrbfRecordReader.Int32(record, "UltimaPoleraEquipada"),
            ValorPantalon = NrbfRecordReader.Int32(record, "ValorPantalon"),
            PantalonComprado = NrbfRecordReader.BooleanArray(record, "PantalonComprado"),
            UltimoPantalonEquipado = NrbfRecordReader.Int32(record, "UltimoPantalonEquipado"),
            ValorSombrero = NrbfRecordReader.Int32(record, "ValorSombrero"),
            SombreroComprado = NrbfRecordReader.BooleanArray(record, "SombreroComprado"),
            UltimoSombreroEquipado = NrbfRecordReader.Int32(record, "UltimoSombreroEquipado"),
            Actualizacion1 = NrbfRecordReader.OptionalBoolean(record, "Actualizacion1"),
        });
    }
}

namespace Carrera.Saves;

/// <summary>
/// One member of a class record as the file declares it: its name, its binary type and the
/// primitive type that goes with it (none for a string).
/// </summary>
internal readonly record struct NrbfMember(string Name, byte BinaryType, byte? PrimitiveType)
{
    private const byte BinaryTypePrimitive = 0;
    private const byte BinaryTypeString = 1;
    private const byte BinaryTypePrimitiveArray = 7;

    public static NrbfMember Int32(string name) => new(name, BinaryTypePrimitive, NrbfWriter.PrimitiveInt32);

    public static NrbfMember Boolean(string name) => new(name, BinaryTypePrimitive, NrbfWriter.PrimitiveBoolean);

    public static NrbfMember String(string name) => new(name, BinaryTypeString, null);

    public static NrbfMember BooleanArray(string name) => new(name, BinaryTypePrimitiveArray, NrbfWriter.PrimitiveBoolean);
}

using System.Globalization;
using System.Text;
using Carrera.Scripts;

namespace Carrera.Saves;

/// <summary>
/// A ghost file: one recorded run, little-endian. "CGHO", the layout's version (2 bytes), poses per second (1 byte),
/// the course's name (1 byte of length, then UTF-8), the finish time (4-byte float), the pose count (4 bytes), then 15
/// bytes per pose: x, y, z (4-byte floats), the heading in 65 536ths of a turn (2 bytes) and the flags (1 byte: run,
/// air, dead). A 70-second run is about 10 KB.
/// </summary>
/// <remarks>
/// A file from a newer version of the game may lay its poses out otherwise: it is recognised by its version and refused
/// whole (<see cref="NewerVersion"/>) rather than read as damage.
/// </remarks>
internal static class GhostFormat
{
    /// <summary>The layout this game writes and reads.</summary>
    public const ushort Version = 1;

    /// <summary>Far above any run: an hour of poses and the header.</summary>
    public const int MaxBytes = 64 + (((int)BestTimesFormat.MaxSeconds * GrabacionFantasma.PosesPorSegundo) + 2) * PoseBytes;

    private const int PoseBytes = 15;
    private const float MaxCoordinate = 100_000f;
    private const byte RunFlag = 1;
    private const byte AirFlag = 2;
    private const byte DeadFlag = 4;
    private static readonly byte[] Magic = "CGHO"u8.ToArray();

    public static void Write(Stream stream, GrabacionFantasma grabacion)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(grabacion);
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write((byte)GrabacionFantasma.PosesPorSegundo);
        byte[] name = Encoding.UTF8.GetBytes(grabacion.Circuito);
        writer.Write(checked((byte)name.Length));
        writer.Write(name);
        writer.Write(grabacion.Segundos);
        writer.Write(grabacion.Poses.Count);
        foreach (var pose in grabacion.Poses)
        {
            writer.Write(pose.Posicion.X);
            writer.Write(pose.Posicion.Y);
            writer.Write(pose.Posicion.Z);
            writer.Write((ushort)((long)MathF.Round(pose.Giro / 360f * 65536f) & 0xFFFF));
            writer.Write((byte)((pose.Corriendo ? RunFlag : 0) | (pose.EnElAire ? AirFlag : 0) | (pose.Muerto ? DeadFlag : 0)));
        }
    }

    /// <summary>The version of a file that starts as a ghost file and was written by a newer game, or null.</summary>
    public static int? NewerVersion(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < Magic.Length + 2 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return null;
        }

        int version = BitConverter.ToUInt16(bytes, Magic.Length);
        return version > Version ? version : null;
    }

    /// <exception cref="InvalidDataException">The bytes hold no ghost of this version.</exception>
    public static GrabacionFantasma Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false), Encoding.UTF8);
            Require(reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic), "not a ghost file");
            ushort version = reader.ReadUInt16();
            Require(version == Version, string.Create(CultureInfo.InvariantCulture, $"version {version}, not {Version}"));
            Require(reader.ReadByte() == GrabacionFantasma.PosesPorSegundo, "poses at another rate");
            int nameLength = reader.ReadByte();
            string course = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(reader.ReadBytes(nameLength));
            Require(course.Length > 0 && course.Length <= BestTimesFormat.MaxNameLength && !course.Any(char.IsControl), "a course name that cannot be one");
            float seconds = reader.ReadSingle();
            Require(float.IsFinite(seconds) && seconds > 0f && seconds <= BestTimesFormat.MaxSeconds, "an impossible finish time");
            int count = reader.ReadInt32();
            Require(count >= 1 && count <= (seconds * GrabacionFantasma.PosesPorSegundo) + 2, "a pose count that does not fit the time");
            Require(bytes.Length - reader.BaseStream.Position == (long)count * PoseBytes, "poses missing or left over");
            var poses = new PoseFantasma[count];
            for (int i = 0; i < count; i++)
            {
                poses[i] = Pose(reader);
            }

            return new GrabacionFantasma(course, seconds, poses);
        }
        catch (Exception e) when (e is EndOfStreamException or DecoderFallbackException)
        {
            throw new InvalidDataException("cut short or not UTF-8 (" + e.Message + ")", e);
        }
    }

    private static PoseFantasma Pose(BinaryReader reader)
    {
        var position = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        Require(float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z)
            && Math.Abs(position.X) <= MaxCoordinate && Math.Abs(position.Y) <= MaxCoordinate && Math.Abs(position.Z) <= MaxCoordinate, "a pose off any course");
        float heading = reader.ReadUInt16() / 65536f * 360f;
        byte flags = reader.ReadByte();
        Require((flags & ~(RunFlag | AirFlag | DeadFlag)) == 0, "a pose with unknown flags");
        return new PoseFantasma(position, heading, (flags & RunFlag) != 0, (flags & AirFlag) != 0, (flags & DeadFlag) != 0);
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }
}

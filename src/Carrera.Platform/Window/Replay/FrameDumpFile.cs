/*
 * Stores a frame dump as one flat binary stream and rebuilds it from that stream. Write and Read
 * are mirror images: the stream holds no field names or offsets, so each value is known only by
 * its position, and a change to one method needs the same change in the other. Lists are preceded
 * by their element count, and small private helpers in matching pairs handle vectors, matrices and
 * integer lists. A magic number and a version come first, and Read checks both before it
 * interprets anything else.
 */
using System.Text;

namespace Carrera.Platform.Window.Replay;

/// <summary>Reads and writes <see cref="FrameDump"/> files: a small little-endian binary layout of our own.</summary>
public static class FrameDumpFile
{
    /// <summary>
    /// Written little-endian, the lowest byte comes first, so the file begins with the bytes 43 52
    /// 46 44, which read as CRFD in a hex view.
    /// </summary>
    private const uint Magic = 0x44465243; // "CRFD"
    /// <summary>
    /// Raise this with any change to the layout, because Read accepts only an equal version and has
    /// no other way to notice that fields have moved.
    /// </summary>
    private const int Version = 3;

    /// <summary>Writes the dump to a file, replacing it.</summary>
    public static void Write(FrameDump dump, string path)
    {
        // Checked before File.Create, which empties an existing file, so a null dump leaves the
        // old file as it was.
        ArgumentNullException.ThrowIfNull(dump);
        using var w = new BinaryWriter(File.Create(path), Encoding.UTF8);
        w.Write(Magic);
        w.Write(Version);
        w.Write(dump.Width);
        w.Write(dump.Height);
        w.Write(dump.SceneWidth);
        w.Write(dump.SceneHeight);
        WriteVector(w, dump.ClearColor);
        w.Write(dump.HasScene);
        WriteMatrix(w, dump.ViewProjection);
        WriteVector(w, dump.ToSun);
        WriteVector(w, dump.Zenith);
        WriteVector(w, dump.Horizon);
        w.Write(dump.Meshes.Count);
        foreach (var m in dump.Meshes)
        {
            // This one count serves positions, normals and colours alike, so a mesh must have as
            // many normals as positions and four colour bytes per position. Otherwise Read would
            // take everything after it from the wrong place. A mesh of 3 vertices and 3 indices
            // takes 4 + 36 + 36 + 12 + 4 + 6 = 98 bytes.
            w.Write(m.Positions.Length);
            foreach (var p in m.Positions)
            {
                WriteVector(w, p);
            }

            foreach (var n in m.Normals)
            {
                WriteVector(w, n);
            }

            // Writing a byte array adds no length of its own; Read works it out as four times the
            // vertex count.
            w.Write(m.Colors);
            w.Write(m.Indices.Length);
            foreach (ushort i in m.Indices)
            {
                w.Write(i);
            }
        }

        w.Write(dump.Batches.Count);
        foreach (var b in dump.Batches)
        {
            // The sky's batch carries -1 here and no instances, so the number is signed and isn't
            // always an index into the meshes.
            w.Write(b.Mesh);
            // The enum's number is what is stored, so reordering DumpBatchKind or inserting a
            // member in the middle changes the meaning of existing files. The same holds for
            // DumpOverlayKind below.
            w.Write((int)b.Kind);
            w.Write(b.Instances.Length);
            foreach (var m in b.Instances)
            {
                WriteMatrix(w, m);
            }
        }

        w.Write(dump.Overlay.Count);
        foreach (var op in dump.Overlay)
        {
            w.Write((int)op.Kind);
            w.Write(op.Values.Length);
            foreach (float v in op.Values)
            {
                w.Write(v);
            }

            w.Write(op.Color);
            // BinaryWriter can't write a null string, so null is stored as an empty one and Read
            // turns empty back into null. An empty text therefore also returns as null.
            w.Write(op.Text ?? string.Empty);
            w.Write(op.Font);
        }

        w.Write(dump.FontPath ?? string.Empty);
        WriteInts(w, dump.FontSizes);
        WriteInts(w, dump.Codepoints);
        w.Write(dump.Shaders.Count);
        foreach (var (name, source) in dump.Shaders)
        {
            w.Write(name);
            w.Write(source);
        }

        w.Write(dump.Uniforms.Count);
        foreach (var (name, values) in dump.Uniforms)
        {
            w.Write(name);
            w.Write(values.Length);
            foreach (float v in values)
            {
                w.Write(v);
            }
        }
    }

    /// <summary>Reads a dump written by <see cref="Write"/>.</summary>
    /// <exception cref="InvalidDataException">The file is not a frame dump of this version.</exception>
    public static FrameDump Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        if (r.ReadUInt32() != Magic || r.ReadInt32() != Version)
        {
            throw new InvalidDataException($"{path} is not a frame dump of version {Version}.");
        }

        // Initialisers run in the order written, so these lines must keep the order of the writes,
        // not just name the same properties.
        var dump = new FrameDump
        {
            Width = r.ReadInt32(),
            Height = r.ReadInt32(),
            SceneWidth = r.ReadInt32(),
            SceneHeight = r.ReadInt32(),
            ClearColor = ReadVector(r),
            HasScene = r.ReadBoolean(),
            ViewProjection = ReadMatrix(r),
            ToSun = ReadVector(r),
            Zenith = ReadVector(r),
            Horizon = ReadVector(r),
        };
        int meshes = r.ReadInt32();
        for (int i = 0; i < meshes; i++)
        {
            int count = r.ReadInt32();
            var positions = new Vector3[count];
            var normals = new Vector3[count];
            for (int v = 0; v < count; v++)
            {
                positions[v] = ReadVector(r);
            }

            for (int v = 0; v < count; v++)
            {
                normals[v] = ReadVector(r);
            }

            var colors = r.ReadBytes(count * 4);
            var indices = new ushort[r.ReadInt32()];
            for (int k = 0; k < indices.Length; k++)
            {
                indices[k] = r.ReadUInt16();
            }

            dump.Meshes.Add(new DumpMesh(positions, normals, colors, indices));
        }

        int batches = r.ReadInt32();
        for (int i = 0; i < batches; i++)
        {
            int mesh = r.ReadInt32();
            var kind = (DumpBatchKind)r.ReadInt32();
            var instances = new Matrix4x4[r.ReadInt32()];
            for (int k = 0; k < instances.Length; k++)
            {
                instances[k] = ReadMatrix(r);
            }

            dump.Batches.Add(new DumpBatch(mesh, kind, instances));
        }

        int ops = r.ReadInt32();
        for (int i = 0; i < ops; i++)
        {
            var kind = (DumpOverlayKind)r.ReadInt32();
            var values = new float[r.ReadInt32()];
            for (int k = 0; k < values.Length; k++)
            {
                values[k] = r.ReadSingle();
            }

            uint color = r.ReadUInt32();
            string text = r.ReadString();
            int font = r.ReadInt32();
            dump.Overlay.Add(new DumpOverlayOp(kind, values, color, text.Length == 0 ? null : text, font));
        }

        string fontPath = r.ReadString();
        dump.FontPath = fontPath.Length == 0 ? null : fontPath;
        dump.FontSizes.AddRange(ReadInts(r));
        dump.Codepoints.AddRange(ReadInts(r));
        int shaders = r.ReadInt32();
        for (int i = 0; i < shaders; i++)
        {
            // C# evaluates the key in the brackets before the right-hand side, so the name is read
            // first and the source second, as they were written.
            dump.Shaders[r.ReadString()] = r.ReadString();
        }

        int uniforms = r.ReadInt32();
        for (int i = 0; i < uniforms; i++)
        {
            string name = r.ReadString();
            var values = new float[r.ReadInt32()];
            for (int k = 0; k < values.Length; k++)
            {
                values[k] = r.ReadSingle();
            }

            dump.Uniforms[name] = values;
        }

        return dump;
    }

    private static void WriteVector(BinaryWriter w, Vector3 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
        w.Write(v.Z);
    }

    private static void WriteMatrix(BinaryWriter w, in Matrix4x4 m)
    {
        // Row by row, 16 floats or 64 bytes, with no transposing; ReadMatrix fills the same cells
        // in the same order.
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                w.Write(m[row, column]);
            }
        }
    }

    private static void WriteInts(BinaryWriter w, List<int> values)
    {
        w.Write(values.Count);
        foreach (int v in values)
        {
            w.Write(v);
        }
    }

    /// <summary>
    /// Arguments are evaluated left to right, which gives X, Y, Z as WriteVector stored them.
    /// </summary>
    private static Vector3 ReadVector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    private static Matrix4x4 ReadMatrix(BinaryReader r)
    {
        var m = default(Matrix4x4);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                m[row, column] = r.ReadSingle();
            }
        }

        return m;
    }

    private static int[] ReadInts(BinaryReader r)
    {
        var values = new int[r.ReadInt32()];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = r.ReadInt32();
        }

        return values;
    }
}

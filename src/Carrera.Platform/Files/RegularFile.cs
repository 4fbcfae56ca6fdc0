using System.Runtime.InteropServices;

namespace Carrera.Platform.Files;

/// <summary>
/// Reads files that a person may have replaced with anything: only a regular file (links followed) is
/// opened, and only up to a size cap. A FIFO would block the open forever and a link to a device such
/// as /dev/zero would never end, so both are refused before any byte is read.
/// </summary>
public static partial class RegularFile
{
    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 0x0001;
    private const int StatxBufferBytes = 256;
    private const int StatxModeOffset = 28;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int ChunkBytes = 64 * 1024;
    private const int NotPermitted = 1;
    private const int NoSuchCall = 38;

    private static bool _statxWorks = true;

    /// <summary>Reads the whole file at <paramref name="path"/>.</summary>
    /// <param name="path">The file to read.</param>
    /// <param name="maxBytes">The largest file that is accepted.</param>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="NotRegularFileException">Something is there, but not a regular file.</exception>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{path} does not exist", path);
        }

        if (!IsRegular(path))
        {
            throw new NotRegularFileException(path);
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        using var bytes = new MemoryStream();
        byte[] chunk = new byte[Math.Min(ChunkBytes, maxBytes + 1)];
        int read;

        // The length a file reports is not trusted: it may grow while it is read.
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
            {
                throw new InvalidDataException($"{path} is larger than {maxBytes} bytes");
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Whether <paramref name="path"/>, its links followed, is a regular file.</summary>
    /// <param name="path">The path to look at.</param>
    public static bool IsRegular(string path)
    {
        // Elsewhere a FIFO or device file cannot stand where the game keeps its files.
        if (!OperatingSystem.IsLinux() || !_statxWorks)
        {
            return File.Exists(path);
        }

        byte[] status = new byte[StatxBufferBytes];
        int result;
        try
        {
            result = Statx(AtCurrentDirectory, path, 0, StatxType, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than statx: the check is skipped rather than every file refused.
            _statxWorks = false;
            return File.Exists(path);
        }

        if (result != 0)
        {
            // A kernel without statx, or a sandbox that forbids it (older container profiles), says nothing about the file.
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchCall or NotPermitted)
            {
                _statxWorks = false;
                return File.Exists(path);
            }

            return false;
        }

        int mode = BitConverter.ToUInt16(status, StatxModeOffset);
        return (mode & FileTypeMask) == RegularFileType;
    }

    // statx has one layout on every Linux architecture, unlike stat.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int directory, string path, int flags, uint mask, [Out] byte[] status);
}

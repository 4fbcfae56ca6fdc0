namespace Carrera.Platform.Files;

/// <summary>A path names a FIFO, a device, a socket or a directory where a regular file was expected.</summary>
public sealed class NotRegularFileException : IOException
{
    /// <summary>Makes the exception with the general message.</summary>
    public NotRegularFileException()
        : base("not a regular file")
    {
    }

    /// <summary>Makes the exception for one path.</summary>
    /// <param name="path">The path that is not a regular file.</param>
    public NotRegularFileException(string path)
        : base($"{path} is not a regular file")
    {
    }

    /// <summary>Makes the exception with a message and its cause.</summary>
    /// <param name="message">What went wrong.</param>
    /// <param name="innerException">The cause.</param>
    public NotRegularFileException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}

namespace Carrera.Content;

/// <summary>The hats a racer of the intro's pictures can wear.</summary>
internal enum PictureHat
{
    /// <summary>Bare hair.</summary>
    None,

    /// <summary>A red cap, its peak to one side.</summary>
    Cap,

    /// <summary>A gold crown with three points.</summary>
    Crown,
}

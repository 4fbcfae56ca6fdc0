namespace Carrera.Platform.Input;

/// <summary>A direction of the gamepad's left stick that an axis follows when none of its keys is held.</summary>
public enum StickAxis
{
    /// <summary>The axis follows no stick.</summary>
    None,

    /// <summary>Left and right, right positive.</summary>
    LeftX,

    /// <summary>Down and up, up positive.</summary>
    LeftY,
}

namespace Carrera.Content.Racers;

/// <summary>The moving parts of a racer figure, each a child object that the animation turns.</summary>
public enum RacerBone
{
    /// <summary>"Cuerpo": the whole figure above the feet; it bobs, falls over and squashes.</summary>
    Body,

    /// <summary>"Cadera": the hips, parent of the torso and the legs.</summary>
    Hips,

    /// <summary>"Torso": the chest, parent of the head and the arms; it leans and twists.</summary>
    Torso,

    /// <summary>"Cabeza": the head with the face, the hair and the hat.</summary>
    Head,

    /// <summary>"BrazoIzquierdo": hangs from the left shoulder (local −x; the figure faces local +z and its right is +x).</summary>
    ArmLeft,

    /// <summary>"BrazoDerecho": hangs from the right shoulder (local +x).</summary>
    ArmRight,

    /// <summary>"PiernaIzquierda": hangs from the left hip joint.</summary>
    LegLeft,

    /// <summary>"PiernaDerecha": hangs from the right hip joint.</summary>
    LegRight,
}

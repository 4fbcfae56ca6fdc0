namespace Carrera.Platform.Scenes;

/// <summary>The placement of a scene object: position, rotation and scale, local and in the world.</summary>
/// <remarks>
/// The world matrix, its inverse and the world rotation are kept once worked out, until this object's or a parent's
/// local placement or the parent itself changes: physics, triggers and the camera ask for them many times a step. A
/// kept value is the very one working it out again would give, so the cache changes no result.
/// </remarks>
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // What is kept; the flags say which of it is current. A child keeps its world matrix or rotation only while its
    // parent keeps the same, so a change stops walking down where it meets an object that keeps nothing.
    private Matrix4x4 _world;
    private Matrix4x4 _worldInverse;
    private Quaternion _worldRotation;
    private bool _worldKept;
    private bool _worldInverseKept;
    private bool _worldRotationKept;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            ForgetWorldPlacement();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            ForgetWorldPlacement();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            ForgetWorldPlacement();
            NoteArrangementChange();
        }
    }

    /// <summary>The world matrix: scale, then rotation, then translation, then the parent's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_worldKept)
            {
                var local = LocalMatrix;
                _world = _parent == null ? local : local * _parent.WorldMatrix;
                _worldKept = true;
            }

            return _world;
        }
    }

    /// <summary>The matrix of the local placement: scale, then rotation, then translation.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => _parent == null ? LocalPosition : Vector3.Transform(LocalPosition, _parent.WorldMatrix);
        set
        {
            if (_parent == null)
            {
                LocalPosition = value;
                return;
            }

            LocalPosition = Vector3.Transform(value, _parent.WorldInverse);
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            if (!_worldRotationKept)
            {
                // A root keeps its own rotation too, so that a change to it reaches the children that kept theirs.
                _worldRotation = _parent == null ? _localRotation : Quaternion.Concatenate(_localRotation, _parent.Rotation);
                _worldRotationKept = true;
            }

            return _worldRotation;
        }

        set => LocalRotation = _parent == null
            ? value
            : Quaternion.Normalize(Quaternion.Concatenate(value, Quaternion.Inverse(_parent.Rotation)));
    }

    /// <summary>The world scale, ignoring any skew a rotated parent may add.</summary>
    public Vector3 WorldScale => _parent == null ? LocalScale : LocalScale * _parent.WorldScale;

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>Local rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>The object's forward direction in the world (its local +z).</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The object's right direction in the world (its local +x).</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's up direction in the world (its local +y).</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Moves the object by a world-space offset.</summary>
    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Turns the object by Euler angles in degrees about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Angles.FromEuler(eulerDegrees), LocalRotation));

    /// <summary>The inverse of the world matrix, as <see cref="Matrix4x4.Invert"/> gives it (NaN throughout when there is none).</summary>
    private Matrix4x4 WorldInverse
    {
        get
        {
            if (!_worldInverseKept)
            {
                Matrix4x4.Invert(WorldMatrix, out _worldInverse);
                _worldInverseKept = true;
            }

            return _worldInverse;
        }
    }

    /// <summary>Marks the world placement of this object and everything below it as out of date.</summary>
    private void ForgetWorldPlacement()
    {
        if (!_worldKept && !_worldRotationKept && !_worldInverseKept)
        {
            return;
        }

        _worldKept = false;
        _worldInverseKept = false;
        _worldRotationKept = false;
        foreach (var child in _children)
        {
            child.ForgetWorldPlacement();
        }
    }

    /// <summary>Sets world position and rotation in one call.</summary>
    public void SetPlacement(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }
}

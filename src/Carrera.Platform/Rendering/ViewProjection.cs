namespace Carrera.Platform.Rendering;

/// <summary>
/// Where a camera looks from and how it projects the world onto the screen. The camera looks along its
/// object's forward (+z) with its up (+y), and the world's +x shows to the right of a camera that looks
/// along +z: the left-handed view the game's placements are written for.
/// </summary>
/// <remarks>
/// Matrices follow System.Numerics (row vectors: <c>clip = world × View × Projection</c>); depth runs
/// from −1 at the near plane to 1 at the far plane, as OpenGL expects.
/// </remarks>
public readonly struct ViewProjection
{
    /// <summary>Nearest distance drawn.</summary>
    public const float NearPlane = 0.1f;

    /// <summary>Farthest distance drawn.</summary>
    public const float FarPlane = 800f;

    private ViewProjection(Vector3 position, Quaternion rotation, Matrix4x4 view, Matrix4x4 projection)
    {
        Position = position;
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        View = view;
        Projection = projection;
        Combined = view * projection;
    }

    /// <summary>The camera's position in the world.</summary>
    public Vector3 Position { get; }

    /// <summary>The direction the camera looks, a unit vector.</summary>
    public Vector3 Forward { get; }

    /// <summary>World to camera: x right, y up, z ahead.</summary>
    public Matrix4x4 View { get; }

    /// <summary>Camera to clip space.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>World to clip space.</summary>
    public Matrix4x4 Combined { get; }

    /// <summary>The view of a camera at this placement.</summary>
    /// <param name="position">The camera's world position.</param>
    /// <param name="rotation">The camera's world rotation.</param>
    /// <param name="fieldOfViewDegrees">Vertical field of view.</param>
    /// <param name="aspect">Screen width over height.</param>
    public static ViewProjection ForCamera(Vector3 position, Quaternion rotation, float fieldOfViewDegrees, float aspect)
    {
        var world = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation)) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(world, out var view);
        float f = 1f / MathF.Tan(Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 360f);
        const float n = NearPlane, far = FarPlane;
        var projection = new Matrix4x4(
            f / MathF.Max(aspect, 1e-4f), 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + n) / (far - n), 1f,
            0f, 0f, -2f * far * n / (far - n), 0f);
        return new ViewProjection(position, rotation, view, projection);
    }

    /// <summary>Where a world point shows on a screen of this size, in pixels from the top-left corner.</summary>
    /// <returns>False when the point lies behind the camera (or nearer than the near plane), where it does not show.</returns>
    public bool TryWorldToScreen(Vector3 world, Vector2 screenSize, out Vector2 screen)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), Combined);
        if (clip.W < NearPlane)
        {
            screen = default;
            return false;
        }

        float x = clip.X / clip.W;
        float y = clip.Y / clip.W;
        screen = new Vector2((x + 1f) * 0.5f * screenSize.X, (1f - y) * 0.5f * screenSize.Y);
        return true;
    }
}

/*
 * Checks the camera's projection from world to screen and its depth range. Expected values follow
 * from the conventions in use: an unturned camera looks along +z, screen y grows downwards, and
 * depth runs from -1 to 1.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Rendering;

public class ViewProjectionTests
{
    private static readonly Vector2 Screen = new(1920f, 1080f);

    [Fact]
    public void TryWorldToScreen_PointStraightAhead_LandsInTheMiddle()
    {
        // A turn of 180 degrees about y makes the camera at z = 10 look along -z, so the point at
        // z = 0 is ahead, in the middle of 1920 by 1080.
        var view = ViewProjection.ForCamera(new Vector3(0f, 2f, 10f), Angles.FromEuler(0f, 180f, 0f), 60f, 16f / 9f);

        Assert.True(view.TryWorldToScreen(new Vector3(0f, 2f, 0f), Screen, out var at));
        Assert.Equal(960f, at.X, 2);
        Assert.Equal(540f, at.Y, 2);
    }

    [Fact]
    public void TryWorldToScreen_CameraLookingAlongZ_ShowsPlusXOnTheRightAndPlusYHigher()
    {
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f);

        view.TryWorldToScreen(new Vector3(1f, 1f, 5f), Screen, out var at);

        Assert.True(at.X > 960f);
        Assert.True(at.Y < 540f);
    }

    [Fact]
    public void TryWorldToScreen_PointBehindTheCamera_DoesNotShow()
    {
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f);

        Assert.False(view.TryWorldToScreen(new Vector3(0f, 0f, -3f), Screen, out _));
    }

    [Theory]
    [InlineData(ViewProjection.NearPlane, -1f)]
    [InlineData(ViewProjection.FarPlane, 1f)]
    public void Combined_NearAndFarPlanes_MapToTheEndsOfTheDepthRange(float distance, float depth)
    {
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f);

        // The point lies straight ahead at the plane's distance. Dividing by W turns clip space
        // into the depth that is compared.
        var clip = Vector4.Transform(new Vector4(0f, 0f, distance, 1f), view.Combined);

        Assert.Equal(depth, clip.Z / clip.W, 3);
    }
}

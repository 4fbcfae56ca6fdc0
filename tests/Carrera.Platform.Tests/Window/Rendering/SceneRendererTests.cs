/*
 * Tests the arithmetic SceneRenderer uses to decide what is drawn and how, without opening a
 * window. PackInstance is checked for its matrix layout and GroundBelow for the surface it finds
 * under a point. The rest are visibility and size checks against a camera at the origin looking
 * along positive Z with a 60 degree view, so the expected values can be worked out by hand from
 * the tangent of 30 degrees.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Window.Rendering;

namespace Carrera.Platform.Tests.Window.Rendering;

public class SceneRendererTests
{
    [Fact]
    public void PackInstance_ColourRidesInTheRowTheShaderUnpacks()
    {
        // Scale comes first, so the translation stays (1, 2, 3) and is not doubled.
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(1f, 2f, 3f);

        var packed = SceneRenderer.PackInstance(world, new Vector4(0.1f, 0.2f, 0.3f, 0.4f));

        // raylib's order is the transpose: translation in the last column, the colour in the bottom row.
        Assert.Equal(new Vector4(1f, 2f, 3f, 0f), new Vector4(packed.M14, packed.M24, packed.M34, 0f));
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), new Vector4(packed.M41, packed.M42, packed.M43, packed.M44));
        // The diagonal is the same in both layouts, so the scale stays where it was.
        Assert.Equal(2f, packed.M11);
    }

    [Fact]
    public void GroundBelow_SeveralSurfaces_TakesTheHighestUnderThePointButNotItsOwnParts()
    {
        var host = new HeadlessHost().Load(s =>
        {
            s.CreateObject("Racer");
            // A child of the racer: its top, at 0.9, would otherwise win over the platform.
            s.CreateObject("Escudo", s.Find("Racer"));
            s.CreateObject("Suelo");
            s.CreateObject("Plataforma");
            s.CreateObject("Techo");
        });
        var racer = host.Get("Racer");
        (Vector3, Vector3, SceneObject)[] receivers =
        [
            (new(-1f, 0.8f, -1f), new(1f, 0.9f, 1f), host.Get("Escudo")),
            (new(-10f, -1f, -10f), new(10f, 0f, 10f), host.Get("Suelo")),
            (new(-1f, 0f, -1f), new(1f, 0.5f, 1f), host.Get("Plataforma")),
            (new(-1f, 3f, -1f), new(1f, 3.5f, 1f), host.Get("Techo")),
        ];

        // The candidates are judged by their tops: the platform at 0.5 beats the ground at 0, and
        // the roof lies above the point.
        Assert.Equal(0.5f, SceneRenderer.GroundBelow(new Vector3(0f, 1f, 0f), 30f, receivers, racer));
        // Outside the platform's one-unit reach, only the ground is left.
        Assert.Equal(0f, SceneRenderer.GroundBelow(new Vector3(5f, 1f, 5f), 30f, receivers, racer));
        Assert.Null(SceneRenderer.GroundBelow(new Vector3(50f, 1f, 0f), 30f, receivers, racer));
        // The ground is 40 below, past the 30 allowed.
        Assert.Null(SceneRenderer.GroundBelow(new Vector3(5f, 40f, 5f), 30f, receivers, racer));
    }

    /// <summary>
    /// At depth 20 the view reaches 20 * tan 30° = 11.5 to each side, so 11 shows and 30 does not,
    /// unless the radius is large enough to reach back in. At -0.5 the centre is behind the camera
    /// but the sphere of radius 1 still crosses it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 1f, true)]
    [InlineData(0f, 0f, -20f, 1f, false)]
    [InlineData(0f, 0f, -0.5f, 1f, true)]
    [InlineData(0f, 0f, 300f, 1f, false)]
    [InlineData(30f, 0f, 20f, 1f, false)]
    [InlineData(-30f, 0f, 20f, 1f, false)]
    [InlineData(0f, 30f, 20f, 1f, false)]
    [InlineData(11f, 0f, 20f, 1f, true)]
    [InlineData(30f, 0f, 20f, 20f, true)]
    public void MayShow_ThingsBehindTheCameraOffToTheSideOrPastTheFog_AreLeftOut(float x, float y, float z, float radius, bool shows)
    {
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f);

        Assert.Equal(shows, SceneRenderer.MayShow(view, new Vector3(x, y, z), radius, fogEnd: 190f));
    }

    [Theory]
    [InlineData(1f, 10f, 62.35f)]
    [InlineData(2f, 10f, 124.7f)]
    [InlineData(1f, 40f, 15.59f)]
    public void PixelsAcross_GrowsWithSizeAndShrinksWithDistance(float size, float distance, float pixels)
    {
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f);
        var world = Matrix4x4.CreateScale(size, size / 2f, size / 4f) * Matrix4x4.CreateTranslation(3f, 0f, distance);

        // 720 / (2 * 10 * tan 30°) = 62.35 pixels for one unit at depth 10. The largest of the
        // three scales counts, and the depth is measured along the view, so the 3 units sideways
        // change nothing.
        Assert.Equal(pixels, SceneRenderer.PixelsAcross(view, world, screenHeight: 720f), 0.05f);
    }

    /// <summary>
    /// Doubled and turned by 0.7, the box reaches 10 * (cos 0.7 + sin 0.7) = 14.1 towards the
    /// camera: from 210 that leaves 195.9, past the fog end at 190, but from 196 only 181.9. The
    /// stretched box is far beyond the fog, yet an uneven scale always gives false.
    /// </summary>
    public static TheoryData<string, Matrix4x4, bool> FogCases => new()
    {
        { "wholly past", Matrix4x4.CreateTranslation(0f, 0f, 200f), true },
        { "its near face inside", Matrix4x4.CreateTranslation(0f, 0f, 194f), false },
        { "turned and doubled, wholly past", Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(0f, 0f, 210f), true },
        { "turned and doubled, its corner inside", Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(0f, 0f, 196f), false },
        { "stretched one way", Matrix4x4.CreateScale(1f, 3f, 1f) * Matrix4x4.CreateTranslation(0f, 0f, 300f), false },
        { "around the camera", Matrix4x4.Identity, false },
    };

    [Theory]
    [MemberData(nameof(FogCases))]
    public void PastFog_OnlyAMeshWhollyBeyondTheFogsEndUnderAnEvenMatrix(string placed, Matrix4x4 world, bool past)
    {
        // A box 10 across: under the first matrix its near face stands 195 from the camera.
        var box = new MeshData("caja", [new(-5f, -5f, -5f), new(5f, 5f, 5f), new(5f, -5f, 5f)], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [0, 1, 2]);
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f);

        // The case's name is the failure message, as the matrices alone would say little.
        Assert.True(past == SceneRenderer.PastFog(view, box, world, fogEnd: 190f), placed);
    }

    /// <summary>
    /// At x = 120 and z = 50 the box starts at x = 50, while the view at its far side, z = 85,
    /// reaches only 49.1. At z = -2 it spans -37 to 33, so part of it is in front of the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 50f, true)]
    [InlineData(0f, 0f, -50f, false)]
    [InlineData(0f, 0f, -2f, true)]
    [InlineData(120f, 0f, 50f, false)]
    [InlineData(60f, 0f, 50f, true)]
    public void BoxMayShow_ALongFlatBoxIsJudgedByItsCornersNotItsSphere(float x, float y, float z, bool shows)
    {
        // A stretch of land 140 wide, 4 high and 70 long: a sphere around it, 78 in radius, reaches the view from all these places.
        var view = ViewProjection.ForCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f);
        var world = Matrix4x4.CreateTranslation(x, y, z);

        Assert.Equal(shows, SceneRenderer.BoxMayShow(view, world, new Vector3(-70f, -2f, -35f), new Vector3(70f, 2f, 35f)));
    }
}

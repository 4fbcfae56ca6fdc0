/*
 * Checks the camera that a ModelView places around a target, and its automatic turning. The first
 * test calls View directly, without a scene; the second needs a host because the yaw changes as
 * frames run.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class ModelViewTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, 1f, 0f)]
    [InlineData(0f, 90f, 1f, 0f)]
    public void View_LooksAtTheFocus_FromTheTargetsFrontTurnedByYaw(float targetHeading, float yaw, float expectX, float expectZ)
    {
        var view = new ModelView { Focus = new Vector3(0f, 1f, 0f), Distance = 4f, Pitch = 0f, Yaw = yaw };
        var target = new Vector3(10f, 0f, -5f);

        var projection = view.View(target, Angles.FromEuler(0f, targetHeading, 0f), 1f);

        // Measured from the focus point, which is Focus added to the target's position. Heading
        // and yaw add up, so 90° in either one moves the camera from +Z to +X.
        var offset = projection.Position - (target + new Vector3(0f, 1f, 0f));
        Assert.Equal(4f, offset.Length(), 3);
        Assert.Equal(expectX * 4f, offset.X, 3);
        Assert.Equal(expectZ * 4f, offset.Z, 3);
        Assert.True(projection.TryWorldToScreen(target + new Vector3(0f, 1f, 0f), new Vector2(100f, 100f), out var centre));
        Assert.Equal(new Vector2(50f, 50f), centre, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void TurnSpeed_CirclesOnUnscaledTime()
    {
        ModelView view = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            view = scene.CreateObject("Vista").AddComponent<ModelView>();
            view.TurnSpeed = 30f;
        });
        // Game time stands still, so only unscaled time can bring the yaw to about 30° after one
        // second.
        host.Engine.Clock.TimeScale = 0f;

        host.RunSeconds(1.0);

        Assert.InRange(view.Yaw, 29f, 31f);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that compare equal within the tolerance must share a hash, so all get the same
        /// one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}

/*
 * Checks that the thread stepping the physics world has roomy search collections for splitting
 * islands, even when another thread built the world. The scene is loaded on the test's thread and
 * stepped on a second one, which then reads the capacities through reflection. The smallest of
 * them must reach ContactRoom.SearchRoom.
 */
using System.Reflection;
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;

namespace Carrera.Platform.Tests.Physics;

public class ContactRoomTests
{
    [Fact]
    public void WorldBuiltOnOneThread_SteppedOnAnother_TheSteppingThreadsSplitSearchesHaveRoom()
    {
        // The window builds the scene on a worker and steps it on its own thread.
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Racer(s, new Vector3(0f, 0.5f, 0f));
        });

        int room = -1;
        var stepper = new Thread(() =>
        {
            host.RunSeconds(0.1f);
            // Has to run on the stepping thread, because the collections belong to the thread that
            // asks for them; measured after Join, they would be the test thread's own.
            room = SplitSearchRoom();
        });
        stepper.Start();
        stepper.Join();

        Assert.True(room >= ContactRoom.SearchRoom, $"the stepping thread's split searches hold {room}");
    }

    /// <summary>The smallest room among this thread's island-split searches.</summary>
    private static int SplitSearchRoom()
    {
        // The helper is looked up by name, so a renamed type or property ends in an exception here
        // and not in a silent pass.
        var helper = typeof(Jitter2.World).Assembly.GetType("Jitter2.Collision.IslandHelper")!;
        int least = int.MaxValue;
        foreach (var name in new[] { "LeftSearchQueue", "RightSearchQueue", "VisitedBodiesLeft", "VisitedBodiesRight" })
        {
            object? search = helper.GetProperty(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!.GetValue(null);
            // EnsureCapacity(0) returns a queue's present capacity without growing it. A
            // collection of an unexpected type counts as 0 and so pulls the minimum down.
            least = Math.Min(least, search switch
            {
                Queue<Jitter2.Dynamics.RigidBody> queue => queue.EnsureCapacity(0),
                List<Jitter2.Dynamics.RigidBody> list => list.Capacity,
                _ => 0,
            });
        }

        return least;
    }
}

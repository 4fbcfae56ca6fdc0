using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;

namespace Carrera.Platform.Tests.Physics;

public class PairTableTests
{
    [Fact]
    public void StillCourseParts_MakeNoPairs_AndTheTableStaysSmall()
    {
        RigidBody racer = null!;
        var host = new HeadlessHost().Load(s =>
        {
            // A floor of overlapping tiles, none of which ever moves: only the racer's pairs are kept.
            for (int i = 0; i < 40; i++)
            {
                PhysicsScene.Box(s, $"tile{i}", new Vector3(0f, -0.5f, i * 0.9f), new Vector3(4f, 1f, 1f));
            }

            racer = PhysicsScene.Racer(s, new Vector3(0f, 0.5f, 10f));
        });
        host.RunSeconds(2);

        var (places, pairs) = host.Physics().PairTableSize;
        Assert.Equal(PairTable.Places, places);
        Assert.InRange(pairs, 1, 4);
        Assert.InRange(racer.Owner.Position.Y, 0f, 0.1f);
    }

    [Fact]
    public void MorePairsThanTheSmallTableHolds_GrowIt_AndEveryContactStillHolds()
    {
        var bodies = new List<RigidBody>();
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            // Boxes stacked in columns, each touching its neighbours: well over a hundred pairs with a body in them.
            for (int x = 0; x < 12; x++)
            {
                for (int z = 0; z < 12; z++)
                {
                    var box = PhysicsScene.Box(s, $"box{x}-{z}", new Vector3(x * 1.05f, 0.5f, z * 1.05f), Vector3.One);
                    bodies.Add(box.Owner.AddComponent<RigidBody>());
                }
            }
        });
        host.RunSeconds(2);

        Assert.True(host.Physics().PairTableSize.Places > PairTable.Places);
        Assert.All(bodies, b => Assert.InRange(b.Owner.Position.Y, 0.4f, 0.6f));
    }
}

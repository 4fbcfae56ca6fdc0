using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Content.Racers;

/// <summary>A racer's name sits just above its head: above the hair, or above the hat it wears, whichever it is.</summary>
public class NameHeightTests
{
    /// <summary>Most the name's place may float over the top of the head or hat, in world units (the head is 0.58 across).</summary>
    private const float Close = 0.2f;

    private static (HeadlessHost Host, SceneObject Figure, RacerBody Body) Make()
    {
        SceneObject figure = null!;
        var host = new HeadlessHost().Load(scene => figure = RacerFigure.Build(scene, "Racer"));
        host.Frame();
        return (host, figure, figure.GetComponent<RacerBody>()!);
    }

    /// <summary>How far the name's place is above the top of <paramref name="worn"/> on the head, at rest.</summary>
    private static float Clearance(SceneObject figure, RacerBody body, MeshData worn)
    {
        float headPivot = body.Bone(RacerBone.Head).LocalPosition.Y + body.Bone(RacerBone.Torso).LocalPosition.Y + body.Bone(RacerBone.Hips).LocalPosition.Y;
        return body.NameAnchor.Position.Y - figure.Position.Y - (headPivot + worn.BoundsMax.Y);
    }

    [Fact]
    public void BareHead_TheNameSitsJustAboveTheHair()
    {
        var (host, figure, body) = Make();
        using (host)
        {
            Assert.InRange(Clearance(figure, body, RacerLooks.Hair), 0.05f, Close);
            Assert.InRange(body.NameAnchor.Position.Y, RacerFigure.Height, RacerFigure.Height + Close + 0.1f);
        }
    }

    [Fact]
    public void EveryHat_TheNameSitsJustAboveIt_AndComesDownAgainWhenTheHatComesOff()
    {
        var (host, figure, body) = Make();
        using (host)
        {
            var hat = body.Slot(RacerSlot.Hat);
            float bare = body.NameAnchor.Position.Y;
            foreach (var worn in RacerLooks.Hats.Skip(1))
            {
                hat.Mesh = worn;
                hat.Owner.IsShown = true;
                body.Hair.IsShown = false;
                host.Frame();

                Assert.InRange(Clearance(figure, body, worn), 0.05f, Close);
            }

            hat.Owner.IsShown = false;
            body.Hair.IsShown = true;
            host.Frame();
            Assert.Equal(bare, body.NameAnchor.Position.Y, 4);
        }
    }
}

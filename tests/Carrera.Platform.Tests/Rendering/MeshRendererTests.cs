/*
 * Checks that a bone's matrix comes from the object bound to it, and from the renderer's own
 * object when no object is bound.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public class MeshRendererTests
{
    [Fact]
    public void BoneMatrix_BoundBone_FollowsItsObjectAndOthersFollowTheRenderer()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var racer = s.CreateObject("Racer");
            racer.Position = new Vector3(5f, 0f, 0f);
            var leg = s.CreateObject("Pierna", racer);
            leg.LocalPosition = new Vector3(0f, 1f, 0f);
            var slot = s.CreateObject("Pantalon", racer).AddComponent<MeshRenderer>();
            slot.Mesh = PrimitiveMeshes.Get(Shape.Capsule);
            slot.Bones = [leg];
        });
        var renderer = host.Get("Pantalon").GetComponent<MeshRenderer>()!;
        // Moving the leg after loading shows that the matrix follows the current pose and not the
        // one at binding time.
        host.Get("Pierna").LocalPosition = new Vector3(0f, 2f, 0f);

        Assert.Equal(new Vector3(5f, 2f, 0f), renderer.BoneMatrix(0).Translation);
        // The list binds bone 0 alone, so bone 1 falls back to the renderer's object, which sits
        // at its parent's position.
        Assert.Equal(new Vector3(5f, 0f, 0f), renderer.BoneMatrix(1).Translation);
    }
}

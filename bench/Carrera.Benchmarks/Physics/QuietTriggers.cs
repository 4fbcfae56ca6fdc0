using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Benchmarks.Physics;

/// <summary>Takes every trigger hook of its object and does nothing with it: the contacts cost what they cost, and nobody dies, so a race stays steady.</summary>
internal sealed class QuietTriggers : Component
{
    protected internal override void OnTriggerEnter(Collider other)
    {
    }

    protected internal override void OnTriggerStay(Collider other)
    {
    }

    protected internal override void OnTriggerExit(Collider other)
    {
    }
}

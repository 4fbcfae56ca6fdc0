using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Carrera.Platform.Physics;

/// <summary>Collects the proxies of a tree query into a list the world reuses, so a query allocates nothing.</summary>
internal readonly struct ProxySink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => into.Add(item);
}

using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Vexholt.Engine.Physics;

/// <summary>Collects tree query results into a reused list, so queries allocate nothing.</summary>
readonly struct ProxySink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => into.Add(item);
}

using System.Reflection;
using Jitter2.Dynamics;

namespace Carrera.Platform.Physics;

/// <summary>
/// Makes room for a body's contacts when the body is made. The physics keeps each body's contacts in a set that
/// makes its storage at the body's first contact; racers reach pieces of the course they never touched all race
/// long, so without this a race step allocates whenever one does. Racers touching each other are linked in a list
/// and share an island's set of bodies, which get the same room. These are the library's own, reached by name:
/// should a later version rename one, its storage is simply made when first needed again.
/// </summary>
internal static class ContactRoom
{
    /// <summary>Room for every racer on one piece at once, and a few more.</summary>
    private const int Contacts = 8;

    /// <summary>Contacts the world keeps ready: more than a race ever holds at once.</summary>
    private const int SpareArbiters = 128;

    /// <summary>Islands the world keeps ready: racers that part split theirs, and each part needs one.</summary>
    private const int SpareIslands = 16;

    private static readonly FieldInfo? ArbiterPool =
        typeof(Jitter2.World).GetField("arbiterPool", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Contacts each of the world's tables of contacts has room for (the world spreads them over several).</summary>
    private const int ContactsPerTable = 32;

    private static readonly FieldInfo? ArbiterTables =
        typeof(Jitter2.World).GetField("arbiters", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? IslandPool =
        typeof(Jitter2.World).GetField("islandPool", BindingFlags.Instance | BindingFlags.NonPublic);

    // The searches that split an island; each thread has its own, made on its first use.
    private static readonly PropertyInfo?[] SplitSearches = Array.ConvertAll(
        ["LeftSearchQueue", "RightSearchQueue", "VisitedBodiesLeft", "VisitedBodiesRight"],
        name => typeof(Jitter2.Collision.Island).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?.GetProperty(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    /// <summary>Bodies a split search holds at most: every racer's island at once.</summary>
    internal const int SearchRoom = Contacts * 4;

    [ThreadStatic]
    private static bool _searchesReady;

    private static readonly FieldInfo? ConnectionList =
        typeof(Jitter2.Dynamics.RigidBody).GetField("InternalConnections", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? IslandOf =
        typeof(Jitter2.Dynamics.RigidBody).GetField("InternalIsland", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? IslandBodies =
        typeof(Jitter2.Collision.Island).GetField("InternalBodies", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? ContactSet =
        typeof(Jitter2.Dynamics.RigidBody).GetField("InternalContacts", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>
    /// Fills the world's store of spare contacts, which it otherwise fills only as contacts end: a new record for a
    /// contact is made whenever more racers touch more things at once than ever before in the race.
    /// </summary>
    public static void Make(Jitter2.World world)
    {
        if (ArbiterPool?.GetValue(world) is Stack<Arbiter> pool)
        {
            for (int i = pool.Count; i < SpareArbiters; i++)
            {
                pool.Push(new Arbiter());
            }
        }

        if (ArbiterTables?.GetValue(world) is { } tables
            && tables.GetType().GetField("dictionaries", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(tables) is Dictionary<ArbiterKey, Arbiter>[] shards)
        {
            foreach (var shard in shards)
            {
                shard.EnsureCapacity(ContactsPerTable);
            }
        }

        if (IslandPool?.GetValue(world) is Stack<Jitter2.Collision.Island> islands)
        {
            for (int i = islands.Count; i < SpareIslands; i++)
            {
                var island = new Jitter2.Collision.Island();
                (IslandBodies?.GetValue(island) as HashSet<Jitter2.Dynamics.RigidBody>)?.EnsureCapacity(Contacts);
                islands.Push(island);
            }
        }
    }

    /// <summary>
    /// Makes room in the searches that split an island. They belong to each thread, and the world may be built on
    /// another thread than the one that steps it (the window builds the scene on a worker), so the stepping thread
    /// makes its own room before its first step.
    /// </summary>
    public static void MakeSearchesOnThisThread()
    {
        if (_searchesReady)
        {
            return;
        }

        _searchesReady = true;
        foreach (var search in SplitSearches)
        {
            switch (search?.GetValue(null))
            {
                case Queue<Jitter2.Dynamics.RigidBody> queue:
                    queue.EnsureCapacity(SearchRoom);
                    break;
                case List<Jitter2.Dynamics.RigidBody> list:
                    list.EnsureCapacity(SearchRoom);
                    break;
            }
        }
    }

    /// <summary>Makes the room of one body's contacts, links and first island.</summary>
    public static void Make(Jitter2.Dynamics.RigidBody body)
    {
        if (ContactSet?.GetValue(body) is HashSet<Arbiter> set)
        {
            set.EnsureCapacity(Contacts);
        }

        if (ConnectionList?.GetValue(body) is List<Jitter2.Dynamics.RigidBody> list)
        {
            list.EnsureCapacity(Contacts);
        }

        // Racers that touch share an island, which gathers their bodies into the larger one's set: room in each
        // body's first island means a crowd of racers never grows one (islands are reused, set and all).
        if (IslandOf?.GetValue(body) is { } island && IslandBodies?.GetValue(island) is HashSet<Jitter2.Dynamics.RigidBody> bodies)
        {
            bodies.EnsureCapacity(Contacts);
        }
    }
}

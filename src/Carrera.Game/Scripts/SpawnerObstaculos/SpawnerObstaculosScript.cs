using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// Fills its spawn points with obstacles drawn from its list, so a course's obstacles change from race to
/// race: every template is used once before any is used twice.
/// </summary>
public class SpawnerObstaculosScript : Component
{
    public SceneObject[] ObstaculoSpawnPoint = [];
    public Template[] Obstaculos = [];

    protected override void OnWake()
    {
        if (ObstaculoSpawnPoint.Length == 0 || Obstaculos.Length == 0)
        {
            Log.Error("Asegúrate de tener al menos un punto de spawn y un obstáculo.");
            return;
        }

        var pool = new List<int>(Obstaculos.Length);
        foreach (var punto in ObstaculoSpawnPoint)
        {
            if (pool.Count == 0)
            {
                for (int i = 0; i < Obstaculos.Length; i++)
                {
                    pool.Add(i);
                }
            }

            int k = Random.Range(0, pool.Count);
            CreateInstance(Obstaculos[pool[k]], punto.Position, Quaternion.Identity);
            pool.RemoveAt(k);
            Destroy(punto);
        }
    }
}

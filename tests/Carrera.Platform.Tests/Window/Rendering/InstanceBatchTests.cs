using Carrera.Platform.Window.Rendering;

namespace Carrera.Platform.Tests.Window.Rendering;

public class InstanceBatchTests
{
    [Fact]
    public void SortNearestFirst_OrdersByDistanceAndKeepsTheOrderOfEquallyFarOnes()
    {
        var batch = new InstanceBatch();
        float[] distances = [30f, -5f, 12f, 5f, 5f, 60f];
        for (int i = 0; i < distances.Length; i++)
        {
            // The packed layout: translation in the last column, a tag for the test in the colour row.
            batch.Add(SceneRenderer.PackInstance(Matrix4x4.CreateTranslation(0f, 0f, distances[i]), new Vector4(i)));
        }

        batch.SortNearestFirst(Vector3.Zero);

        int[] order = batch.Items.Take(batch.Count).Select(m => (int)m.M41).ToArray();
        Assert.Equal([1, 3, 4, 2, 0, 5], order);
    }
}

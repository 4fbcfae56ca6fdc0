/*
 * Checks that a Picture refuses unusable sizes and keeps its shapes in the order they were added.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Platform.Tests.Ui;

public sealed class PictureTests
{
    /// <summary>
    /// NaN is a case of its own because every ordered comparison with it is false, so a plain "not
    /// above zero" test would let it in.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, -1f)]
    [InlineData(float.NaN, 10f)]
    [InlineData(float.PositiveInfinity, 10f)]
    public void New_WithoutAPositiveSize_Throws(float width, float height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Picture(width, height));

    [Fact]
    public void Shapes_KeepTheOrderTheyWereAddedIn_AndAPolygonNeedsThreeCorners()
    {
        var picture = new Picture(100f, 50f)
            .Gradient(Vector2.Zero, new Vector2(100f, 50f), Color.White, Color.Black)
            .Circle(new Vector2(50f, 25f), 10f, Color.White)
            .Polygon(Color.Black, Vector2.Zero, Vector2.One, new Vector2(0f, 1f));

        Assert.Equal([typeof(PictureGradient), typeof(PictureEllipse), typeof(PicturePolygon)], picture.Shapes.Select(s => s.GetType()));
        Assert.Throws<ArgumentException>(() => picture.Polygon(Color.White, Vector2.Zero, Vector2.One));
        // The rejected two-corner polygon must leave the list as it was.
        Assert.Equal(3, picture.Shapes.Count);
    }
}

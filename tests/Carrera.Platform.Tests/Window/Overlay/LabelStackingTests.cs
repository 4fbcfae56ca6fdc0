using Carrera.Platform.Window.Overlay;
using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Tests.Window.Overlay;

public class LabelStackingTests
{
    [Fact]
    public void Stack_FiveNamesOnTheStartLine_NoneCoversAnotherAndTheNearestStays()
    {
        // Five racers side by side 150 px apart, each name 190 px wide: the names overlap their neighbours'.
        var boxes = Enumerable.Range(0, 5).Select(i => new RectangleF(100f + (150f * i), 300f, 190f, 30f)).ToList();
        var nearest = boxes[0];

        LabelStacking.Stack(boxes, [10f, 10.2f, 10.5f, 11f, 12f]);

        Assert.Equal(nearest, boxes[0]);
        for (int i = 0; i < boxes.Count; i++)
        {
            Assert.Equal(100f + (150f * i), boxes[i].X);
            for (int j = i + 1; j < boxes.Count; j++)
            {
                Assert.False(boxes[i].IntersectsWith(boxes[j]), $"name {i} {boxes[i]} covers name {j} {boxes[j]}");
            }
        }

        // Every other name goes up one row: two rows are enough for a line of racers.
        Assert.Equal(2, boxes.Select(b => b.Y).Distinct().Count());
    }

    [Fact]
    public void Stack_NamesApart_StayWhereTheirRacersAre()
    {
        var boxes = new List<RectangleF> { new(0f, 100f, 50f, 20f), new(60f, 100f, 50f, 20f), new(0f, 200f, 50f, 20f) };
        var before = boxes.ToList();

        LabelStacking.Stack(boxes, [10f, 10f, 10f]);

        Assert.Equal(before, boxes);
    }

    [Fact]
    public void Stack_ThreeNamesOnOneSpot_StackUpInOrderOfDistance()
    {
        var boxes = Enumerable.Repeat(new RectangleF(500f, 400f, 120f, 20f), 3).ToList();

        LabelStacking.Stack(boxes, [10f, 10.5f, 11f]);

        Assert.Equal(400f, boxes[0].Y);
        Assert.True(boxes[1].Bottom < boxes[0].Top);
        Assert.True(boxes[2].Bottom < boxes[1].Top);
    }

    [Fact]
    public void Stack_ARacerWellBehindAnother_KeepsItsNameOverItself()
    {
        // The player 7 units from the camera, a rival running 5 units further on, their names overlapping on screen:
        // pushed up, the rival's name would sit over the racer beyond it, so the nearer name covers it instead.
        var boxes = new List<RectangleF> { new(560f, 260f, 160f, 30f), new(540f, 245f, 150f, 26f) };
        var before = boxes.ToList();

        LabelStacking.Stack(boxes, [7f, 7f * LabelStacking.SideBySide * 1.05f]);

        Assert.Equal(before, boxes);
    }
}

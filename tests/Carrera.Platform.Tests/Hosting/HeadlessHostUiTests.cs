using Carrera.Platform.Hosting;
using Carrera.Platform.Tests.Ui;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Hosting;

public class HeadlessHostUiTests
{
    [Theory]
    [InlineData("DragónÍgneo")]
    [InlineData("Drago\u0301nI\u0301gneo")]
    [InlineData("Peña Ñandú ü")]
    public void Label_AccentedText_SurvivesUnchanged(string text)
    {
        var host = new HeadlessHost().Load(s =>
            s.CreateObject("NombreDelJugadorText", OverlayBuilder.Canvas(s)).AddComponent<Label>().Text = text);
        host.RunFrames(2);

        Assert.Equal(text, host.Label("NombreDelJugadorText"), StringComparer.Ordinal);
        var shown = host.Ui().VisibleElements.Single(o => o.Name == "NombreDelJugadorText");
        Assert.Equal(text, shown.GetComponent<Label>()!.Text, StringComparer.Ordinal);
    }

    [Fact]
    public void Label_OfAButton_ReadsTheLabelBelowIt()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var button = OverlayBuilder.Button(s, OverlayBuilder.Canvas(s), "BotonVerAnuncio", Vector2.Zero);
            s.CreateObject("TextoVerAnuncio", button.Owner).AddComponent<Label>().Text = "Ver anuncio";
        });

        Assert.Equal("Ver anuncio", host.Label("BotonVerAnuncio"));
    }

    [Fact]
    public void Helpers_WrongTargets_Throw()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Panel", OverlayBuilder.Canvas(s)));

        Assert.Throws<InvalidOperationException>(() => host.Click("Panel"));
        Assert.Throws<InvalidOperationException>(() => host.Label("Panel"));
        Assert.Throws<InvalidOperationException>(() => host.IsVisible("Nadie"));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Drag(Vector2.Zero, Vector2.One, frames: 0));
    }

    [Theory]
    [InlineData("Canvas")]
    [InlineData("Interior")]
    public void IsVisible_CanvasAboveSwitchedOff_HidesEverythingOnIt(string canvasName)
    {
        var host = new HeadlessHost().Load(s =>
        {
            var inner = s.CreateObject("Interior", OverlayBuilder.Canvas(s));
            inner.AddComponent<Canvas>();
            OverlayBuilder.Button(s, inner, "Jugar", Vector2.Zero);
        });
        Assert.True(host.IsVisible("Jugar"));

        host.Get(canvasName).GetComponent<Canvas>()!.Enabled = false;
        host.Frame();

        Assert.False(host.IsVisible("Jugar"));
        Assert.DoesNotContain(host.Get("Jugar"), host.Ui().VisibleElements);
        Assert.False(host.Click("Jugar"));
    }

    [Fact]
    public void Click_OnASmallerScreen_FindsTheButtonAtItsScaledPlace()
    {
        var log = new ClickLog();
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            var button = OverlayBuilder.Button(s, canvas, "Pausa", Vector2.Zero, log);
            var rect = button.Owner.GetComponent<UiRect>()!;
            rect.Anchor = new Vector2(1f, 0f);
            rect.Pivot = new Vector2(1f, 0f);
        });
        host.SetScreenSize(1280, 720);

        Assert.True(host.Click("Pausa"));
        Assert.False(host.ClickAt(new Vector2(1920f - 100f, 50f)));
        Assert.Equal(["Pausa"], log);
    }
}

/*
 * Checks which button takes a mouse click when elements are hidden, disabled, nested or stacked.
 * Scenes come from OverlayBuilder, whose buttons add their name to the shared log when clicked.
 * The host's Click returns whether the named button itself took the click, so a test reads both
 * that result and the log, which shows whether some other button got it. Tests about press, hover
 * and release set the mouse by hand and run a frame after each change, so that the UI sees it.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class ButtonClickTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the log starts empty every
    /// time.
    /// </summary>
    private readonly ClickLog _log = [];

    [Fact]
    public void Click_VisibleButton_RunsItsHandlersOnce()
    {
        var host = new HeadlessHost().Load(s => OverlayBuilder.Button(s, OverlayBuilder.Canvas(s), "Jugar", Vector2.Zero, _log));

        Assert.True(host.Click("Jugar"));
        Assert.Equal(["Jugar"], _log);
    }

    [Theory]
    [InlineData("Tienda")]
    [InlineData("Menu")]
    public void Click_ButtonUnderAHiddenPanel_TakesNoClick(string hiddenPanel)
    {
        var host = new HeadlessHost().Load(s =>
        {
            var menu = OverlayBuilder.Panel(s, OverlayBuilder.Canvas(s), "Menu");
            var shop = OverlayBuilder.Panel(s, menu, "Tienda");
            OverlayBuilder.Button(s, shop, "Comprar", Vector2.Zero, _log);
        });
        // Hiding either the direct parent or the grandparent must be enough; the button's own
        // IsShown is left alone.
        host.Get(hiddenPanel).IsShown = false;

        Assert.False(host.Click("Comprar"));
        Assert.False(host.IsVisible("Comprar"));
        Assert.DoesNotContain(host.Get("Comprar"), host.Ui().VisibleElements);
        Assert.Empty(_log);
    }

    [Fact]
    public void Click_DisabledButton_IgnoredAndNotPassedToTheButtonBehind()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Detras", Vector2.Zero, _log);
            OverlayBuilder.Button(s, canvas, "QuitarAnuncios", Vector2.Zero, _log).Interactable = false;
        });

        // Both buttons fill the same rectangle and the disabled one, created last, is in front. It
        // swallows the click, so the log stays empty.
        Assert.False(host.Click("QuitarAnuncios"));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Click_ImageInFront_BlocksOnlyWhenItBlocksClicks(bool blocks, bool expectedClick)
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Jugar", Vector2.Zero, _log);
            // The panel stretches over the whole canvas and is created after the button, so it
            // lies in front of it.
            OverlayBuilder.Panel(s, canvas, "Fundido", blocks);
        });

        Assert.Equal(expectedClick, host.Click("Jugar"));
    }

    [Fact]
    public void Click_ButtonCoveredByAnotherButton_TheFrontOneTakesIt()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Detras", Vector2.Zero, _log);
            // Detras spans x from 860 to 1060 and Delante from 910 to 1110, so the centre of
            // Detras at 960 lies under Delante.
            OverlayBuilder.Button(s, canvas, "Delante", new Vector2(50f, 0f), _log);
        });

        Assert.False(host.Click("Detras"));
        Assert.Equal(["Delante"], _log);
    }

    [Fact]
    public void Click_CanvasWithHigherSortOrder_TakesTheClickFirst()
    {
        var host = new HeadlessHost().Load(s =>
        {
            // Created first, so only the sort order of 5 can put it in front of the other canvas.
            OverlayBuilder.Button(s, OverlayBuilder.Canvas(s, "Emergente", sortOrder: 5), "Cerrar", Vector2.Zero, _log);
            OverlayBuilder.Button(s, OverlayBuilder.Canvas(s, "Base"), "Jugar", Vector2.Zero, _log);
        });

        Assert.False(host.Click("Jugar"));
        Assert.Equal(["Cerrar"], _log);
        // Visible elements are listed from back to front, so the last one is the frontmost.
        Assert.Equal(host.Get("Cerrar"), host.Ui().VisibleElements[^1]);
    }

    [Fact]
    public void Click_LabelAndIconInsideTheButton_StillReachTheButton()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var button = OverlayBuilder.Button(s, OverlayBuilder.Canvas(s), "Jugar", Vector2.Zero, _log);
            s.CreateObject("Texto", button.Owner).AddComponent<Label>().Text = "Jugar";
            var icon = s.CreateObject("Icono", button.Owner);
            // A 40×40 icon covers the button's centre, so a click there meets the child before the
            // button.
            icon.AddComponent<UiRect>().Size = new Vector2(40f, 40f);
            icon.AddComponent<Image>();
        });

        Assert.True(host.Click("Jugar"));
    }

    [Fact]
    public void Release_OnAnotherButtonOrAfterTheButtonWasHidden_TakesNoClick()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "A", new Vector2(-300f, 0f), _log);
            OverlayBuilder.Button(s, canvas, "B", new Vector2(300f, 0f), _log);
        });
        // Button centres in pixels: the screen centre (960, 540) moved by -300 and +300.
        var a = new Vector2(660f, 540f);
        var b = new Vector2(1260f, 540f);

        // First case: the press lands on A and the release on B, so neither is clicked.
        host.Drag(a, b, frames: 3);
        host.Engine.Input.SetMouse(a, leftDown: true);
        // The press needs a frame of its own while A is still shown; otherwise hiding A would come
        // before the press and the second case would not be tested.
        host.Frame();
        host.Get("A").IsShown = false;
        host.Engine.Input.SetMouse(a, leftDown: false);
        host.Frame();

        Assert.Empty(_log);
    }

    [Fact]
    public void Press_HeldOnButton_ShowsPressedAndHovered()
    {
        var host = new HeadlessHost().Load(s => OverlayBuilder.Button(s, OverlayBuilder.Canvas(s), "Jugar", Vector2.Zero));
        var button = host.Get("Jugar").GetComponent<Button>()!;

        host.Engine.Input.SetMouse(new Vector2(960f, 540f), leftDown: false);
        host.Frame();
        Assert.True(button.IsHovered);
        Assert.False(button.IsPressed);

        host.Engine.Input.SetMouse(new Vector2(960f, 540f), leftDown: true);
        host.Frame();
        Assert.True(button.IsPressed);

        // The mouse button stays down while the pointer leaves, which must end the pressed look as
        // well as the hover.
        host.Engine.Input.SetMouse(new Vector2(10f, 10f), leftDown: true);
        host.Frame();
        Assert.False(button.IsPressed);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void Click_HandlerThrows_LoggedAndTheNextHandlerStillRuns()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var button = OverlayBuilder.Button(s, OverlayBuilder.Canvas(s), "Jugar", Vector2.Zero);
            button.OnClick(() => throw new InvalidOperationException("roto"));
            button.OnClick(() => _log.Add("segundo"));
        });
        // With rethrowing off, the exception ends in the log and does not come out of the frame,
        // so the second handler can be observed.
        host.Engine.RethrowHookExceptions = false;

        Assert.True(host.Click("Jugar"));
        Assert.Equal(["segundo"], _log);
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("roto", StringComparison.Ordinal));
    }
}

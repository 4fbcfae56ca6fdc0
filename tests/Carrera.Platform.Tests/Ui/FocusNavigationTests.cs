/*
 * Checks keyboard and gamepad focus in the overlay: the order in which buttons are reached, what
 * activates them, and what clears the focus. Each test builds a scene in a HeadlessHost, sends
 * presses through it and reads the focused button's name. Clicked buttons add their names to the
 * shared _log, so it shows what was activated and in which order. A SpaceProbe in the menu scene
 * shows whether a press also reached the game as a jump.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Tests.Application;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class FocusNavigationTests
{
    private readonly ClickLog _log = [];

    /// <summary>
    /// The buttons are created out of reading order, so creation order cannot pass for it. Y grows
    /// downwards: Jugar at -200 is first, then Tienda and Opciones from left to right at 0, then
    /// Salir at 200. The last three must be skipped, one being disabled, one not navigable and one
    /// inside a hidden panel.
    /// </summary>
    private HeadlessHost Menu() => new HeadlessHost(identity: TestGame.Identity).Load(s =>
    {
        var canvas = OverlayBuilder.Canvas(s);
        OverlayBuilder.Button(s, canvas, "Salir", new Vector2(0f, 200f), _log);
        OverlayBuilder.Button(s, canvas, "Opciones", new Vector2(300f, 0f), _log);
        OverlayBuilder.Button(s, canvas, "Tienda", new Vector2(-300f, 0f), _log);
        OverlayBuilder.Button(s, canvas, "Jugar", new Vector2(0f, -200f), _log);
        OverlayBuilder.Button(s, canvas, "Desactivado", new Vector2(0f, 350f), _log).Interactable = false;
        OverlayBuilder.Button(s, canvas, "Salto", new Vector2(600f, 350f), _log).Navigable = false;
        var hidden = OverlayBuilder.Panel(s, canvas, "PanelOculto");
        OverlayBuilder.Button(s, hidden, "Oculto", new Vector2(-600f, 350f), _log);
        hidden.IsShown = false;
        s.CreateObject("Jugador").AddComponent<SpaceProbe>();
    });

    private static string? Focused(HeadlessHost host) => host.Ui().FocusedButton?.Owner.Name;

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("South")]
    public void Tab_ReachesEveryFocusableButtonInReadingOrder_AndActivatesIt(string activation)
    {
        var host = Menu();
        string[] order = ["Jugar", "Tienda", "Opciones", "Salir"];

        foreach (var name in order)
        {
            host.PressKey(Key.Tab);
            Assert.Equal(name, Focused(host));
            Assert.True(host.Get(name).GetComponent<Button>()!.HasFocus);
            if (activation == "South")
            {
                host.PressButton(GamepadButton.South);
            }
            else
            {
                host.PressKey(Enum.Parse<Key>(activation));
            }
        }

        // One more Tab after the last button wraps round to the first.
        host.PressKey(Key.Tab);
        Assert.Equal("Jugar", Focused(host));
        Assert.Equal(order, _log);
        // The focused button uses up the press, so Space and South must not make the player jump
        // as well.
        Assert.Equal(0, host.Get("Jugador").GetComponent<SpaceProbe>()!.Jumps);
    }

    [Fact]
    public void ShiftTab_NoFocus_StartsFromTheLastAndGoesBack()
    {
        var host = Menu();
        // Shift is pressed and not released, so it is down for both Tabs.
        host.Engine.Input.Press(Key.Shift);

        host.PressKey(Key.Tab);
        Assert.Equal("Salir", Focused(host));
        host.PressKey(Key.Tab);
        Assert.Equal("Opciones", Focused(host));
    }

    [Fact]
    public void DPad_InAGrid_ReachesEveryButtonSpatially()
    {
        var host = new HeadlessHost(identity: TestGame.Identity).Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "A", new Vector2(-150f, -100f), _log);
            OverlayBuilder.Button(s, canvas, "B", new Vector2(150f, -100f), _log);
            OverlayBuilder.Button(s, canvas, "C", new Vector2(-150f, 100f), _log);
            OverlayBuilder.Button(s, canvas, "D", new Vector2(150f, 100f), _log);
        });
        (GamepadButton Press, string Expected)[] path =
        [
            (GamepadButton.DPadDown, "A"), (GamepadButton.DPadRight, "B"), (GamepadButton.DPadDown, "D"),
            (GamepadButton.DPadLeft, "C"), (GamepadButton.DPadUp, "A"), (GamepadButton.DPadUp, "A"),
        ];

        foreach (var (press, expected) in path)
        {
            host.PressButton(press);
            Assert.Equal(expected, Focused(host));
        }

        host.PressButton(GamepadButton.South);
        // Six moves and one South give one click, so moving the focus never activates a button.
        Assert.Equal(["A"], _log);
    }

    [Fact]
    public void Tab_MenuCoveredByAPanel_FocusesOnlyThePanelsButtons()
    {
        var host = new HeadlessHost(identity: TestGame.Identity).Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Jugar", Vector2.Zero, _log);
            OverlayBuilder.Button(s, OverlayBuilder.Panel(s, canvas, "PanelTienda"), "CerrarTienda", new Vector2(0f, 300f), _log);
        });

        // The second Tab would reach Jugar if it were a candidate; with one button left, the focus
        // comes back to it.
        host.PressKey(Key.Tab);
        host.PressKey(Key.Tab);

        Assert.Equal("CerrarTienda", Focused(host));
    }

    [Fact]
    public void Space_WithNoFocus_IsTheJumpAndClicksNothing()
    {
        var host = Menu();

        host.PressKey(Key.Space);
        host.PressButton(GamepadButton.South);
        host.PressKey(Key.Enter);

        // Two of the three presses count as jumps, since nothing has the focus to take them. This
        // is the counterpart of the zero in the Tab test.
        Assert.Equal(2, host.Get("Jugador").GetComponent<SpaceProbe>()!.Jumps);
        Assert.Empty(_log);
    }

    [Fact]
    public void Focus_MousePressOrFocusedButtonHidden_ClearsIt()
    {
        var host = Menu();
        host.PressKey(Key.Tab);
        host.ClickAt(new Vector2(10f, 10f));
        Assert.Null(Focused(host));

        host.PressKey(Key.Tab);
        host.Get("Jugar").IsShown = false;
        // The focus is checked after a frame has run with the button hidden, and the button's own
        // HasFocus must agree with the UI.
        host.Frame();
        Assert.Null(Focused(host));
        Assert.False(host.Get("Jugar").GetComponent<Button>()!.HasFocus);
    }
}

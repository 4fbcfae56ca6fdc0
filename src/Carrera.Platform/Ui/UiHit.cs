namespace Carrera.Platform.Ui;

/// <summary>What a point of the screen reaches: a button, a joystick's area, or nothing (empty or blocked).</summary>
internal readonly record struct UiHit(Button? Button, Joystick? Joystick);

using Carrera.Platform.Application;
using Carrera.Platform.Input;
using Carrera.Platform.Settings;

namespace Carrera.Platform.Tests.Application;

/// <summary>A game of the tests' own, "Pista", with a few settings of its own and a small key map.</summary>
internal static class TestGame
{
    public const string Jump = "Jump";

    public const string Back = "Back";

    public static GameIdentity Identity { get; } = new()
    {
        Name = "Pista",
        Settings = OwnSettings.Of(new OwnSettingsTable<TestOwnSettings>(new TestOwnSettings())
            .Add(key: "helpPage", kind: SettingKinds.WebPage, get: static o => o.HelpPage, set: static (o, v) => o with { HelpPage = v! })
            .Add(key: "unitId", kind: SettingKinds.PlainText, get: static o => o.UnitId, set: static (o, v) => o with { UnitId = v! })
            .Add(key: "keyword", kind: SettingKinds.PlainText, get: static o => o.Keyword, set: static (o, v) => o with { Keyword = v! })
            .Add(key: "dragSpeed", kind: SettingKinds.Number(0.2f, 2f), get: static o => o.DragSpeed, set: static (o, v) => o with { DragSpeed = v })
            .Add(key: "invertDrag", kind: SettingKinds.Switch, get: static o => o.InvertDrag, set: static (o, v) => o with { InvertDrag = v })),
        Keys = new KeyMap
        {
            Axes = new Dictionary<string, AxisBinding>
            {
                ["Vertical"] = new() { Positive = new() { Keys = [Key.W, Key.Up] }, Negative = new() { Keys = [Key.S, Key.Down] }, Stick = StickAxis.LeftY },
                ["Horizontal"] = new() { Positive = new() { Keys = [Key.D, Key.Right] }, Negative = new() { Keys = [Key.A, Key.Left] }, Stick = StickAxis.LeftX },
            },
            Actions = new Dictionary<string, InputBinding>
            {
                [Jump] = new() { Keys = [Key.Space], Buttons = [GamepadButton.South] },
                [Back] = new() { Keys = [Key.Escape], Buttons = [GamepadButton.East, GamepadButton.Start] },
            },
            Back = Back,
        },
    };

    /// <summary>The settings as the test game starts with them: the platform's defaults and its own.</summary>
    public static GameSettings Defaults { get; } = new() { Own = new TestOwnSettings() };
}

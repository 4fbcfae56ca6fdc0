using Carrera.Platform.Input;
using Raylib_cs;

namespace Carrera.Platform.Tests.Window.Input;

public sealed class DeviceKeysTests
{
    /// <summary>The window reads each of our keys from the device key of its name (the modifiers from both of theirs).</summary>
    [Fact]
    public void EveryKey_ButTheTwoSidedModifiers_HasADeviceKeyOfItsName()
    {
        var missing = Enum.GetNames<Key>()
            .Where(static n => n is not (nameof(Key.Shift) or nameof(Key.Control) or nameof(Key.Alt)))
            .Where(static n => !Enum.TryParse<KeyboardKey>(n, out _))
            .ToList();

        Assert.Empty(missing);
    }
}

using Carrera.Platform.Settings;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Settings;

/// <summary>Mapping lines for gamepads the input library does not know, handed to it when the window opens.</summary>
public sealed class GamepadMappingsSettingTests
{
    private const string Line = "030000005e0400008e02000010010000,Mando propio,a:b0,b:b1,x:b2,y:b3,start:b7,platform:Linux,";

    [Theory]
    [InlineData(Line, true)]
    [InlineData(Line + "\n" + Line, true)]
    [InlineData(Line + "\t", false)]
    [InlineData("\u001b]0;title\u0007", false)]
    [InlineData(null, false)]
    public void Variable_MappingLines_TakenWithNewlinesOnly(string? value, bool taken)
    {
        // Past the longest list accepted: a whole database pasted by mistake, or not a list at all.
        value ??= new string('a', GameSettings.MaxGamepadMappingsLength + 1);
        var result = SettingsLoader.Load(TestGame.Identity, null, name => name == "PISTA_GAMEPAD_MAPPINGS" ? value : null);

        Assert.Equal(taken ? value : null, result.Settings.GamepadMappings);
        Assert.Equal(taken ? 0 : 1, result.Problems.Count);
    }
}

using System.Text.Json;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>The settings file's known keys with their values, and what was wrong with it.</summary>
internal readonly record struct SettingsFileContents(List<(SettingField Field, JsonElement Value, string Key)> Values, List<LogLine> Problems);

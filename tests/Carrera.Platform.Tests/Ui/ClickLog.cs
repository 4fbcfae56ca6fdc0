namespace Carrera.Platform.Tests.Ui;

/// <summary>The names of the buttons clicked, in order.</summary>
internal sealed class ClickLog : List<string>;

namespace Carrera.Platform.Tests.Application;

/// <summary>The test game's own settings.</summary>
internal sealed record TestOwnSettings
{
    public string HelpPage { get; init; } = "https://pista.example/help";

    public string UnitId { get; init; } = "unit-0001";

    public string Keyword { get; init; } = "pista";

    public float DragSpeed { get; init; } = 1f;

    public bool InvertDrag { get; init; }
}

namespace Carrera.Platform.Network;

/// <summary>What a finished fetch found, made off the main thread and copied onto its request on the main thread.</summary>
internal sealed record WebOutcome(WebRequestResult Result, int StatusCode, string Text, string Error)
{
    public static WebOutcome Failed(WebRequestResult result, string error) => new(result, 0, "", error);
}

namespace Carrera.Platform.Ads;

/// <summary>Why an ad did not load or did not open; its text is the message.</summary>
/// <param name="Message">A readable account ("No ad to show.").</param>
public sealed record AdError(string Message)
{
    /// <inheritdoc />
    public override string ToString() => Message;
}

namespace Carrera.Platform.Network;

/// <summary>The rules a web address from settings must pass before the game opens or fetches it.</summary>
public static class WebAddress
{
    /// <summary>
    /// Why <paramref name="text"/> is not an address of a web page to open, or null when it is one:
    /// an absolute http or https URL with a host, no user name or password, and no spaces or control characters
    /// (so it can never pass for several arguments).
    /// </summary>
    public static string? ProblemAsWebPage(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "it is empty";
        }

        foreach (char c in text)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
            {
                return "it contains spaces or control characters";
            }
        }

        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            return "it is not an absolute http or https URL";
        }

        if (uri.Host.Length == 0)
        {
            return "it names no host";
        }

        return uri.UserInfo.Length > 0 ? "it carries a user name or password" : null;
    }

    /// <summary>
    /// Why <paramref name="text"/> may not be the connectivity probe, or null when it may: a web page address
    /// (<see cref="ProblemAsWebPage"/>) over https, or over plain http only when the host is a loopback
    /// address (tests, offline play), since a probe in clear over a real network could be answered by anyone on the way.
    /// </summary>
    public static string? ProblemAsProbe(string? text)
    {
        string? problem = ProblemAsWebPage(text);
        if (problem is not null)
        {
            return problem;
        }

        var uri = new Uri(text!, UriKind.Absolute);
        return uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback ? null : "plain http is accepted only for a loopback host; use https";
    }

    /// <summary>
    /// Why a redirect from <paramref name="from"/> to <paramref name="to"/> may not be followed, or null when
    /// it may: the new address must pass as a probe (<see cref="ProblemAsProbe"/>: plain http for loopback
    /// only), and an https page may not send the request on in clear, so the rule holds for every hop.
    /// </summary>
    public static string? ProblemAsRedirect(Uri from, Uri to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp)
        {
            return "an https page may not send the request on over plain http";
        }

        return ProblemAsProbe(to.AbsoluteUri);
    }
}

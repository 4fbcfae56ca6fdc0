using System.Globalization;
using System.Net;

namespace Carrera.Platform.Network;

public sealed partial class NetworkSystem
{
    /// <summary>More hops than any real page needs; past them the page is taken to send the client in circles.</summary>
    private const int MaxRedirects = 10;

    /// <summary>
    /// Runs one GET to its end and turns every way it can end into an outcome; runs off the main thread.
    /// Redirects are followed here rather than by the transport, so that each new address is checked
    /// before anything connects to it (<see cref="WebAddress.ProblemAsRedirect"/>, and loopback only when so set).
    /// </summary>
    private async Task<WebOutcome> FetchAsync(HttpClient client, Uri uri, CancellationToken cancel)
    {
        try
        {
            for (int hop = 0; ; hop++)
            {
                using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, cancel).ConfigureAwait(false);
                if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                {
                    return await OutcomeAsync(response, cancel).ConfigureAwait(false);
                }

                var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
                if (hop == MaxRedirects)
                {
                    return WebOutcome.Failed(WebRequestResult.ConnectionError, string.Create(CultureInfo.InvariantCulture, $"Too many redirects: more than {MaxRedirects}, the last to '{next}'"));
                }

                if (RedirectProblem(uri, next) is { } problem)
                {
                    return WebOutcome.Failed(WebRequestResult.ConnectionError, $"Redirect from '{uri}' to '{next}' refused: {problem}");
                }

                uri = next;
            }
        }
        catch (TaskCanceledException e) when (e.InnerException is TimeoutException)
        {
            return WebOutcome.Failed(WebRequestResult.ConnectionError, $"Request timed out after {_options.RequestTimeout.TotalSeconds:0.#} s");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return WebOutcome.Failed(WebRequestResult.ConnectionError, "Request aborted");
        }
        catch (HttpRequestException e) when (e.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return WebOutcome.Failed(WebRequestResult.DataProcessingError, Describe(e));
        }
        catch (HttpRequestException e)
        {
            return WebOutcome.Failed(WebRequestResult.ConnectionError, Describe(e));
        }
        catch (InvalidOperationException e)
        {
            // The body came in a character set this runtime does not know.
            return WebOutcome.Failed(WebRequestResult.DataProcessingError, e.Message);
        }
    }

    /// <summary>The statuses the standard handler would follow.</summary>
    private static bool IsRedirect(HttpStatusCode code) => code is HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private string? RedirectProblem(Uri from, Uri to)
    {
        if (WebAddress.ProblemAsRedirect(from, to) is { } problem)
        {
            return problem;
        }

        return _options.LoopbackOnly && _options.Handler is null && !to.IsLoopback ? "only loopback hosts can be reached here" : null;
    }

    private static async Task<WebOutcome> OutcomeAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        string text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        int code = (int)response.StatusCode;
        if (response.IsSuccessStatusCode)
        {
            return new WebOutcome(WebRequestResult.Success, code, text, "");
        }

        string reason = string.IsNullOrEmpty(response.ReasonPhrase) ? "" : " " + response.ReasonPhrase;
        string status = string.Create(CultureInfo.InvariantCulture, $"HTTP/{response.Version} {code}{reason}");
        return new WebOutcome(WebRequestResult.ProtocolError, code, text, status);
    }

    /// <summary>The message, with the cause's own words when the message only points at it.</summary>
    private static string Describe(HttpRequestException e)
    {
        string? cause = e.InnerException?.Message;
        return string.IsNullOrEmpty(cause) || e.Message.Contains(cause, StringComparison.Ordinal) ? e.Message : $"{e.Message} {cause}";
    }
}

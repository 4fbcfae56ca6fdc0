using System.Globalization;

namespace Carrera.Platform.Network;

public sealed partial class NetworkSystem
{
    /// <summary>Runs one GET to its end and turns every way it can end into an outcome; runs off the main thread.</summary>
    private async Task<WebOutcome> FetchAsync(HttpClient client, Uri uri, CancellationToken cancel)
    {
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, cancel).ConfigureAwait(false);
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

    /// <summary>The message, with the cause's own words when the message only points at it.</summary>
    private static string Describe(HttpRequestException e)
    {
        string? cause = e.InnerException?.Message;
        return string.IsNullOrEmpty(cause) || e.Message.Contains(cause, StringComparison.Ordinal) ? e.Message : $"{e.Message} {cause}";
    }
}

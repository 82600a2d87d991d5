/*
 * Asks the servers in the settings one after another with a blocking GET, and takes the time from
 * the Date header of the first successful reply. Ask turns the failures it expects into a log line
 * and null, which sends the loop on to the next server. SaveLoadController passes the result
 * through FallbackToLocalUtcNow when it creates a save.
 */
using System.Globalization;
using System.Net.Http.Headers;

namespace Questfall.Shell.Saving;

/// <summary>Asks public web servers for the time, so that a new save's date does not depend on the device's clock.</summary>
public static class DateTimeHelper
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>
    /// Applies to each server, so three silent ones block the caller for about 15 seconds.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>Blocks until a server answers.</summary>
    /// <returns>The time in UTC, or <see cref="DateTime.MinValue"/> when none does.</returns>
    public static DateTime GetOnlineTime() => GetOnlineTime(GameSettings.Current.EffectiveTimeServers);

    /// <summary>
    /// MinValue is the mark for "no server answered"; any other time passes through unchanged.
    /// </summary>
    public static DateTime FallbackToLocalUtcNow(this DateTime time) => time == DateTime.MinValue ? Time.UtcNow : time;

    internal static DateTime GetOnlineTime(IEnumerable<string> timeServers)
    {
        foreach (var server in timeServers)
        {
            if (Ask(server) is { } time)
            {
                return time;
            }
        }

        return DateTime.MinValue;
    }

    private static DateTime? Ask(string server)
    {
        try
        {
            using var client = new HttpClient { Timeout = Timeout };
            using var request = RequestFor(server);
            // Returns once the headers are in, as the body is not needed.
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            if (!response.IsSuccessStatusCode)
            {
                LogFailure(server, "ProtocolError");
                Log.Info($"HTTP Status Code: {(int)response.StatusCode}");
                return null;
            }

            // The format treats GMT as plain text, so the styles have to say that the time is UTC
            // and keep it from being converted to local time.
            if (response.Headers.NonValidated.TryGetValues("date", out var date) && DateTime.TryParseExact(date.ToString(), DateFormat,
                    CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time))
            {
                return time;
            }

            LogFailure(server, "NoReadableDate");
        }
        catch (HttpRequestException e)
        {
            LogFailure(server, e.HttpRequestError.ToString());
        }
        catch (OperationCanceledException)
        {
            LogFailure(server, "Timeout");
        }
        catch (Exception e) when (e is UriFormatException or NotSupportedException)
        {
            LogFailure(server, "InvalidAddress");
        }

        return null;
    }

    private static HttpRequestMessage RequestFor(string server) => new(HttpMethod.Get, new Uri(server, UriKind.Absolute))
    {
        Headers =
        {
            { "Accept", "text/html, application/xhtml+xml, */*" },
            { "User-Agent", "Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)" },
        },
        Content = new ByteArrayContent([]) { Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") } },
    };

    private static void LogFailure(string server, string status) => Log.Info($"{server} online time lookup unsucessful: {status}");
}

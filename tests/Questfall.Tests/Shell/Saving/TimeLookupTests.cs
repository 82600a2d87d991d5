/*
 * Sets up five time servers through an environment variable, four of them unusable, and expects
 * the lookup to pass over those and return the date of the fifth. The servers are one-shot TCP
 * listeners, each answering on its own background thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Shell.Saving;

/// <summary>Asking a server for the time, on the loopback address.</summary>
public sealed class TimeLookupTests
{
    private const string Date = "Date: Sun, 06 Nov 2033 08:49:37 GMT\r\n";

    [Fact]
    public void TheFirstServerWithAReadableDateGivesTheTime()
    {
        using var player = new ScriptedPlayer();
        // The 503 answer carries a readable date in 2022, so a lookup that ignored the status
        // would return the wrong year.
        player.Host.Environment["QUESTFALL_TIME_SERVERS"] = string.Join(", ",
            "no address",
            Serve("not a web server\r\n"),
            Serve($"HTTP/1.1 503 Busy\r\n{Date.Replace("2033", "2022")}"),
            Serve("HTTP/1.1 200 OK\r\nDate: soon\r\n"),
            Serve($"HTTP/1.1 200 OK\r\n{Date}"));

        var time = DateTimeHelper.GetOnlineTime();

        Assert.Equal((new DateTime(2033, 11, 6, 8, 49, 37), DateTimeKind.Utc), (time, time.Kind));
        Assert.Equal(4, player.Host.Infos.Count(line => line.Contains("online time lookup unsucessful")));
        Assert.Contains("HTTP Status Code: 503", player.Host.Infos);
    }

    /// <summary>Answers one request on the loopback address, which it returns.</summary>
    private static string Serve(string head)
    {
        // Port 0 lets the system pick a free port. Listening starts before the address is
        // returned, so a client can connect before the thread accepts.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        new Thread(() =>
        {
            using var server = listener;
            using var stream = new NetworkStream(server.AcceptSocket(), ownsSocket: true);
            var request = new StreamReader(stream);
            while (!string.IsNullOrEmpty(request.ReadLine()))
            {
            }

            // The head must end in a line break, because the next header is joined straight onto
            // it.
            stream.Write(Encoding.ASCII.GetBytes($"{head}Content-Length: 0\r\n\r\n"));
        })
        { IsBackground = true }.Start();
        return $"http://{listener.LocalEndpoint}";
    }
}

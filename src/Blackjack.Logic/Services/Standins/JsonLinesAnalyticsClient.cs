using System.Globalization;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Services.Standins;

/// <summary>
/// Appends one JSON object per event to "analytics.jsonl" in the data folder; nothing leaves the
/// machine. The API key and the attribution tokens are never written. The file keeps to
/// <see cref="DefaultLimit"/> bytes: then it starts again, the previous one kept as "analytics.jsonl.1".
/// </summary>
public sealed class JsonLinesAnalyticsClient : IAnalyticsClient, IDisposable
{
    public const string FILE_NAME = "analytics.jsonl";

    public const long DefaultLimit = 4L << 20;

    private readonly string filePath;
    private readonly IWallClock clock;
    private readonly long limit;
    private readonly MemoryStream line = new();
    private Utf8JsonWriter? json;
    private FileStream? file;
    private bool failed;

    public JsonLinesAnalyticsClient(string dataFolder, IWallClock clock, long limit = DefaultLimit)
    {
        filePath = Path.Combine(dataFolder, FILE_NAME);
        this.clock = clock;
        this.limit = limit;
        SessionId = Guid.NewGuid().ToString("N");
    }

    public bool IsRecording => !failed;

    public string AgentVersion => "desktop-1";

    public string ReleaseVersion => typeof(JsonLinesAnalyticsClient).Assembly.GetName().Version?.ToString() ?? "0";

    public string SessionId { get; }

    public void Start(AnalyticsStartOptions options) => write("session", "Session-Start", []);

    public void SetVerboseLogging()
    {
        // Every event is written in full already.
    }

    public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        write("events", eventId, parameters);

    public void TrackAttribution(string eventToken) => write("attribution", "Win-Milestone", []);

    public void Dispose()
    {
        close();
        json?.Dispose();
    }

    /// <summary>Closes the file; what a full disk or a vanished folder kept in its buffer is lost, never the game.</summary>
    private void close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[JsonLinesAnalyticsClient] Close: The last events could not be written: " + e.Message);
        }
        file = null;
    }

    private FileStream open()
    {
        FileRotation.MakeRoom(filePath, limit);
        return new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    private void write(string service, string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (failed)
        {
            return;
        }
        line.SetLength(0);
        // One writer and a formatted time on the stack: an event a round leaves no garbage here.
        Utf8JsonWriter writer = json ??= new Utf8JsonWriter(line);
        writer.Reset(line);
        Span<char> time = stackalloc char[40];
        clock.Now.TryFormat(time, out int timeLength, "O", CultureInfo.InvariantCulture);
        writer.WriteStartObject();
        writer.WriteString("time", time[..timeLength]);
        writer.WriteString("session", SessionId);
        writer.WriteString("service", service);
        writer.WriteString("event", eventId);
        writer.WriteStartObject("params");
        for (int i = 0; i < parameters.Count; i++)
        {
            writer.WriteString(parameters[i].Key, parameters[i].Value);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
        line.WriteByte((byte)'\n');
        try
        {
            file ??= open();
            file.Write(line.GetBuffer(), 0, (int)line.Length);
            file.Flush();
            if (file.Length >= limit)
            {
                file.Dispose();
                file = null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics must never stop the game: stop recording and say why once.
            failed = true;
            Log.Warning("[JsonLinesAnalyticsClient] Write: Can not write " + filePath + ", analytics off: " + e.Message);
            close();
        }
    }
}

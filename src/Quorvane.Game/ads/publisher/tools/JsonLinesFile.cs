using System.Text;
using System.Text.Json;

namespace Tarnwick.Tools;

/// <summary>
/// Appends one JSON object per line to a file in the data folder: the local stand-in for a service
/// that would send the events away. A failed write is logged once and the events are dropped.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly string fileName;
    private bool failed;

    public JsonLinesFile(string fileName) => this.fileName = fileName;

    public string FullPath => Path.Combine(Application.persistentDataPath, fileName);

    public void Write(string kind, params (string Key, string Value)[] fields)
    {
        if (failed) return;
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("event", kind);
            foreach (var (key, value) in fields) json.WriteString(key, value);
            json.WriteEndObject();
        }
        try
        {
            File.AppendAllText(FullPath, Encoding.UTF8.GetString(buffer.ToArray()) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed = true;
            Log.Error($"[Tarnwick]: {fileName} can't be written ({e.Message}); its events are dropped.");
        }
    }
}

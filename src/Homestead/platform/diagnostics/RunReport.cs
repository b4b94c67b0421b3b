using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Homestead.Platform;

/// <summary>Writes what happened during a run as one JSON object per line.</summary>
public sealed class RunReport : IDisposable
{
    private readonly TextWriter _writer;
    private readonly StringBuilder _line = new();

    public RunReport(TextWriter writer) => _writer = writer;

    /// <summary>Opens (and truncates) a report file.</summary>
    public static RunReport Open(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return new RunReport(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true });
    }

    /// <summary>Starts a line for the named event; add fields, then <see cref="ReportLine.End"/>.</summary>
    public ReportLine Event(string name)
    {
        _line.Clear();
        _line.Append("{\"event\":").Append(Quoted(name));
        return new ReportLine(this);
    }

    // The encoder's escaping without the reflection-based serializer, which a native build does not have.
    private static string Quoted(string text) => "\"" + JsonEncodedText.Encode(text).ToString() + "\"";

    internal void AppendField(string key, string rawJson) => _line.Append(",\"").Append(key).Append("\":").Append(rawJson);

    internal void Finish()
    {
        _line.Append('}');
        _writer.WriteLine(_line.ToString());
    }

    public void Dispose() => _writer.Dispose();

    /// <summary>One line being written.</summary>
    public readonly struct ReportLine(RunReport report)
    {
        public ReportLine Field(string key, string value) { report.AppendField(key, Quoted(value)); return this; }

        public ReportLine Field(string key, int value) { report.AppendField(key, value.ToString(CultureInfo.InvariantCulture)); return this; }

        public ReportLine Field(string key, long value) { report.AppendField(key, value.ToString(CultureInfo.InvariantCulture)); return this; }

        public ReportLine Field(string key, double value) { report.AppendField(key, value.ToString("0.###", CultureInfo.InvariantCulture)); return this; }

        public ReportLine Field(string key, bool value) { report.AppendField(key, value ? "true" : "false"); return this; }

        public void End() => report.Finish();
    }
}

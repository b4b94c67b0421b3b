using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Homestead.Platform.Diagnostics;

/// <summary>
/// Writes what happened during a run as one JSON object per line. A line the file will not take (a full disk, an
/// I/O error) ends the report: nothing more is written, <see cref="Failure"/> says why and <see cref="Failed"/> is raised once.
/// </summary>
public sealed class RunReport : IDisposable
{
    private readonly TextWriter _writer;
    private readonly StringBuilder _line = new();
    private char[] _chars = new char[256];
    private bool _disposed;

    /// <summary>A report onto an open writer, which the report then owns and disposes.</summary>
    public RunReport(TextWriter writer) => _writer = writer;

    /// <summary>Why the report could not be written, or null while it is whole.</summary>
    public string? Failure { get; private set; }

    /// <summary>Raised once, when a line could not be written.</summary>
    public event Action? Failed;

    /// <summary>Opens (and truncates) a report file.</summary>
    public static RunReport Open(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        // Unbuffered, so that each line reaches the file as it is written and a write that fails says so at once.
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new RunReport(new StreamWriter(file, new UTF8Encoding(false)) { AutoFlush = true });
    }

    /// <summary>
    /// Starts a line for the named event; add fields, then <see cref="ReportLine.End"/>. Another thread's line waits for
    /// this one's end (a scene built in the background reports while the window's frames do).
    /// </summary>
    public ReportLine Event(string name)
    {
        Monitor.Enter(_line);
        _line.Clear();
        _line.Append("{\"event\":");
        AppendQuoted(name);
        return new ReportLine(this);
    }

    // The encoder's escaping without the reflection-based serializer, which a native build does not have. Names and
    // most values need none, and are copied as they are: a line a frame writes builds no string.
    private void AppendQuoted(string text)
    {
        _line.Append('"');
        if (NeedsEscaping(text)) _line.Append(JsonEncodedText.Encode(text).ToString());
        else _line.Append(text);
        _line.Append('"');
    }

    private static bool NeedsEscaping(string text)
    {
        foreach (var c in text)
        {
            if (c < ' ' || c > '~' || c is '"' or '\\' or '<' or '>' or '&' or '\'' or '+' or '`') return true;
        }

        return false;
    }

    // Formatted straight into the line: no string, and no boxing even before the code is optimised.
    private void AppendNumber<T>(T value, ReadOnlySpan<char> format) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[32];
        if (!value.TryFormat(text, out var written, format, CultureInfo.InvariantCulture)) throw new FormatException($"{value} does not fit a report field.");
        _line.Append(text[..written]);
    }

    private void AppendKey(string key) => _line.Append(",\"").Append(key).Append("\":");

    internal void Finish()
    {
        try
        {
            _line.Append('}');
            if (Failure is null && !_disposed) WriteLine();
        }
        catch (IOException e)
        {
            Fail(e);
        }
        finally
        {
            Monitor.Exit(_line);
        }
    }

    /// <summary>Closes the file; a last write that fails is kept in <see cref="Failure"/>, not thrown.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            _writer.Dispose();
        }
        catch (IOException e)
        {
            Fail(e);
        }
    }

    // Through a buffer kept for the next line, not a string per line.
    private void WriteLine()
    {
        if (_chars.Length < _line.Length) _chars = new char[Math.Max(_line.Length, _chars.Length * 2)];
        _line.CopyTo(0, _chars, _line.Length);
        _writer.WriteLine(_chars.AsSpan(0, _line.Length));
    }

    private void Fail(IOException e)
    {
        if (Failure is not null) return;
        Failure = e.Message;
        Failed?.Invoke();
    }

    /// <summary>One line being written.</summary>
    public readonly struct ReportLine(RunReport report)
    {
        /// <summary>Adds a text field, escaped for JSON.</summary>
        public ReportLine Field(string key, string value)
        {
            report.AppendKey(key);
            report.AppendQuoted(value);
            return this;
        }

        /// <summary>Adds a whole-number field.</summary>
        public ReportLine Field(string key, int value)
        {
            report.AppendKey(key);
            report.AppendNumber(value, default);
            return this;
        }

        /// <summary>Adds a whole-number field.</summary>
        public ReportLine Field(string key, long value)
        {
            report.AppendKey(key);
            report.AppendNumber(value, default);
            return this;
        }

        /// <summary>Adds a number field, rounded to three decimals.</summary>
        public ReportLine Field(string key, double value)
        {
            report.AppendKey(key);
            report.AppendNumber(value, "0.###");
            return this;
        }

        /// <summary>Adds a true/false field.</summary>
        public ReportLine Field(string key, bool value)
        {
            report.AppendKey(key);
            report._line.Append(value ? "true" : "false");
            return this;
        }

        /// <summary>Closes the line and writes it, unless the report has already failed or been closed.</summary>
        public void End() => report.Finish();
    }
}

/*
 * Checks that RunReport writes one JSON object per line whatever text it is given, allocates
 * nothing once warm, survives a writer that fails and keeps lines whole when threads share it. A
 * line is a chain of calls: Event opens it, Field adds values and End finishes it. The tests write
 * such chains to writers of their own and mostly parse the result back.
 */
using System.Text.Json;
using Homestead.Platform.Diagnostics;

namespace Homestead.Tests.Core;

public sealed class RunReportTests
{
    [Theory]
    [InlineData("plain")]
    [InlineData("say \"hi\" \\ back")]
    [InlineData("line\nbreak\ttab\u0001")]
    [InlineData("Zoë’s <farm> & “barn” 🧟")]
    [InlineData("")]
    public void Text_fields_read_back_as_written(string text)
    {
        var writer = new StringWriter();
        // The text serves as both event name and field value, so both have to be escaped properly.
        using (var report = new RunReport(writer)) report.Event(text).Field("name", text).Field("day", 3).End();

        var line = writer.ToString().TrimEnd('\r', '\n');
        // Only the line ending was trimmed, so a break inside the text must have been written as
        // an escape; otherwise one event would spread over two lines.
        Assert.DoesNotContain('\n', line);
        using var json = JsonDocument.Parse(line);
        Assert.Equal(text, json.RootElement.GetProperty("event").GetString());
        Assert.Equal(text, json.RootElement.GetProperty("name").GetString());
        Assert.Equal(3, json.RootElement.GetProperty("day").GetInt32());
    }

    [Fact]
    public void Lines_of_plain_names_and_numbers_allocate_nothing_once_warmed_up()
    {
        // The window writes a line for every shot the player fires.
        using var report = new RunReport(new StreamWriter(Stream.Null) { AutoFlush = true });
        // Uses int, long, double, bool and string values, so boxing or a temporary string for one
        // of them would show in the count.
        void Line() => report.Event("shot").Field("frame", 12).Field("bytes", 3L).Field("ms", 1.25).Field("on", true).Field("scene", "GameplayScene").End();
        // The first lines grow the line's buffers and take the runtime's first calls.
        for (var i = 0; i < 50; i++) Line();
        // Counts this thread's allocations only, so tests running on other threads cannot disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Line();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Takes <paramref name="room"/> characters and then refuses, as a disk does when it fills up.</summary>
    private sealed class FillingWriter(int room) : StringWriter
    {
        public override void WriteLine(ReadOnlySpan<char> value)
        {
            // The extra 1 stands for the line break. Once room is negative it stays so, and later
            // writes and Dispose are refused too.
            room -= value.Length + 1;
            if (room < 0) throw new IOException("No space left on device");
            base.WriteLine(value);
        }

        protected override void Dispose(bool disposing)
        {
            if (room < 0) throw new IOException("No space left on device");
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void A_line_the_file_refuses_ends_the_report_once_without_throwing()
    {
        // The first line takes 36 characters and a line break, leaving 23 of the 60; the second
        // needs 29 and is refused.
        var writer = new FillingWriter(room: 60);
        var report = new RunReport(writer);
        var failures = 0;
        report.Failed += () => failures++;

        report.Event("scene").Field("name", "sceneMENU").End();
        report.Event("saved").Field("frame", 12).End();
        report.Event("saved").Field("frame", 13).End();
        report.Dispose();

        // The third line and Dispose come after the refusal, yet neither may raise Failed again or
        // throw.
        Assert.Equal(1, failures);
        Assert.Equal("No space left on device", report.Failure);
        Assert.StartsWith("{\"event\":\"scene\",\"name\":\"sceneMENU\"}", writer.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_written_from_two_threads_at_once_stay_whole()
    {
        var writer = new StringWriter();
        using (var report = new RunReport(writer))
        {
            Parallel.For(0, 2, thread =>
            {
                for (var i = 0; i < 500; i++) report.Event("frame_stats").Field("thread", thread).Field("line", i).End();
            });
        }

        var lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1000, lines.Length);
        foreach (var line in lines)
        {
            using var json = JsonDocument.Parse(line);
            // The three are event, thread and line. Two chains mixed together would break the JSON
            // or change this count.
            Assert.Equal(3, json.RootElement.EnumerateObject().Count());
        }
    }
}

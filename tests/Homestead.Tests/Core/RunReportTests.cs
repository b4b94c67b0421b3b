using Homestead.Platform;

namespace Homestead.Tests.Core;

public class RunReportTests
{
    /// <summary>Takes <paramref name="room"/> characters and then refuses, as a disk does when it fills up.</summary>
    private sealed class FillingWriter(int room) : StringWriter
    {
        public override void WriteLine(string? value)
        {
            room -= (value?.Length ?? 0) + 1;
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
        var writer = new FillingWriter(room: 60);
        var report = new RunReport(writer);
        var failures = 0;
        report.Failed += () => failures++;

        report.Event("scene").Field("name", "sceneMENU").End();
        report.Event("saved").Field("frame", 12).End();
        report.Event("saved").Field("frame", 13).End();
        report.Dispose();

        Assert.Equal(1, failures);
        Assert.Equal("No space left on device", report.Failure);
        Assert.StartsWith("{\"event\":\"scene\",\"name\":\"sceneMENU\"}", writer.ToString(), StringComparison.Ordinal);
    }
}

using System.Text.Json;
using Homestead.Platform;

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
        using (var report = new RunReport(writer)) report.Event(text).Field("name", text).Field("day", 3).End();

        var line = writer.ToString().TrimEnd('\r', '\n');
        Assert.DoesNotContain('\n', line);
        using var json = JsonDocument.Parse(line);
        Assert.Equal(text, json.RootElement.GetProperty("event").GetString());
        Assert.Equal(text, json.RootElement.GetProperty("name").GetString());
        Assert.Equal(3, json.RootElement.GetProperty("day").GetInt32());
    }
}

using Homestead.Platform;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Menu;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void A_file_of_notes_and_spaced_pairs_gives_its_values_and_a_missing_key_its_default()
    {
        var errors = new StringWriter();
        var settings = ServiceSettings.Parse("# notes\r\n\n  advertising_game_id =  farm-42 \r\n", "test.settings", errors);

        Assert.Equal(new ServiceSettings("farm-42", ServiceSettings.Defaults.StorePageAddress), settings);
        Assert.Equal(string.Empty, errors.ToString());
    }

    [Theory]
    [InlineData("store_page_address https://x.org", "line 1: 'store_page_address https://x.org' is not 'key = value'")]
    [InlineData("# ok\nstore_page = https://x.org", "line 2: 'store_page' is not a setting")]
    [InlineData("store_page_address = javascript:alert(1)", "must be an absolute http or https address")]
    [InlineData("store_page_address = --help", "must be an absolute http or https address")]
    [InlineData("advertising_game_id = $(rm -rf ~)", "advertising_game_id must be 1 to 64 letters")]
    [InlineData("advertising_game_id = a\nadvertising_game_id = b", "line 2: advertising_game_id is given twice")]
    public void A_broken_file_gives_every_default_and_one_message_naming_the_line(string text, string message)
    {
        var errors = new StringWriter();
        var settings = ServiceSettings.Parse(text, "test.settings", errors);

        Assert.Equal(ServiceSettings.Defaults, settings);
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(message, lines[0]);
        Assert.Contains("test.settings", lines[0]);
    }

    [Fact]
    public void Without_a_file_the_defaults_are_written_beside_the_save_and_read_back_unchanged()
    {
        using var folder = new TemporaryFolder();
        var errors = new StringWriter();

        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, errors));
        Assert.True(File.Exists(Path.Combine(folder.Path, ServiceSettings.FileName)));
        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, errors));
        Assert.Equal(string.Empty, errors.ToString());
    }

    [Fact]
    public void The_desktop_shell_hands_the_address_to_xdg_open_as_one_argument_and_refuses_anything_but_web_addresses()
    {
        const string address = "https://store.example.org/app?id=1&x=$(touch /tmp/pwned);echo";
        var start = DesktopShell.StartInfoFor(address);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([address], start.ArgumentList);

        var errors = new StringWriter();
        new DesktopShell(new Game(new SceneCatalog()), errors).OpenAddress("file:///etc/passwd");
        Assert.Contains("only absolute http or https addresses", errors.ToString());
    }
}

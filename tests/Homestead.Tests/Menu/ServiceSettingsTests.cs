/*
 * Covers the settings file for outside services, from parsing its text to writing the defaults,
 * and the desktop shell that opens addresses. The parser tests work on strings, while the load
 * tests use a temporary folder and real files. Problems are reported as lines on a passed-in
 * writer and not as exceptions, so the tests read both the returned settings and the messages. An
 * empty writer means nothing was reported.
 */
using Homestead.Platform.Core;
using Homestead.Platform.Settings;
using Homestead.Platform.Shell;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Menu;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void A_file_of_notes_and_spaced_pairs_gives_its_values_and_a_missing_key_its_default()
    {
        var errors = new StringWriter();
        // Covers a comment, a blank line, mixed line endings and spaces around both key and value;
        // the value comes out trimmed as farm-42, and the absent store address falls back to its
        // default.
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

        // One bad line discards the whole file: in the duplicate case even the valid first value,
        // a, is dropped in favour of the default.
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
        // The first load created the file, so this one reads it back; equality shows that the
        // written text parses to the same values without a message.
        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, errors));
        Assert.Equal(string.Empty, errors.ToString());
    }

    // What a write cut off by a crash, or a stray tool, leaves behind.
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x20, 0x0a, 0x09 })]
    [InlineData(new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 0x41, 0xc3, 0x28, 0xff })]
    public void A_file_with_nothing_readable_is_written_again_with_the_defaults_and_one_message(byte[] contents)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, ServiceSettings.FileName);
        File.WriteAllBytes(path, contents);
        var errors = new StringWriter();

        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, errors));

        Assert.Contains("written again with the default settings", Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains(ServiceSettings.StorePageAddressKey + " = ", File.ReadAllText(path));
        // The settings file must be the only entry left, so a helper file used while writing may
        // not stay behind.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        // A fresh writer separates the second load from the first, which did report; silence now
        // shows that the rewritten file is readable.
        var again = new StringWriter();
        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, again));
        Assert.Equal(string.Empty, again.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_is_left_as_it_was_and_a_file_with_a_bad_line_is_never_rewritten()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, ServiceSettings.FileName);
        // An empty file is one that Load would replace, so the blocked write below is really
        // attempted.
        File.WriteAllText(path, "");
        Directory.CreateDirectory(path + ".new"); // the copy cannot be made, as on a full disk
        var errors = new StringWriter();

        Assert.Equal(ServiceSettings.Defaults, ServiceSettings.Load(folder.Path, errors));
        Assert.Contains("could not write the default settings", errors.ToString());
        // The failed write must not touch the existing file; the defaults are still returned for
        // this run.
        Assert.Equal(string.Empty, File.ReadAllText(path));

        // This file holds readable text with a mistake in it, and rewriting it would destroy what
        // the user typed, so Load has to leave every character.
        File.WriteAllText(path, "store_page_address = htp://typo.example");
        ServiceSettings.Load(folder.Path, TextWriter.Null);
        Assert.Equal("store_page_address = htp://typo.example", File.ReadAllText(path));
    }

    [Fact]
    public void The_desktop_shell_hands_the_address_to_xdg_open_as_one_argument_and_refuses_anything_but_web_addresses()
    {
        // The address carries an ampersand, a dollar expression, a space and a semicolon, which a
        // command shell would interpret; as a single ArgumentList entry they reach the program
        // unchanged.
        const string address = "https://store.example.org/app?id=1&x=$(touch /tmp/pwned);echo";
        var start = DesktopShell.StartInfoFor(address);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([address], start.ArgumentList);

        var errors = new StringWriter();
        // The refusal goes to the error writer and does not throw, so a caller gets no exception
        // for a bad address.
        new DesktopShell(new Game(new SceneCatalog()), errors).OpenAddress("file:///etc/passwd");
        Assert.Contains("only absolute http or https addresses", errors.ToString());
    }
}

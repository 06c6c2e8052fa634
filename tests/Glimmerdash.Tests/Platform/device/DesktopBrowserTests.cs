/*
 * Tests that DesktopBrowser.Command accepts only a web address, escaping its spaces and quotes,
 * and gives null for paths, file links, bare words, options and empty text.
 */
namespace Glimmerdash.Tests;

public sealed class DesktopBrowserTests
{
    [Theory]
    [InlineData("https://link.example/a \"b\"", "https://link.example/a%20%22b%22")]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_a_web_address_is_handed_to_the_system(string link, string? opened) =>
        Assert.Equal(opened, DesktopBrowser.Command(link)?.FileName);
}

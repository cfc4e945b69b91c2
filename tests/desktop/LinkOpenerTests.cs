using Desktop;

namespace Tests.Desktop;

public sealed class LinkOpenerTests
{
    // Spaces, quotes and a semicolon would each change what a shell passes on.
    private const string Link = "market://details?id=a b;'c\"";

    [IsolatedTheory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheLinkIsTheOpenersLastArgumentAndARefusalIsLogged(int exitCode, bool isLogged)
    {
        using var app = new Headless();
        var heard = app.Folder / "heard";

        // The opener writes down how many arguments it got, and the last of them.
        var script = $"printf '%s|%s' \"$#\" \"$1\" > '{heard}'; exit {exitCode}";
        var verdict = LinkOpener.Start(Link, "/bin/sh", "-c", script, "opener");
        Assert.NotNull(verdict);
        app.AwaitOutside(() => verdict.IsCompleted);
        app.Step();

        Assert.Equal("1|" + Link, File.ReadAllText(heard));
        Assert.Equal(isLogged ? ["Nothing can open " + Link] : [], app.Logged(LogKind.Warning));
    }

    [Fact]
    public void AnOpenerThatIsMissingCannotStart() => Assert.Null(LinkOpener.Start(Link, "/nonexistent/opener"));
}

namespace RunChase.Desktop.Tests.Window;

/// <summary>Window tests skip, with the reason, where no display can be had; CI asks for them to fail instead.</summary>
internal static class WindowTestSkip
{
    public const string RequireVariable = "RUNCHASE_REQUIRE_WINDOW_TESTS";

    public static void Unless(bool possible, string reason)
    {
        if (possible) return;
        Assert.True(Environment.GetEnvironmentVariable(RequireVariable) != "1", $"window test required but {reason}");
        Skip.If(true, $"window test skipped: {reason}");
    }
}

namespace BrideStudio.Engine.Tests.Support;

/// <summary>Fresh names under the system's temporary folder, one way for every test: "bride-KIND-GUID".</summary>
public static class TempPaths
{
    /// <summary>A path no other test uses (nothing is created there), under <paramref name="under"/> or the temporary folder.</summary>
    public static string New(string kind, string? under = null) =>
        Path.Combine(under ?? Path.GetTempPath(), $"bride-{kind}-{Guid.NewGuid():N}");
}

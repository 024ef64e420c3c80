using BrideStudio.Engine.Tests.Support;
namespace BrideStudio.Desktop.Tests.Release;

/// <summary>The build's font fetch: the packed tarball is unpacked only when it matches the integrity the project pins.</summary>
public sealed class FontPackageTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_font_is_unpacked_only_when_the_tarball_matches_its_known_integrity(bool pinnedIntegrity)
    {
        var work = TempPaths.New("font") + "/";
        var args = new List<string> { "msbuild", Path.Combine(ReleaseBuild.Repo, "src", "BrideStudio.Desktop", "BrideStudio.Desktop.csproj"), "-t:FetchGameFont", "-nologo", $"-p:GameFontWorkDir={work}" };
        // Any other hash stands for a tarball that is not the one the project was checked with.
        if (!pinnedIntegrity) args.Add("-p:GameFontIntegrity=sha512-AAAA");
        try
        {
            var (code, output) = Tool.Run(TimeSpan.FromMinutes(3), ReleaseBuild.Repo, new Dictionary<string, string?>(), "dotnet", [.. args]);
            var font = Path.Combine(work, "package", "800ExtraBold", "Baloo2_800ExtraBold.ttf");
            if (pinnedIntegrity)
            {
                Assert.True(code == 0, output);
                Assert.True(File.Exists(font), output);
            }
            else
            {
                Assert.NotEqual(0, code);
                Assert.Contains("does not match its known integrity", output);
                Assert.False(File.Exists(font));
                Assert.Empty(Directory.GetFiles(work, "*.tgz"));
            }
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }
}

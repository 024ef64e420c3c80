using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>Reading a script file: a missing one is refused by name.</summary>
public sealed class ScriptFileTests
{
    [Fact]
    public void A_missing_script_is_named_in_the_refusal()
    {
        var path = TempPaths.New("no-script") + ".txt";
        var refusal = Assert.Throws<FileNotFoundException>(() => ScriptFile.Load(path));
        Assert.Contains(path, refusal.Message);
        Assert.Equal(path, refusal.FileName);
    }
}

using System.Numerics;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>The two views of the character, written out here so a wrong constant in the session shows.</summary>
public static class IndianDressUpFixtureViews
{
    public static readonly Vector3 FullBody = new(0, -150, 0);

    public static readonly Vector3 Face = new(50, -600, -1000);
}

namespace BrideStudio.Engine.Tests.Resources;

/// <summary>The enum field of <see cref="SampleFile"/>.</summary>
public enum SampleShade
{
    Rose,
    Gold,
}

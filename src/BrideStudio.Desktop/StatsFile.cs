namespace BrideStudio.Desktop;

/// <summary>What <c>--stats</c> writes at the end of a run.</summary>
public sealed record StatsFile
{
    public required long Frames { get; init; }
    public required StatsSummary FrameMs { get; init; }

    /// <summary>When the slowest frame ended, in seconds after the first frame.</summary>
    public required double FrameMaxAtSeconds { get; init; }

    public required SceneStats[] FrameMsByScene { get; init; }
    public required StatsSummary UpdateMs { get; init; }
    public required StatsSummary DrawMs { get; init; }
    public required double StartupMs { get; init; }

    // What the just-in-time compiler did before the first frame (ready-to-run code is not counted).
    public required long MethodsCompiledBeforeFirstFrame { get; init; }
    public required double CompileMsBeforeFirstFrame { get; init; }
    public required double MainThreadCompileMsBeforeFirstFrame { get; init; }

    public required double PeakWorkingSetMB { get; init; }

    /// <summary>Processor time of every thread (the software renderer's too) from the first frame to the end.</summary>
    public required double CpuSecondsAfterFirstFrame { get; init; }

    public required double SecondsAfterFirstFrame { get; init; }
    public required long FramesPresented { get; init; }
    public required long FramesUnchanged { get; init; }
    public required long FramesPresentedInPart { get; init; }

    /// <summary>Times the still part's texture was drawn whole, and drawn again only where calls inside it changed.</summary>
    public required long StaticLayerBuilds { get; init; }
    public required long StaticLayerPatches { get; init; }
    public required long StaticLayerPatchedPixels { get; init; }

    /// <summary>Managed bytes the main thread allocated between one frame's end and the next's.</summary>
    public required StatsSummary AllocatedBytesPerFrame { get; init; }

    public required int CollectionsAfterFirstFrame { get; init; }
    public required int FullCollectionsAfterFirstFrame { get; init; }
    public required int CollectionsForcedByChecks { get; init; }
    public required int FullCollectionsForcedByChecks { get; init; }
    public required double ManagedHeapAfterCollectionMB { get; init; }
}

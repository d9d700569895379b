namespace Vornel.Desktop;

/// <summary>What drawing costs, for the benchmarks.</summary>
/// <param name="DrawCalls">In the last frame.</param>
/// <param name="Quads">In the last frame.</param>
/// <param name="Stalls">Frames so far that had to wait for a picture, leaving out the first of each scene.</param>
/// <param name="LatePictures">The names of the pictures that those frames waited for.</param>
public sealed record RenderStatistics(
    int DrawCalls,
    int Quads,
    int Stalls,
    IReadOnlySet<string> LatePictures,
    int Pictures,
    int AtlasPages,
    long TextureBytes
);

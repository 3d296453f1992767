namespace PaperDoll.Desktop.Tests;

/// <summary>A test of the published Linux build: skipped until the README's publish command has made it, or without a display.</summary>
public sealed class PublishedBuildFactAttribute : FactAttribute
{
    public PublishedBuildFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "The published build tested here is the Linux one";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "No display (run under xvfb-run to open the window)";
        else if (!File.Exists(PublishedBuild.Program)) Skip = $"No published build at {PublishedBuild.Folder}: run the README's publish command first (bash .ci/run does)";
        else if (!PublishedBuild.OnPath("xwininfo") || !PublishedBuild.OnPath("xprop")) Skip = "xwininfo and xprop (x11-utils) are needed to find the window's icon";
    }
}

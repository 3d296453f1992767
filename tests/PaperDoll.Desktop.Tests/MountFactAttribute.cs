/*
 * Sets Skip while the attribute is constructed: the else-if chain stops at the first condition
 * that rules the test out, so the trial mount is tried only on Linux with a display named.
 */
namespace PaperDoll.Desktop.Tests;

/// <summary>A test that mounts its own file systems and opens a window: skipped where either is not allowed.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Mounting a test file system is done on Linux only";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "No display (run under xvfb-run to open the window)";
        else if (!CanMount()) Skip = "Mounting is not allowed here (needs root or CAP_SYS_ADMIN)";
    }

    static bool CanMount()
    {
        var trial = Directory.CreateTempSubdirectory("paperdoll-mount-trial-").FullName;
        try
        {
            if (!Mounts.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", trial)) return false;
            Mounts.Run("umount", trial);
            return true;
        }
        finally
        {
            // Not recursive: a folder still mounted raises IOException, swallowed here so that
            // cleaning up never replaces the answer.
            try { Directory.Delete(trial); } catch (IOException) { }
        }
    }
}

using PaperDoll.Desktop.Tests.Window;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The log and analytics folder on a drive that is full or read-only: the game still starts, plays and saves,
/// and only those two files go without. Each drive is a small file system of the test's own.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StateFolderTests
{
    [MountFact]
    public void A_full_or_read_only_state_folder_never_stops_the_game()
    {
        foreach (var full in (bool[])[true, false])
        {
            var home = Directory.CreateTempSubdirectory("paperdoll-state-").FullName;
            var state = Path.Combine(home, "state");
            Directory.CreateDirectory(state);
            Assert.True(Mounts.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", state));
            try
            {
                if (full)
                {
                    // the log exists and the drive has no room left for another byte
                    Directory.CreateDirectory(Path.Combine(state, "paper-doll-studio"));
                    File.WriteAllText(Path.Combine(state, "paper-doll-studio", "paper-doll-studio.log"), "earlier run\n");
                    try { File.WriteAllBytes(Path.Combine(state, "filler"), new byte[128 * 1024]); }
                    catch (IOException) { }
                }
                else Assert.True(Mounts.Run("mount", "-o", "remount,ro", state));

                using var game = new GameProcess(home, null, "--photo", Path.Combine(home, "start.png"));
                var (code, _, errors) = game.Exit(120);
                Assert.True(code == 0, $"{(full ? "full" : "read-only")}: exit {code}: {errors}");
                Assert.True(File.Exists(Path.Combine(home, "start.png")), "no photo: the game did not get to its start screen");
                Assert.NotNull(game.Save());
            }
            finally
            {
                Mounts.Run("umount", state);
                try { Directory.Delete(home, recursive: true); } catch (IOException) { }
            }
        }
    }
}

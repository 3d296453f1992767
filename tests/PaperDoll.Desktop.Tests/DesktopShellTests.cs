/*
 * Exercises moving files to the trash, discarding them without one, and finding and starting the
 * program that opens a folder. The trash and discard tests work on real files under a temporary
 * root, while the path and opener lookups get their environment, and the list of files present, as
 * arguments. The last test starts a real script to see exactly which arguments reach it.
 */
using System.Runtime.InteropServices;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Desktop.Tests;

/// <summary>The desktop around the game: the freedesktop trash and the file manager's opener, over real folders and plain maps.</summary>
public sealed class DesktopShellTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder, and
    /// Dispose removes it after each.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("paperdoll-shell-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The folder's space and accented letters give the path escaping something to do. Calling it
    /// again with the same name puts a new file at the same path, which the name clash test relies
    /// on once the earlier one has been moved away.
    /// </summary>
    string Photo(string name, string text = "png bytes")
    {
        var folder = Path.Combine(root, "data folder", "Ünïcode");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_trashed_photo_lands_in_files_with_an_info_file_a_file_manager_can_put_it_back_from()
    {
        // The clock is passed in, so the deletion date in the info file can be compared exactly.
        var trash = new FreedesktopTrash(Path.Combine(root, "Trash"), () => new DateTime(2025, 3, 9, 14, 5, 7));
        var photo = Photo("3.png");
        Assert.Equal(TrashOutcome.Trashed, trash.MoveToTrash(photo));
        Assert.False(File.Exists(photo));
        Assert.Equal("png bytes", File.ReadAllText(Path.Combine(root, "Trash", "files", "3.png")));
        // Escaped piece by piece, because escaping the whole path would turn its slashes into %2F
        // too.
        var escaped = string.Join('/', photo.Split('/').Select(Uri.EscapeDataString));
        Assert.Equal($"[Trash Info]\nPath={escaped}\nDeletionDate=2025-03-09T14:05:07\n", File.ReadAllText(Path.Combine(root, "Trash", "info", "3.png.trashinfo")));
        // A literal check that the expected path really holds escapes: the space becomes %20 and Ü
        // its two UTF-8 bytes, %C3%9C.
        Assert.Contains("/data%20folder/%C3%9Cn%C3%AFcode/3.png", escaped, StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(root, "Trash", "files")));
    }

    [Fact]
    public void A_name_already_in_the_trash_or_a_link_planted_there_is_stepped_over_and_never_written_through()
    {
        // The first photo takes 1.png. The second finds that taken, finds the info name for
        // 1.2.png held by the link, and settles on 1.3.png; the third gets 1.4.png. A name counts
        // as free only if its info file can be newly made, so the link's target keeps its text and
        // 1.2.png never appears in files.
        var folder = Path.Combine(root, "Trash");
        var trash = new FreedesktopTrash(folder);
        Assert.Equal(TrashOutcome.Trashed, trash.MoveToTrash(Photo("1.png", "first")));
        // a link where the next info file would go, pointing at a file of the player's
        var victim = Path.Combine(root, "victim.txt");
        File.WriteAllText(victim, "keep me");
        File.CreateSymbolicLink(Path.Combine(folder, "info", "1.2.png.trashinfo"), victim);
        Assert.Equal(TrashOutcome.Trashed, trash.MoveToTrash(Photo("1.png", "second")));
        Assert.Equal(TrashOutcome.Trashed, trash.MoveToTrash(Photo("1.png", "third")));
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal("first", File.ReadAllText(Path.Combine(folder, "files", "1.png")));
        Assert.Equal("second", File.ReadAllText(Path.Combine(folder, "files", "1.3.png")));
        Assert.Equal("third", File.ReadAllText(Path.Combine(folder, "files", "1.4.png")));
        Assert.False(File.Exists(Path.Combine(folder, "files", "1.2.png")));
    }

    [Fact]
    public void A_trash_that_cannot_be_made_is_no_trash_and_a_missing_file_is_a_failure()
    {
        // A plain file stands where the trash's parent folder should be, so the trash cannot be
        // created. The photo must then stay where it was, and the caller can tell this outcome
        // from a failed move.
        var blocker = Path.Combine(root, "not a folder");
        File.WriteAllText(blocker, "");
        Assert.Equal(TrashOutcome.NoTrash, new FreedesktopTrash(Path.Combine(blocker, "Trash")).MoveToTrash(Photo("1.png")));
        Assert.True(File.Exists(Path.Combine(root, "data folder", "Ünïcode", "1.png")));
        Assert.Equal(TrashOutcome.Failed, new FreedesktopTrash(Path.Combine(root, "Trash")).MoveToTrash(Path.Combine(root, "gone.png")));
    }

    [Fact]
    public void Without_a_trash_a_discarded_file_is_removed_for_good()
    {
        // With no trash supplied, Discard deletes the file itself. The second call finds nothing
        // there and reports Failed rather than Removed.
        var shell = new DesktopShell();
        var photo = Photo("5.png");
        Assert.Equal(TrashOutcome.Removed, shell.Discard(photo));
        Assert.False(File.Exists(photo));
        Assert.Equal(TrashOutcome.Failed, shell.Discard(photo));
    }

    /// <summary>
    /// A relative XDG_DATA_HOME is ignored, and the trash falls back to the default under home.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "/home/ann/.local/share/Trash")]
    [InlineData(new[] { "XDG_DATA_HOME", "/data" }, "/data/Trash")]
    [InlineData(new[] { "XDG_DATA_HOME", "relative/data" }, "/home/ann/.local/share/Trash")]
    public void The_home_trash_follows_xdg_data_home(string[] env, string folder) =>
        Assert.Equal(folder, FreedesktopTrash.For(Env(env), "/home/ann").Folder);

    static Dictionary<string, string?> Env(params string[] pairs)
    {
        var env = new Dictionary<string, string?>();
        for (int i = 0; i < pairs.Length; i += 2) env[pairs[i]] = pairs[i + 1];
        return env;
    }

    /// <summary>
    /// The present array plays the part of the disk. A relative PATH entry is skipped even when it
    /// holds a match, so bin/xdg-open loses to /usr/bin/xdg-open, and a trailing slash on an entry
    /// is not doubled. Without PATH, /usr/bin is still searched; without SystemRoot, C:\Windows is
    /// used.
    /// </summary>
    [Theory]
    [InlineData("linux", new[] { "PATH", "bin:/usr/local/bin:/usr/bin" }, new[] { "/usr/bin/xdg-open", "bin/xdg-open" }, "/usr/bin/xdg-open")]
    [InlineData("linux", new[] { "PATH", "/opt/x/:/usr/bin" }, new[] { "/opt/x/xdg-open", "/usr/bin/xdg-open" }, "/opt/x/xdg-open")]
    [InlineData("linux", new string[0], new[] { "/usr/bin/xdg-open" }, "/usr/bin/xdg-open")]
    [InlineData("linux", new[] { "PATH", "/usr/bin" }, new string[0], null)]
    [InlineData("windows", new[] { "SystemRoot", @"D:\Win" }, new[] { @"D:\Win\explorer.exe" }, @"D:\Win\explorer.exe")]
    [InlineData("windows", new string[0], new[] { @"C:\Windows\explorer.exe" }, @"C:\Windows\explorer.exe")]
    [InlineData("osx", new string[0], new[] { "/usr/bin/open" }, "/usr/bin/open")]
    [InlineData("osx", new string[0], new string[0], null)]
    public void The_opener_is_the_platform_s_own_found_by_full_path_or_none(string os, string[] env, string[] present, string? found)
    {
        var platform = os == "windows" ? OSPlatform.Windows : os == "osx" ? OSPlatform.OSX : OSPlatform.Linux;
        Assert.Equal(found, SystemFolderOpener.Find(platform, Env(env), present.Contains));
    }

    [Fact]
    public void The_opener_gets_the_folder_as_its_one_argument_whatever_its_name_holds()
    {
        // The opener here is a shell script, so on Windows the test ends without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        // a stand-in opener that writes down the arguments it was started with
        var script = Path.Combine(root, "opener.sh");
        var record = Path.Combine(root, "args.txt");
        // Writes each argument on its own line, so a folder name split at its spaces would show up
        // as several lines.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{record}'; done\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // A shell would act on the semicolon, the $( ), the quotes and the backticks, so the name
        // arrives unchanged only if it is passed as a plain argument.
        var folder = Path.Combine(root, "a folder; rm -rf ~ $(reboot) 'quoted' `x`");
        Directory.CreateDirectory(folder);
        Assert.True(new SystemFolderOpener(script).Open(folder));
        // The script runs as a process of its own, so the test polls for its record for about four
        // seconds at most. The redirection creates the file before the text is in it, hence the
        // short extra wait before reading.
        for (var k = 0; k < 200 && !File.Exists(record); k++) Thread.Sleep(20);
        Thread.Sleep(50);
        Assert.Equal([folder], File.ReadAllLines(record));
    }
}

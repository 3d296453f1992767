/*
 * Checks how ResourceManager turns a path into an asset and keeps it in one cache shared by
 * synchronous and asynchronous loads. Each test builds its own FrameworkHost, whose temporary
 * folder holds Tests/blob.bytes with the bytes 1, 2, 3. The tests look at object identity, at the
 * store's read counter and at the manager's dictionaries to tell a cached answer from a new read.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Tests.Framework;

public class ResourceManagerTests
{
    [Theory]
    [InlineData("Tests/blob")]
    [InlineData("Tests/blob.bytes")]
    public void A_path_loaded_twice_is_read_from_the_resource_folder_once(string path)
    {
        using var f = new FrameworkHost();
        var first = ResourceManager.Instance.Load<TextAsset>(path);
        Assert.NotNull(first);
        Assert.Equal("blob", first!.Name);

        // A fresh store counts its own reads: the second load must not reach the folder at all.
        var fresh = new ResourceStore(f.Root);
        // Swapped in after the first load, so its counter starts at zero and any read it makes
        // belongs to the second load.
        f.Loop.ResourceStore = fresh;
        var second = ResourceManager.Instance.Load<TextAsset>(path);

        Assert.Same(first, second);
        Assert.Equal(0, fresh.FilesRead);
        // The key has no extension, even for the "Tests/blob.bytes" case, so both spellings share
        // one entry.
        Assert.True(ResourceManager.Instance.m_AssetsDic.ContainsKey("Tests/blob"));
    }

    [Fact]
    public void Templates_are_cached_by_path()
    {
        using var f = new FrameworkHost();
        var a = ResourceManager.Instance.Load<Template>("Tests/Framework/PlainWindow");
        var b = ResourceManager.Instance.Load<Template>("Tests/Framework/PlainWindow");
        Assert.NotNull(a);
        Assert.Same(a, b);
    }

    [Fact]
    public void Empty_missing_and_wrongly_typed_paths_give_nothing()
    {
        using var f = new FrameworkHost();
        var rm = ResourceManager.Instance;
        Assert.Null(rm.Load<TextAsset>(""));
        Assert.Null(rm.Load<TextAsset>(null!));
        Assert.Null(rm.Load<TextAsset>("Tests/none"));
        Assert.NotNull(rm.Load<TextAsset>("Tests/blob"));
        // The path is already cached as a TextAsset by the line above; asking for another type
        // must give null, not the cached object.
        Assert.Null(rm.Load<AudioClip>("Tests/blob"));
    }

    [Fact]
    public void An_asynchronous_load_lands_in_the_same_cache()
    {
        using var f = new FrameworkHost();
        TextAsset? loaded = null;
        int calls = 0;
        ResourceManager.Instance.LoadAsync<TextAsset>("Tests/blob.bytes", a => { loaded = a; calls++; });
        // Requested while the first load is still pending: both callbacks must run, though the
        // path is the same.
        ResourceManager.Instance.LoadAsync<TextAsset>("Tests/blob.bytes", _ => calls++);
        // Callbacks arrive as the loop runs, so frames are stepped until both have been counted or
        // the limit is reached.
        Assert.True(f.Host.RunUntil(() => calls == 2, 2));

        Assert.NotNull(loaded);
        Assert.Same(loaded, ResourceManager.Instance.Load<TextAsset>("Tests/blob"));
        // The pending entry must be gone once the callbacks have run.
        Assert.Empty(ResourceManager.Instance.m_LoadingAssetDic);
    }

    [Fact]
    public void A_path_listed_for_a_bundle_that_is_never_loaded_comes_from_the_resource_folder()
    {
        using var f = new FrameworkHost();
        Directory.CreateDirectory(Path.Combine(f.Root, "Config"));
        // One comment line, then one "path bundle" pair; it must be written before the first
        // bundle name lookup below.
        File.WriteAllText(Path.Combine(f.Root, "Config", "build_info_temp.bytes"), "# path bundle\nTests/blob ui_bundle\n");

        // The list holds "Tests/blob", so this match shows that the extension is dropped before
        // the lookup.
        Assert.True(AssetBundleManager.Instance.TryGetAssetBundleName("Tests/blob.bytes", out var bundle));
        Assert.Equal("ui_bundle", bundle);
        Assert.False(AssetBundleManager.Instance.TryGetAssetBundleName("Tests/other", out _));

        // The listed bundle is never loaded here, so the bytes can only come from the folder.
        var asset = ResourceManager.Instance.Load<TextAsset>("Tests/blob");
        Assert.Equal([1, 2, 3], asset!.Bytes);
    }
}

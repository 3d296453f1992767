/*
 * Loads assets through the static Resources class from the files that ResourceFixture writes. Each
 * test gets its own fixture and a HeadlessHost over that root, which starts with nothing loaded.
 * Identity checks and the store's FilesRead counter show what comes from the cache. The last test
 * needs no host: it calls DiscoverRoot on folders of its own.
 */
using System.Collections;
using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Assets;

public sealed class ResourceTests : IDisposable
{
    readonly ResourceFixture fixture = new();
    readonly HeadlessHost host;

    /// <summary>
    /// The fixture's field initializer runs before this body, so the files are in place when the
    /// host is given the root.
    /// </summary>
    public ResourceTests() => host = new HeadlessHost(fixture.Root);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void All_sprites_of_a_folder_come_in_name_order_with_numbers_compared_as_numbers()
    {
        var hands = Resources.LoadAll<Sprite>("Hands");
        Assert.Equal(["hand00000", "hand1", "hand2", "hand10"], hands.Select(s => s.Name));
        Assert.True(hands[0].IsBlank);
        Assert.Same(hands[2], Resources.Load<Sprite>("Hands/hand2")); // one cache: the same sprite either way
        Assert.Empty(Resources.LoadAll<Sprite>("NoSuchFolder"));
    }

    /// <summary>
    /// Digit runs compare by value: 2 is below 10, and in a9b against a10a the 9 and 10 decide
    /// before the last letter is reached. When the values are equal, as in x01 and x1, the one with
    /// the leading zero comes first. Only the sign of the result is checked.
    /// </summary>
    [Theory]
    [InlineData("hand2", "hand10", -1)]
    [InlineData("bg00012", "bg00003", 1)]
    [InlineData("a9b", "a10a", -1)]
    [InlineData("x01", "x1", -1)]
    [InlineData("same", "same", 0)]
    public void Natural_order(string a, string b, int sign) => Assert.Equal(sign, Math.Sign(NaturalStringComparer.Instance.Compare(a, b)));

    [Fact]
    public void A_sprite_keeps_its_logical_size_trim_and_pivot_and_decodes_its_pixels_only_when_asked()
    {
        var hand = Resources.Load<Sprite>("Hands/hand2")!;
        Assert.Equal(new Vector2(640, 1000), hand.Size);
        Assert.Equal(new Vector2(1, 2), hand.TrimOffset);
        Assert.Equal(new Vector2(0.5f, 0.25f), hand.Pivot);
        Assert.Equal(new RectF(0, 0, 4, 2), hand.TextureRegion);
        // Must be checked before GetPixels, which does the decoding.
        Assert.False(hand.Texture.IsDecoded);
        var px = hand.Texture.GetPixels();
        // 4 x 2 pixels of four bytes make 32, the trimmed picture and not the logical 640 x 1000.
        Assert.Equal(4 * 2 * 4, px.Length);
        Assert.Equal([2, 0, 0, 255], px[..4]);
    }

    [Fact]
    public void Atlases_sounds_and_bytes_load_by_path_once_and_missing_paths_give_null()
    {
        var atlas = Resources.Load<SpriteAtlas>("Atlas/coat/coat")!;
        Assert.Equal(2, atlas.SpriteCount);
        var second = atlas.GetSprite("coat00002")!;
        Assert.Equal(new RectF(4, 0, 4, 4), second.TextureRegion);
        Assert.Equal(new Vector2(6, 6), second.Size);
        // Sprites of an atlas share its page texture and differ only by region.
        Assert.Same(atlas.Page, second.Texture);
        Assert.Null(atlas.GetSprite("coat00003"));
        Assert.Equal(["coat00001", "coat00002"], atlas.GetSprites().Select(s => s.Name));

        Assert.Equal("ButtonTap", Resources.Load<AudioClip>("Sounds/ButtonTap")!.Name);
        Assert.Equal([1, 2, 3, 250], Resources.Load<TextAsset>("Config")!.Bytes);
        Assert.Single(Resources.LoadAll<AudioClip>("Sounds"));

        // Taken once both assets are loaded, so the repeated loads below must leave it unchanged
        // to prove that they come from the cache.
        int read = host.Loop.ResourceStore.FilesRead;
        Assert.Same(atlas, Resources.Load<SpriteAtlas>("Atlas/coat/coat"));
        Assert.Same(Resources.Load<TextAsset>("Config"), Resources.Load<TextAsset>("Config"));
        Assert.Equal(read, host.Loop.ResourceStore.FilesRead);

        Assert.Null(Resources.Load<Sprite>("Hands/hand3"));
        Assert.Null(Resources.Load<SpriteAtlas>("Atlas/none/none"));
        Assert.Null(Resources.Load<TextAsset>(""));
        Assert.Null(Resources.Load<Sprite>("Config")); // another kind at that path
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_read_ahead_gives_the_same_sprites_and_is_read_once(bool ahead)
    {
        var store = host.Loop.ResourceStore;
        if (ahead) store.ReadAhead("Hands");
        // asked for at once: a read still under way is waited for, not started again
        var hands = Resources.LoadAll<Sprite>("Hands");
        Assert.Equal(["hand00000", "hand1", "hand2", "hand10"], hands.Select(s => s.Name));
        Assert.Same(hands[3], Resources.Load<Sprite>("Hands/hand10"));
        // One file is counted for four sprites: the listing is enough to build them, and their
        // pixels wait until asked for. A second read started beside the one ahead would make this
        // 2.
        Assert.Equal(1, store.FilesRead);
    }

    [Fact]
    public void An_asynchronous_load_completes_on_the_main_thread_with_the_cached_asset()
    {
        var loader = new SceneObject("Loader").AddComponent<AsyncLoader>();
        // The component's Start has not run yet; the steps taken here start its routine and carry
        // the load to its end, for at most 5 seconds of game time.
        Assert.True(host.RunUntil(() => loader.Loaded != null, 5));
        Assert.Same(Resources.Load<Sprite>("Hands/hand10"), loader.Loaded);
        Assert.Equal(Environment.CurrentManagedThreadId, loader.ThreadId);
        // Unlike a plain Load, which leaves the texture undecoded, the asynchronous one has the
        // pixels ready on completion.
        Assert.True(loader.Loaded!.Texture.IsDecoded);

        // A request for a missing path still finishes, with a null asset, so a routine waiting on
        // it is not left hanging.
        var missing = Resources.LoadAsync<Sprite>("Hands/none");
        Assert.True(host.RunUntil(() => missing.IsDone, 5));
        Assert.Null(missing.Asset);
    }

    [Fact]
    public void The_resource_root_comes_from_the_environment_then_beside_the_program_then_the_repository()
    {
        using var temp = new TempFolder();
        var program = Path.Combine(temp.Path, "repo", "src", "bin");
        Directory.CreateDirectory(program);
        var generated = Path.Combine(temp.Path, "repo", "artifacts", "Resources");
        Directory.CreateDirectory(generated);

        Assert.Equal(Path.GetFullPath(fixture.Root), ResourceStore.DiscoverRoot(fixture.Root, program));
        // Without an override and with nothing beside the program, the search goes up from
        // repo/src/bin and finds artifacts/Resources under repo.
        Assert.Equal(generated, ResourceStore.DiscoverRoot(null, program));
        Directory.CreateDirectory(Path.Combine(program, "Resources"));
        // Both folders exist by now, so this shows that the one beside the program goes before the
        // repository's.
        Assert.Equal(Path.Combine(program, "Resources"), ResourceStore.DiscoverRoot("", program));
    }

    sealed class AsyncLoader : Component
    {
        public Sprite? Loaded;
        public int ThreadId;

        protected internal override void Start() => StartRoutine(Load());

        IEnumerator Load()
        {
            var request = Resources.LoadAsync<Sprite>("Hands/hand10");
            yield return request;
            // Recorded after the yield, so it is the thread the routine was resumed on.
            ThreadId = Environment.CurrentManagedThreadId;
            Loaded = (Sprite?)request.Asset;
        }
    }
}
